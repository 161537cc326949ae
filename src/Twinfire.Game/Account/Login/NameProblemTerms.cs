using Twinfire.Protocol.Names;

namespace Twinfire.Game.Account;

/// <summary>The sentence that says why a name was refused.</summary>
public static class NameProblemTerms
{
    /// <returns>Null for a name with no problem, or one of length, which each screen words in its own way.</returns>
    public static string? Of(NameProblem problem) => problem switch
    {
        NameProblem.Hidden => "Name/Hidden sign",
        NameProblem.Spacing => "Name/Spaces",
        NameProblem.Separator => "Name/Semicolon",
        NameProblem.UnknownSign => "Name/Unknown sign",
        NameProblem.MixedScripts => "Name/Mixed alphabets",
        NameProblem.NoLetter => "Name/No letter",
        _ => null,
    };
}
