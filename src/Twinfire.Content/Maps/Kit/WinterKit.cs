/*
 * Models winter scenery out of primitive shapes, each method returning a finished Shape that a
 * plan's prop or the surroundings can place. Models are built round the origin and stand on about
 * y = 0, and those with a front, such as the snowman, face negative z. Methods that take a Plot
 * fit themselves to its room, while the others have fixed sizes or are given them. Variation comes
 * from the caller's dice, so adding or removing a draw changes what is made after it from the same
 * dice.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

internal static class WinterKit
{
    public static readonly Color Snow = 0xeef6ff;

    private static readonly Color Coal = 0x2f2b55;

    /// <summary>
    /// The caps run along a plot 0.5 shorter than the masonry, which keeps them in from its ends.
    /// Each is nudged and sized by the plot's dice.
    /// </summary>
    public static Shape IceWall(Plot plot) => Group(
        RockKit.Masonry(plot, 0x2f8ff0, 0x6fccff).Glossy(),
        RockKit.Along(plot with { Length = plot.Length - 0.5f }, 1.1f, _ =>
            Box(1.5f, 0.42f, plot.Dice.Between(1, 1.4f), round: 0.2f).At(plot.Dice.Offset(0.1f).WithY(1.48f)))
            .Paint(Snow)
            .Glowing(0.3f));

    public static Shape Crystals(Color color, Random dice)
    {
        var shard = Lathe([(0.3f, 0), (0.42f, 1.5f), (0, 2.2f)], sides: 5).Paint(color, color.Lighter(0.5f));

        // The order of steps matters: a shard leans, moves 0.35 out and only then turns about the
        // middle, so the five stand in a ring, 72 degrees apart, all leaning alike.
        return Group(
            Dome(0.9f).Scaled(1, 0.4f, 1).Paint(Snow),
            shard,
            Repeat(5, i => shard.Scaled(dice.Between(0.5f, 0.7f)).Turned(z: -20).At(0.35f, 0, 0).Turned(y: i * 72)))
            .Glossy()
            .Glowing(0.3f)
            .Spun(dice);
    }

    public static Shape Igloo(Plot plot)
    {
        var radius = plot.Width / 2 - 0.1f;
        // Courses have 11, 8 and 5 blocks, tilted by 11, 35 and 59 degrees. A block is moved out
        // to the radius before it is turned, so the turn carries it over the dome instead of
        // spinning it in place.
        var blocks = Repeat(3, course => Repeat(11 - course * 3, index => Box(1, 0.72f, 0.4f, round: 0.08f)
            .Paint(Color.Lerp(0xc8e6ff, Snow, plot.Dice.NextSingle()))
            .At(0, 0, radius - 0.22f)
            .Turned(x: -11 - course * 24, y: index * 360f / (11 - course * 3))));

        // The glowing cylinder is a little longer than the snowy one round it, 0.74 against 0.7,
        // so that the doorway's light is not buried in the snow.
        return Group(
            Dome(radius - 0.14f).Paint(0x8cc4f0, Snow),
            blocks,
            Group(Cylinder(0.8f, 0.7f).Paint(Snow), Cylinder(0.55f, 0.74f).Paint(0xffb84c).Glowing())
                .Turned(x: 90)
                .At(0, 0.3f, 0.3f - radius));
    }

    public static Shape Snowman(Random dice)
    {
        var wool = dice.Hue(0xff5560, 0x8b62f5, 0xffa52e);

        // The two body spheres have no paint of their own and take Snow from the group. The last
        // turn stays within 30 degrees either way, so the face still looks roughly towards
        // negative z.
        return Group(
            Sphere(0.78f).At(0, 0.62f, 0),
            Sphere(0.52f).At(0, 1.55f, 0),
            Torus(0.45f, 0.14f).Paint(wool).At(0, 1.22f, 0),
            Cone(0.38f, 0.55f).Paint(wool).Turned(x: 20).At(0, 2.15f, 0.22f),
            Cone(0.11f, 0.5f).Paint(0xff7a2e).Turned(x: -80).At(0, 1.62f, -0.7f),
            Sphere(0.07f).Lined(2, x: 0.36f).Paint(Coal).At(0, 1.8f, -0.42f),
            Sphere(0.08f).Lined(2, y: 0.26f, z: 0.06f).Paint(Coal).At(0, 0.82f, -0.74f))
            .Paint(Snow)
            .Turned(y: dice.Between(-30, 30));
    }

    /// <summary>
    /// The wing and the foot are placed on the positive x side first and mirrored last, which gives
    /// the pair.
    /// </summary>
    public static Shape Penguin() => Group(
        Egg(0.9f, 1.3f, 0.85f).Paint(Coal).At(0, 0.62f, 0),
        Egg(0.68f, 0.98f, 0.5f).Paint(0xffffff).At(0, 0.6f, -0.22f),
        Egg(0.16f, 0.65f, 0.35f).Paint(Coal).Turned(z: 30).At(0.52f, 0.6f, 0).Mirrored(),
        Cone(0.12f, 0.3f).Paint(0xffa52e).Turned(x: -90).At(0, 0.95f, -0.5f),
        Egg(0.26f, 0.12f, 0.4f).Paint(0xffa52e).At(0.2f, 0.05f, -0.35f).Mirrored());

    /// <summary>A tower of ice under a cap of snow.</summary>
    public static Shape Serac(float radius, float height, Random dice) => Group(
        Cone(radius, height, tip: radius * 0.8f, sides: 6).Standing().Paint(0x3f8fe0, 0xa8e6ff),
        Cone(radius * 0.86f, 0.5f, tip: radius * 0.62f, sides: 6).Paint(Snow).At(0, height + 0.2f, 0)).Spun(dice);

    public static Shape Drift(Random dice) =>
        Repeat(3, _ => Dome(1).Scaled(1, 0.55f, 0.8f).Varied(dice, 0.5f, 1).At(dice.Offset(0.7f)))
            .Paint(0xd0e4ff, Snow)
            .Glossy(0)
            .Glowing(0.65f);
}
