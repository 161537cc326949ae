using System.Globalization;

namespace Twinfire.Lint;

/// <summary>
/// What the game's content holds that catalogs name or must agree with: its pictures, models and texts by name, the
/// guns, blades, skins and arenas it draws, and the reaches that the play camera is built around. The server knows the
/// content only through the copy in content-facts.txt, which a test of the game's keeps equal to the content itself.
/// </summary>
public sealed class ContentFacts
{
    public const string FileName = "content-facts.txt";

    private readonly Dictionary<string, SortedSet<string>> names;

    /// <param name="names">For each kind of fact, its names.</param>
    public ContentFacts(IDictionary<string, IEnumerable<string>> names)
    {
        this.names = names.ToDictionary(
            pair => pair.Key,
            pair => new SortedSet<string>(pair.Value, StringComparer.Ordinal));
    }

    /// <summary>The facts as the game was built with them.</summary>
    public static ContentFacts Shipped { get; } = Parse(ReadShipped());

    public IReadOnlyCollection<string> Sprites => Of(Kind.Sprite);

    public IReadOnlyCollection<string> Templates => Of(Kind.Template);

    public IReadOnlyCollection<string> Terms => Of(Kind.Term);

    public IReadOnlyCollection<string> GunIds => Of(Kind.Gun);

    public IReadOnlyCollection<string> MeleeIds => Of(Kind.Blade);

    public IReadOnlyCollection<string> SkinIds => Of(Kind.Skin);

    /// <summary>The arenas of PvP, by the names of their scenes.</summary>
    public IReadOnlyCollection<string> Arenas => Of(Kind.Arena);

    /// <summary>How far from the hero another fighter still stands wholly on the screen.</summary>
    public float Sight => Reach(nameof(Sight));

    /// <summary>One of the match's reaches, in units, by its name in the content.</summary>
    public float Reach(string name) => Of(Kind.Reach)
        .Select(entry => entry.Split(' '))
        .Where(parts => parts[0] == name)
        .Select(parts => float.Parse(parts[1], CultureInfo.InvariantCulture))
        .Single();

    /// <summary>One "kind, tab, name" a line, sorted, so that two changes to the content merge line by line.</summary>
    public static ContentFacts Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

        return new(lines
            .Select(line => line.Split('\t', 2))
            .GroupBy(parts => parts[0], parts => parts[1])
            .ToDictionary(group => group.Key, group => group.AsEnumerable()));
    }

    public override string ToString() => string.Concat(names
        .OrderBy(pair => pair.Key, StringComparer.Ordinal)
        .SelectMany(pair => pair.Value.Select(name => $"{pair.Key}\t{name}\n")));

    private IReadOnlyCollection<string> Of(string kind) => names.GetValueOrDefault(kind) ?? [];

    private static string ReadShipped()
    {
        using var stream = typeof(ContentFacts).Assembly.GetManifestResourceStream(FileName)!;
        using var reader = new StreamReader(stream);

        return reader.ReadToEnd();
    }

    /// <summary>The kinds of fact, as the file names them.</summary>
    public static class Kind
    {
        public const string Arena = "Arena";
        public const string Blade = "Blade";
        public const string Gun = "Gun";

        /// <summary>A name and a distance: "Sight 8".</summary>
        public const string Reach = "Reach";

        public const string Skin = "Skin";
        public const string Sprite = "Sprite";
        public const string Template = "Template";
        public const string Term = "Term";
    }
}
