/*
 * Assembles a dragon suit around a child's face, using shared tailoring helpers for the face,
 * torso and paws and local helpers for the dragon's own parts. Dress places the results of Spike,
 * Snout and Wing. Spike serves both the head and the tail, which keeps the ridge alike along the
 * back. Parts that come in pairs are modelled on the +X side and then mirrored.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>A scamp looking out of a dragon's jaws.</summary>
internal static class Ember
{
    private static readonly Color Scarlet = 0xf5463a;
    private static readonly Color Flame = 0xffa630;
    private static readonly Color Hair = 0x3a2436;

    /// <summary>
    /// The head spikes are moved out to 0.63 before they are turned, so they swing around the
    /// head's centre: -8, -36, -64 and -92 degrees, from the crown down the back. The hood's Shell
    /// and Hem share 131 and 96 so that the trim follows the opening.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Tan),
            Face.Brows(Hair, frown: 16, weight: 0.38f),
            Face.Grin(0.25f, tilt: 6),
            Shell(0.58f, 131, tilt: 96).Paint(Scarlet),
            Hem(0.56f, 131, 96, 0.045f).Paint(Flame).Fine(),
            Snout().Turned(x: -12).At(0, 0.42f, 0.38f),
            Face.ButtonEyes(50, 62, 0.64f),
            Tuft(0.17f, 0.54f, 0.17f, curl: -0.22f)
                .Paint(Flame, Cream)
                .At(0, 0.52f, 0)
                .Turned(x: -14, z: -38)
                .Mirrored(),
            Repeat(4, spike => Spike(0.24f).At(0, 0.63f, 0).Turned(x: -8 - 28 * spike))),
        Eyes = Face.Eyes(0xf08a1c),
        Body = Group(Torso(Scarlet), Bib(0xffd98a)),
        Tail = Group(
            Tuft(0.32f, 0.9f, 0.32f, curl: 0.36f).Paint(Scarlet).Turned(x: -108).At(0, -0.14f, -0.22f),
            Repeat(2, spike => Spike(0.16f).Turned(x: -10).At(0, 0.02f + 0.01f * spike, -0.52f - 0.22f * spike)),
            Wing().Turned(x: -18, y: 24).At(0.12f, 0.12f, -0.36f).Mirrored()),
        Sleeves = Scarlet,
        Cuffs = Flame,
        Hands = Scarlet,
        Legs = Scarlet,
        Foot = Paw(Scarlet, Cream).Scaled(1.1f),
        BodyBuild = new Vector3(1.06f, 1, 1),
    };

    /// <summary>
    /// The base radius is half the height, then X is narrowed to 0.6: a spike of 0.24 is 0.24 deep
    /// but about 0.14 wide.
    /// </summary>
    private static Shape Spike(float height) => Cone(height / 2, height).Scaled(0.6f, 1, 1).Paint(Flame, Gold);

    /// <summary>
    /// The cones are turned 180 degrees so the teeth point down from the upper jaw.
    /// </summary>
    private static Shape Snout() => Group(
        Box(0.54f, 0.22f, 0.46f, round: 0.11f).Paint(Scarlet),
        Egg(0.07f, 0.05f, 0.06f).Paint(Hair).At(0.11f, 0.06f, 0.195f).Mirrored().Fine(),
        Cone(0.05f, 0.12f).Paint(Snow).Glowing(0.4f).Turned(x: 180).Lined(4, x: 0.12f).At(0, -0.14f, 0.14f));

    /// <summary>
    /// The root is at the origin, so a turn made before the move pivots there. The two rods retrace
    /// the outline's first three points; change both together or the struts leave the membrane's
    /// edge.
    /// </summary>
    private static Shape Wing() => Group(
        Extrude(
                0.04f,
                [(0, 0), (0.4f, 0.4f), (0.82f, 0.12f), (0.6f, 0.08f), (0.56f, -0.14f), (0.38f, 0), (0.24f, -0.2f)])
            .Paint(Flame, Gold),
        Group(Rod(Vector3.Zero, new(0.4f, 0.4f, 0), 0.04f), Rod(new(0.4f, 0.4f, 0), new(0.82f, 0.12f, 0), 0.03f))
            .Paint(Scarlet)
            .Fine());
}
