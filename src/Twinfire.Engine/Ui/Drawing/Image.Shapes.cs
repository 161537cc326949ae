/*
 * Draws the forms of an image that one plain quad can't make: a radial fill, as a fan of triangles
 * round the centre, and a bordered sprite, as a grid of nine quads. The nine go through DrawPiece,
 * which takes a gradient's colours from the piece's place in the whole, so that they blend across
 * the joins.
 */
namespace Twinfire.Engine.Ui;

public sealed partial class Image
{
    private const int Octants = 8;

    /// <summary>Where a hand that has gone that share of a turn from the top leaves the unit square.</summary>
    private static Vector2 RimAt(float turn)
    {
        // Dividing by the larger of the two puts the point on the square's edge, not on a circle:
        // 0 gives (0.5, 0), and 0.125 the corner (1, 0).
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);

        return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private void DrawSector(Painter painter, Rect area, float fill, Picture? picture)
    {
        // The square's corners fall on odd eighths, so no triangle has to bend round one. A fill
        // of 0.3 makes three, ending at 0.125, 0.25 and 0.3.
        for (var octant = 0f; octant < fill * Octants; octant++)
        {
            var end = MathF.Min((octant + 1) / Octants, fill);
            painter.Triangle(area, new Vector2(0.5f), RimAt(octant / Octants), RimAt(end), Color, picture);
        }
    }

    private void DrawSliced(Painter painter, Sprite sprite, Rect area)
    {
        var picture = painter.Rasterised(sprite, sprite.Size * Density(painter));
        var before = new Vector2(sprite.Border.Left, sprite.Border.Top);
        var after = new Vector2(sprite.Border.Right, sprite.Border.Bottom);
        // Borders too big for the area shrink to fit: 20 and 20 in a width of 30 give 0.75, so 15
        // each.
        var squeeze = Vector2.Min(area.Size / Vector2.Max(before + after, Vector2.One), Vector2.One);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + before * squeeze, area.Max - after * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs =
            [Vector2.Zero, before / sprite.Size, Vector2.One - after / sprite.Size, Vector2.One];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                DrawPiece(painter, Cell(cuts, column, row), Cell(uvs, column, row), area, picture);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) => Rect.Between(
            new Vector2(lines[column].X, lines[row].Y),
            new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void DrawPiece(Painter painter, Rect piece, Rect uv, Rect whole, Picture? picture)
    {
        painter.Quad(piece, uv, ColorAt(piece.Y), ColorAt(piece.Max.Y), picture);

        Color ColorAt(float y) =>
            Gradient is var (top, bottom) ? Color.Lerp(top, bottom, (y - whole.Y) / whole.Height) : Color;
    }
}
