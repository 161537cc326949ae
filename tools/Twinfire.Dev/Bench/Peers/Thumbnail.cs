using SkiaSharp;

namespace Twinfire.Dev.Bench.Peers;

/// <summary>A screen at an eighth of its width and height, in red, green and blue.</summary>
internal sealed class Thumbnail
{
    public const int Scale = 8;
    public const int Width = VirtualScreen.Width / Scale;
    public const int Height = VirtualScreen.Height / Scale;

    /// <summary>
    /// A pixel whose red, green or blue is this far from the other picture's, out of 255, shows something else: a line
    /// of text, a panel or a picture, where a flake of snow, a spark or a turning ray of light moves less.
    /// </summary>
    public const int ClearDifference = 40;

    public byte[] Pixels { get; } = new byte[Width * Height * 3];

    /// <summary>The share of pixels, from 0 to 1, that differ clearly from the other picture's.</summary>
    public double ShareUnlike(Thumbnail other)
    {
        var unlike = 0;

        for (var i = 0; i < Pixels.Length; i += 3)
        {
            var most = Math.Max(
                Math.Abs(Pixels[i] - other.Pixels[i]),
                Math.Max(Math.Abs(Pixels[i + 1] - other.Pixels[i + 1]), Math.Abs(Pixels[i + 2] - other.Pixels[i + 2])));

            if (most > ClearDifference)
            {
                unlike++;
            }
        }

        return unlike / (double)(Width * Height);
    }

    public SKImage ToImage()
    {
        var rgba = new byte[Width * Height * 4];

        for (var i = 0; i < Width * Height; i++)
        {
            Pixels.AsSpan(i * 3, 3).CopyTo(rgba.AsSpan(i * 4));
            rgba[(i * 4) + 3] = 255;
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba);
    }
}
