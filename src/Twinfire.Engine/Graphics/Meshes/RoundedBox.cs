/*
 * Builds a box with rounded edges from two halves, each worked in rows from a pole to the equator,
 * and joins the equators with upright walls. Each row is a ring of four quadrants, and each
 * quadrant's vertices are pushed out to their own corner of the core. The flat faces and straight
 * edges come from the triangles that bridge these gaps.
 */
namespace Twinfire.Engine.Graphics;

/// <summary>A sphere whose eight octants are pulled apart.</summary>
internal static class RoundedBox
{
    private static readonly Vector2[] Quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    public static void Emit(MeshBuilder builder, Vector3 size, float round)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2;
        var radius = MathF.Min(round, thinnest);

        // With one step, a ball would be a diamond.
        var steps = Math.Max(builder.QuarterSteps(radius), radius == thinnest ? 2 : 1);
        // The core's corners are the centres of the eight octants. On an axis where the radius is
        // half the size, the core has no extent and the octants meet.
        var core = size / 2 - new Vector3(radius);
        var top = EmitHalf(builder, core, radius, steps, side: 1);
        var bottom = EmitHalf(builder, core, radius, steps, side: -1);

        // Both halves list their equators in the same order, so equal indices lie one above the
        // other.
        for (var i = 0; i < top.Length; i++)
        {
            var next = (i + 1) % top.Length;
            builder.Quad(top[i], top[next], bottom[next], bottom[i]);
        }
    }

    /// <summary>
    /// Works from a pole to the equator, whose vertices it returns. Row n has n + 1 in each quadrant.
    /// </summary>
    private static int[] EmitHalf(MeshBuilder builder, Vector3 core, float radius, int steps, int side)
    {
        var inner = Row(0);
        builder.Quad(inner[0], inner[1], inner[2], inner[3]);

        for (var row = 1; row <= steps; row++)
        {
            var outer = Row(row);

            for (var quadrant = 0; quadrant < Quadrants.Length; quadrant++)
            {
                for (var i = 0; i < row; i++)
                {
                    // The inner ring has row vertices in each quadrant and the outer one row + 1,
                    // hence the different strides.
                    var (above, below) = (quadrant * row + i, quadrant * (row + 1) + i);

                    builder.Triangle(inner[above], outer[below], outer[below + 1]);
                    builder.Triangle(inner[above], outer[below + 1], inner[(above + 1) % inner.Length]);
                }

                var (nextAbove, nextBelow) = ((quadrant + 1) * row, (quadrant + 1) * (row + 1));
                // Closes the gap before the next quadrant. In row 1, quadrant 0 this joins inner 1
                // to outer 1 and 2; the remainders lead the last quadrant back to the first.
                builder.Triangle(
                    inner[nextAbove % inner.Length], outer[nextBelow - 1], outer[nextBelow % outer.Length]);
            }

            inner = outer;
        }

        return inner;

        int[] Row(int row)
        {
            var vertices = new int[Quadrants.Length * (row + 1)];
            var (spread, height) = float.SinCosPi(0.5f * row / steps);

            for (var i = 0; i < vertices.Length; i++)
            {
                var (quadrant, place) = Math.DivRem(i, row + 1);
                // Row 2 has 3 places in each quadrant, so vertex 4 is quadrant 1, place 1, at 135
                // degrees. Row 0 has one place, and Max avoids dividing zero by zero.
                var (z, x) = float.SinCosPi((quadrant + (float)place / Math.Max(row, 1)) / 2);
                var normal = new Vector3(x * spread, height * side, z * spread);
                var corner = core * new Vector3(Quadrants[quadrant].X, side, Quadrants[quadrant].Y);

                vertices[i] = builder.Vertex(corner + normal * radius, normal);
            }

            return vertices;
        }
    }
}
