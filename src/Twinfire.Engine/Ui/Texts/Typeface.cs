using SkiaSharp;

namespace Twinfire.Engine.Ui;

/// <summary>The one face that all text is set in. Its measures are shares of the font size.</summary>
public static class Typeface
{
    public const float LineHeight = 1.2f;

    /// <summary>From a line's top to its baseline, such that capitals sit in the line's middle.</summary>
    public const float Baseline = 0.96f;

    private const float MeasuringSize = 100;

    private static readonly SKTypeface Inter =
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf"));

    private static readonly SKFont Ruler = Font(MeasuringSize);

    /// <summary>Unhinted, so that a text is as wide on screen as it was measured, at any scale.</summary>
    public static SKFont Font(float size) =>
        new(Inter, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>Whether the face has a letter of its own for the sign, rather than a blank box.</summary>
    public static bool Draws(char sign) => Ruler.ContainsGlyph(sign);

    public static float Width(ReadOnlySpan<char> text) => text.IsEmpty ? 0 : Ruler.MeasureText(text) / MeasuringSize;
}
