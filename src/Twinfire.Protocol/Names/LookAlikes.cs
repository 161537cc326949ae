namespace Twinfire.Protocol.Names;

/// <summary>
/// Letters that are drawn alike, in one alphabet or across Latin, Greek and Cyrillic. Two names with one
/// <see cref="Skeleton"/> would read as one name in a name tag.
/// </summary>
public static class LookAlikes
{
    private static readonly Dictionary<char, string> Drawn = new()
    {
        // Upright strokes.
        ['I'] = "l", ['|'] = "l", ['1'] = "l", ['ǀ'] = "l", ['Ɩ'] = "l",
        ['Ι'] = "l", ['І'] = "l", ['Ӏ'] = "l", ['ӏ'] = "l",
        ['ı'] = "i", ['ι'] = "i", ['і'] = "i",
        ['0'] = "O", ['Ο'] = "O", ['О'] = "O",
        ['ο'] = "o", ['о'] = "o",

        // Greek capitals.
        ['Α'] = "A", ['Β'] = "B", ['Ε'] = "E", ['Ζ'] = "Z", ['Η'] = "H", ['Κ'] = "K", ['Μ'] = "M",
        ['Ν'] = "N", ['Ρ'] = "P", ['Τ'] = "T", ['Υ'] = "Y", ['Χ'] = "X", ['Ϲ'] = "C", ['Ϳ'] = "J", ['Ϝ'] = "F",

        // Greek small letters.
        ['α'] = "a", ['β'] = "ß", ['γ'] = "y", ['κ'] = "ĸ", ['ν'] = "v", ['ρ'] = "p", ['υ'] = "u",
        ['χ'] = "x", ['ϲ'] = "c", ['ϳ'] = "j", ['μ'] = "µ",

        // Cyrillic capitals.
        ['А'] = "A", ['В'] = "B", ['Е'] = "E", ['З'] = "3", ['Ѕ'] = "S", ['Ј'] = "J", ['К'] = "K",
        ['М'] = "M", ['Н'] = "H", ['Р'] = "P", ['С'] = "C", ['Т'] = "T", ['У'] = "Y", ['Х'] = "X", ['Ү'] = "Y",

        // Cyrillic small letters.
        ['а'] = "a", ['е'] = "e", ['ѕ'] = "s", ['ј'] = "j", ['к'] = "ĸ", ['р'] = "p", ['с'] = "c",
        ['у'] = "y", ['х'] = "x", ['һ'] = "h", ['ү'] = "y", ['б'] = "6",

        // Latin letters and signs drawn as others.
        ['Đ'] = "Ð", ['Ɖ'] = "Ð", ['ǃ'] = "!", ['ſ'] = "f", ['×'] = "x",
    };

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
