using System.Globalization;
using SkiaSharp;

namespace Twinfire.Dev.Bench.Peers;

/// <summary>A picture of the screen taken while a game starts, with when, and what its processes held then.</summary>
internal sealed record ScreenSample(double Seconds, Thumbnail Picture, long Resident);

/// <summary>
/// The pictures taken while a game starts, up to the screen it settles on. The first screen is the first picture from
/// which on none differs clearly from the settled one in more than a few of its pixels: a loading screen of the same
/// colours, a dialog still growing in or a menu half drawn differ in a large share, an animated background in few.
/// </summary>
internal sealed class ScreenSeries(IReadOnlyList<ScreenSample> samples)
{
    /// <summary>At most this share of a picture's pixels differ clearly from the settled screen's, if it shows it.</summary>
    public const double MostUnlike = 0.05;

    private const int SheetColumns = 4;
    private const int CellScale = 2;
    private const int CaptionHeight = 22;

    public ScreenSample Settled => samples[^1];

    public int FirstScreenIndex { get; } = FirstLike(samples);

    public ScreenSample FirstScreen => samples[FirstScreenIndex];

    /// <summary>Writes every picture's distance from the settled one, and a sheet of those round the first screen.</summary>
    public void Save(string folder)
    {
        var lines = samples.Select(sample => string.Create(CultureInfo.InvariantCulture,
            $"{sample.Seconds:0.000},{sample.Picture.ShareUnlike(Settled.Picture):0.0000},"
            + $"{sample.Picture.MeanDistanceTo(Settled.Picture):0.0000},{sample.Resident / (1024.0 * 1024):0.0}"));
        File.WriteAllLines(
            Path.Combine(folder, "series.csv"), ["seconds,share unlike,mean distance,resident MiB", .. lines]);

        SaveSheet(Path.Combine(folder, "first-screen-sheet.png"));
    }

    private static int FirstLike(IReadOnlyList<ScreenSample> samples)
    {
        var settled = samples[^1].Picture;
        var first = samples.Count - 1;

        while (first > 0 && samples[first - 1].Picture.ShareUnlike(settled) <= MostUnlike)
        {
            first--;
        }

        return first;
    }

    /// <summary>The first picture, those in the half second before the first screen, it, and a few after.</summary>
    private void SaveSheet(string path)
    {
        var chosen = FirstScreen.Seconds;
        double[] moments =
        [
            samples[0].Seconds, chosen - 0.5, chosen - 0.3, chosen - 0.2, chosen - 0.1, chosen - 0.05,
            chosen + 0.1, chosen + 0.3, chosen + 1, Settled.Seconds,
        ];
        var shown = moments
            .Select(Nearest)
            .Append(Math.Max(0, FirstScreenIndex - 1))
            .Append(FirstScreenIndex)
            .Distinct()
            .Order()
            .ToArray();

        var (width, height) = (Thumbnail.Width * CellScale, (Thumbnail.Height * CellScale) + CaptionHeight);
        var rows = (shown.Length + SheetColumns - 1) / SheetColumns;
        using var surface = SKSurface.Create(new SKImageInfo(width * SheetColumns, height * rows));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        using var font = Typeface.Font(13);
        using var ink = new SKPaint { Color = SKColors.Black };
        using var mark = new SKPaint { Color = SKColors.OrangeRed, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };

        for (var cell = 0; cell < shown.Length; cell++)
        {
            var sample = samples[shown[cell]];
            var (x, y) = (cell % SheetColumns * width, cell / SheetColumns * height);
            using var picture = sample.Picture.ToImage();
            var place = SKRect.Create(x, y + CaptionHeight, width, height - CaptionHeight);
            canvas.DrawImage(picture, place, SKSamplingOptions.Default);

            if (shown[cell] == FirstScreenIndex)
            {
                canvas.DrawRect(place, mark);
            }

            var caption = string.Create(CultureInfo.InvariantCulture,
                $"{sample.Seconds:0.00} s: {sample.Picture.ShareUnlike(Settled.Picture):P1} unlike");
            canvas.DrawText(caption, x + 4, y + 16, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private int Nearest(double seconds)
    {
        var index = 0;

        for (var i = 1; i < samples.Count; i++)
        {
            if (Math.Abs(samples[i].Seconds - seconds) < Math.Abs(samples[index].Seconds - seconds))
            {
                index = i;
            }
        }

        return index;
    }
}
