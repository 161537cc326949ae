/*
 * Builds dockside and camp props by grouping painted primitives into one Shape, and keeps no state
 * between calls. Randomness comes from the caller's dice or from plot.Dice, so adding or
 * reordering a draw changes what is built afterwards from the same seed. Sandbags and hay bales
 * fill a plot by handing RockKit.Along one piece to repeat, while SeaKit loads its freighter and
 * tug with pieces from here.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

internal static class CargoKit
{
    public static Shape Crate(Random dice)
    {
        const float Side = 1.7f;
        var wood = dice.Hue(0xe8a254, 0xf0b468, 0xdc9448);
        // The uprights are 0.24 wide and stand Side - 0.24 apart, so together they span exactly
        // Side; the two widths must change together.
        var face = Group(
            Box(Side, 0.24f, 0.1f).Lined(2, y: 1.26f),
            Box(0.24f, 1.02f, 0.1f).Lined(2, x: Side - 0.24f),
            Box(1.7f, 0.22f, 0.07f).Turned(z: 38)).Paint(wood.Lighter(0.2f));

        // The yaw is a little jitter plus 0 or 90, so it falls in -4 to 4 or 86 to 94 degrees.
        return Group(
            Box(Side - 0.1f, 1.44f, Side - 0.1f).Paint(wood.Darker(0.18f)),
            face.At(0, 0, Side / 2 - 0.04f).Around(4),
            Box(Side - 0.14f, 0.08f, 0.36f).Lined(4, z: 0.4f).Paint(wood).At(0, 0.75f, 0))
            .Turned(y: dice.Between(-4, 4) + dice.Next(2) * 90)
            .Standing();
    }

    /// <summary>
    /// Without a filling the top is a dull, darker disc of the barrel's paint; with one, the disc
    /// glows and its bubble is a lighter tint.
    /// </summary>
    public static Shape Barrel(Color paint, Color? filling = null) => Group(
        Lathe([(0.66f, 0), (0.78f, 0.4f), (0.78f, 1.1f), (0.68f, 1.5f), (0.58f, 1.5f), (0.58f, 1.4f)]).Paint(paint),
        Lathe([(0.8f, -0.07f), (0.8f, 0.07f), (0.7f, 0.07f)]).Lined(2, y: 0.62f).Paint(0xf3f1ff).At(0, 0.75f, 0),
        Disc(0.6f).Paint(filling ?? paint.Darker(0.2f)).Glowing(filling is null ? 0 : 1).At(0, 1.42f, 0),
        Dome(0.13f).Paint(filling?.Lighter(0.5f) ?? 0xf3f1ff).At(0.25f, 1.42f, 0.1f));

    public static Shape Container(float length, float width, Random dice)
    {
        const float Height = 1.55f;
        var paint = dice.Hue(0xff5f5a, 0x3f9bff, 0xffb92e, 0x35c4a0, 0x9a72f5);

        // The rib count truncates: a length of 4.2 gives 3.5 / 0.52 = 6.7, so 6 ribs. Ribs are
        // wider than the body, and the end frames wider still, so that each shows through the
        // last.
        return Group(
            Box(length - 0.2f, Height - 0.1f, width - 0.2f).Paint(paint.Darker(0.14f)),
            Box(0.26f, Height, width - 0.08f).Lined((int)((length - 0.7f) / 0.52f), x: 0.52f).Paint(paint),
            Box(0.3f, Height + 0.08f, width, round: 0.07f).Lined(2, x: length - 0.3f).Paint(paint.Lighter(0.25f)),
            Box(1.3f, 0.5f, width - 0.02f).Paint(0xffffff).At(length / 2 - 1.4f, 0.2f, 0)).Standing();
    }

    public static Shape Bollard() => Group(
        Lathe([(0.6f, 0), (0.6f, 0.15f), (0.4f, 0.25f), (0.38f, 1.1f)]).Paint(0x3c3768),
        Cylinder(0.6f, 0.4f, round: 0.18f).Paint(0xffc531).At(0, 1.25f, 0),
        Torus(0.46f, 0.1f).Lined(3, y: 0.19f).Paint(0xf0d8a8).At(0, 0.55f, 0));

    public static Shape Rope() =>
        Repeat(3, turn => Torus(0.18f + turn * 0.17f, 0.08f)).Paint(0xfff6e0).Glowing(0.5f).At(0, 0.08f, 0);

    /// <summary>
    /// The u suffixes make the conditional a uint; a non-constant int would not convert to uint
    /// implicitly.
    /// </summary>
    public static Shape Lifebuoy() => Repeat(4, quarter =>
        Torus(0.42f, 0.15f, degrees: 90).Paint(quarter % 2 == 0 ? 0xff5560u : 0xffffffu).Turned(y: quarter * 90));

    public static Shape Tyres() => Repeat(3, index =>
        Torus(0.56f, 0.27f).Paint(index == 1 ? 0xf3f1ffu : 0x454066u).At(0, 0.26f + index * 0.47f, 0))
        .Detailed(Detail.Low);

    /// <summary>
    /// The middle course is one unit shorter, which shifts its bags by half a bag: length 6 gives
    /// 6, 5 and 6 bags.
    /// </summary>
    public static Shape Sandbags(Plot plot) => Repeat(3, course =>
        RockKit.Along(plot with { Length = plot.Length - course % 2 }, 1, _ => Box(1.02f, 0.52f, 1.4f, round: 0.22f)
            .Scaled(1, 1, 1 - course * 0.14f)
            .Paint(plot.Dice.Hue(0xe6cc94, 0xd9bb80, 0xf0dcaa))
            .Turned(y: plot.Dice.Between(-6, 6))
            .At(0, 0.26f + course * 0.44f, 0))).Detailed(Detail.Low);

    public static Shape Hay(Plot plot) => RockKit.Along(plot, 2, _ => Group(
        Box(1.92f, 1.4f, 1.6f, round: 0.25f).Paint(0xe8b23c, 0xffdd70),
        Box(0.1f, 1.44f, 1.64f, round: 0.05f).Lined(2, x: 0.9f).Paint(0xb5672f)).Standing());
}
