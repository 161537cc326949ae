using System.Globalization;

namespace Twinfire.Protocol.Names;

/// <summary>
/// Signs that are drawn alike, in one alphabet or across Latin, Greek and Cyrillic. Two names with one
/// <see cref="Skeleton"/> would read as one name in a name tag. The table is made from Unicode's confusables and the
/// game's own face by tools/unicode/look-alikes.py.
/// </summary>
public static class LookAlikes
{
    private static readonly Table Data = Table.Load();

    /// <summary>
    /// Raised whenever the table changes, so that names looked at with an older table are looked at again.
    /// </summary>
    public static int Version => Data.Version;

    /// <summary>
    /// What the name looks like: its decomposed form, each sign in its place drawn as the one that stands for all its
    /// look-alikes, decomposed again. Case stays: "Ann" and "ann" differ.
    /// </summary>
    public static string Skeleton(string name)
    {
        var drawn = NormalForms.Replaced(NormalForms.Decomposed(name), Data.Prototypes);

        return NormalForms.Decomposed(drawn.ToString());
    }

    private sealed record Table(int Version, Dictionary<char, string> Prototypes)
    {
        public static Table Load()
        {
            var version = 0;
            var prototypes = new Dictionary<char, string>();
            using var stream = typeof(LookAlikes).Assembly.GetManifestResourceStream("look-alikes.txt")!;
            using var reader = new StreamReader(stream);

            while (reader.ReadLine() is { } line)
            {
                switch (line.Split(' '))
                {
                    case ["V", var number]:
                        version = int.Parse(number, CultureInfo.InvariantCulture);
                        break;

                    case ["L", var sign, .. var prototype]:
                        prototypes[Sign(sign)] = string.Concat(prototype.Select(Sign));
                        break;
                }
            }

            return new Table(version, prototypes);
        }

        private static char Sign(string hex) =>
            (char)int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
