namespace Twinfire.Engine.Graphics;

/// <summary>
/// The shapes that models are made of. Each is centred on the origin, and round ones have y as their axis.
/// </summary>
public static class Shapes
{
    public static Shape Nothing { get; } = new(_ => { });

    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        Shape[] members = [.. shapes];

        return new Shape(builder => Array.ForEach(members, member => member.EmitInto(builder)));
    }

    public static Shape Repeat(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <param name="round">The radius of its edges. At 0 it has only 12 triangles.</param>
    public static Shape Box(float width, float height, float depth, float round = 0) => round > 0
        ? Piece(builder => RoundedBox.Emit(builder, new Vector3(width, height, depth), round))
        : Extrude(depth, Outlines.Rectangle(width, height));

    public static Shape Sphere(float radius) => Capsule(radius, 2 * radius);

    /// <summary>A sphere stretched to these full sizes.</summary>
    public static Shape Egg(float width, float height, float depth)
    {
        var mean = (width + height + depth) / 3;

        return Sphere(mean / 2).Scaled(width / mean, height / mean, depth / mean);
    }

    /// <param name="height">From tip to tip.</param>
    public static Shape Capsule(float radius, float height) => Box(2 * radius, height, 2 * radius, radius);

    /// <summary>A capsule whose ends are centred on two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius)
            .Turned(x: 90)
            .Turned(Rotations.LookAlong(to - from))
            .At((from + to) / 2);

    /// <param name="sides">A number makes a prism with flat sides.</param>
    public static Shape Cylinder(float radius, float height, float round = 0, int? sides = null) => Piece(builder =>
        Revolution.Emit(builder, Revolution.Drum(radius, height, round, builder.QuarterSteps(round)), 360, sides));

    /// <param name="tip">The radius at the top.</param>
    /// <param name="sides">A number makes a pyramid.</param>
    public static Shape Cone(float radius, float height, float tip = 0, int? sides = null) =>
        Lathe([(0, -height / 2), (radius, -height / 2), (tip, height / 2), (0, height / 2)], sides: sides);

    /// <summary>The upper half of a sphere, closed below.</summary>
    public static Shape Dome(float radius) => Piece(builder => Revolution.Emit(
        builder, [new(default, -Vector2.UnitY), new(new(radius, 0), -Vector2.UnitY),
        .. Revolution.Arc(default, radius, 0, 90, Math.Max(2, builder.QuarterSteps(radius)))], 360, null));

    /// <param name="degrees">Less than 360 leaves an arc centred on +z.</param>
    public static Shape Torus(float radius, float tubeRadius, float degrees = 360) => Piece(builder => Revolution.Emit(
        builder,
        Revolution.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, 2 + 2 * builder.QuarterSteps(tubeRadius)),
        degrees,
        null));

    /// <summary>A flat band that faces up.</summary>
    /// <param name="degrees">Less than 360 leaves an arc centred on +z.</param>
    public static Shape Ring(float inner, float outer, float degrees = 360) => Lathe([(outer, 0), (inner, 0)], degrees);

    /// <summary>A flat circle that faces up.</summary>
    public static Shape Disc(float radius) => Ring(0, radius);

    /// <summary>A flat rectangle that faces up.</summary>
    public static Shape Tile(float width, float depth) => Patch(Outlines.Rectangle(width, depth));

    /// <summary>A flat polygon that faces up; its outline's y is z.</summary>
    public static Shape Patch(IReadOnlyList<(float X, float Y)> outline) =>
        Piece(builder => Extrusion.EmitFace(builder, outline)).Turned(x: 90);

    /// <summary>
    /// A triangle's prism along z. The ridge is at the left for -1, as on a roof for 0, at the right for 1.
    /// </summary>
    public static Shape Wedge(float width, float height, float depth, float ridge = 0) =>
        Extrude(depth, [(-width / 2, -height / 2), (width / 2, -height / 2), (ridge * width / 2, height / 2)]);

    /// <summary>An outline in x and y, which may be concave, made thick along z.</summary>
    /// <param name="bevel">How far the faces are drawn in from the outline, for a soft or sharpened edge.</param>
    public static Shape Extrude(float depth, IReadOnlyList<(float X, float Y)> outline, float bevel = 0) =>
        Piece(builder => Extrusion.Emit(builder, outline, depth, bevel));

    /// <summary>A profile, listed from the bottom up, spun round y. Gentle corners are shaded smooth.</summary>
    /// <param name="degrees">Less than 360 leaves an arc centred on +z.</param>
    /// <param name="sides">A number gives that many flat sides.</param>
    public static Shape Lathe(IReadOnlyList<(float Radius, float Y)> profile, float degrees = 360, int? sides = null) =>
        Piece(builder => Revolution.Emit(
            builder, Outlines.Shade([.. profile.Select(Outlines.ToVector)], isClosed: false), degrees, sides));

    private static Shape Piece(Action<MeshBuilder> emit) => new(builder =>
    {
        builder.BeginPiece();
        emit(builder);
    });
}
