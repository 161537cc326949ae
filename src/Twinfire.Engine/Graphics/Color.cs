/*
 * Holds a colour as four floats, which only Pack limits to the range 0 to 1, so mixing and tinting
 * can go beyond it on the way. Pack comes last and keeps alpha as it finds it. Where premultiplied
 * bytes are wanted, Premultiplied goes first, as in FlatQuad.Ink.
 */
namespace Twinfire.Engine.Graphics;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Lets a recipe write a colour as <c>0xRRGGBB</c>.</summary>
    public static implicit operator Color(uint rgb) => Hex(rgb);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Pack()
    {
        // The cast below cuts off the fraction, so the added half makes it round: 0.5 becomes 128,
        // and 1 becomes 255.5 and then 255, still within a byte.
        var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);

        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>
    /// Must be applied only once: red 1 at alpha 0.5 gives 0.5, and a second pass would give 0.25.
    /// </summary>
    public Color Premultiplied() => new(R * A, G * A, B * A, A);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
