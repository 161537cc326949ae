/*
 * Builds one hero's costume out of painted shapes. Heroes calls Dress afresh for each mesh or
 * portrait it makes, and Costume then squashes the head and body parts by HeadBuild and BodyBuild
 * and hangs them on the skeleton's joints. Shapes are therefore placed round the origin, before
 * that squashing, and not where they end up on the hero.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>The smallest hero, in a bee suit.</summary>
internal static class Zuzu
{
    private static readonly Color Honey = 0xffcf26;
    private static readonly Color Stripe = 0x43304a;
    private static readonly Color Hair = 0xb5532a;

    /// <summary>
    /// Plume and Tail are drawn for one side, turned and moved, and mirrored last; mirrored any
    /// earlier, both halves would turn the same way instead of opposite ways.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Fair),
            Face.Brows(Hair, frown: -14),
            Face.Smile,
            Face.Freckles(Hair),
            Face.Fringe(Hair, locks: 4, sweep: 0),
            Shell(0.57f, 130, tilt: 95).Paint(Honey),
            Hem(0.55f, 130, 95, 0.05f).Paint(Cream),
            Group(Band(0.582f, 90, 108, tilt: 95), Band(0.582f, 50, 68, tilt: 95)).Paint(Stripe),
            Flower().Pinned(48, 30, 0.6f).Fine()),
        Eyes = Face.Eyes(0x3cae5a, hasLashes: true),
        Plume = Group(
                Tuft(0.06f, 0.46f, 0.06f, curl: 0.16f).Paint(Stripe),
                Sphere(0.1f).Paint(Honey).Glowing(0.3f).At(0, 0.42f, 0.14f))
            .At(0, 0.52f, 0)
            .Turned(x: 8, z: -22)
            .Mirrored(),
        Body = Group(
            Torso(Honey),
            Group(Band(0.37f, 70, 90), Band(0.37f, 110, 130)).Paint(Stripe),
            Collar(Cream).Fine(),
            Group(
                    Sphere(0.25f).Paint(Honey),
                    Band(0.26f, 65, 100).Paint(Stripe),
                    Cone(0.08f, 0.22f).Paint(Stripe).At(0, 0.32f, 0))
                .Turned(x: -100)
                .At(0, -0.14f, -0.42f)),
        Tail = Group(Wing(0.78f).Turned(z: -66), Wing(0.54f).Turned(z: -104))
            .Turned(x: -15, y: 22)
            .At(0.05f, 0.16f, -0.4f)
            .Mirrored(),
        Sleeves = Stripe,
        Cuffs = Cream,
        Hands = Honey,
        Legs = Stripe,
        Foot = Boot(Honey, Cream).Scaled(0.9f),
        HeadBuild = new Vector3(1.06f, 0.9f, 0.96f),
        BodyBuild = new Vector3(0.95f, 0.96f, 0.92f),
    };

    /// <summary>
    /// Raised by half its length, so that the turns in Dress swing it about the origin: the centre
    /// of the 0.78 wing lies 0.39 from the pivot.
    /// </summary>
    private static Shape Wing(float length) =>
        Egg(length * 0.5f, length, 0.05f).Paint(0x8fdcff, Snow).Glowing(0.5f).Glossy().At(0, length / 2, 0);

    /// <summary>
    /// Laid out flat, thin along y, then tipped so that the thin side lies along z.
    /// </summary>
    private static Shape Flower() =>
        Group(Egg(0.11f, 0.05f, 0.13f).Paint(0xff7fb0).At(0, 0, 0.085f).Around(5), Sphere(0.05f).Paint(Snow))
            .Turned(x: 90);
}
