/*
 * Holds the embedded icon recordings to the SVG files they are made from. Names, SVG text and
 * recorded bytes are read from embedded files by the private helpers, and IconDrawing turns either
 * form into a sprite. The tests compare bytes, then pixels, and finally feed in truncated
 * recordings.
 */
using Twinfire.Content;

namespace Twinfire.Game.Tests.Content;

public sealed class IconDrawingTests
{
    private const string Sources = "Icons";

    /// <summary>From a small badge to a large banner, and sizes that are no multiple of the icon's own.</summary>
    private static readonly float[] Scales = [0.19f, 0.5f, 1, 1.37f, 3];

    public static TheoryData<string> Names => [.. IconNames()];

    [Fact]
    public void Every_icon_has_a_recording_made_from_its_SVG_as_it_now_stands()
    {
        var icons = IconNames().ToHashSet();
        var recorded = EmbeddedFiles.In(IconDrawing.Folder).Select(file => file[(IconDrawing.Folder.Length + 1)..]);

        // A recording is stale when it is absent or when recording the SVG afresh gives other
        // bytes, so Record has to be deterministic.
        var stale = icons
            .Where(name => Recording(name) is not { } recording
                || !recording.AsSpan().SequenceEqual(IconDrawing.Record(Svg(name))))
            .ToArray();

        Assert.True(stale.Length == 0, $"Run ./dev icons: these recordings are missing or old: {string.Join(", ", stale)}");
        // The reverse check: a recording whose SVG is gone fails here.
        Assert.Empty(recorded.Except(icons));
    }

    [Theory, MemberData(nameof(Names))]
    public void A_recorded_icon_draws_exactly_as_its_SVG_at_every_size(string name)
    {
        var svg = IconDrawing.FromSvg(Svg(name));
        // With no recording embedded, a fresh one is made, so this test still judges the drawing
        // itself.
        var recorded = IconDrawing.ToSprite(Recording(name) ?? IconDrawing.Record(Svg(name)));

        Assert.Equal(svg.Size, recorded.Size);

        foreach (var scale in Scales)
        {
            var width = (int)MathF.Ceiling(svg.Size.X * scale);
            var height = (int)MathF.Ceiling(svg.Size.Y * scale);
            var expected = (Bitmap)svg.Rasterise(width, height);
            var drawn = (Bitmap)recorded.Rasterise(width, height);

            // Two blank bitmaps would also be equal, so the expected one must first show
            // something.
            Assert.True(expected.Pixels.ContainsAnyExcept((byte)0), $"{name} draws nothing at {width}x{height}.");
            Assert.True(expected.Pixels.SequenceEqual(drawn.Pixels), $"{name} differs at {width}x{height}.");
        }
    }

    [Fact]
    public void A_recording_cut_short_is_refused_with_a_clear_error()
    {
        var recording = IconDrawing.Record(Svg("coin"));

        // Eight bytes are refused on loading, while forty pass ToSprite and fail only when drawn.
        Assert.Throws<InvalidDataException>(() => IconDrawing.ToSprite(recording[..8]));
        var damaged = IconDrawing.ToSprite(recording[..40]);
        Assert.Throws<InvalidDataException>(() => damaged.Rasterise(16, 16));
    }

    /// <summary>
    /// Cutting the folder's length plus one also drops the separator: "Icons/coin" becomes "coin".
    /// </summary>
    private static IEnumerable<string> IconNames() =>
        EmbeddedFiles.In(Sources).Select(file => file[(Sources.Length + 1)..]);

    private static string Svg(string name) => EmbeddedFiles.Read($"{Sources}/{name}");

    private static byte[]? Recording(string name) => EmbeddedFiles.Bytes($"{IconDrawing.Folder}/{name}");
}
