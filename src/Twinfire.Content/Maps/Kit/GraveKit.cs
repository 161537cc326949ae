/*
 * Composes graveyard props from simple solids, sharing three fixed colours and no other state.
 * Parts with a colour of their own are painted before their group is, so these methods depend on
 * Paint leaving already painted parts alone. Props that fill a plot take their size and dice from
 * it, and the rows among them are spaced by RockKit.Along. Faces look towards negative z, which
 * matters when a prop is turned.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>Things for haunted places.</summary>
internal static class GraveKit
{
    private static readonly Color Stone = 0xb4b0d4;
    private static readonly Color Bone = 0xfff6e0;
    private static readonly Color Hollow = 0x4a3a5c;

    /// <summary>
    /// The headstone's parts share one group so that block, rounded top and inscription lean
    /// together, while the plinth and the candle stay upright.
    /// </summary>
    public static Shape Grave(Random dice) => Group(
        Box(1.6f, 0.35f, 1.3f, round: 0.08f).Standing().Paint(Stone.Darker(0.18f)),
        Group(
            Box(1.25f, 0.9f, 0.55f).At(0, 0.7f, 0),
            Cylinder(0.625f, 0.54f).Turned(x: 90).At(0, 1.15f, 0),
            Box(0.7f, 0.1f, 0.6f).Lined(3, y: 0.24f).Paint(Stone.Darker(0.35f)).At(0, 1.05f, 0))
            .Paint(Stone)
            .Turned(x: dice.Between(0, 10), z: dice.Between(-7, 7)),
        Cylinder(0.09f, 0.3f).Paint(Bone).At(0.55f, 0.5f, -0.48f),
        Egg(0.14f, 0.24f, 0.14f).Paint(0xffd84c).Glowing().At(0.55f, 0.76f, -0.48f));

    public static Shape Pumpkin(Random dice)
    {
        // The last mouth point, (0, 0.6), dips below the corners at 0.7 and turns the outline into
        // a grin. The face stays unpainted here and gets its glowing colour below.
        var face = Group(
            Wedge(0.32f, 0.28f, 0.3f).At(0.3f, 0.95f, -0.66f).Mirrored(),
            Extrude(0.3f, [(-0.45f, 0.7f), (-0.25f, 0.46f), (0.25f, 0.46f), (0.45f, 0.7f), (0, 0.6f)]).At(0, 0, -0.7f));

        // One egg is moved off centre before Around copies it, which makes seven overlapping
        // lobes; turning it first would give no ring.
        return Group(
            Egg(1.1f, 1.35f, 1.2f).At(0, 0.66f, 0.28f).Around(7).Paint(0xe8641e, 0xffa43c).Glossy(0.2f),
            Cone(0.16f, 0.45f, tip: 0.1f).Paint(0x3f9450).Turned(z: 15).At(0, 1.42f, 0),
            face.Paint(0xfff070).Glowing()).Turned(y: dice.Between(-25, 25));
    }

    public static Shape Lantern() => Group(
        Cone(0.72f, 1.2f, tip: 0.4f, sides: 4).Standing().Paint(Stone),
        Cylinder(0.55f, 0.55f, sides: 4).Paint(0xffa43c, 0xfff090).Glowing().At(0, 1.47f, 0),
        Cone(0.24f, 0.3f, sides: 4).Paint(Hollow).At(0, 1.89f, 0)).Turned(y: 45);

    public static Shape Cauldron(Plot plot)
    {
        // A plot 4 wide gives a radius of 1.8. The brew disc uses the same 0.82 factor as the
        // pot's mouth, so it closes the opening just below the rim.
        var radius = plot.Width / 2 - 0.2f;

        return Group(
            Lathe([(radius * 0.6f, 0), (radius, 0.6f), (radius, 1), (radius * 0.82f, 1.5f)]).Paint(0x3c3768).Glossy(),
            Torus(radius * 0.84f, 0.18f).Paint(0x5c5688).At(0, 1.5f, 0),
            Group(
                Disc(radius * 0.82f).Paint(0xc45cff),
                Repeat(5, _ => Dome(0.25f).Varied(plot.Dice, 0.6f, 1.4f).At(plot.Dice.Offset(0.8f))).Paint(0xecb8ff))
                .Glowing(0.85f)
                .At(0, 1.45f, 0),
            Cone(0.22f, 0.7f).Paint(0xff7a2e, 0xffe066).Glowing().At(radius * 0.9f, 0.3f, 0).Around(12));
    }

    public static Shape Palisade(Plot plot) => Group(
        RockKit.Along(plot, 0.95f, _ =>
        {
            // Drawn once per stake because shaft and point must meet at the same height; the tip
            // ends 0.55 higher, between 1.75 and 2.15.
            var height = plot.Dice.Between(1.2f, 1.6f);

            return Group(
                Lathe([(0.5f, 0), (0.5f, height)], sides: 6).Paint(plot.Dice.Hue(0x8f5a3a, 0xa06a44, 0x80503a)),
                Lathe([(0.5f, height), (0, height + 0.55f)], sides: 6).Paint(0xe8bc84)).Spun(plot.Dice);
        }),
        Box(plot.Length, 0.2f, plot.Width - 0.25f).Paint(0x5f4038).At(0, 0.8f, 0));

    /// <summary>The ribs of something huge, with its spine along x.</summary>
    public static Shape Ribs(Plot plot) => Group(
        RockKit.Along(plot, 1.15f, _ => Group(
            Torus(plot.Width / 2 - 0.3f, 0.24f, degrees: 180).Turned(x: -90, y: 90),
            Box(1.05f, 0.5f, 0.65f, round: 0.2f).At(0, plot.Width / 2 - 0.2f, 0))).Paint(Bone).Glowing(0.25f),
        Dome(1).Scaled(plot.Length / 2, 1, plot.Width * 0.4f).Paint(0xd08848));

    /// <summary>
    /// Four teeth 0.2 wide stand 0.23 apart, which leaves dark slits of 0.03 between them.
    /// </summary>
    public static Shape Skull() => Group(
        Box(1.5f, 1.25f, 1.4f, round: 0.55f).At(0, 0.85f, 0.1f),
        Box(0.2f, 0.45f, 0.5f, round: 0.08f).Lined(4, x: 0.23f).At(0, 0.22f, -0.45f),
        Egg(0.42f, 0.46f, 0.3f).Paint(Hollow).At(0.33f, 0.95f, -0.48f).Mirrored(),
        Wedge(0.2f, 0.2f, 0.2f).Paint(Hollow).At(0, 0.6f, -0.53f)).Paint(Bone).Turned(x: 12);

    /// <summary>
    /// Lining two knobs along x and then that pair along z gives four, two at each end of the
    /// shaft.
    /// </summary>
    public static Shape OldBone() => Group(
        Cylinder(0.07f, 0.7f).Turned(z: 90),
        Sphere(0.11f).Lined(2, x: 0.7f).Lined(2, z: 0.14f)).Paint(Bone).At(0, 0.1f, 0);
}
