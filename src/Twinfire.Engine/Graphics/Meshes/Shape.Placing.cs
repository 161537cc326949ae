namespace Twinfire.Engine.Graphics;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Edited((ref vertex) => vertex.Position += offset);

    /// <summary>Lifts or lowers the shape until its lowest point is at y = 0.</summary>
    public Shape Standing() => Measured(bounds => (ref vertex) => vertex.Position -= Vector3.UnitY * bounds.Min.Y);

    /// <summary>Turns about the origin, in degrees: about z, then x, then y.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Edited((ref vertex) =>
    {
        vertex.Position = Vector3.Transform(vertex.Position, rotation);
        vertex.Normal = Vector3.Transform(vertex.Normal, rotation);
    });

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Edited((ref vertex) =>
    {
        vertex.Position *= new Vector3(x, y, z);
        vertex.Normal = (vertex.Normal / new Vector3(x, y, z)).Normalized();
    });

    /// <summary>The mirror image, across x = 0.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Mirrored() => Shapes.Group(this, Flipped());

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, index => Turned(y: 360f * index / count));

    /// <summary>Copies a step apart, centred on the shape's place.</summary>
    public Shape Lined(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Repeat(count, index => At(new Vector3(x, y, z) * (index - (count - 1) / 2f)));

    /// <summary>Narrows or widens from its bottom to its top, where it is that many times as wide.</summary>
    public Shape Tapered(float top) => Measured(bounds => Warp(point =>
    {
        var scale = float.Lerp(1, top, Share(point, bounds, Vector3.UnitY));

        return (bounds.Centre + (point - bounds.Centre) * scale).WithY(point.Y);
    }));

    /// <summary>Moves every vertex by a smooth function, to bend or dent. It adds no vertices.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => Edited(Warp(move));

    /// <summary>Shades every triangle flat, for rocks and gems.</summary>
    public Shape Faceted() => new(builder =>
    {
        var first = builder.Triangles.Count;
        emit(builder);

        for (var i = first; i < builder.Triangles.Count; i++)
        {
            var (a, b, c) = builder.Triangles[i];
            var normal = builder.FaceOf((a, b, c)).Normalized();

            builder.Triangles[i] = (Copy(a, normal), Copy(b, normal), Copy(c, normal));
        }

        int Copy(int index, Vector3 normal)
        {
            builder.Vertices.Add(builder.Vertices[index] with { Normal = normal });

            return builder.Vertices.Count - 1;
        }
    });

    /// <summary>How far through the bounds a point lies along a direction, from 0 to 1.</summary>
    private static float Share(Vector3 point, Bounds bounds, Vector3 direction)
    {
        var length = Vector3.Dot(bounds.Size, Vector3.Abs(direction));

        return length > 0 ? 0.5f + Vector3.Dot(point - bounds.Centre, direction) / length : 0;
    }

    private static VertexEdit Warp(Func<Vector3, Vector3> move) => (ref vertex) =>
    {
        const float Nudge = 0.01f;

        var aside = MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var across = Vector3.Cross(vertex.Normal, aside).Normalized();
        var along = Vector3.Cross(vertex.Normal, across);
        var moved = move(vertex.Position);
        var normal = Vector3.Cross(
            (move(vertex.Position + across * Nudge) - moved) / Nudge,
            (move(vertex.Position + along * Nudge) - moved) / Nudge).Normalized();

        vertex.Position = moved;
        vertex.Normal = normal == Vector3.Zero ? vertex.Normal : normal;
    };
}
