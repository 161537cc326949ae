/*
 * Compares the names' own composing and decomposing with the system's Unicode library on random
 * text. Letters and marks are drawn from fixed code ranges, built into short samples, and the
 * differing ones are reported by their codes.
 */
using System.Globalization;
using System.Text;
using Twinfire.Protocol.Names;

namespace Twinfire.Protocol.Tests.Names;

/// <summary>The names' own normal forms, beside those of the system's Unicode library.</summary>
public sealed class NormalFormsTests
{
    private const int Samples = 200_000;

    /// <summary>The letters whose forms the names' tables hold, and the marks that combine with them.</summary>
    private static readonly (int First, int Last)[] Letters =
        [(0x0041, 0x005A), (0x0061, 0x007A), (0x00C0, 0x024F), (0x0370, 0x04FF), (0x1E00, 0x1FFF)];

    private static readonly (int First, int Last)[] Marks = [(0x0300, 0x036F), (0x0483, 0x0487)];

    [Fact]
    public void Letters_and_their_marks_compose_and_decompose_as_the_system_s_library_does()
    {
        // If the system cannot join an e and an acute accent into one letter, its results are no
        // measure for the samples below.
        Assert.True("e\u0301".Normalize(NormalizationForm.FormC) == "\u00E9", "This test needs the system's ICU.");
        // The fixed seed gives the same samples at each run, so a failure can be repeated.
        var random = new Random(2024);
        var letters = Assigned(Letters);
        var marks = Assigned(Marks);

        var wrong = Enumerable.Range(0, Samples)
            .Select(_ => Sample(random, letters, marks))
            .Where(text => NormalForms.Composed(text) != text.Normalize(NormalizationForm.FormC)
                || NormalForms.Decomposed(text) != text.Normalize(NormalizationForm.FormD))
            .ToList();

        Assert.True(
            wrong.Count == 0,
            $"{wrong.Count} of {Samples} differ, such as {string.Join(", ", wrong.Take(5).Select(Codes))}.");
    }

    /// <summary>One to three letters, each with up to four marks, so that marks meet in every order.</summary>
    private static string Sample(Random random, List<char> letters, List<char> marks)
    {
        var text = new StringBuilder();
        // The upper bound of Next is exclusive: 1 to 3 letters here, 0 to 4 marks below.
        for (var letter = random.Next(1, 4); letter > 0; letter--)
        {
            text.Append(letters[random.Next(letters.Count)]);
            for (var mark = random.Next(0, 5); mark > 0; mark--)
            {
                text.Append(marks[random.Next(marks.Count)]);
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Both ends of a range count, hence the + 1: 0x0041 to 0x005A gives 26 letters. Codes without
    /// a character are left out. The cast to char loses nothing, since the ranges end below
    /// 0x10000.
    /// </summary>
    private static List<char> Assigned((int First, int Last)[] ranges) =>
    [
        .. ranges
            .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1))
            .Select(code => (char)code)
            .Where(sign => CharUnicodeInfo.GetUnicodeCategory(sign) != UnicodeCategory.OtherNotAssigned),
    ];

    /// <summary>
    /// Marks are hard to tell apart in print, so an e with an acute accent is shown as "0065 0301".
    /// </summary>
    private static string Codes(string text) => string.Join(" ", text.Select(sign => $"{(int)sign:X4}"));
}
