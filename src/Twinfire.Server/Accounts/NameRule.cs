using Twinfire.Protocol.Names;

namespace Twinfire.Server.Accounts;

/// <summary>The server's side of <see cref="PlayerNames"/>: a refusal that says what is wrong with a name.</summary>
internal static class NameRule
{
    /// <returns>The name as it is kept.</returns>
    public static string Checked(string? typed, int minLength, int maxLength)
    {
        var check = PlayerNames.Check(typed, minLength, maxLength);

        return check.IsValid
            ? check.Name
            : throw Refusal.Invalid(Reason(check.Problem, minLength, maxLength), ErrorCodes.InvalidName);
    }

    /// <summary>What a display name looks like. Case counts.</summary>
    public static string Look(string name) => LookAlikes.Skeleton(PlayerNames.Normalised(name));

    /// <summary>What a social account's name looks like, whatever its case.</summary>
    public static string LookInAnyCase(string name) => LookAlikes.Skeleton(SocialAccounts.Fold(Look(name)));

    /// <summary>Refuses, before any work on it, a text too long to be a name however its letters were typed.</summary>
    public static string Composable(string typed, int maxLength) =>
        PlayerNames.MayBeComposed(typed, maxLength)
            ? typed
            : throw Refusal.Invalid(Reason(NameProblem.TooLong, 1, maxLength), ErrorCodes.InvalidName);

    private static string Reason(NameProblem problem, int minLength, int maxLength) => problem switch
    {
        NameProblem.Hidden => "A name cannot hold hidden characters: zero-width signs, controls or bidi controls.",
        NameProblem.Spacing => "A name has no spaces but single plain spaces between words.",
        NameProblem.Separator => $"A name cannot hold \"{PlayerNames.ChatSeparator}\".",
        NameProblem.UnknownSign => "A name is written in Latin, Greek or Cyrillic letters, digits and common signs.",
        NameProblem.MixedScripts => "A name is written in one alphabet: Latin, Greek or Cyrillic.",
        NameProblem.NoLetter => "A name needs at least one letter.",
        _ => $"A name has {minLength} to {maxLength} characters.",
    };
}
