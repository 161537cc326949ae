/*
 * Makes the pilot's costume from the shared face, torso, jacket and boot helpers, with the cap as
 * its one local shape. Dress models hair in separate pieces, so the shell, fringe, side locks and
 * ponytail can each be placed alone. Cap is made level around its own origin, and Dress then tips
 * it and seats it on the head.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>An ace in a cap and a flying jacket.</summary>
internal static class Juno
{
    private static readonly Color Orange = 0xff8624;
    private static readonly Color Blue = 0x3f9bff;
    private static readonly Color Navy = 0x34407a;
    private static readonly Color Hair = 0x6e3420;

    /// <summary>
    /// The backpack is 0.24 deep and centred at -0.42, so its rear face is at -0.54, where the star
    /// is placed; move one with the other. The belt is enlarged by 3 percent to stand clear of the
    /// clothes it crosses.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Fair),
            Face.Ears(Face.Fair),
            Face.Brows(Hair, frown: 8),
            Face.Grin(tilt: 7),
            Shell(0.54f, 98, tilt: 48).Paint(Hair),
            Face.Fringe(Hair, locks: 3, sweep: 38, from: 36).Turned(y: -8).Fine(),
            Tuft(0.14f, 0.42f, 0.1f, curl: -0.07f).Paint(Hair).Turned(z: 180).Pinned(62, 20, 0.52f).Mirrored(),
            Cap().Turned(x: -12, z: -6).At(0, 0.22f, -0.02f)),
        Eyes = Face.Eyes(0x2f9bea, hasLashes: true),
        Plume = Tuft(0.3f, 0.7f, 0.28f, curl: -0.2f).Paint(Hair).Turned(x: -118).At(0, 0.06f, -0.52f),
        Body = Group(
            Torso(Snow),
            Jacket(Blue, Gold),
            Trousers(Navy),
            Belt(Leather).Scaled(1.03f),
            Collar(Cream),
            Star(0.065f).Paint(Gold).Pinned(-52, 12, 0.385f).Fine(),
            Box(0.42f, 0.4f, 0.24f, round: 0.1f).Paint(Orange).At(0, 0.02f, -0.42f),
            Star(0.12f).Paint(Snow).At(0, 0.02f, -0.54f).Fine()),
        Sleeves = Blue,
        Cuffs = Cream,
        Hands = Face.Fair,
        Legs = Navy,
        Foot = Boot(Orange, Snow),
    };

    /// <summary>
    /// The peak is bent while still centred on the origin, so the drop depends on the distance from
    /// its middle: at its edge, X = 0.42, it falls 0.5 * 0.42 * 0.42, about 0.09. Bending after the
    /// turn and the move would act on shifted coordinates. The dome takes its colour from the last
    /// Paint.
    /// </summary>
    private static Shape Cap() => Group(
            Dome(0.55f).Scaled(0.98f, 0.92f, 1),
            Egg(0.84f, 0.1f, 0.7f).Warped(point => point.WithY(point.Y - 0.5f * point.X * point.X))
                .Paint(Blue)
                .Turned(x: 17)
                .At(0, 0.08f, 0.46f),
            Star(0.14f).Paint(Snow).Turned(x: -36).At(0, 0.3f, 0.45f),
            Sphere(0.06f).Paint(Snow).At(0, 0.51f, 0).Fine())
        .Paint(Orange);
}
