/*
 * Assembles vehicles, stalls, barriers and other town props from painted primitives. Car and Bus
 * share Running for wheels, bumpers and lights, which places them from the length it is given, so
 * that length must match the bodywork. Props made for a plot take their length or width from it
 * and repeat their pieces through RockKit.Along, often on a copy with a shorter Length so that the
 * pieces stay inside the ends. The only state is three fixed colours.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

internal static class StreetKit
{
    private static readonly Color Iron = 0x3c3768;
    private static readonly Color Glass = 0xa8e4ff;
    private static readonly Color Lamplight = 0xfff0a0;

    /// <summary>
    /// The pillar narrows less towards the roof than the glass does, 0.88 against 0.82, so it stays
    /// visible through the cabin's sides.
    /// </summary>
    public static Shape Car(Color paint) => Group(
        Box(3.8f, 0.8f, 1.7f, round: 0.3f).Paint(paint).Glossy().At(0, 0.66f, 0),
        Box(2.1f, 0.7f, 1.5f, round: 0.22f).Tapered(0.82f).Paint(Glass).Glossy().At(-0.2f, 1.25f, 0),
        Box(1.65f, 0.16f, 1.3f, round: 0.07f).Paint(paint.Lighter(0.25f)).At(-0.2f, 1.6f, 0),
        Box(0.14f, 0.6f, 1.48f).Tapered(0.88f).Paint(paint).At(-0.2f, 1.28f, 0),
        Running(3.8f));

    /// <summary>
    /// The cast applies to length before the subtraction, so a bus 7 long gets 6 panes a unit
    /// apart. The panes are wider than the body and the long glass box is longer than it, which
    /// makes windows on the sides and at both ends.
    /// </summary>
    public static Shape Bus(float length, Color paint) => Group(
        Box(length, 1.65f, 1.75f, round: 0.25f).Paint(paint).At(0, 1.1f, 0),
        Box(0.75f, 0.55f, 1.8f).Lined((int)length - 1, x: 1).Paint(Glass).At(0, 1.35f, 0),
        Box(length + 0.04f, 0.55f, 1.25f).Paint(Glass).At(0, 1.35f, 0),
        Box(length - 0.7f, 0.14f, 1.3f, round: 0.06f).Paint(0xfff6e8).At(0, 1.95f, 0),
        Box(0.8f, 0.14f, 0.7f, round: 0.06f).Lined(2, x: length / 2.5f).Paint(0xb9b5d8).At(0, 2.06f, 0),
        Running(length));

    public static Shape Stall(Plot plot)
    {
        // One colour for the whole awning, drawn before the stripes so that they alternate between
        // it and off-white.
        var cloth = plot.Dice.Hue(0xff5560, 0x3f9bff, 0x8b62f5, 0xff8a3c);
        var awning = RockKit.Along(plot with { Length = plot.Length - 0.2f }, 0.55f, stripe =>
            Wedge(1.2f, 0.4f, 0.55f).Turned(y: 90).Paint(stripe % 2 == 0 ? cloth : 0xfffaf0));
        // Each heap is 3 by 2 spheres in a single colour, drawn anew for every heap.
        var wares = RockKit.Along(plot with { Length = plot.Length - 0.5f }, 1.1f, _ => Sphere(0.17f)
            .Lined(3, x: 0.3f)
            .Lined(2, z: 0.3f)
            .Paint(plot.Dice.Hue(0xff5560, 0xffc531, 0x7ed957, 0xff8a3c)));

        // The posts and the awning share z = 0.3, so one must move with the other.
        return Group(
            Box(plot.Length - 0.3f, 1.05f, 1.7f, round: 0.08f).Standing().Paint(0xc98548, 0xf0b468),
            Box(0.12f, 2, 0.12f).Lined(2, x: plot.Length - 0.6f).Standing().Paint(0xfffaf0).At(0, 0, 0.3f),
            wares.Detailed(Detail.Low).At(0, 1.15f, -0.5f),
            awning.At(0, 2.1f, 0.3f));
    }

    public static Shape Fountain(Plot plot)
    {
        // A plot 6 wide gives 2.8. The ripples have fixed radii up to 1.97 and the water reaches
        // radius - 0.5, so they need a plot at least 5.34 wide to stay on it.
        var radius = plot.Width / 2 - 0.2f;
        var star = Extrude(0.35f, Outlines.Star(5, 0.85f, 0.42f), bevel: 0.14f).Paint(0xffc531).Glowing(0.4f);

        // The water disc is slightly wider than the inner wall at its height, which hides the
        // seam. The eight jets start at the upper bowl's rim and end at 1.1, just above the water
        // at 1.05.
        return Group(
            Lathe([(radius, 0), (radius, 1.1f), (radius - 0.12f, 1.25f), (radius - 0.5f, 1.25f), (radius - 0.55f, 1)])
                .Paint(0xe8dcf0, 0xfffaf0),
            Lathe([(radius + 0.03f, 0.45f), (radius + 0.03f, 0.75f)]).Paint(0x3f9bff),
            Disc(radius - 0.5f).Paint(0x45c4f5).Glowing().At(0, 1.05f, 0),
            Group(Ring(1.45f, 1.58f), Ring(1.9f, 1.97f)).Paint(0xd8f6ff).Glowing().At(0, 1.07f, 0),
            Lathe([(0.7f, 1), (0.35f, 1.6f), (1.15f, 2.1f), (1.15f, 2.25f), (1, 2.25f)]).Paint(0xfffaf0),
            Disc(1.02f).Paint(0x7adcff).Glowing().At(0, 2.22f, 0),
            Rod(new(1.1f, 2.2f, 0), new(1.5f, 1.1f, 0), 0.08f).Around(8).Paint(0xc4f0ff).Glowing(0.7f),
            star.Turned(x: 25).At(0, 3, 0));
    }

    /// <summary>
    /// The globe's centre is 0.2 above the top of the pole, so the two overlap and leave no gap.
    /// </summary>
    public static Shape Lamp() => Group(
        Cone(0.16f, 3, tip: 0.08f).Standing().Paint(Iron),
        Sphere(0.36f).Paint(Lamplight).Glowing().At(0, 3.2f, 0));

    /// <summary>A row of striped concrete barriers.</summary>
    public static Shape Barriers(Plot plot) => RockKit.Along(plot, 2, _ => Repeat(4, stripe =>
        Extrude(0.48f, [(-0.7f, 0), (0.7f, 0), (0.35f, 0.7f), (0.3f, 1.35f), (-0.3f, 1.35f), (-0.35f, 0.7f)])
            .Turned(y: 90)
            .Paint(stripe % 2 == 0 ? 0xff6a4cu : 0xfff6e8u)
            .At(stripe * 0.48f - 0.72f, 0, 0)));

    /// <summary>
    /// The white band must be wider than the cone behind it: at y = 0.25 the cone's radius is 0.2 -
    /// 0.16 * 0.25 / 0.6 = 0.133, against 0.15 for the band.
    /// </summary>
    public static Shape TrafficCone() => Group(
        Box(0.5f, 0.07f, 0.5f).Standing(),
        Cone(0.2f, 0.6f, tip: 0.04f).Standing(),
        Cone(0.15f, 0.14f, tip: 0.115f).Paint(0xffffff).At(0, 0.32f, 0)).Paint(0xff7a2e);

    /// <summary>
    /// The bags are centred at 1.3, just over the container's 1.25, so that they bulge out of the
    /// top. Their row is 0.8 shorter than the plot to keep them within the end walls.
    /// </summary>
    public static Shape Skip(Plot plot) => Group(
        Box(plot.Length - 0.5f, 1.25f, 1.5f, round: 0.08f).Tapered(1.1f).Standing().Paint(0x2f9a86),
        RockKit.Along(plot with { Length = plot.Length - 0.8f }, 0.8f, _ => Egg(1, 0.8f, 1.1f)
            .Paint(plot.Dice.Hue(0x454066, 0x5c5688, 0xd8d4f0))
            .Glossy()
            .At(0, 1.3f, plot.Dice.Between(-0.15f, 0.15f))).Detailed(Detail.Low));

    /// <summary>A park's wall, with planted piers.</summary>
    public static Shape GardenWall(Plot plot) => Group(
        Box(plot.Length, 1.2f, plot.Width - 0.3f).Standing().Paint(0xe0785c),
        RockKit.Along(plot, 1.3f, _ => Box(1.25f, 0.24f, 1.3f, round: 0.07f).Paint(0xfff0d8).At(0, 1.3f, 0)),
        RockKit.Along(plot, 6.5f, _ => Group(
            Box(1.3f, 1.6f, plot.Width, round: 0.08f).Standing().Paint(0xfff0d8),
            Dome(0.52f).Paint(0x2f9e4c, 0x6fd86c).Detailed(Detail.Low).At(0, 1.6f, 0))));

    /// <summary>Wheels, bumpers and lights.</summary>
    private static Shape Running(float length) => Group(
        Group(Cylinder(0.4f, 1.82f).Paint(Iron), Cylinder(0.2f, 1.86f).Paint(0xf3f1ff))
            .Turned(x: 90)
            .Lined(2, x: length - 1.6f)
            .At(0, 0.4f, 0),
        Box(0.2f, 0.2f, 1.5f, round: 0.08f).Lined(2, x: length - 0.1f).Paint(0xf3f1ff).At(0, 0.42f, 0),
        Sphere(0.17f).Lined(2, z: 1).Paint(Lamplight).Glowing().At(length / 2 - 0.14f, 0.82f, 0));
}
