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

    /// <summary>Composed: "e" and a combining acute accent become "é".</summary>
    public static string Composed(string text)
    {
        var letters = new StringBuilder(Decomposed(text));
        var starter = -1;
        var lastClass = 0;

        for (var index = 0; index < letters.Length; index++)
        {
            var letter = letters[index];
            var combiningClass = ClassOf(letter);
            var isBlocked = starter < 0 || (lastClass != 0 && lastClass >= combiningClass);

            if (!isBlocked && Data.Compositions.TryGetValue((letters[starter], letter), out var composed))
            {
                letters[starter] = composed;
                letters.Remove(index, 1);
                index--;
            }
            else if (combiningClass == 0)
            {
                starter = index;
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
        var letters = new StringBuilder(text.Length);

        foreach (var letter in text)
        {
            letters.Append(Data.Decompositions.TryGetValue(letter, out var parts) ? parts : letter.ToString());
        }

        SortMarks(letters);

        return letters.ToString();
    }

    /// <summary>Whether the letter combines with the one before it.</summary>
    public static bool IsMark(char letter) => CharUnicodeInfo.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>A ligature, a superscript, a fraction or another letter that stands for plainer ones.</summary>
    public static bool IsCompatibilityForm(char letter) => Data.CompatibilityForms.Contains(letter);

    private static int ClassOf(char letter) => Data.CombiningClasses.GetValueOrDefault(letter);

    /// <summary>Orders each run of marks by class, keeping the order of marks of one class.</summary>
    private static void SortMarks(StringBuilder letters)
    {
        for (var index = 1; index < letters.Length; index++)
        {
            var mark = letters[index];
            var place = index;

            while (ClassOf(mark) != 0 && place > 0 && ClassOf(letters[place - 1]) > ClassOf(mark))
            {
                letters[place] = letters[place - 1];
                place--;
            }

            letters[place] = mark;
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
