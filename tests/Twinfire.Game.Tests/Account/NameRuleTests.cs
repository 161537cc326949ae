/*
 * Tests the rules for player names: how typed text is composed, that a name needs a letter, and
 * that the game's typeface can draw whatever the rules allow. The list of allowed signs is built
 * by asking PlayerNames itself, so it follows the rules when they change, and LookAlikeFontTests
 * uses it too.
 */
using Twinfire.Protocol.Names;

namespace Twinfire.Game.Tests.Account;

public sealed class NameRuleTests
{
    /// <summary>
    /// The rows cover a plain accent, marks typed out of order, two marks on one letter, single
    /// signs that the standard replaces by others, and a second accent that finds no composed form
    /// and stays behind.
    /// </summary>
    [Theory]
    [InlineData("Jose\u0301", "Jos\u00E9")]
    [InlineData("e\u0302\u0323", "\u1EC7")]
    [InlineData("A\u030A\u0301", "\u01FA")]
    [InlineData("\u212Bngstr\u00F6m", "\u00C5ngstr\u00F6m")]
    [InlineData("\u1F71\u0415\u0308", "\u03AC\u0401")]
    [InlineData("a\u0301\u0301", "\u00E1\u0301")]
    public void A_name_is_composed_as_the_standard_composes_it(string typed, string composed)
    {
        Assert.Equal(composed, NormalForms.Composed(typed));
        Assert.Equal(NormalForms.Decomposed(composed), NormalForms.Decomposed(typed));
    }

    [Theory]
    [InlineData("...", NameProblem.NoLetter)]
    [InlineData("\u00B7'", NameProblem.NoLetter)]
    [InlineData("007", NameProblem.NoLetter)]
    [InlineData("Agent 007", NameProblem.None)]
    [InlineData("Jose\u0301 Rene\u0301", NameProblem.None)]
    [InlineData("\u0391\u0399-7", NameProblem.None)]
    public void A_name_needs_a_letter(string typed, NameProblem problem)
    {
        Assert.Equal(problem, PlayerNames.Check(typed).Problem);
    }

    /// <summary>Each sign that may stand in a name, beside letters if it is no letter itself.</summary>
    public static List<char> SignsANameMayHold() => Enumerable.Range(0x21, 0x3000)
        .Select(code => (char)code)
        .Where(sign => PlayerNames.Check(sign.ToString()).Problem is NameProblem.None or NameProblem.NoLetter)
        .ToList();

    [Fact]
    public void Every_sign_that_a_name_may_hold_is_drawn_by_the_game_s_face()
    {
        var allowed = SignsANameMayHold();

        // Guards against a rule that refuses nearly everything, with which the drawing check would
        // pass for want of signs.
        Assert.True(allowed.Count > 500);
        Assert.Equal(
            "",
            string.Join(" ", allowed.Where(sign => !Typeface.Draws(sign)).Select(sign => $"U+{(int)sign:X4}")));
    }
}
