/*
 * Grows trees, shrubs, flowers and other plants out of spheres, cones and eggs. Leafy parts go
 * through Foliage, which derives a shaded and a lit tone from one colour, and blooms through
 * Blossom, so a change to either helper shows in several plants. Larger plants reuse smaller ones,
 * as the tub tree does with Bush. Hedge and Logs take their size from a plot, the others have
 * fixed proportions or vary by dice. Bark is also used by SeaKit for masts, benches and piles.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

internal static class PlantKit
{
    public static readonly Color Bark = 0x8f5a3a;
    public static readonly Color Leaf = 0x3dbb58;

    public static Shape Tree(Color leaves) => Group(
        Cone(0.42f, 2.2f, tip: 0.24f).Standing().Paint(Bark),
        Group(Sphere(1.05f).At(0.85f, 2.4f, 0).Around(3), Sphere(1.2f).At(0, 3.2f, 0)).Foliage(leaves));

    /// <summary>
    /// Snow is optional: when it is null each tier is boughs alone, otherwise a glowing cap lies
    /// over them.
    /// </summary>
    public static Shape Pine(Color needles, Color? snow = null) => Group(
        Cylinder(0.3f, 1, sides: 5).Standing().Paint(Bark),
        Repeat(3, tier =>
        {
            // The tiers shrink as they rise: radii 1.7, 1.28 and 0.86 at heights 1.5, 2.45 and
            // 3.4.
            var radius = 1.7f - tier * 0.42f;
            var cap = Cone(radius * 0.84f, 1.35f, sides: 7).At(0, 0.27f, 0);
            var boughs = Cone(radius, 1.7f, sides: 7).Foliage(needles);

            return (snow is { } white ? Group(boughs, cap.Paint(white).Glowing(0.4f)) : boughs)
                .Turned(y: tier * 25)
                .At(0, 1.5f + tier * 0.95f, 0);
        }));

    /// <summary>
    /// The trunk bends because x grows with the square of i: 0, 0.03, 0.13, 0.3, 0.53. The crown's
    /// fixed place at (0.6, 3.8) continues that curve, so it must move if the number of segments
    /// changes.
    /// </summary>
    public static Shape Palm(Random dice) => Group(
        Repeat(5, i => Cone(0.24f, 0.8f, tip: 0.34f).Paint(0xa9713f, 0xd09a5c).At(i * i / 30f, 0.4f + i * 0.72f, 0)),
        Group(
            Egg(0.85f, 0.2f, 2.3f).Foliage(Leaf).At(0, 0, 1.1f).Turned(x: 16).Around(6),
            Sphere(0.22f).Paint(0x7a4a2c).At(0.3f, -0.25f, 0).Around(3)).At(0.6f, 3.8f, 0)).Varied(dice, 0.9f, 1.2f);

    /// <summary>
    /// Steps of 140 degrees send the branches to 0, 140, 280 and 60, so none grows straight above
    /// another.
    /// </summary>
    public static Shape DeadTree(Random dice) => Group(
        Cone(0.45f, 3.4f, tip: 0.08f).Standing(),
        Repeat(4, i => Cone(0.16f, 1.7f - i * 0.2f).Standing().Turned(y: i * 140, z: 55).At(0, 1.1f + i * 0.5f, 0)))
        .Paint(0x4a3a5c, 0x8a7498)
        .Spun(dice);

    public static Shape Bush(Color leaves) =>
        Group(Sphere(0.6f).At(0.38f, 0.5f, 0).Around(4), Sphere(0.62f).At(0, 1.02f, 0))
            .Foliage(leaves)
            .Detailed(Detail.Low);

    /// <summary>
    /// Blocks 1.35 long at steps of about 0.95 overlap into an unbroken hedge. Their tops reach
    /// 1.57 at most, the height at which the blossoms are scattered; a plot 6 long gets 9 of them.
    /// </summary>
    public static Shape Hedge(Plot plot) => Group(
        Box(plot.Length - 0.1f, 0.4f, plot.Width - 0.2f, round: 0.08f).Standing().Paint(0xf3e6d2),
        RockKit.Along(plot with { Length = plot.Length - 0.7f }, 0.95f, _ => Box(1.35f, 1.3f, 1.55f, round: 0.55f)
            .Foliage(plot.Dice.Hue(Leaf, 0x4cc654, 0x34b05c))
            .Turned(y: plot.Dice.Between(-14, 14))
            .At(0, plot.Dice.Between(0.8f, 0.92f), 0)).Detailed(Detail.Low),
        Repeat((int)(plot.Length * 1.5f), _ => Blossom(plot.Dice.Hue(0xffffff, 0xff9ec7))
            .At(plot.Dice.Between(-0.5f, 0.5f) * (plot.Length - 1.2f), 1.57f, plot.Dice.Between(-0.4f, 0.4f))));

    /// <summary>A small tree in a tub.</summary>
    public static Shape Topiary(Color leaves) => Group(
        Cone(0.68f, 0.9f, tip: 0.85f).Standing().Paint(0xd96f45, 0xf29a66),
        Torus(0.8f, 0.12f).Paint(0xfff0d8).At(0, 0.9f, 0),
        Bush(leaves).Scaled(0.92f).At(0, 0.8f, 0));

    /// <summary>
    /// The three blades lean by -32, 0 and 32 degrees.
    /// </summary>
    public static Shape Tuft(Color color) => Repeat(3, blade =>
        Cone(0.13f, 0.55f, sides: 3).Standing().Turned(z: blade * 32 - 32))
        .Paint(color, color.Lighter(0.3f))
        .Glowing(0.8f);

    public static Shape Flowers(Random dice)
    {
        // Drawn once, outside the Repeat, so that all blossoms of a clump match.
        var petals = dice.Hue(0xffffff, 0xff9ec7, 0xffe066, 0xc9a8ff);

        return Group(
            Repeat(3, _ => Blossom(petals).Scaled(1.3f).At(dice.Offset(0.7f).WithY(dice.Between(0.12f, 0.22f)))),
            Repeat(2, _ => Tuft(Leaf).At(dice.Offset(0.8f))));
    }

    /// <summary>
    /// Spots sit 0.93 up, at the dome's surface, and are then swung out by 22 or 54 degrees in
    /// turn. They share the cap's group so that flattening it to 0.75 keeps them on the surface.
    /// </summary>
    public static Shape Mushroom(Color cap) => Group(
        Cone(0.5f, 1.1f, tip: 0.36f).Standing().Paint(0xfff0d8),
        Group(
            Dome(0.95f).Paint(cap.Darker(0.12f), cap.Lighter(0.15f)).Glossy(0.5f),
            Repeat(7, i => Egg(0.34f, 0.1f, 0.34f).At(0, 0.93f, 0).Turned(x: 22 + i % 2 * 32, y: i * 103))
                .Paint(0xffffff)
                .OnlyFrom(Detail.Match)).Scaled(1, 0.75f, 1).At(0, 1, 0));

    /// <summary>
    /// The rings lie 0.01 above the cut face, since flat shapes at one height would flicker.
    /// </summary>
    public static Shape Stump() => Group(
        Lathe([(0.92f, 0), (0.76f, 0.35f), (0.7f, 1.35f)]).Paint(Bark),
        Disc(0.7f).Paint(0xf0c88c).At(0, 1.35f, 0),
        Group(Ring(0.2f, 0.25f), Ring(0.44f, 0.49f)).Paint(0xcf9a5c).At(0, 1.36f, 0));

    public static Shape Logs(Plot plot)
    {
        // The pale core is thinner but 0.06 longer than the bark, so it shows only at the ends.
        var log = Group(
            Cylinder(0.43f, plot.Length - 0.2f).Paint(Bark.Lighter(0.08f)),
            Cylinder(0.33f, plot.Length - 0.14f).Paint(0xf0c88c)).Turned(z: 90);

        // The lower logs are 0.86 apart, twice their radius, so they touch and the third beds
        // between them.
        return Group(
            log.Lined(2, z: 0.86f).At(0, 0.43f, 0),
            log.Scaled(0.94f, 1, 1).At(0, 1.15f, 0),
            Egg(1.1f, 0.3f, 0.7f).Foliage(0x6cc04a).At(plot.Dice.Between(-1, 1), 1.5f, 0));
    }

    public static Shape Cactus()
    {
        // Built once and used twice; the flipped copy hangs 0.25 lower so the cactus is not
        // symmetrical.
        var arm = Group(Rod(new(0, 0.9f, 0), new(0.62f, 0.95f, 0), 0.2f), Capsule(0.22f, 0.95f).At(0.64f, 1.25f, 0));

        return Group(
            Dome(0.8f).Scaled(1, 0.35f, 1).Paint(0xe0a35c),
            Group(Capsule(0.42f, 2.2f).At(0, 1.05f, 0), arm, arm.Flipped().At(0, -0.25f, 0)).Foliage(0x3fb56a),
            Blossom(0xff6fa8).Scaled(1.3f).At(0, 2.18f, 0));
    }

    private static Shape Blossom(Color petals) =>
        Group(GroundKit.Star(0.21f, waist: 0.62f).Paint(petals), Disc(0.07f).Paint(0xffb52e).At(0, 0.01f, 0))
            .Glowing();

    /// <summary>
    /// The shade multiplies red by 0.62 but blue by 0.8, which makes it cooler as well as darker.
    /// </summary>
    private static Shape Foliage(this Shape shape, Color color) =>
        shape.Paint(color * new Color(0.62f, 0.72f, 0.8f), color.Lighter(0.22f)).Glossy(0.1f);
}
