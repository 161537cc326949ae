/*
 * Draws the text as one quad from a cached bitmap. Draw fits the words to the area, and Rasterise
 * paints them again only when the fitted block, the density or the opaque colour differs from what
 * was kept. Runs gives the outline pass and the fill pass the same stretches and positions,
 * reckoned in font sizes and scaled to the bitmap's pixels.
 */
using SkiaSharp;

namespace Twinfire.Engine.Ui;

public sealed partial class Text
{
    /// <summary>Room round the lines for accents, overhangs and the outline, as a share of the font size.</summary>
    private const float Bleed = 0.25f;

    /// <summary>The outline hangs a little low, like a shadow. As a share of its thickness.</summary>
    private const float OutlineDrop = 0.4f;

    private (TextBlock Block, float Density, Color Color, Bitmap Bitmap)? raster;

    internal override void Draw(Painter painter, Rect area)
    {
        if (Plain.Length == 0)
        {
            return;
        }

        var block = Fitted(area.Size);
        var bleed = new Vector2(Bleed * block.FontSize);
        var extent = block.Size + 2 * bleed;
        // Caps the longer side, bleed included, at Raster.MaxSide; a text beyond that gets a
        // coarser bitmap, stretched over the same area.
        var density = MathF.Min(Density(painter), Raster.MaxSide / MathF.Max(extent.X, extent.Y));
        var opaque = Color.WithAlpha(1);

        // Blocks compare their Lines by reference, so a new fit repaints. That is how Outline and
        // OutlineColor, absent from this key, take effect: their setters drop the fitted block.
        // Alpha is left out because the tint applies it, so a fade reuses the bitmap.
        if (raster is not { } kept || (kept.Block, kept.Density, kept.Color) != (block, density, opaque))
        {
            raster = kept = (block, density, opaque, Rasterise(block, extent * density, density));
        }

        var corner = BoxOf(block, area).Min - bleed;
        var size = new Vector2(kept.Bitmap.Width, kept.Bitmap.Height) / density;
        var tint = Color.White.WithAlpha(Color.A);
        painter.Quad(Rect.Between(corner, corner + size), Painter.WholePicture, tint, tint, kept.Bitmap);
    }

    private Bitmap Rasterise(TextBlock block, Vector2 pixels, float density) =>
        Bitmap.PaintForTexture(Raster.Pixels(pixels.X), Raster.Pixels(pixels.Y), canvas =>
        {
            using var font = Typeface.Font(block.FontSize * density);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

            if (Outline > 0)
            {
                paint.Style = SKPaintStyle.StrokeAndFill;
                // A stroke straddles the letter's edge, so half of it shows outside: an Outline of
                // 0.1 at 40 pixels strokes 8 and shows 4.
                paint.StrokeWidth = 2 * Outline * font.Size;
                paint.Color = OutlineColor.ToSkia();

                foreach (var (words, origin, _) in Runs(block, font.Size))
                {
                    var drop = OutlineDrop * Outline * font.Size;
                    canvas.DrawText(words, origin.X, origin.Y + drop, SKTextAlign.Left, font, paint);
                }
            }

            // Filled only after all the outlines, or one run's outline would cover its neighbour's
            // letters.
            paint.Style = SKPaintStyle.Fill;

            foreach (var (words, origin, color) in Runs(block, font.Size))
            {
                paint.Color = color.ToSkia();
                canvas.DrawText(words, origin.X, origin.Y, SKTextAlign.Left, font, paint);
            }
        });

    /// <summary>Each stretch of one colour, with the pixel at which its baseline starts.</summary>
    private IEnumerable<(string Words, Vector2 Origin, Color Color)> Runs(TextBlock block, float pixelSize)
    {
        var colors = Content.Colors;
        var widest = block.Size.X / block.FontSize;

        foreach (var (row, line) in block.Lines.Index())
        {
            var x = Bleed + (widest - line.Width) * Alignment.Share();
            // Baselines land on whole pixels: row 1 at 20 pixels gives (0.25 + 1.2 + 0.96) * 20 =
            // 48.2, so 48.
            var y = MathF.Round((Bleed + row * Typeface.LineHeight + Typeface.Baseline) * pixelSize);

            for (int start = line.Start, end = start + 1; start < line.End; end++)
            {
                // The line's end is tested first, as colors may have no entry there. Colours red,
                // red, none yield 0..2 and then 2..3; an empty line yields nothing.
                if (end == line.End || colors?[end] != colors?[start])
                {
                    var ending = end == line.End && line.IsCutShort ? TextBlock.Ellipsis : "";
                    var words = block.Plain[start..end] + ending;
                    yield return (words, new Vector2(x * pixelSize, y), colors?[start] ?? Color.WithAlpha(1));

                    x += Typeface.Width(words);
                    start = end;
                }
            }
        }
    }
}
