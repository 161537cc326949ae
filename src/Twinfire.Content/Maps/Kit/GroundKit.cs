using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>Flat things.</summary>
internal static class GroundKit
{
    private const float LayerStep = 0.005f;
    private const float LandTile = 6;
    private const int LandTiles = 34;

    /// <summary>Lies over all lower layers, of which there are nine.</summary>
    public static Shape Layer(this Shape shape, int layer) => shape.At(0, layer * LayerStep, 0);

    /// <summary>The shape, and the same turned round the map's centre.</summary>
    public static Shape Twice(this Shape shape) => shape.Around(2);

    /// <summary>Softly mottled ground as far as any camera sees.</summary>
    public static Shape Land(Color dark, Color light) => Tile(LandTile, LandTile)
        .Lined(LandTiles, x: LandTile)
        .Lined(LandTiles, z: LandTile)
        .Paint(point => Color.Lerp(dark, light, Mottle(point)));

    /// <summary>A chequer whose tiles each differ a little.</summary>
    public static Shape Chequer(float width, float depth, Color one, Color other, Random dice, float tile = 2)
    {
        var columns = (int)(width / tile);

        return Repeat(columns * (int)(depth / tile), index =>
        {
            var (row, column) = Math.DivRem(index, columns);
            var centre = new Vector3((column + 0.5f) * tile - width / 2, 0, (row + 0.5f) * tile - depth / 2);
            var share = (row + column) % 2 * 0.6f + Mottle(centre) * 0.5f + dice.Between(-0.1f, 0.1f);

            return Tile(tile, tile).Paint(Color.Lerp(one, other, share)).At(centre);
        });
    }

    /// <summary>Boards or flagstones in staggered rows along x, with gaps that show what is beneath.</summary>
    public static Shape Courses(float width, float depth, Vector2 piece, Color one, Color other, Random dice)
    {
        const float Gap = 0.07f;

        return Repeat((int)(depth / piece.Y), row => Repeat((int)(width / piece.X) + 2, column =>
        {
            var start = (column - row % 2 * 0.5f) * piece.X;
            var (from, to) = (MathF.Max(start, 0), MathF.Min(start + piece.X, width));

            return to - from < 2 * Gap ? Nothing : Tile(to - from - Gap, piece.Y - Gap)
                .Paint(Color.Lerp(one, other, dice.NextSingle()))
                .At((from + to - width) / 2, 0, (row + 0.5f) * piece.Y - depth / 2);
        }));
    }

    public static Shape Blob(float radius, Random dice)
    {
        var corners = 24 + (int)(radius * 6);
        var (first, second) = (dice.Between(0, 7), dice.Between(0, 7));

        return Patch(Outlines.Radial(corners, corner =>
        {
            var angle = corner * MathF.Tau / corners;

            return radius * (1 + 0.1f * MathF.Sin(2 * angle + first) + 0.045f * MathF.Sin(5 * angle + second));
        }));
    }

    /// <summary>A shape with a rim of another colour, on two layers.</summary>
    public static Shape Rimmed(Shape shape, Color fill, Color rim, float growth = 1.12f) =>
        Group(shape.Scaled(growth, 1, growth).Paint(rim), shape.Paint(fill).Layer(1));

    /// <summary>A winding, rimmed path along z, on two layers.</summary>
    public static Shape Trail(float length, float width, float sway, Color fill, Color rim)
    {
        const float Pace = 1.2f;
        var steps = (int)(length / Pace);

        return Group(Ribbon(width + 0.6f).Paint(rim), Ribbon(width).Paint(fill).Layer(1));

        Shape Ribbon(float across) => Repeat(steps, step =>
            Patch([Edge(step, -across), Edge(step, across), Edge(step + 1, across), Edge(step + 1, -across)]));

        (float, float) Edge(int step, float across)
        {
            var z = step * Pace - length / 2;

            return (sway * MathF.Sin(z * 0.17f) + across / 2 + 0.18f * MathF.Sin(z * 0.9f + MathF.Sign(across)), z);
        }
    }

    /// <summary>A road along x with kerbs and a broken centre line, on three layers.</summary>
    public static Shape Road(float length, float width, Color asphalt, Color kerb, Color line) => Group(
        Tile(length, width + 0.7f).Paint(kerb),
        Tile(length, width).Paint(asphalt).Layer(1),
        Tile(1.6f, 0.22f).Lined((int)(length / 3.4f), x: 3.4f).Paint(line).Layer(2));

    /// <summary>A pool of light that fades into the ground's own colour.</summary>
    public static Shape Glow(float radius, Color light, Color ground) =>
        Disc(radius).Paint(point => Color.Lerp(light, ground, point.Length() / radius));

    public static Shape Crossing(Color paint) => Tile(2, 0.5f).Lined(6, z: 0.95f).Paint(paint);

    public static Shape Manhole(Color iron) =>
        Group(Ring(0.5f, 0.65f), Tile(0.7f, 0.1f).Lined(3, z: 0.24f)).Paint(iron);

    /// <summary>A forked, jagged line.</summary>
    public static Shape Crack(Random dice) => Repeat(3, arm =>
        Patch([(-0.07f, 0), (0.07f, 0), (0.27f, 0.6f), (-0.05f, 1.5f), (0.15f, 0.6f)])
            .Scaled(dice.Between(0.6f, 1.3f))
            .Turned(y: arm * 120 + dice.Between(-30, 30)));

    /// <summary>A short, curved stroke: a wave, or a ripple in sand.</summary>
    public static Shape Ripple(float size) => Ring(size, size + 0.13f, degrees: 70).At(0, 0, -size);

    public static Shape Star(float radius, int points = 5, float waist = 0.45f) =>
        Patch(Outlines.Star(points, radius, radius * waist));

    private static float Mottle(Vector3 point) =>
        0.5f + 0.3f * MathF.Sin(point.X * 0.21f + MathF.Sin(point.Z * 0.13f) * 2) + 0.2f * MathF.Sin(point.Z * 0.27f);
}
