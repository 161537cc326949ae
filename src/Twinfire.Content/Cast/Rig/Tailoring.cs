using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>The patterns that costumes are cut from.</summary>
internal static class Tailoring
{
    public const float HeadRadius = 0.5f;
    public const float BodyRadius = 0.36f;

    public static readonly Color Snow = 0xf7f6ff;
    public static readonly Color Cream = 0xfff0cf;
    public static readonly Color Gold = 0xffc531;
    public static readonly Color Leather = 0x7a4527;

    /// <summary>Flat pieces are cut at this size and then scaled, so that small ones are still round.</summary>
    private const float PatternRadius = 0.25f;

    /// <summary>The thickness of one printed layer.</summary>
    private const float Coat = 0.007f;

    /// <summary>
    /// A sphere's top, down to so many degrees from the pole, and tipped back by <paramref name="tilt"/>.
    /// </summary>
    public static Shape Shell(float radius, float degrees, float tilt = 0) => Dome(radius)
        .Warped(point =>
        {
            var (sine, cosine) = MathF.SinCos(MathF.Atan2(point.Flat().Length(), point.Y) * degrees / 90);

            return (point.Flat().Normalized() * sine).WithY(cosine) * point.Length();
        })
        .Turned(x: -tilt);

    /// <summary>A rolled edge for the <see cref="Shell"/> of the same measures.</summary>
    public static Shape Hem(float radius, float degrees, float tilt, float thickness)
    {
        var (sine, cosine) = float.SinCosPi(degrees / 180);

        return Torus(radius * sine, thickness).At(0, radius * cosine, 0).Turned(x: -tilt);
    }

    /// <summary>A stripe round a sphere, between two angles from the pole.</summary>
    public static Shape Band(float radius, float top, float bottom, float tilt = 0) =>
        Lathe(Arc(radius, top, bottom, steps: 2)).Turned(x: -tilt);

    /// <summary>A teardrop that grows up from the origin: a lock of hair, a feather, a leaf, a horn.</summary>
    /// <param name="curl">How far its tip bends towards +z.</param>
    public static Shape Tuft(float width, float length, float depth, float curl = 0) =>
        Egg(width * 1.4f, length, depth * 1.4f)
            .Tapered(0.3f)
            .At(0, length * 0.4f, 0)
            .Warped(point => point + Vector3.UnitZ * curl * MathF.Pow(point.Y / length, 2));

    /// <summary>A flat ellipse that faces +z.</summary>
    public static Shape Oval(float width, float height) => Crescent(width, height, 360, 1);

    /// <summary>
    /// The bottom so many degrees of an <see cref="Oval"/>, filled for a share of the way to its centre.
    /// </summary>
    public static Shape Crescent(float width, float height, float degrees, float fill) =>
        Ring(PatternRadius * (1 - fill), PatternRadius, degrees)
            .Turned(x: 90)
            .Scaled(width / PatternRadius / 2, height / PatternRadius / 2, 1);

    public static Shape Star(float radius) => Extrude(0.05f, Outlines.Star(5, radius, radius / 2), bevel: radius / 8);

    public static Shape Torso(Color color) => Sphere(BodyRadius).Paint(color);

    public static Shape Trousers(Color color) => Shell(BodyRadius + 0.015f, 68, tilt: 180).Paint(color);

    public static Shape Bib(Color color) => Shell(BodyRadius + 0.02f, 46, tilt: -98).Paint(color);

    /// <summary>Open at the front, with lapels down to the belt.</summary>
    public static Shape Jacket(Color cloth, Color lapels) => Group(
        Lathe(Arc(BodyRadius + 0.018f, 25, 112, steps: 5), degrees: 310).Paint(cloth).Turned(y: 180),
        Lathe(Arc(BodyRadius + 0.03f, 25, 112, steps: 8), degrees: 13).Paint(lapels).Turned(y: 28).Mirrored().Fine());

    public static Shape Belt(Color color) => Group(
        Cylinder(BodyRadius + 0.012f, 0.085f).Paint(color).At(0, -0.13f, 0),
        Box(0.14f, 0.12f, 0.05f, round: 0.02f).Paint(Gold).Glossy().At(0, -0.13f, 0.37f).OnlyFrom(Detail.High));

    public static Shape Collar(Color color, float thickness = 0.08f) =>
        Torus(0.24f, thickness).Paint(color).At(0, 0.27f, 0);

    public static Shape Boot(Color color, Color trim) => Group(
        Box(0.25f, 0.2f, 0.37f, round: 0.1f).Paint(color).At(0, 0.11f, 0.05f),
        Group(
                Box(0.28f, 0.28f, 0.41f, round: 0.12f).Scaled(1, 0.32f, 1).At(0, 0.045f, 0.05f),
                Cylinder(0.13f, 0.07f, round: 0.03f).At(0, 0.21f, 0))
            .Paint(trim)
            .OnlyFrom(Detail.High));

    public static Shape Paw(Color color, Color toes) => Group(
        Egg(0.28f, 0.22f, 0.38f).Paint(color).At(0, 0.1f, 0.04f),
        Repeat(3, toe => Tuft(0.1f, 0.18f, 0.09f).Turned(x: 95).At(0, 0.06f, 0.14f).Turned(y: 26 * (toe - 1)))
            .Paint(toes)
            .OnlyFrom(Detail.High));

    private static (float Radius, float Y)[] Arc(float radius, float top, float bottom, int steps) =>
    [
        .. from step in Enumerable.Range(0, steps + 1)
           let angle = float.SinCosPi(float.Lerp(bottom, top, (float)step / steps) / 180)
           select (angle.SinPi * radius, angle.CosPi * radius),
    ];

    extension(Shape shape)
    {
        /// <summary>
        /// Sets it on a sphere with its +z outwards, so many degrees to the right of the front and up.
        /// </summary>
        public Shape Pinned(float right, float up, float radius = HeadRadius) =>
            shape.At(0, 0, radius).Turned(x: -up, y: right);

        /// <summary>
        /// Bends a flat picture onto the front of a sphere. Each layer lies just over the one before.
        /// </summary>
        public Shape Printed(int layer = 0, float radius = HeadRadius) => shape.Warped(point =>
            point with { Z = MathF.Sqrt(radius * radius - point.AsVector2().LengthSquared()) + Coat * (layer + 1) });

        /// <summary>Too small to be seen in a match.</summary>
        public Shape Fine() => shape.OnlyFrom(Detail.High);
    }
}
