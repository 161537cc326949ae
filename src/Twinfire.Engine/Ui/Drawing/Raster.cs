using SkiaSharp;

namespace Twinfire.Engine.Ui;

/// <summary>The bridge to Skia, which draws all text and every flat shape.</summary>
public static class Raster
{
    /// <summary>The longest side of a bitmap, which every graphics card can take.</summary>
    public const int MaxSide = 4096;

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, MaxSide);
}
