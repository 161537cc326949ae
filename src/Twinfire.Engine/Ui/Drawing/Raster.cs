using SkiaSharp;

namespace Twinfire.Engine.Ui;

/// <summary>The bridge to Skia, which draws all text and every flat shape.</summary>
public static class Raster
{
    /// <summary>The longest side of a bitmap, which every graphics card can take.</summary>
    public const int MaxSide = 4096;

    public static Bitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(surface);
        canvas.Clear();
        draw(canvas);

        return new Bitmap(width, height, surface.Bytes);
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, MaxSide);
}
