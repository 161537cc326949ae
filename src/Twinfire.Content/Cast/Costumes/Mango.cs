/*
 * Puts together the pirate, whose head carries most of the detail: eye patch, strap, earring,
 * bandana and hat. Dress stacks these over a shared face and adds a jacket over a striped shirt.
 * Hat builds the folded brim from one half outline and calls Skull for the badge. Several head
 * parts are left unmirrored on purpose of the design's asymmetry, so sides matter when moving
 * them.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>A pirate captain under a very large hat.</summary>
internal static class Mango
{
    private static readonly Color Crimson = 0xd92f4b;
    private static readonly Color Tar = 0x3a3260;
    private static readonly Color Hair = 0xff9a2e;

    /// <summary>
    /// The patch covers the -X eye, so Eyes asks for a single eye on the other side; swapping one
    /// means swapping the other. The strap turns about Z and then X, and the order of these two
    /// turns affects where it ends up. The coat tails turn by -150 degrees, which points them down
    /// and slightly back.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Tan),
            Face.Ears(Face.Tan),
            Face.Brows(0xb85718, frown: 13),
            Face.Grin(0.24f, tilt: -10),
            Oval(0.24f, 0.24f).Paint(Ink).At(-0.185f, -0.02f, 0).Printed(4),
            Band(0.52f, 75, 79).Paint(Ink).Turned(z: 48).Turned(x: -6).Fine(),
            Torus(0.07f, 0.02f).Paint(Gold).Glossy().Turned(x: 90).At(0.54f, -0.23f, 0.08f).Fine(),
            Shell(0.545f, 98, tilt: 56).Paint(Hair),
            Tuft(0.26f, 0.56f, 0.26f, curl: 0.12f).Paint(Hair).Turned(z: 186).Pinned(118, -4, 0.46f).Mirrored(),
            Face.Fringe(Hair, locks: 2, sweep: 40, from: 31).Turned(y: 38).Fine(),
            Band(0.56f, 46, 64, tilt: 4).Paint(Crimson),
            Hat().Turned(x: -14, z: 6).At(0, 0.3f, -0.05f)),
        Eyes = Face.Eye(1, 0x1fae8e, hasLashes: true),
        Plume = Tuft(0.22f, 0.66f, 0.1f, curl: -0.25f)
            .Paint(0x2fd0d4, Snow)
            .Turned(x: -20, z: -30)
            .At(0.28f, 0.58f, -0.2f),
        Body = Group(
            Torso(Snow),
            Group(Band(0.366f, 60, 70), Band(0.366f, 82, 92)).Paint(0x3f9bff).Fine(),
            Jacket(Crimson, Gold),
            Trousers(Tar),
            Belt(Leather).Scaled(1.03f),
            Egg(0.26f, 0.11f, 0.24f).Paint(Gold).Turned(z: -20).At(0.32f, 0.27f, 0).Mirrored()),
        Tail = Tuft(0.3f, 0.46f, 0.1f).Paint(Crimson).Turned(x: -150, z: -14).At(0.14f, -0.1f, -0.3f).Mirrored(),
        Sleeves = Crimson,
        Cuffs = Gold,
        Hands = Face.Tan,
        Legs = Tar,
        Foot = Boot(Leather, Gold),
    };

    /// <summary>
    /// Holds the +X half of the brim, from the bottom edge round to the top, without the two points
    /// on the centre line. The full outline goes up this half, through (0, 0.57), then down the
    /// negated half in reverse order. Without the reversal the edge would jump from the top to
    /// (-0.4, 0) and cross itself. The result is 14 points, with neither centre point repeated.
    /// </summary>
    private static Shape Hat()
    {
        (float X, float Y)[] half =
            [(0.4f, 0), (0.8f, 0.02f), (0.78f, 0.14f), (0.6f, 0.22f), (0.46f, 0.38f), (0.26f, 0.52f)];
        (float X, float Y)[] brim =
            [(0, 0.06f), .. half, (0, 0.57f), .. half.Reverse().Select(each => (-each.X, each.Y))];

        // The gold copy is thinner but 5 percent wider and 9 percent taller, so it shows as an
        // edging around the dark brim. Both are bent as one group, before being tilted and moved,
        // so they stay together: at X = 0.8 the brim sweeps back by 0.25 * 0.8 = 0.2. The skull
        // has the brim's -10 degree tilt so that it lies along it.
        return Group(
            Dome(0.5f).Scaled(1, 0.8f, 1).Paint(Tar),
            Group(
                    Extrude(0.12f, brim, bevel: 0.03f).Paint(Tar),
                    Extrude(0.06f, brim).Paint(Gold).Scaled(1.05f, 1.09f, 1))
                .Warped(point => point with { Z = point.Z - 0.25f * MathF.Abs(point.X) })
                .Turned(x: -10)
                .At(0, 0, 0.46f),
            Skull().Turned(x: -10).At(0, 0.3f, 0.47f));
    }

    /// <summary>
    /// One capsule turned 62 degrees and mirrored across the middle gives the crossed bones, set
    /// back at -0.025 so the skull overlaps them.
    /// </summary>
    private static Shape Skull() => Group(
            Egg(0.23f, 0.2f, 0.08f),
            Box(0.12f, 0.09f, 0.05f, round: 0.02f).At(0, -0.1f, 0).Fine(),
            Egg(0.055f, 0.065f, 0.03f).Paint(Ink).At(0.048f, -0.005f, 0.032f).Mirrored().Fine(),
            Capsule(0.025f, 0.44f).Turned(z: 62).At(0, -0.04f, -0.025f).Mirrored().Fine())
        .Paint(Snow);
}
