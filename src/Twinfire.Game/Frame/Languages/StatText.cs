using System.Globalization;

namespace Twinfire.Game.Frame;

/// <summary>
/// How a stat reads wherever it shows. A player counts health, armor, damage or speed in whole points, so from 10 up
/// a value is rounded to one; below that a tenth still tells two values apart, as 2.5% dodge from 3%. The decimal
/// sign is the language's own.
/// </summary>
public static class StatText
{
    /// <summary>The value, rounded to whole points from this size up.</summary>
    public const float WholeFrom = 10;

    public static string Of(float value)
    {
        var rounded = MathF.Abs(value) >= WholeFrom
            ? MathF.Round(value, MidpointRounding.AwayFromZero)
            : MathF.Round(value, 1, MidpointRounding.AwayFromZero);

        // No "-0" for a value just below zero.
        var text = (rounded == 0 ? 0 : rounded).ToString("0.#", CultureInfo.InvariantCulture);

        return text.Replace(".", Localization.Get("Number/Decimal sign"), StringComparison.Ordinal);
    }

    /// <summary>A gain: "+0.9", or "+12%" for a share.</summary>
    public static string Gain(float value, bool isPercent = false) => $"+{Of(value)}{(isPercent ? "%" : "")}";
}
