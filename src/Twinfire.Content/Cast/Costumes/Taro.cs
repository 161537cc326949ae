/*
 * Wraps the ninja in overlapping cloth that leaves just the eye area of the face open. Dress forms
 * the hood from three shells, ties a band and topknot over them, and crosses the torso with a sash
 * and belt. Ribbon supplies the two loose ends of the headband, which go in the Plume slot behind
 * the head. The scroll is built upright and then slanted across the back.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>A slight ninja with a scroll of secrets.</summary>
internal static class Taro
{
    private static readonly Color Violet = 0x6548c9;
    private static readonly Color Night = 0x352a6e;
    private static readonly Color Red = 0xff4d5e;

    /// <summary>
    /// The head layers grow outwards, from 0.55, 0.56 and 0.565 for the shells to 0.585 for the
    /// band and 0.59 for its badge, so each later one shows over those it overlaps. The tie and the
    /// hair strands are both raised first and then turned by -18 degrees about the head's centre;
    /// give them equal turns or they separate. The strands spread at -32, 0 and 32 degrees. The
    /// scroll's gold rod is 0.82 long against 0.66 of paper, so it sticks out 0.08 at each end.
    /// </summary>
    public static Costume Dress() => new()
    {
        Head = Group(
            Face.Bare(Face.Fair),
            Face.Brows(Ink, frown: 20, weight: 0.42f).Turned(x: 2),
            Shell(0.55f, 128, tilt: 90).Paint(Violet),
            Shell(0.56f, 64, tilt: 12).Paint(Violet),
            Shell(0.565f, 62, tilt: -170).Paint(Night),
            Band(0.585f, 54, 70, tilt: 5).Paint(Red),
            Extrude(0.05f, Outlines.Star(4, 0.15f, 0.06f), bevel: 0.015f).Paint(Gold).Glossy().Pinned(0, 34, 0.59f),
            Cylinder(0.1f, 0.1f).Paint(Red).At(0, 0.57f, 0).Turned(x: -18),
            Repeat(3, strand => Tuft(0.17f, 0.4f, 0.17f, curl: -0.1f).Turned(z: 32 * (strand - 1)))
                .Paint(Ink)
                .At(0, 0.6f, 0)
                .Turned(x: -18)),
        Eyes = Face.Eyes(0xd9862b),
        Plume = Group(Ribbon(0.75f).Turned(x: -100, y: 40), Ribbon(0.62f).Turned(x: -112, y: -35)).At(0, 0.2f, -0.52f),
        Body = Group(
            Torso(Violet),
            Trousers(Night),
            Band(0.38f, 98, 120).Paint(Red),
            Band(0.372f, 84, 96).Paint(Snow).Turned(z: 48).Fine(),
            Collar(Night),
            Group(
                    Cylinder(0.11f, 0.66f).Paint(Cream),
                    Cylinder(0.12f, 0.16f).Paint(Red).Fine(),
                    Cylinder(0.05f, 0.82f).Paint(Gold))
                .Turned(z: 65)
                .At(0, 0, -0.45f)),
        Sleeves = Violet,
        Cuffs = Snow,
        Hands = Night,
        Legs = Violet,
        Foot = Boot(Night, Snow).Scaled(0.92f),
        HeadBuild = new Vector3(1.03f, 0.93f, 0.96f),
        BodyBuild = new Vector3(0.88f, 1, 0.8f),
    };

    /// <summary>
    /// The length is the one thing that varies; Dress uses 0.75 and 0.62 with different turns, so
    /// the two ends don't mirror each other.
    /// </summary>
    private static Shape Ribbon(float length) => Tuft(0.17f, length, 0.07f, curl: -0.16f).Paint(Red);
}
