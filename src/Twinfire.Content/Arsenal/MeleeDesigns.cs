/*
 * Builds the swords and axes from flat outlines, drawn in x and y and given thickness along z,
 * plus a few solids. Sword and Axe add the parts held in the hand, lift the rest to the guard or
 * the head, and turn the whole by -90 degrees about y, which takes the edge from +x to +z. So a
 * part is drawn around the guard's or the head's middle, never around the hand. WeaponModels makes
 * the ids from the order of the two lists.
 */
using static Twinfire.Content.Arsenal.Paints;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Arsenal;

/// <summary>
/// Swords and axes, from the humblest to the grandest: held at the origin, rising along +y, edge to +z.
/// </summary>
internal static class MeleeDesigns
{
    /// <summary>
    /// The third blade is lopsided and so gives Plate its whole outline; the others go through
    /// Symmetric. In the last, the feathers are 0.46, 0.38 and 0.3 long and stand on their roots
    /// before they turn by -45, -73 and -101 degrees, which makes them fan out from one point.
    /// </summary>
    public static IReadOnlyList<Shape> Swords { get; } =
    [
        Sword(Red, Wood, 0.4f, Blade(0.1f, 0.95f).Paint(0xe8b06c)),
        Sword(Blue, Gold, 0.48f, Blade(0.115f, 1.15f).Paint(Steel, Ivory), Groove(0.7f).Paint(Blue)),
        Sword(
            Red,
            Gold,
            0.4f,
            Plate((-0.08f, 0), (0.09f, 0), (0.2f, 0.7f), (0.14f, 1.05f), (-0.2f, 1.32f), (-0.1f, 0.9f), (-0.03f, 0.6f))
                .Paint(Teal, Ivory),
            Jewel(Red)),
        Sword(
            Charcoal,
            Blue,
            0.62f,
            Blade(0.16f, 1.38f).Paint(Blue, Ice).Glowing(0.35f),
            Spike(0.42f).Turned(z: -28).At(0.26f, 0.2f, 0).Mirrored().Paint(Ice),
            Groove(0.85f).Paint(Ivory).Glowing(),
            Jewel(Ivory)),
        Sword(
            Charcoal,
            Charcoal,
            0.66f,
            Symmetric(
                (0.11f, 0), (0.23f, 0.34f), (0.13f, 0.4f), (0.23f, 0.74f), (0.12f, 0.8f), (0.18f, 1.12f), (0, 1.5f))
                .Paint(Red, Flame)
                .Glowing(0.6f),
            Spike(0.36f).Turned(z: -40).At(0.4f, 0.14f, 0).Mirrored().Paint(Gold),
            Jewel(Flame)),
        Sword(
            Violet,
            Gold,
            0.5f,
            Symmetric((0.13f, 0), (0.13f, 0.22f), (0.24f, 0.34f), (0.17f, 0.46f), (0.22f, 1.28f), (0, 1.65f))
                .Paint(Violet, Ivory)
                .Glowing(0.35f),
            Groove(1.15f).Paint(Gold).Glowing(),
            Repeat(3, feather => Spike(0.46f - 0.08f * feather).Standing().Turned(z: -45 - 28 * feather))
                .At(0.16f, 0, 0)
                .Mirrored()
                .Paint(Gold),
            Extrude(0.2f, Outlines.Star(5, 0.2f, 0.1f), 0.04f).Paint(Pink).Glowing(0.8f)),
    ];

    /// <summary>
    /// Mirrored makes a head two-edged; the one-edged heads with a Bit carry a Pick at the back
    /// instead. In the last axe the smaller gold bit is stretched to 0.09 * 1.6 = 0.144 thick, or
    /// it would vanish inside the larger one.
    /// </summary>
    public static IReadOnlyList<Shape> Axes { get; } =
    [
        Axe(Wood, Charcoal, 0.8f, Plate((0, -0.1f), (0.38f, -0.2f), (0.42f, 0), (0.38f, 0.2f), (0, 0.1f)).Paint(Steel)),
        Axe(Gold, Red, 0.92f, Bit(0.9f).Paint(Red, Ivory, Vector3.UnitX), Pick(0.3f).Paint(Red)),
        Axe(Wood, Gold, 1, Bit(0.95f).Paint(Steel, Ivory, Vector3.UnitX).Mirrored(), Jewel(Green)),
        Axe(
            Charcoal,
            Teal,
            1.05f,
            Bit(1.35f).Paint(Teal, Lime, Vector3.UnitX).Glowing(0.3f),
            Pick(0.45f).Paint(Ivory),
            Spike(0.36f).At(0, 0.3f, 0).Paint(Ivory),
            Jewel(Lime)),
        Axe(
            Charcoal,
            Charcoal,
            1.1f,
            Bit(1.25f).Paint(Red, Flame, Vector3.UnitX).Glowing(0.6f).Mirrored(),
            Spike(0.5f).At(0, 0.36f, 0).Paint(Gold),
            Jewel(Flame)),
        Axe(
            Ivory,
            Gold,
            1.18f,
            Bit(1.5f).Paint(Violet, Ice, Vector3.UnitX).Glowing(0.4f).Mirrored(),
            Bit(0.85f).Scaled(1, 1, 1.6f).Paint(Gold).Mirrored(),
            Spike(0.6f).At(0, 0.42f, 0).Paint(Gold),
            Extrude(0.3f, Outlines.Star(4, 0.24f, 0.1f), 0.04f).Paint(Pink).Glowing(0.8f)),
    ];

    // The parts are drawn face on, edges to the sides, with the guard or the head's middle at the origin.
    private static Shape Sword(Color grip, Color guard, float guardWidth, params Shape[] parts) => Group(
        Cylinder(0.055f, 0.34f).Paint(grip),
        Sphere(0.09f).At(0, -0.2f, 0).Paint(guard),
        Group([Box(guardWidth, 0.11f, 0.15f, 0.05f).Paint(guard), .. parts]).Glossy().At(0, 0.2f, 0)).Turned(y: -90);

    /// <summary>
    /// The haft runs from 0.25 below the hand up to the head's middle: for a length of 0.8 it is
    /// 1.05 long and centred on 0.275.
    /// </summary>
    private static Shape Axe(Color haft, Color socket, float length, params Shape[] parts) => Group(
        Cylinder(0.055f, length + 0.25f).At(0, (length - 0.25f) / 2, 0).Paint(haft),
        Cylinder(0.07f, 0.28f).Paint(socket),
        Sphere(0.09f).At(0, -0.26f, 0).Paint(socket),
        Group([Box(0.2f, 0.32f, 0.17f, 0.05f).Paint(socket), .. parts]).Glossy().At(0, length, 0)).Turned(y: -90);

    /// <summary>
    /// The outlines given to it run anticlockwise, seen with +x to the right and +y up; keep to
    /// that in new ones.
    /// </summary>
    private static Shape Plate(params (float X, float Y)[] outline) => Extrude(0.09f, outline, bevel: 0.04f);

    /// <summary>A plate from the right half of its outline, which ends at the point.</summary>
    private static Shape Symmetric(params (float X, float Y)[] half) =>
        Plate([.. half, .. half[..^1].Reverse().Select(corner => (-corner.X, corner.Y))]);

    /// <summary>
    /// Blade(0.1, 0.95) has its foot at 0.085, its shoulder at (0.1, 0.77) and its point at 0.95.
    /// The length must be more than 1.8 half-widths, or the shoulder drops below the guard.
    /// </summary>
    private static Shape Blade(float halfWidth, float length) =>
        Symmetric((0.85f * halfWidth, 0), (halfWidth, length - 1.8f * halfWidth), (0, length));

    /// <summary>
    /// Only width and height follow the size, so every bit is 0.09 thick unless scaled again. The
    /// back lies on x = 0, where a mirrored twin meets it inside the socket.
    /// </summary>
    private static Shape Bit(float size) => Plate(
        (0, -0.09f), (0.16f, -0.11f), (0.3f, -0.34f), (0.44f, -0.19f), (0.49f, 0),
        (0.44f, 0.19f), (0.3f, 0.34f), (0.16f, 0.11f), (0, 0.09f)).Scaled(size, size, 1);

    /// <summary>
    /// At 0.105 deep it goes right through a 0.09 plate and shows on both faces. It starts at 0.08,
    /// just above the guard.
    /// </summary>
    private static Shape Groove(float length) => Box(0.05f, length, 0.105f).At(0, 0.08f + length / 2, 0);

    private static Shape Spike(float length) => Cone(0.075f, length, sides: 4);

    /// <summary>
    /// It stands on its root, then tips over towards -x, away from the edge. The root at -0.08 is
    /// hidden in the socket, which reaches to -0.1.
    /// </summary>
    private static Shape Pick(float length) => Spike(length).Standing().Turned(z: 90).At(-0.08f, 0, 0);

    /// <summary>
    /// Deeper than the guard (0.15) and the socket (0.17), so a single egg shows on both sides.
    /// </summary>
    private static Shape Jewel(Color color) => Egg(0.15f, 0.18f, 0.26f).Paint(color).Glowing(0.7f);
}
