/*
 * Builds the robot's costume as a tree of primitive shapes, with no state beyond fixed colours and
 * one depth. Dress creates a new Costume on each call and fills its slots by nesting groups.
 * Unlike a costume with a drawn face, the features here are glowing pictures laid on a flat
 * screen, so Lit gives them a shared colour and depth. Lightning supplies the bolt used on both
 * the antenna and the chest.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>A cheerful robot with a screen for a face.</summary>
internal static class Bolt
{
    /// <summary>
    /// Depth at which the face pictures lie. The dark screen is 0.2 deep and centred at 0.36, so
    /// its front is at 0.46 and the pictures clear it by 0.005. Move this whenever the screen box
    /// moves, or they sink into it.
    /// </summary>
    private const float ScreenFront = 0.465f;

    private static readonly Color Teal = 0x2fd0d4;
    private static readonly Color Steel = 0x8f9ac2;
    private static readonly Color Dark = 0x434a75;
    private static readonly Color Glow = 0x8dfff0;

    /// <summary>
    /// The eye highlights use Lined rather than Mirrored, so both shift 0.02 the same way from the
    /// eye centres at 0.18 either side, and they sit another 0.005 forward to stay in front of the
    /// eyes.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
                Box(1.02f, 0.86f, 0.84f, round: 0.25f).Paint(Teal),
                Box(0.9f, 0.7f, 0.3f, round: 0.15f).Paint(Snow).At(0, -0.02f, 0.285f).Fine(),
                Box(0.8f, 0.6f, 0.2f, round: 0.1f).Paint(0x182347).At(0, -0.02f, 0.36f),
                Lit(Crescent(0.24f, 0.2f, 150, 0.36f).At(0, -0.13f, 0)),
                Oval(0.09f, 0.05f).Paint(0xff7fb0).Glowing().At(0.27f, -0.15f, ScreenFront).Mirrored().Fine(),
                Group(
                        Cylinder(0.2f, 0.14f, round: 0.04f).Paint(Gold),
                        Cone(0.11f, 0.14f, tip: 0.07f).Paint(Dark).At(0, 0.1f, 0))
                    .Turned(z: -90)
                    .At(0.54f, 0, 0)
                    .Mirrored(),
                Box(0.3f, 0.1f, 0.56f, round: 0.05f).Paint(Snow).At(0, 0.43f, 0),
                Box(0.44f, 0.05f, 0.04f).Paint(Dark).Lined(3, y: 0.11f).At(0, 0, -0.42f))
            .Glossy(0.8f),
        Eyes = Group(
            Lit(Oval(0.16f, 0.24f).At(0.18f, 0.05f, 0).Mirrored()),
            Oval(0.06f, 0.07f).Paint(Color.White).Glowing().Lined(2, x: 0.36f).At(0.02f, 0.1f, ScreenFront + 0.005f)),
        CrossedEyes = Lit(Face.Cross.At(0.18f, 0.04f, 0).Mirrored()),
        Plume = Group(Cylinder(0.03f, 0.24f).Paint(Dark).At(0, 0.54f, 0), Lightning().At(0, 0.8f, 0)),
        Body = Group(
                Box(0.56f, 0.46f, 0.54f, round: 0.14f).Tapered(1.25f).Paint(Teal).At(0, 0.06f, 0),
                Cylinder(0.27f, 0.2f, round: 0.06f).Paint(Dark).At(0, -0.22f, 0),
                Cylinder(0.15f, 0.2f).Paint(Dark).At(0, 0.32f, 0),
                Cylinder(0.15f, 0.06f).Paint(Dark).Turned(x: 90).At(0, 0.07f, 0.31f).Fine(),
                Lightning().Scaled(0.55f).At(0, 0.07f, 0.34f).Fine(),
                Sphere(0.15f).Paint(Gold).At(0.36f, 0.18f, 0).Mirrored(),
                Cylinder(0.12f, 0.42f, round: 0.04f).Paint(Gold).At(0.13f, 0.05f, -0.4f).Mirrored())
            .Glossy(0.8f),
        Sleeves = Steel,
        Cuffs = Dark,
        Hands = Snow,
        Legs = Steel,
        Foot = Boot(Teal, Dark).Scaled(1.1f),
        HeadBuild = Vector3.One,
    };

    /// <summary>
    /// Adds the screen depth to whatever offset the picture already has, so callers place pictures
    /// in X and Y and leave Z at 0.
    /// </summary>
    private static Shape Lit(Shape picture) => picture.Paint(Glow).Glowing().At(0, 0, ScreenFront);

    /// <summary>
    /// The outline is 0.44 tall and centred near the origin, so scaling keeps it in place: at 0.55
    /// the chest bolt is about 0.24 tall.
    /// </summary>
    private static Shape Lightning() =>
        Extrude(
                0.08f,
                [(-0.07f, -0.22f), (0.15f, 0.06f), (0.03f, 0.06f), (0.08f, 0.22f), (-0.14f, -0.05f), (-0.02f, -0.05f)])
            .Paint(Gold)
            .Glowing(0.6f);
}
