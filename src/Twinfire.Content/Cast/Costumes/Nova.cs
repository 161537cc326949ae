/*
 * Models an astronaut with an open helmet, an antenna and a pair of burning jets. Dress nests the
 * helmet pieces in one group so that they share a gloss apart from the face and hair. The chest
 * panel is likewise built flat around its own origin and then pinned to the torso as a unit. Jet
 * makes one thruster, which Dress moves to the side and mirrors.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>An astronaut with her jets lit.</summary>
internal static class Nova
{
    private static readonly Color Coral = 0xff6a3d;
    private static readonly Color Sky = 0x4fb8ff;
    private static readonly Color Steel = 0x7d86b0;
    private static readonly Color Hair = 0xff6fc0;

    /// <summary>
    /// The helmet stripe starts as a ring around Y. Turning about Z lays its axis along X, and
    /// turning about Y then points the axis along Z, so the stripe runs from ear to ear over the
    /// top. In the other order the Y turn would do nothing and the stripe would cross the face. The
    /// earpiece discs sit at 0.075, just above the cylinder's half height of 0.07, so they are not
    /// buried.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Brown),
            Face.Brows(0x4a2038, frown: -3),
            Face.Grin(0.19f),
            Shell(0.535f, 128, tilt: 92).Paint(Hair).Fine(),
            Face.Fringe(Hair, locks: 4, sweep: -28, from: 41),
            Group(
                    Shell(0.63f, 130, tilt: 93).Paint(Snow),
                    Hem(0.61f, 130, 93, 0.055f).Paint(Coral),
                    Band(0.645f, 80, 100).Paint(Sky).Turned(z: 90).Turned(y: 90),
                    Star(0.2f).Paint(Coral).Pinned(180, 25, 0.615f),
                    Group(
                            Cylinder(0.2f, 0.14f, round: 0.04f).Paint(Coral),
                            Disc(0.11f).Paint(Sky).Glowing().At(0, 0.075f, 0))
                        .Turned(z: -90)
                        .At(0.63f, 0, 0)
                        .Mirrored())
                .Glossy()),
        Eyes = Face.Eyes(0x9a62f0, hasLashes: true),
        Plume = Group(Cylinder(0.02f, 0.5f).Paint(Steel), Star(0.13f).Paint(Gold).Glowing(0.6f).At(0, 0.3f, 0))
            .Turned(z: -8)
            .At(0.68f, 0.4f, 0),
        Body = Group(
            Torso(Snow),
            Band(0.375f, 104, 120).Paint(Coral),
            Collar(Steel, 0.07f).Fine(),
            Group(
                    Box(0.3f, 0.18f, 0.08f, round: 0.035f).Paint(Steel),
                    Sphere(0.03f).Paint(Coral, Sky, along: Vector3.UnitX).Glowing().Lined(3, x: 0.08f).At(0, 0, 0.04f))
                .Pinned(0, 8, 0.35f)
                .Fine(),
            Jet().At(0.19f, 0, -0.47f).Mirrored()),
        Sleeves = Snow,
        Cuffs = Steel,
        Hands = Coral,
        Legs = Snow,
        Foot = Boot(Coral, Steel).Scaled(1.15f),
        HeadBuild = new Vector3(1, 0.94f, 0.96f),
        BodyBuild = new Vector3(1.06f, 1, 0.96f),
    };

    /// <summary>
    /// The flame is turned 180 degrees to taper downwards below the nozzle. The tank's radius is
    /// 0.16 and Dress centres it at 0.19, leaving a gap of 0.06 between the mirrored pair; a wider
    /// tank needs a wider offset.
    /// </summary>
    private static Shape Jet() => Group(
        Capsule(0.16f, 0.56f).Paint(Sky).Glossy(),
        Cone(0.14f, 0.12f, tip: 0.09f).Paint(Steel).At(0, -0.29f, 0),
        Cone(0.1f, 0.24f).Paint(Gold, Coral).Glowing().Turned(x: 180).At(0, -0.46f, 0));
}
