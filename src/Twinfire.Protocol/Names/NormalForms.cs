using System.Globalization;
using System.Text;

namespace Twinfire.Protocol.Names;

/// <summary>
/// The canonical normal forms of text in the Latin, Greek and Cyrillic letters that names may use. The game and the
/// server run without the system's Unicode library, whose normalisation would leave such text as it is. Letters of
/// other scripts pass through unchanged.
/// </summary>
public static class NormalForms
{
    private static readonly Tables Data = Tables.Load();

    /// <summary>Composed: "e" and a combining acute accent become "é", at a cost in step with the length.</summary>
    public static string Composed(string text)
    {
        var decomposed = Decomposed(text);
        var letters = new StringBuilder(decomposed.Length);
        var starter = -1;
        var lastClass = 0;

        foreach (var letter in decomposed)
        {
            var combiningClass = ClassOf(letter);

            // A mark reaches back to its starter only past marks of a lower class.
            var isBlocked = starter < 0 || (lastClass != 0 && lastClass >= combiningClass);

            if (!isBlocked && Data.Compositions.TryGetValue((letters[starter], letter), out var composed))
            {
                letters[starter] = composed;
                continue;
            }

            letters.Append(letter);
            if (combiningClass == 0)
            {
                starter = letters.Length - 1;
                lastClass = 0;
            }
            else
            {
                lastClass = combiningClass;
            }
        }

        return letters.ToString();
    }

    /// <summary>Decomposed, with each letter's marks in their canonical order.</summary>
    public static string Decomposed(string text)
    {
        var letters = Replaced(text, Data.Decompositions);
        SortMarks(letters);

        return letters.ToString();
    }

    /// <summary>The text with each letter that the map holds replaced by the letters it maps to.</summary>
    internal static StringBuilder Replaced(string text, Dictionary<char, string> map)
    {
        var letters = new StringBuilder(text.Length);

        foreach (var letter in text)
        {
            if (map.TryGetValue(letter, out var replacement))
            {
                letters.Append(replacement);
            }
            else
            {
                letters.Append(letter);
            }
        }

        return letters;
    }

    /// <summary>Whether the letter combines with the one before it.</summary>
    public static bool IsMark(char letter) => CharUnicodeInfo.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>A ligature, a superscript, a fraction or another letter that stands for plainer ones.</summary>
    public static bool IsCompatibilityForm(char letter) => Data.CompatibilityForms.Contains(letter);

    private static int ClassOf(char letter) => Data.CombiningClasses.GetValueOrDefault(letter);

    /// <summary>
    /// Orders each run of marks by class, keeping the order of marks of one class. A run already in order, as nearly
    /// every one is, costs one look at each mark; another is sorted, which costs no more than its length times its
    /// logarithm however the marks were typed.
    /// </summary>
    private static void SortMarks(StringBuilder letters)
    {
        var index = 0;
        while (index < letters.Length)
        {
            var start = index;
            var isOrdered = true;
            while (index < letters.Length && ClassOf(letters[index]) != 0)
            {
                isOrdered &= index == start || ClassOf(letters[index - 1]) <= ClassOf(letters[index]);
                index++;
            }

            if (!isOrdered)
            {
                var run = new char[index - start];
                letters.CopyTo(start, run, run.Length);
                var ordered = run.OrderBy(ClassOf).ToArray();
                for (var place = 0; place < ordered.Length; place++)
                {
                    letters[start + place] = ordered[place];
                }
            }

            index = Math.Max(index, start + 1);
        }
    }

    private sealed record Tables(
        Dictionary<char, string> Decompositions,
        Dictionary<(char, char), char> Compositions,
        Dictionary<char, int> CombiningClasses,
        HashSet<char> CompatibilityForms)
    {
        public static Tables Load()
        {
            var tables = new Tables([], [], [], []);
            using var stream = typeof(NormalForms).Assembly.GetManifestResourceStream("canonical-tables.txt")!;
            using var reader = new StreamReader(stream);

            while (reader.ReadLine() is { } line)
            {
                tables.Add(line.Split(' '));
            }

            return tables;
        }

        private static char Letter(string hex) =>
            (char)int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

        private void Add(string[] fields)
        {
            switch (fields)
            {
                case ["D", var letter, .. var parts]:
                    Decompositions[Letter(letter)] = string.Concat(parts.Select(Letter));
                    break;

                case ["C", var first, var second, var letter]:
                    Compositions[(Letter(first), Letter(second))] = Letter(letter);
                    break;

                case ["M", var mark, var value]:
                    CombiningClasses[Letter(mark)] = int.Parse(value, CultureInfo.InvariantCulture);
                    break;

                case ["K", var letter]:
                    CompatibilityForms.Add(Letter(letter));
                    break;
            }
        }
    }
}
