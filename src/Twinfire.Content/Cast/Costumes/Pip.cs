/*
 * Shapes the chef from shared face and clothing helpers plus three local props: moustache, hat and
 * frying pan. Dress pins a half moustache beside the nose and mirrors it, seats the hat at a slant
 * and slings the pan across the back. Toque and Pan are each built square to the axes, so their
 * parts line up before Dress tilts the finished prop.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>A round chef who never leaves his pan behind.</summary>
internal static class Pip
{
    private static readonly Color Red = 0xf2434f;
    private static readonly Color Iron = 0x45425f;
    private static readonly Color Hair = 0x3d2a2e;

    /// <summary>
    /// The buttons are pinned at heights of 16 and -1 degrees on one side, then mirrored, which
    /// makes two rows of two.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Fair),
            Face.Ears(Face.Fair),
            Face.Brows(Hair, frown: -12, weight: 0.42f),
            Face.Grin(0.2f).Turned(x: 5),
            Egg(0.15f, 0.13f, 0.14f).Paint(0xffa08a).Glowing(0.3f).Pinned(0, -13, 0.52f),
            Moustache().Pinned(3, -22, 0.52f).Mirrored(),
            Shell(0.54f, 88, tilt: 66).Paint(Hair),
            Toque().Turned(x: -14, z: -7).At(0.02f, 0.3f, -0.06f)),
        Eyes = Face.Eyes(0x9a5a2a),
        Body = Group(
            Torso(Snow),
            Trousers(Iron),
            Band(0.375f, 100, 116).Paint(Red),
            Collar(Red, 0.06f),
            Tuft(0.1f, 0.2f, 0.05f).Paint(Red).Turned(z: 150).Pinned(0, 36, 0.39f).Mirrored().Fine(),
            Repeat(2, row => Sphere(0.028f).Paint(Gold).Pinned(20, 16 - 17 * row, BodyRadius)).Mirrored().Fine(),
            Pan().Turned(z: 35).At(0, 0, -0.42f)),
        Sleeves = Snow,
        Cuffs = Red,
        Hands = Face.Fair,
        Legs = Iron,
        Foot = Boot(Red, Cream),
        HeadBuild = new Vector3(1.1f, 0.92f, 1),
        BodyBuild = new Vector3(1.22f, 1.04f, 1.12f),
    };

    /// <summary>
    /// The three turns must stay in this order. The first spins the tuft about its own length and
    /// so chooses which way the curl bends, the second lays it outwards and slightly down, and the
    /// third swings the outer end back around the cheek.
    /// </summary>
    private static Shape Moustache() =>
        Tuft(0.11f, 0.34f, 0.1f, curl: 0.17f).Paint(Hair).Turned(y: -90).Turned(z: -112).Turned(y: 14);

    /// <summary>
    /// Six puffs circle at radius 0.28, which puts neighbours 0.28 apart; with radius 0.24 they
    /// overlap into a ring, and the larger sphere fills the middle. Together they cover the open
    /// top of the lathed side. The red band's last point, 0.41, tucks inside the side wall, which
    /// is about 0.42 there.
    /// </summary>
    private static Shape Toque() => Group(
            Lathe([(0.43f, -0.04f), (0.39f, 0.34f)]),
            Lathe([(0.45f, -0.04f), (0.44f, 0.06f), (0.41f, 0.06f)]).Paint(Red),
            Sphere(0.24f).At(0, 0.42f, 0.28f).Around(6),
            Sphere(0.3f).At(0, 0.48f, 0))
        .Paint(Snow)
        .Glowing(0.2f)
        .Glossy(0.1f);

    /// <summary>
    /// The pan opens towards -Z, away from the wearer's back. The egg white is a flat picture
    /// facing +Z, so it is turned 180 degrees to be seen from behind.
    /// </summary>
    private static Shape Pan() => Group(
        Cone(0.24f, 0.08f, tip: 0.29f).Paint(Iron).Glossy().Turned(x: -90),
        Box(0.07f, 0.4f, 0.05f).Paint(Leather).At(0, 0.44f, -0.02f),
        Oval(0.32f, 0.27f).Paint(Snow).Turned(y: 180).At(0, 0, -0.05f),
        Egg(0.14f, 0.14f, 0.07f).Paint(Gold).At(0.02f, 0, -0.05f).Fine());
}
