/*
 * Constructs the knight: a plumed, crowned helmet over a bare face, polished armour and a
 * two-coloured cape. Dress groups the helmet and the body separately and applies gloss to each as
 * a whole, so the face stays outside it. Crown is made around its own origin and then tilted into
 * place on the helmet. Cape already comes out facing backwards, so it goes into the Tail slot as
 * it is.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>A knight with a crown on her helmet and a royal cape.</summary>
internal static class Regal
{
    private static readonly Color Silver = 0xcdd6f2;
    private static readonly Color Mail = 0x7079a8;
    private static readonly Color Purple = 0x8b4be8;
    private static readonly Color Ruby = 0xff3f66;
    private static readonly Color Hair = 0xffdf7a;

    /// <summary>
    /// The helmet's Shell and Hem share 112 and 58, which keeps the gold edge on the rim. The side
    /// feathers shrink from 0.44 to 0.37 and 0.3 while fanning out at -24, -50 and -76 degrees.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Fair),
            Face.Brows(0xb9822a, frown: 9),
            Face.Smirk,
            Face.Fringe(Hair, locks: 4, sweep: 26, from: 40),
            Group(
                    Shell(0.57f, 112, tilt: 58).Paint(Silver),
                    Hem(0.565f, 112, 58, 0.035f).Paint(Gold).Fine(),
                    Tuft(0.26f, 0.46f, 0.1f, curl: -0.12f).Paint(Silver).Turned(z: 172).Pinned(66, 8, 0.55f).Mirrored(),
                    Repeat(3, feather => Tuft(0.12f, 0.44f - 0.07f * feather, 0.07f).Turned(z: -24 - 26 * feather))
                        .Paint(Snow)
                        .Turned(y: 25)
                        .At(0.54f, 0.06f, 0)
                        .Mirrored(),
                    Crown().Turned(x: -8).At(0, 0.42f, -0.03f))
                .Glossy()),
        Eyes = Face.Eyes(0x5a6cf0, hasLashes: true),
        Body = Group(
                Torso(Silver),
                Trousers(Mail),
                Belt(Purple),
                Star(0.1f).Paint(Gold).Pinned(0, 12, BodyRadius).Fine(),
                Dome(0.19f).Paint(Gold).Turned(z: -35).At(0.32f, 0.18f, 0).Mirrored(),
                Collar(Snow).Fine())
            .Glossy(),
        Tail = Cape(),
        Sleeves = Mail,
        Cuffs = Gold,
        Hands = Silver,
        Legs = Mail,
        Foot = Boot(Silver, Gold).Glossy(),
        BodyBuild = new Vector3(1.08f, 1, 0.92f),
    };

    /// <summary>
    /// Each point is a four-sided cone with a ball on top, leaned 14 degrees outwards, moved to
    /// radius 0.36 and then repeated six times around. The ruby is outside that inner group, so
    /// there is a single one at the front. The purple and ruby parts keep their own paint under the
    /// final gold.
    /// </summary>
    private static Shape Crown() => Group(
            Cone(0.34f, 0.18f, tip: 0.39f).At(0, 0.07f, 0),
            Egg(0.6f, 0.36f, 0.6f).Paint(Purple).At(0, 0.17f, 0),
            Group(Cone(0.15f, 0.26f, sides: 4).Scaled(1.3f, 1, 0.5f), Sphere(0.045f).At(0, 0.14f, 0).Fine())
                .Turned(x: 14)
                .At(0, 0.27f, 0.36f)
                .Around(6),
            Egg(0.12f, 0.15f, 0.08f).Paint(Ruby).Glowing(0.4f).At(0, 0.1f, 0.38f))
        .Paint(Gold);

    /// <summary>
    /// The cape is two half shells, since one surface has one colour. The ruby lining lies about
    /// 0.01 inside the purple and lists its profile from top to bottom, the reverse of the outer
    /// one, so that it faces inwards. The white hem, at radius 0.555, covers the gap between 0.55
    /// and 0.56. The final half turn moves the arc from front to back; keep the three sweeps at 170
    /// or the edges part.
    /// </summary>
    private static Shape Cape() => Group(
            Lathe([(0.56f, -0.46f), (0.47f, -0.05f), (0.38f, 0.2f), (0.24f, 0.32f)], degrees: 170).Paint(Purple),
            Lathe([(0.23f, 0.31f), (0.37f, 0.19f), (0.46f, -0.05f), (0.55f, -0.46f)], degrees: 170).Paint(Ruby),
            Torus(0.555f, 0.04f, degrees: 170).Paint(Snow).At(0, -0.46f, 0))
        .Turned(y: 180);
}
