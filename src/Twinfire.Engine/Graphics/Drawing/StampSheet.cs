/*
 * Paints the stamps in white on one square picture, a grid of four columns whose cells follow the
 * enum's numbers. Cut and Draw work out the same cell separately, so they must agree on Columns,
 * CellPixels and Filled. The first use of Picture paints the sheet, and later ones share it. The
 * 16 stamps fill the 4 by 4 grid: one more would fall outside unless the sheet grows.
 */
using SkiaSharp;

namespace Twinfire.Engine.Graphics;

/// <summary>Every <see cref="Stamp"/> on one picture. Each is drawn between -1 and 1, with +y down.</summary>
public static class StampSheet
{
    private const int Columns = 4;
    private const int CellPixels = 256;
    private const float Filled = 0.9f;

    private static readonly SKColor White = SKColors.White;
    /// <summary>
    /// White without alpha rather than transparent black, so that gradients fade without turning
    /// grey. It must stay below White, as static fields are set in the order they are written.
    /// </summary>
    private static readonly SKColor Nothing = White.WithAlpha(0);
    private static readonly SKColor Shaded = new(178, 172, 208);
    private const int SheetPixels = Columns * CellPixels;

    // Painted ahead, on another thread; its 4 MiB of pixels are then held only by its texture.
    private static readonly Lazy<Bitmap> Sheet = new(() => Bitmap.PaintForTexture(SheetPixels, SheetPixels, Draw));

    public static Bitmap Picture => Sheet.Value;

    /// <summary>
    /// Returns the middle 90% of a cell, which leaves a gap to its neighbours. Star is number 7, so
    /// row 1 and column 3: its corner is (3.05, 1.05) / 4 = (0.7625, 0.2625), and its side 0.225.
    /// </summary>
    internal static Cutout Cut(this Stamp stamp)
    {
        var (row, column) = Math.DivRem((int)stamp, Columns);
        var corner = (new Vector2(column, row) + new Vector2((1 - Filled) / 2)) / Columns;

        return new Cutout(Picture, new Rect(corner.X, corner.Y, Filled / Columns, Filled / Columns));
    }

    private static void Draw(SKCanvas canvas)
    {
        foreach (var stamp in Enum.GetValues<Stamp>())
        {
            var centre = (new Vector2((int)stamp % Columns, (int)stamp / Columns) + new Vector2(0.5f)) * CellPixels;
            using var paint = new SKPaint { Color = White, IsAntialias = true };

            // Without the reset, each stamp would be moved and scaled on top of the one before.
            canvas.ResetMatrix();
            canvas.Translate(centre.X, centre.Y);
            // One unit is 112.9 pixels, while the cutout reaches 115.2 from the centre, which
            // leaves about two pixels for smoothed edges.
            canvas.Scale(CellPixels * Filled / 2 * 0.98f);
            Draw(canvas, paint, stamp);
        }
    }

    private static void Draw(SKCanvas canvas, SKPaint paint, Stamp stamp)
    {
        using var shader = ShadingOf(stamp);
        using var path = SKPath.ParseSvgPathData(OutlineOf(stamp));

        paint.Shader = shader;
        canvas.DrawPath(path, paint);

        // The round stroke adds 0.15 on every side and softens the corners, so these outlines must
        // stay within 0.85 to fit the cell.
        if (stamp is Stamp.Star or Stamp.Plus or Stamp.Square or Stamp.Chevron)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 0.3f, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Glow, Blob, Ring, Wave and Ball share the plain disc and differ only here; Ring, for one, is
    /// clear up to 0.83 and white from 0.84. Null leaves the paint plain white.
    /// </summary>
    private static SKShader? ShadingOf(Stamp stamp) => stamp switch
    {
        Stamp.Glow => Radial([White, White.WithAlpha(150), White.WithAlpha(40), Nothing], [0, 0.35f, 0.7f, 1]),
        Stamp.Blob => Radial([White, White.WithAlpha(215), White.WithAlpha(50), Nothing], [0, 0.55f, 0.85f, 1]),
        Stamp.Ring => Radial([Nothing, White], [0.83f, 0.84f]),
        Stamp.Wave => Radial([Nothing, White.WithAlpha(90), White], [0.5f, 0.88f, 0.93f]),
        Stamp.Rays => Radial([White, Nothing], [0.15f, 1]),
        Stamp.Ball or Stamp.Puff => SKShader.CreateRadialGradient(
            new SKPoint(-0.3f, -0.4f), 1.45f, [White, White, Shaded], [0, 0.55f, 0.95f], SKShaderTileMode.Clamp),
        _ => null,
    };

    private static string OutlineOf(Stamp stamp) => stamp switch
    {
        Stamp.Puff => Circle(0, 0, 0.7f) + Circle(-0.5f, 0.2f, 0.5f) + Circle(0.5f, 0.15f, 0.5f)
            + Circle(-0.25f, -0.45f, 0.5f) + Circle(0.35f, -0.4f, 0.42f) + Circle(0.05f, 0.5f, 0.46f),
        Stamp.Star => Polygon(Outlines.Star(5, 0.85f, 0.42f)),
        Stamp.Sparkle => "M0-1Q.12-.12 1 0Q.12.12 0 1Q-.12.12-1 0Q-.12-.12 0-1Z",
        Stamp.Burst => Polygon(Outlines.Radial(20, corner => corner % 2 == 1 ? 0.5f : corner % 4 == 0 ? 1 : 0.8f)),
        Stamp.Rays => string.Concat(Outlines.Radial(24, _ => 1).Chunk(2).Select(ray => Polygon([(0, 0), .. ray]))),
        Stamp.Plus => "M-.17-.8H.17V-.17H.8V.17H.17V.8H-.17V.17H-.8V-.17H-.17Z",
        Stamp.Splat => Circle(0, 0, 0.55f) + Circle(0.45f, -0.25f, 0.28f) + Circle(-0.42f, -0.3f, 0.24f)
            + Circle(-0.3f, 0.45f, 0.26f) + Circle(0.35f, 0.42f, 0.18f) + Circle(0.05f, -0.8f, 0.13f)
            + Circle(-0.84f, 0.12f, 0.11f) + Circle(0.66f, 0.66f, 0.09f) + Circle(0.88f, 0.1f, 0.07f),
        Stamp.Square => "M-.84-.84H.84V.84H-.84Z",
        Stamp.Chevron => "M0-.65L.8.2V.55L0-.15L-.8.55V.2Z",
        Stamp.Flame => "M0-1C.2-.5.68-.15.68.32A.68.68 0 0 1-.68.32C-.68-.15-.2-.5 0-1Z",
        _ => Circle(0, 0, 1),
    };

    private static SKShader Radial(SKColor[] colors, float[] stops) =>
        SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, stops, SKShaderTileMode.Clamp);

    /// <summary>
    /// Two half arcs, as an arc that ends where it starts draws nothing. All circles run the same
    /// way round, so overlapping ones merge instead of cutting holes.
    /// </summary>
    private static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z");

    /// <summary>
    /// Turns y over, since corners are given with +y up and the canvas has it down. Path data needs
    /// a decimal point whatever the user's culture.
    /// </summary>
    private static string Polygon((float X, float Y)[] corners) =>
        $"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X:F3} {-corner.Y:F3}")))}Z";
}
