namespace Twinfire.Protocol.Names;

/// <summary>Why a name was refused.</summary>
public enum NameProblem
{
    None,
    Empty,
    TooShort,
    TooLong,

    /// <summary>A sign that takes no room: a zero-width space or joiner, a control character, a bidi control.</summary>
    Hidden,

    /// <summary>A space other than the plain one, or two in a row.</summary>
    Spacing,

    /// <summary>The chat's separator, which would split the name in a request.</summary>
    Separator,

    /// <summary>A sign outside the letters, digits and common signs that the game draws.</summary>
    UnknownSign,

    /// <summary>Letters of two alphabets, such as Latin with Cyrillic.</summary>
    MixedScripts,

    /// <summary>Only digits, spaces and signs: a tag of dots and dashes would hardly show.</summary>
    NoLetter,
}
