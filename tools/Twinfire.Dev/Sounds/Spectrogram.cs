/*
 * Draws a recording as a PNG of fixed height, stacked from the top as header, waveform, spectrum
 * and time axis. Save owns the canvas and calls one method for each band; each works out its own
 * top from the height constants, so a changed height moves everything beneath it. The bands share
 * the same left edge and width, so a column means the same moment in all of them. FrequencyAt and
 * RowOf are inverses and must change together, or the frequency labels drift from the picture.
 */
using SkiaSharp;
using Twinfire.Engine.Audio;

namespace Twinfire.Dev.Sounds;

/// <summary>
/// A picture of a recording: its title and figures, the waveform of both ears with lines at -1 dBFS, and beneath it
/// how loud each frequency is over time, on a scale of octaves, from -100 dBFS (black) to full scale (pale yellow).
/// </summary>
internal static class Spectrogram
{
    private const int Size = 2048;
    private const float Lowest = 40;
    private const float Highest = 20000;
    /// <summary>
    /// Must stay below zero, because DrawSpectrum divides by its negative to turn decibels into a
    /// share from 0 to 1.
    /// </summary>
    private const float Quietest = -100;

    private const int Left = 64;
    private const int Right = 32;
    private const int HeaderHeight = 52;
    private const int WaveHeight = 100;
    private const int SpectrumHeight = 320;
    private const int AxisHeight = 30;

    private static readonly SKColor Background = new(0x1c, 0x18, 0x38);
    private static readonly SKColor Ink = new(0xf3, 0xf1, 0xff);
    private static readonly SKColor Faint = new(0x9a, 0x9b, 0xb8);
    private static readonly SKColor Limit = new(0xff, 0x55, 0x60);
    private static readonly SKColor LeftEar = new(0x3f, 0x9b, 0xff, 0xc0);
    /// <summary>
    /// Drawn over the left ear, so it is partly transparent to let the blue show through where the
    /// two overlap.
    /// </summary>
    private static readonly SKColor RightEar = new(0xff, 0xc5, 0x31, 0x90);

    /// <summary>
    /// The stops must rise from 0 to 1, because HeatOf takes the first one that reaches the share
    /// and blends from the stop before it.
    /// </summary>
    private static readonly (float At, SKColor Colour)[] Heat =
    [
        (0, new SKColor(0, 0, 4)),
        (0.25f, new SKColor(48, 14, 100)),
        (0.5f, new SKColor(160, 40, 120)),
        (0.75f, new SKColor(245, 120, 50)),
        (1, new SKColor(252, 250, 190)),
    ];

    /// <summary>
    /// Marks must lie between Lowest and Highest; RowOf does not clamp, so others would land
    /// outside the spectrum.
    /// </summary>
    private static readonly float[] FrequencyMarks = [50, 100, 200, 500, 1000, 2000, 5000, 10000, 20000];

    public static void Save(string path, Vector2[] frames, string title, string figures, int width)
    {
        var height = HeaderHeight + WaveHeight + SpectrumHeight + AxisHeight;
        using var surface = SKSurface.Create(new SKImageInfo(Left + width + Right, height));
        var canvas = surface.Canvas;
        canvas.Clear(Background);

        using var titleFont = Typeface.Font(18);
        using var font = Typeface.Font(12);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var faint = new SKPaint { Color = Faint, IsAntialias = true };
        canvas.DrawText(title, Left, 22, SKTextAlign.Left, titleFont, ink);
        canvas.DrawText(figures, Left, 42, SKTextAlign.Left, font, faint);

        DrawWave(canvas, frames, width, font, faint);
        DrawSpectrum(canvas, frames, width, font, faint);
        DrawTime(canvas, frames.Length, width, font, faint);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static void DrawWave(SKCanvas canvas, Vector2[] frames, int width, SKFont font, SKPaint label)
    {
        const float top = HeaderHeight;
        const float middle = top + WaveHeight / 2f;
        const float half = WaveHeight / 2f - 4;
        // The amplitude at -1 dBFS is 10^(-1/20), about 0.891, which puts the dashed lines about
        // 41 of the 46 pixels from the middle.
        var ceiling = MathF.Pow(10, -1 / 20f) * half;

        using var dashes = SKPathEffect.CreateDash([4, 4], 0);
        using var limit = new SKPaint { Color = Limit, StrokeWidth = 1, PathEffect = dashes };
        canvas.DrawLine(Left, middle - ceiling, Left + width, middle - ceiling, limit);
        canvas.DrawLine(Left, middle + ceiling, Left + width, middle + ceiling, limit);
        canvas.DrawText("-1 dBFS", 6, middle - ceiling + 4, SKTextAlign.Left, font, label);

        (Func<Vector2, float> Ear, SKColor Colour)[] ears = [(frame => frame.X, LeftEar), (frame => frame.Y, RightEar)];

        foreach (var (ear, colour) in ears)
        {
            using var pen = new SKPaint { Color = colour, StrokeWidth = 1 };

            for (var x = 0; x < width; x++)
            {
                // The product is taken as a long because width times a long recording's frame
                // count can exceed an int. Each column covers at least one frame, so a recording
                // with fewer frames than columns repeats frames instead of leaving gaps.
                var from = (int)((long)x * frames.Length / width);
                var to = Math.Max(from + 1, (int)((long)(x + 1) * frames.Length / width));
                var stretch = frames.AsSpan(from, Math.Min(to, frames.Length) - from);
                var (low, high) = (float.MaxValue, float.MinValue);

                foreach (var frame in stretch)
                {
                    (low, high) = (MathF.Min(low, ear(frame)), MathF.Max(high, ear(frame)));
                }

                // The extra pixel keeps a column visible when its lowest and highest samples are
                // equal, as in silence.
                canvas.DrawLine(Left + x + 0.5f, middle - high * half, Left + x + 0.5f, middle - low * half + 1, pen);
            }
        }
    }

    private static void DrawSpectrum(SKCanvas canvas, Vector2[] frames, int width, SKFont font, SKPaint label)
    {
        const int top = HeaderHeight + WaveHeight;
        // The ears are averaged, so sound in opposite phase cancels here though the waveform shows
        // it, and sound in one ear alone reads 6 dB lower.
        var middle = frames.Select(frame => (frame.X + frame.Y) / 2).ToArray();
        // The power that counts as 0 dB, 512 squared or 262144: the peak of a full-scale sine
        // under a window whose mean is one half.
        var fullScale = Math.Pow(Size / 4.0, 2);
        var binWidth = (float)SoundClip.SampleRate / Size;
        using var picture = new SKBitmap(width, SpectrumHeight);

        for (var x = 0; x < width; x++)
        {
            var centre = (int)((x + 0.5) * frames.Length / width);
            // Windows are centred on their column, so the first start before the recording and the
            // last run past its end; PowerAt has to accept both.
            var power = Fft.PowerAt(middle, centre - Size / 2, Size);

            for (var y = 0; y < SpectrumHeight; y++)
            {
                var low = (int)(FrequencyAt(y + 0.5f) / binWidth);
                var high = Math.Max(low, (int)(FrequencyAt(y - 0.5f) / binWidth));
                // High rows span many bins and low rows less than one. Taking the strongest bin,
                // not the mean, keeps a narrow tone visible in a wide row.
                var strongest = power.AsSpan(low, Math.Min(high, power.Length - 1) - low + 1).ToArray().Max();
                // The tiny addend keeps the logarithm finite: silence gives -200 dB, a share of
                // -1, which HeatOf clamps to black. A level of -50 dB gives 0.5.
                var decibels = 10 * Math.Log10(strongest / fullScale + 1e-20);

                picture.SetPixel(x, y, HeatOf((float)((decibels - Quietest) / -Quietest)));
            }
        }

        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, Left, top, SKSamplingOptions.Default);

        using var tick = new SKPaint { Color = Faint.WithAlpha(0x70), StrokeWidth = 1 };
        foreach (var mark in FrequencyMarks)
        {
            var y = top + RowOf(mark);
            canvas.DrawLine(Left - 4, y, Left, y, tick);
            canvas.DrawText(mark >= 1000 ? $"{mark / 1000:0}k" : $"{mark:0}", 10, y + 4, SKTextAlign.Left, font, label);
        }
    }

    private static void DrawTime(SKCanvas canvas, int length, int width, SKFont font, SKPaint label)
    {
        const int top = HeaderHeight + WaveHeight + SpectrumHeight;
        var seconds = length / (float)SoundClip.SampleRate;
        // Picks the finest step that fits at most 12 times: 3 s gets 0.5 s and 60 s gets 5 s.
        // Beyond 120 s no step fits and First throws.
        var step = new[] { 0.01f, 0.02f, 0.05f, 0.1f, 0.2f, 0.5f, 1, 2, 5, 10 }.First(each => seconds / each <= 12);
        using var tick = new SKPaint { Color = Faint, StrokeWidth = 1 };

        // The small allowance keeps the last tick when repeated float additions overshoot the end
        // slightly.
        for (var at = 0f; at <= seconds + step / 1000; at += step)
        {
            var x = Left + at / seconds * width;
            canvas.DrawLine(x, top, x, top + 5, tick);
            canvas.DrawText(step < 1 ? $"{at:0.##} s" : $"{at:0} s", x - 8, top + 20, SKTextAlign.Left, font, label);
        }
    }

    /// <summary>The frequency at a row, counted from the top.</summary>
    private static float FrequencyAt(float row) =>
        Highest * MathF.Pow(Lowest / Highest, Math.Clamp(row / SpectrumHeight, 0, 1));

    /// <summary>
    /// The share of the way down in logarithms, so octaves are equally tall, about 36 rows: 20000
    /// Hz is row 0, 1000 Hz about row 154 and 40 Hz row 320.
    /// </summary>
    private static float RowOf(float frequency) =>
        MathF.Log(frequency / Highest) / MathF.Log(Lowest / Highest) * SpectrumHeight;

    private static SKColor HeatOf(float share)
    {
        share = Math.Clamp(share, 0, 1);
        var upper = Array.FindIndex(Heat, stop => stop.At >= share);
        if (upper <= 0)
        {
            return Heat[0].Colour;
        }

        var (from, to) = (Heat[upper - 1], Heat[upper]);
        // A share of 0.6 lies between the stops at 0.5 and 0.75, so t is 0.4 and the colour about
        // (194, 72, 92).
        var t = (share - from.At) / (to.At - from.At);

        return new SKColor(
            (byte)(from.Colour.Red + (to.Colour.Red - from.Colour.Red) * t),
            (byte)(from.Colour.Green + (to.Colour.Green - from.Colour.Green) * t),
            (byte)(from.Colour.Blue + (to.Colour.Blue - from.Colour.Blue) * t));
    }
}
