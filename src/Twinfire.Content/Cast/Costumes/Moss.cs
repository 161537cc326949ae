/*
 * Creates the ranger, whose beard takes the place of the usual mouth helper. Dress sets the beard
 * between the hair shell and the fringe, tips the hat over them and straps a pack and bedroll
 * behind. Beard and Hat paint their special parts first and give the rest a common colour at the
 * end. Leaf makes the two hat leaves, which go in the Plume slot and so are placed separately from
 * the hat.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>A burly forest ranger, mostly beard.</summary>
internal static class Moss
{
    private static readonly Color Forest = 0x3f8f4a;
    private static readonly Color Felt = 0xc9954f;
    private static readonly Color Ginger = 0xb8501f;
    private static readonly Color Bark = 0x5a4030;

    /// <summary>
    /// The pack's top is at 0.21, and the bedroll of radius 0.13 rests across it at 0.24, turned to
    /// lie along X. The cream straps have radius 0.14, so they stand 0.01 proud of the roll.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Fair),
            Face.Ears(Face.Fair),
            Face.Brows(Ginger.Darker(0.2f), frown: -4, weight: 0.55f),
            Egg(0.17f, 0.13f, 0.14f).Paint(0xf0906c).Glowing(0.3f).Pinned(0, -15, 0.53f),
            Shell(0.54f, 92, tilt: 60).Paint(Ginger),
            Beard(),
            Face.Fringe(Ginger, locks: 3, sweep: -35, from: 38).Fine(),
            Hat().Turned(x: -13, z: 4).At(0, 0.28f, -0.05f)),
        Eyes = Face.Eyes(0x4a9a3c),
        Plume = Group(Leaf(0.5f).Turned(z: -22), Leaf(0.36f).Turned(z: -58)).Turned(x: -25).At(0.36f, 0.42f, -0.05f),
        Body = Group(
            Torso(Forest),
            Trousers(Bark),
            Belt(Leather),
            Star(0.07f).Paint(Gold).Glossy().Pinned(-42, 8, BodyRadius).Fine(),
            Box(0.48f, 0.46f, 0.28f, round: 0.1f).Paint(Leather).At(0, -0.02f, -0.42f),
            Cylinder(0.13f, 0.7f, round: 0.05f).Paint(0xe8504f).Turned(z: 90).At(0, 0.24f, -0.52f),
            Cylinder(0.14f, 0.05f).Paint(Cream).Turned(z: 90).At(0.2f, 0.24f, -0.52f).Mirrored().Fine()),
        Sleeves = Forest,
        Cuffs = Felt,
        Hands = Face.Fair,
        Legs = Bark,
        Foot = Boot(Leather, Felt).Scaled(1.1f),
        BodyBuild = new Vector3(1.16f, 1.02f, 1),
    };

    /// <summary>
    /// The mouth belongs to the beard because it has to lie in front of it: the large egg reaches
    /// forward to 0.26 + 0.21 = 0.47, and the crescent is at 0.485. The mirrored tufts form the
    /// moustache.
    /// </summary>
    private static Shape Beard() => Group(
            Egg(0.62f, 0.42f, 0.42f).At(0, -0.42f, 0.26f),
            Egg(0.26f, 0.42f, 0.34f).Turned(z: -28).At(0.35f, -0.29f, 0.2f).Mirrored(),
            Tuft(0.13f, 0.3f, 0.12f).Paint(0xe0772f).Turned(z: -104).At(0.02f, -0.22f, 0.48f).Mirrored(),
            Crescent(0.17f, 0.16f, 180, 1).Paint(0x6b1f35).At(0, -0.29f, 0.485f).Fine())
        .Paint(Ginger)
        .Glossy(0.1f);

    /// <summary>
    /// Lathe profiles are pairs of radius and height. The crown closes by ending at radius 0. At
    /// height 0.15 its radius is about 0.43, so the ribbon's last point, 0.42, lies inside the felt
    /// and hides the ribbon's upper edge.
    /// </summary>
    private static Shape Hat() => Group(
            Cylinder(0.69f, 0.06f, round: 0.03f),
            Lathe([(0.46f, 0), (0.42f, 0.2f), (0.33f, 0.36f), (0.2f, 0.45f), (0, 0.48f)]),
            Lathe([(0.475f, 0.02f), (0.45f, 0.15f), (0.42f, 0.15f)]).Paint(Forest))
        .Paint(Felt)
        .Glossy(0.1f);

    /// <summary>
    /// Width is 0.42 of the length, so the leaves of 0.5 and 0.36 keep the same proportions.
    /// </summary>
    private static Shape Leaf(float length) => Tuft(length * 0.42f, length, 0.05f).Paint(Forest, 0xa6ec55);
}
