/*
 * Dresses a child as a bird, with the hood carrying beak, button eyes and crest above the real
 * face. Dress puts the same Fan helper to work as the small wings on the hood and as the tail,
 * varying the feather count, length and tip colour. Green runs through the hood, torso, sleeves
 * and feather bases, so the pieces read as one suit.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>A child in the hood of a bright bird.</summary>
internal static class Kiwi
{
    private static readonly Color Green = 0x22c98a;
    private static readonly Color Lime = 0xdcf56a;
    private static readonly Color Pink = 0xff5a8a;
    private static readonly Color Beak = 0xffa726;
    private static readonly Color Hair = 0x38243a;

    /// <summary>
    /// The three crest feathers shrink from 0.56 to 0.5 and 0.44 and turn by 4, -20 and -44
    /// degrees. They are raised before turning, so their roots travel back over the hood instead of
    /// sharing one point.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Bronze),
            Face.Brows(Hair, frown: -8),
            Face.Grin(0.25f),
            Face.Fringe(Hair, locks: 3, sweep: 0, from: 40),
            Shell(0.58f, 131, tilt: 96).Paint(Green),
            Hem(0.56f, 131, 96, 0.05f).Paint(Lime),
            Tuft(0.3f, 0.62f, 0.2f, curl: 0.16f).Paint(Beak).Glossy(0.7f).Turned(x: 68).At(0, 0.42f, 0.38f),
            Face.ButtonEyes(42, 52, 0.57f),
            Fan(2, 0.34f, Lime).Turned(z: -80).At(0.52f, -0.1f, -0.05f).Mirrored()),
        Eyes = Face.Eyes(0x8a5a22),
        Plume = Repeat(3, feather => Tuft(0.17f, 0.56f - 0.06f * feather, 0.2f, curl: -0.18f)
            .Paint(Pink, Gold)
            .At(0, 0.52f, 0)
            .Turned(x: 4 - 24 * feather)),
        Body = Group(Torso(Green), Bib(Lime), Collar(Pink, 0.06f).Fine()),
        Tail = Fan(3, 0.66f, Pink).Turned(x: -42).At(0, -0.16f, -0.28f),
        Sleeves = Green,
        Cuffs = Lime,
        Hands = Face.Bronze,
        Legs = Beak,
        Foot = Paw(Beak, Beak),
        BodyBuild = new Vector3(0.98f, 0.98f, 0.95f),
    };

    /// <summary>
    /// Spreads the feathers 32 degrees apart, centred on upright: three give -32, 0 and 32, two
    /// give -16 and 16. The 2f matters, since integer division would turn two feathers into 0 and
    /// 32. Width follows length, but thickness stays at 0.09.
    /// </summary>
    private static Shape Fan(int feathers, float length, Color tips) => Repeat(feathers, feather =>
        Tuft(length * 0.36f, length, 0.09f).Paint(Green, tips).Turned(z: 32 * (feather - (feathers - 1) / 2f)));
}
