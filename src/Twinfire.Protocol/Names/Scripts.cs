using System.Globalization;

namespace Twinfire.Protocol.Names;

/// <summary>The alphabets in which a name may be written, and the signs that go with any of them.</summary>
public enum Script
{
    /// <summary>Digits, spaces and common signs.</summary>
    Common,
    Latin,
    Greek,
    Cyrillic,

    /// <summary>Any other: the game's face has no letters for it.</summary>
    Other,
}

public static class Scripts
{
    public static Script Of(char sign) => sign switch
    {
        <= '\u007F' => char.IsAsciiLetter(sign) ? Script.Latin : Script.Common,
        _ when NormalForms.IsCompatibilityForm(sign) || IsMissingFromTheFace(sign) => Script.Other,
        >= '\u00A0' and <= '\u00BF' or '×' or '÷' => Script.Common,
        >= '\u00C0' and <= '\u024F' => Script.Latin,
        >= '\u1E00' and <= '\u1EFF' => Script.Latin,
        >= '\u0370' and <= '\u03E1' or >= '\u03F0' and <= '\u03FF' when IsLetter(sign) => Script.Greek,
        >= '\u0400' and <= '\u04FF' when IsLetter(sign) => Script.Cyrillic,
        _ => Script.Other,
    };

    private static bool IsLetter(char sign) => char.IsLetter(sign);

    /// <summary>Letters of these alphabets that the game's face has not drawn.</summary>
    private static bool IsMissingFromTheFace(char sign) => sign is '\u049E' or '\u049F';
}
