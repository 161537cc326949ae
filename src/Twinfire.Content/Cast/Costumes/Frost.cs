/*
 * Composes the penguin parka, its fur-lined hood and the fish carried on the back. Dress layers
 * the hood over a bare face, then adds a beak and button eyes to make the bird's head above the
 * child's own. Fish is built upright around its own origin, and Dress tilts it and hangs it behind
 * the body. Inner parts carry their own paint where they differ from the colour given to the whole
 * group.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>Wrapped up warm in a penguin parka, with lunch on his back.</summary>
internal static class Frost
{
    private static readonly Color Navy = 0x35509e;
    private static readonly Color Ice = 0x7fe0ff;
    private static readonly Color Beak = 0xff9d2b;
    private static readonly Color Berry = 0xf2506e;

    /// <summary>
    /// The fur is 14 puffs about 25.7 degrees apart on a circle of radius 0.44, moved out first and
    /// then turned about Z. The whole ring then tips by 7 degrees, matching the hood's tilt of 97,
    /// which is 7 past facing straight ahead. Change the tilt of Shell, Hem and ring together, or
    /// the fur leaves the rim.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(0xffdcc4),
            Face.Brows(0x6f8fd0, frown: -10),
            Face.Smile,
            Face.Fringe(Ice, locks: 3, sweep: 24, from: 40),
            Shell(0.6f, 130, tilt: 97).Paint(Navy),
            Hem(0.57f, 130, 97, 0.085f).Paint(Snow).Glowing(0.25f),
            Repeat(14, puff => Sphere(0.105f).At(0, 0.44f, 0.37f).Turned(z: puff * 360f / 14))
                .Turned(x: 7)
                .Paint(Snow)
                .Glowing(0.25f)
                .Glossy(0)
                .Fine(),
            Tuft(0.26f, 0.34f, 0.15f).Paint(Beak).Turned(x: 68).At(0, 0.54f, 0.32f),
            Face.ButtonEyes(56, 60, 0.63f)),
        Eyes = Face.Eyes(0x2f8ff0),
        Plume = Repeat(2, feather => Tuft(0.09f, 0.4f, 0.09f, curl: -0.1f).Turned(z: -48 - 30 * feather))
            .Paint(Gold)
            .At(0.38f, 0.43f, 0.02f)
            .Mirrored(),
        Body = Group(
            Torso(Navy),
            Bib(Snow),
            Collar(Berry, 0.085f),
            Box(0.13f, 0.28f, 0.05f, round: 0.025f).Paint(Berry).Turned(z: -8).Pinned(-26, 16, 0.39f).Fine(),
            Fish().Turned(z: 50).At(0, 0.04f, -0.42f)),
        Tail = Tuft(0.26f, 0.3f, 0.1f).Paint(Navy).Turned(x: -105).At(0, -0.26f, -0.24f),
        Sleeves = Navy,
        Cuffs = Snow,
        Hands = Berry,
        Legs = Navy,
        Foot = Paw(Beak, Beak).Scaled(1.15f, 0.8f, 1.15f),
        HeadBuild = new Vector3(1.04f, 0.94f, 0.98f),
        BodyBuild = new Vector3(1.2f, 1.1f, 1.1f),
    };

    /// <summary>
    /// The eye sits on the -Z side because the fish hangs behind the body and is seen from there.
    /// Its Ink is set on the part itself, while the final Paint colours the egg and the tail fin.
    /// </summary>
    private static Shape Fish() => Group(
            Egg(0.26f, 0.58f, 0.14f),
            Wedge(0.3f, 0.2f, 0.05f).At(0, -0.33f, 0),
            Sphere(0.028f).Paint(Ink).At(0.03f, 0.17f, -0.05f).Fine())
        .Paint(Ice)
        .Glossy();
}
