/*
 * Turns a flat outline in x and y into triangles in a MeshBuilder, either as a single face or as a
 * solid centred on z = 0. Both ways first run the outline anticlockwise, because the outward
 * normals, the bevel's inset and the ear test count on that order. Walls and bevels are laid edge
 * by edge, then each end is filled by ear clipping. Corner order within a triangle is free, since
 * the builder goes by the normals.
 */
namespace Twinfire.Engine.Graphics;

/// <summary>Solids made by giving a flat outline depth.</summary>
internal static class Extrusion
{
    private const float LongestMitre = 3;

    /// <summary>The outline alone, facing -z.</summary>
    public static void EmitFace(MeshBuilder builder, IReadOnlyList<(float X, float Y)> outline) =>
        EmitCap(builder, Anticlockwise(outline), z: 0, side: -1);

    public static void Emit(MeshBuilder builder, IReadOnlyList<(float X, float Y)> outline, float depth, float bevel)
    {
        var corners = Anticlockwise(outline);
        var inset = corners.Select((_, index) => Inset(corners, index, bevel)).ToArray();
        var ends = Outlines.Shade(corners, isClosed: true);
        // Straight walls end here and the bevel begins: depth 1 and bevel 0.1 give z = ±0.4. A
        // bevel of half the depth or more leaves no wall.
        var shoulder = MathF.Max(0, depth / 2 - bevel);

        for (var edge = 0; edge < corners.Length; edge++)
        {
            var (start, end) = (ends[2 * edge], ends[2 * edge + 1]);
            builder.Quad(Wall(start, -1), Wall(end, -1), Wall(end, 1), Wall(start, 1));

            for (var side = -1; side <= 1 && bevel > 0; side += 2)
            {
                // Wall normals lie flat and face normals point along z, so the shading turns
                // gradually across the bevel.
                var next = (edge + 1) % corners.Length;
                builder.Quad(Wall(start, side), Wall(end, side), Face(next, side), Face(edge, side));
            }
        }

        EmitCap(builder, inset, -depth / 2, side: -1);
        EmitCap(builder, inset, depth / 2, side: 1);

        int Wall(OutlinePoint point, int side) =>
            builder.Vertex(new Vector3(point.Position, side * shoulder), new Vector3(point.Normal, 0));

        int Face(int corner, int side) =>
            builder.Vertex(new Vector3(inset[corner], side * depth / 2), Vector3.UnitZ * side);
    }

    private static Vector2[] Anticlockwise(IReadOnlyList<(float X, float Y)> outline)
    {
        var corners = outline.Select(Outlines.ToVector).ToArray();

        // The sum is twice the signed area, which is negative for a clockwise outline. Reversing
        // touches only the copy made above.
        if (corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Length])).Sum() < 0)
        {
            Array.Reverse(corners);
        }

        return corners;
    }

    private static Vector2 Inset(Vector2[] corners, int index, float distance)
    {
        var before = Outlines.NormalOf(corners[(index + corners.Length - 1) % corners.Length], corners[index]);
        var after = Outlines.NormalOf(corners[index], corners[(index + 1) % corners.Length]);
        // Dividing by this shifts both edges by the full distance: 0.1 moves a square's corner (1,
        // 1) to (0.9, 0.9). The floor of 2/9 stops a sharp corner from moving more than 3 times
        // the distance.
        var spread = MathF.Max(1 + Vector2.Dot(before, after), 2 / (LongestMitre * LongestMitre));

        return corners[index] - (before + after) * distance / spread;
    }

    /// <summary>Fills an outline by cutting off one ear after another.</summary>
    private static void EmitCap(MeshBuilder builder, Vector2[] corners, float z, int side)
    {
        var left = corners.ToList();

        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner then has to do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(index => IsEar(left, index));
            var (a, b, c) = CornerAt(left, ear);

            builder.Triangle(Vertex(a), Vertex(b), Vertex(c));
            left.RemoveAt(ear);
        }

        int Vertex(Vector2 point) => builder.Vertex(new Vector3(point, z), Vector3.UnitZ * side);
    }

    private static (Vector2, Vector2, Vector2) CornerAt(List<Vector2> corners, int index) =>
        (corners[(index + corners.Count - 1) % corners.Count], corners[index], corners[(index + 1) % corners.Count]);

    private static bool IsEar(List<Vector2> corners, int index)
    {
        var (a, b, c) = CornerAt(corners, index);

        // An ear turns left and has no other corner in or on its triangle. Points that coincide
        // with its own corners do not count against it.
        return Vector2.Cross(b - a, c - b) > 0 && !corners.Exists(point =>
            point != a && point != b && point != c
            && Vector2.Cross(b - a, point - a) >= 0
            && Vector2.Cross(c - b, point - b) >= 0
            && Vector2.Cross(a - c, point - c) >= 0);
    }
}
