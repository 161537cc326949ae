using System.Globalization;
using Twinfire.Protocol.Backend;

namespace Twinfire.Protocol.Names;

/// <param name="Name">The name as it is kept: trimmed and composed.</param>
public readonly record struct NameCheck(string Name, NameProblem Problem)
{
    public bool IsValid => Problem == NameProblem.None;
}

/// <summary>
/// The one rule for the names that other players see: display names, which are also the chat's names, and the names
/// of social accounts. A name must read as itself, and as no other.
/// </summary>
public static class PlayerNames
{
    public const char ChatSeparator = ';';

    /// <summary>
    /// How many signs a letter may be typed as, with its marks apart: "ệ" is three. A name typed longer than that
    /// many for each letter it may hold is too long before it is composed, whatever it holds.
    /// </summary>
    public const int MostSignsOfALetter = 4;

    public static NameCheck Check(
        string? typed,
        int minLength = 1,
        int maxLength = BackendRules.MaxDisplayNameLength)
    {
        var trimmed = (typed ?? "").Trim();
        if (trimmed.Length > maxLength * MostSignsOfALetter)
        {
            return new NameCheck(trimmed, NameProblem.TooLong);
        }

        var name = NormalForms.Composed(trimmed);
        var problem = name.Length == 0 ? NameProblem.Empty : ProblemOfSigns(name);
        if (problem == NameProblem.None)
        {
            problem = name.Length < minLength ? NameProblem.TooShort
                : name.Length > maxLength ? NameProblem.TooLong
                : !name.Any(char.IsLetter) ? NameProblem.NoLetter
                : NameProblem.None;
        }

        return new NameCheck(name, problem);
    }

    /// <summary>Whether the typed name is short enough to be composed for a look-up.</summary>
    public static bool MayBeComposed(string typed, int maxLength) => typed.Length <= maxLength * MostSignsOfALetter;

    /// <summary>Without white space at either end, and composed.</summary>
    public static string Normalised(string typed) => NormalForms.Composed(typed.Trim());

    private static NameProblem ProblemOfSigns(string name)
    {
        var scripts = new HashSet<Script>();

        for (var index = 0; index < name.Length; index++)
        {
            var sign = name[index];
            var problem = ProblemOf(sign, index > 0 ? name[index - 1] : '\0');
            if (problem != NameProblem.None)
            {
                return problem;
            }

            scripts.Add(Scripts.Of(sign));
        }

        scripts.Remove(Script.Common);

        return scripts.Count > 1 ? NameProblem.MixedScripts : NameProblem.None;
    }

    private static NameProblem ProblemOf(char sign, char before) => CharUnicodeInfo.GetUnicodeCategory(sign) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => NameProblem.Hidden,
        _ when char.IsWhiteSpace(sign) && (sign != ' ' || before == ' ') => NameProblem.Spacing,
        _ when sign == ChatSeparator => NameProblem.Separator,
        _ when NormalForms.IsMark(sign) || Scripts.Of(sign) == Script.Other => NameProblem.UnknownSign,
        _ => NameProblem.None,
    };
}
