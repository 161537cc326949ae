namespace Twinfire.Protocol.Names;

/// <summary>
/// Letters that are drawn alike, in one alphabet or across Latin, Greek and Cyrillic. Two names with one
/// <see cref="Skeleton"/> would read as one name in a name tag.
/// </summary>
public static class LookAlikes
{
    /// <summary>Each stand-in, and the letters drawn like it.</summary>
    private static readonly (string StandIn, string Letters)[] Groups =
    [
        ("l", "I|1ǀƖΙІӀӏ"),
        ("i", "ıιі"),
        ("O", "0ΟО"),
        ("o", "οо"),
        ("A", "ΑА"),
        ("B", "ΒВ"),
        ("C", "ϹС"),
        ("E", "ΕЕ"),
        ("F", "Ϝ"),
        ("H", "ΗН"),
        ("J", "ͿЈ"),
        ("K", "ΚК"),
        ("M", "ΜМ"),
        ("N", "Ν"),
        ("P", "ΡР"),
        ("S", "Ѕ"),
        ("T", "ΤТ"),
        ("X", "ΧХ"),
        ("Y", "ΥУҮ"),
        ("Z", "Ζ"),
        ("3", "З"),
        ("6", "б"),
        ("a", "αа"),
        ("c", "ϲс"),
        ("e", "е"),
        ("h", "һ"),
        ("j", "ϳј"),
        ("p", "ρр"),
        ("s", "ѕ"),
        ("u", "υ"),
        ("v", "ν"),
        ("x", "χх×"),
        ("y", "γуү"),
        ("ß", "β"),
        ("ĸ", "κк"),
        ("µ", "μ"),
        ("Ð", "ĐƉ"),
        ("f", "ſ"),
        ("!", "ǃ"),
    ];

    private static readonly Dictionary<char, string> Drawn = Groups
        .SelectMany(group => group.Letters.Select(letter => (letter, group.StandIn)))
        .ToDictionary(pair => pair.letter, pair => pair.StandIn);

    /// <summary>Runs of letters that, side by side, are drawn as one.</summary>
    private static readonly (string Run, string Drawn)[] Runs = [("rn", "m"), ("vv", "w")];

    /// <summary>
    /// What the name looks like: its decomposed form, each letter in its place drawn as the one that stands for all
    /// its look-alikes. Case stays: "Ann" and "ann" differ.
    /// </summary>
    public static string Skeleton(string name)
    {
        var drawn = string.Concat(NormalForms.Decomposed(name).Select(letter =>
            Drawn.TryGetValue(letter, out var standIn) ? standIn : letter.ToString()));

        foreach (var (run, standIn) in Runs)
        {
            drawn = drawn.Replace(run, standIn, StringComparison.Ordinal);
        }

        return NormalForms.Decomposed(drawn);
    }
}
