using System.Globalization;
using SkiaSharp;

namespace Twinfire.Dev.Bench.Peers;

/// <summary>A picture of the screen taken while a game starts, with when, and what its processes held then.</summary>
internal sealed record ScreenSample(double Seconds, Thumbnail Picture, long Resident);

/// <summary>
/// The pictures taken while a game starts, up to the screen it settles on. The first screen is the first picture from
/// which on none differs clearly, in more than a few of its pixels, from the picture a tenth of a second after it: a
/// loading screen giving way to the menu, a dialog growing in or a menu being drawn change a large share of the
/// screen in that time, an animated background only a few pixels. Comparing each picture with the last one instead
/// would not do: a turning camera moves most of a picture over the seconds, while a loading screen may share all but
/// a panel with the menu that follows it.
/// </summary>
internal sealed class ScreenSeries(IReadOnlyList<ScreenSample> samples)
{
    /// <summary>At most this share of a settled screen's pixels differ clearly from those a moment after.</summary>
    public const double MostUnlike = 0.03;

    /// <summary>How far apart the pictures are that are compared.</summary>
    public const double MomentSeconds = 0.1;

    private const int SheetColumns = 4;
    private const int CellScale = 2;
    private const int CaptionHeight = 22;

    public ScreenSample Settled => samples[^1];

    public int FirstScreenIndex { get; } = FirstLike(samples);

    public ScreenSample FirstScreen => samples[FirstScreenIndex];

    /// <summary>
    /// Writes how far each picture is from the one a moment after and from the settled one, and a sheet of the pictures
    /// round the first screen.
    /// </summary>
    public void Save(string folder)
    {
        var lines = samples.Select((sample, index) => string.Create(CultureInfo.InvariantCulture,
            $"{sample.Seconds:0.000},{ChangeAfter(samples, index):0.0000},"
            + $"{sample.Picture.ShareUnlike(Settled.Picture):0.0000},{sample.Resident / (1024.0 * 1024):0.0}"));
        string[] header = ["seconds,share unlike a moment after,share unlike the settled screen,resident MiB"];
        File.WriteAllLines(Path.Combine(folder, "series.csv"), [.. header, .. lines]);

        SaveSheet(Path.Combine(folder, "first-screen-sheet.png"));
    }

    private static int FirstLike(IReadOnlyList<ScreenSample> samples)
    {
        var first = samples.Count - 1;

        while (first > 0 && ChangeAfter(samples, first - 1) <= MostUnlike)
        {
            first--;
        }

        return first;
    }

    /// <summary>
    /// The share of the picture's pixels that differ clearly from the picture a moment after; none for the last ones.
    /// </summary>
    private static double ChangeAfter(IReadOnlyList<ScreenSample> samples, int index)
    {
        var later = index;

        while (later < samples.Count - 1 && samples[later].Seconds < samples[index].Seconds + MomentSeconds)
        {
            later++;
        }

        return samples[later].Seconds < samples[index].Seconds + MomentSeconds
            ? 0
            : samples[index].Picture.ShareUnlike(samples[later].Picture);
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
                $"{sample.Seconds:0.00} s: {ChangeAfter(samples, shown[cell]):P1} unlike {MomentSeconds} s after");
            canvas.DrawText(caption, x + 4, y + 16, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private int Nearest(double seconds) =>
        Enumerable.Range(0, samples.Count).MinBy(index => Math.Abs(samples[index].Seconds - seconds));
}
