namespace Twinfire.Engine.Graphics;

internal readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal);

/// <summary>Flat outlines to extrude or lay on the ground.</summary>
public static class Outlines
{
    private const float SharpestSmoothCorner = 0.7f;

    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>A star with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        Radial(2 * points, corner => corner % 2 == 0 ? outer : inner);

    /// <summary>Corners at even angles, starting straight up, each at its own distance.</summary>
    public static (float X, float Y)[] Radial(int corners, Func<int, float> radiusOf) =>
    [
        .. from corner in Enumerable.Range(0, corners)
           let angle = float.SinCosPi(2f * corner / corners)
           let radius = radiusOf(corner)
           select (angle.SinPi * radius, angle.CosPi * radius),
    ];

    internal static Vector2 ToVector((float X, float Y) point) => new(point.X, point.Y);

    /// <summary>The outward side of an edge of an anticlockwise outline.</summary>
    internal static Vector2 NormalOf(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// Both ends of every edge, with normals that are shared across gentle corners and not across sharp ones.
    /// </summary>
    internal static List<OutlinePoint> Shade(Vector2[] points, bool isClosed)
    {
        var edges = isClosed ? points.Length : points.Length - 1;
        var shaded = new List<OutlinePoint>();

        for (var edge = 0; edge < edges; edge++)
        {
            shaded.Add(new OutlinePoint(points[edge], Blend(Normal(edge), Normal(edge - 1))));
            shaded.Add(new OutlinePoint(points[(edge + 1) % points.Length], Blend(Normal(edge), Normal(edge + 1))));
        }

        return shaded;

        Vector2 Normal(int edge) => isClosed || (edge >= 0 && edge < edges)
            ? NormalOf(points[(edge + points.Length) % points.Length], points[(edge + 1) % points.Length])
            : Vector2.Zero;

        static Vector2 Blend(Vector2 own, Vector2 neighbour) =>
            Vector2.Dot(own, neighbour) > SharpestSmoothCorner ? Vector2.Normalize(own + neighbour) : own;
    }
}
