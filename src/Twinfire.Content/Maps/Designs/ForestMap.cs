/*
 * Pairs a character plan, whose legend turns symbols into props, with functions that draw what
 * lies on and around the floor. Design hands over Ground and Surroundings as delegates, so their
 * shapes are made only when they are called with a Site. Ground's plots, paths and rings are
 * placed by hand to lie under the plan's props, so moving a prop means moving its backdrop too.
 * FallenLeaves is a cluster strewn by Ground, while Toadstools serves both the legend and
 * Surroundings.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>An autumn clearing at dusk: a graveyard, a pumpkin patch and a cauldron to run circles round.</summary>
internal static class ForestMap
{
    private static readonly Color Earth = 0xc99a6a;
    private static readonly Color Verge = 0x9a8458;
    /// <summary>
    /// Bushes on the plan, fallen leaves and the trees outside all draw from this array, so a
    /// change of colour shows in all three.
    /// </summary>
    private static readonly Color[] Autumn = [0xff8a3c, 0xf05a48, 0xffbe3c];

    /// <summary>
    /// Builds a new design on each read. The plan is 25 columns by 23 rows, and its symbols other
    /// than the dot need a Legend entry. Ground's numbers fit cells of 2 units with the top row at
    /// +z: graves in columns 3, 5 and 7, counted from 0, stand at x -18, -14 and -10, and their
    /// tiles are three in a line, 4 apart, centred on -14.
    /// </summary>
    public static MapDesign Design => new()
    {
        Plan = Plan.Of("""
            b b , . . . . . . , . . . . . . . . , . . . . b b
            . . . . . . . . . . . . . . . . , . . . . ; . . .
            . . . g . g . g . . . . . . . b . . . M . . . . .
            . . . . . . . . . . . . . . . . . m . . . . , . .
            , . . . . . . . . # . . . . . . . . . ; . m . . .
            . . g . g . g . . # . . . . . , . . . . . . . . .
            . . . . . . . . . # . . . . . . , . . . . . P . ,
            . . . . . . . . . . . . . . . . . l l l . . . . .
            . . # # # . . , . L . . . . . L . . . . . . s . .
            , . . . . . . . . . , . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . K K . . . . . . . . . . . .
            . . . . . . . . . . . K K . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . , . . r . . . . L . . . . . L . . . . . . . . ,
            . . . . . . . l . . . . . . . . , . . . . . . . .
            . . . . . ; . l . . . . . . . . . . p . . p . . .
            . . s . . . . l . . . . . . . . . . . . . . . . .
            . . . . . . . . . , . . . . . b . . . . . . . . .
            , . . . b b . . . . . . . . . . . . . p . . p . .
            . . . . . . . . m . . . . . . , . . . . . . . . .
            . . . ; . P . . . . . . . . . . , . . . . . . . .
            b b . . . . , . . . . . . . . . . . . . , . . r r
            """),
        Legend = new()
        {
            ['K'] = Prop.Landmark(GraveKit.Cauldron),
            ['#'] = Prop.Spanning(plot => RockKit.Masonry(plot, 0x7c78a4, 0xb4b0d4, block: 1.4f)),
            ['l'] = Prop.Spanning(PlantKit.Logs),
            ['g'] = Prop.Block(GraveKit.Grave),
            ['p'] = Prop.Round(GraveKit.Pumpkin),
            ['m'] = Prop.Round(_ => PlantKit.Mushroom(0xff5560)),
            ['M'] = Prop.Round(_ => PlantKit.Mushroom(0x9a6aff).Scaled(1.4f)),
            ['L'] = Prop.Round(_ => GraveKit.Lantern()),
            ['P'] = Prop.Round(dice => PlantKit.Pine(0x23806c).Varied(dice, 0.68f, 0.72f)),
            ['s'] = Prop.Round(_ => PlantKit.Stump()),
            ['r'] = Prop.Round(dice => RockKit.Boulder(0x9894bc, dice)),
            ['b'] = Prop.Round(dice => PlantKit.Bush(dice.Hue(Autumn)).Spun(dice)),
            [','] = Prop.Trim(dice => Repeat(4, _ => PlantKit.Tuft(0x5cc880).Spun(dice).At(dice.Offset(0.9f)))),
            [';'] = Prop.Trim(Toadstools),
        },
        Wall = GraveKit.Palisade,
        Ground = Ground,
        Surroundings = Surroundings,
        Weather = [WeatherKit.Motes(0xfff070)],
    };

    /// <summary>
    /// Size and turn come before the offset, so the spread stays at up to 0.6 however small a
    /// mushroom is. Surroundings doubles the finished cluster, which doubles that spread as well,
    /// to 1.2.
    /// </summary>
    private static Shape Toadstools(Random dice) => Repeat(3, _ =>
        PlantKit.Mushroom(0x5ff0e0).Glowing(0.6f).Varied(dice, 0.16f, 0.3f).At(dice.Offset(0.6f))).Detailed(Detail.Low);

    /// <summary>
    /// Each leaf is a six-point patch 0.26 wide and 0.52 long. Its autumn colour is moved 35% of
    /// the way to Verge, which dulls it against the ground.
    /// </summary>
    private static Shape FallenLeaves(Random dice) => Repeat(3, _ =>
        Patch([(0, -0.26f), (0.13f, -0.08f), (0.1f, 0.1f), (0, 0.26f), (-0.1f, 0.1f), (-0.13f, -0.08f)])
            .Paint(Color.Lerp(dice.Hue(Autumn), Verge, 0.35f))
            .Spun(dice)
            .At(dice.Offset(0.6f)));

    private static Shape Ground(Site site)
    {
        // The arguments below are evaluated in order and many draw from this one generator, so
        // adding, removing or moving a draw changes the random choices that come after it.
        var dice = site.Dice;
        // A function and not a shape, so that each call draws a new size, outline and colour; a
        // single shape would repeat the same stone along both paths.
        var stone = () => GroundKit.Blob(dice.Between(0.15f, 0.4f), dice).Paint(dice.Hue(0xdcb484, 0xb88858));
        // The one trail is used twice, as it is and turned by 90 degrees. The turned copy is first
        // stretched by 1.1 along z because the plan is wider than it is deep: 23 rows times 1.1 is
        // about 25 columns.
        var trail = GroundKit.Trail(47, 3.2f, 1.6f, Earth, Verge);

        // Higher layers belong to shapes meant to show over lower ones. The last rimmed patch, the
        // glow and the purple rings share the centre (-1, -1), which is the middle of the
        // cauldron's four cells. Stepping stones follow both trails: an even i stays on the z line
        // and an odd one is turned onto the x line, so i = 4 lies at z -18 and i = 5 at 17 units
        // from the centre along x.
        return Group(
            GroundKit.Land(0x1f5f60, 0x2f7f68),
            GroundKit.Chequer(52, 48, 0x358c70, 0x429c74, dice).Layer(1),
            site.Strew(22, d => GroundKit.Blob(d.Between(0.9f, 2.2f), d).Paint(0x4caa78)).Layer(2),
            Group(
                GroundKit.Rimmed(GroundKit.Blob(7, dice), 0x5c6c94, 0x47808a).Scaled(1.15f, 1, 0.8f).At(-15, 0, 15),
                GroundKit.Rimmed(GroundKit.Blob(6, dice), 0x8a6450, 0x5f8058).Scaled(1.1f, 1, 0.85f).At(16, 0, -13),
                trail,
                trail.Scaled(1, 1, 1.1f).Turned(y: 90),
                GroundKit.Rimmed(GroundKit.Blob(6.5f, dice), Earth, Verge, 1.05f).At(-1, 0, -1)).Layer(3),
            Tile(9, 0.25f).Lined(6, z: 1.3f).Paint(0x74523f).At(16, 0, -13).Layer(5),
            GroundKit.Glow(5, 0xffe0a0, Earth).At(-1, 0, -1).Layer(7),
            Group(Ring(3.7f, 3.9f), Ring(3, 3.45f, degrees: 10).Around(12)).Paint(0xa860f0).At(-1, 0, -1).Layer(8),
            Repeat(44, i => stone().At(0, 0, i - 22).Turned(y: i % 2 * 90).At(dice.Offset(1))).Layer(5),
            Tile(1.2f, 1.9f).Lined(3, x: 4).Paint(0x4a5478).At(-14, 0, 16.5f).Layer(5),
            Tile(1.2f, 1.9f).Lined(3, x: 4).Paint(0x4a5478).At(-16, 0, 10.8f).Layer(5),
            site.Strew(110, FallenLeaves, margin: 6).Layer(6));
    }

    private static Shape Surroundings(Site site)
    {
        var dice = site.Dice;
        // Kept in a variable because the tree scatter below must test its spots against the same
        // position the cabin is placed at.
        var cabin = new Vector3(3, 0, 29);

        // In the second scatter the guarded discard comes first, so a spot the cabin takes stays
        // empty whatever number was drawn. Otherwise 0 gives a dead tree, 1 to 3 an autumn tree if
        // the spot is nearer than 17, and the rest, including a distant 1 to 3, a pine.
        return Group(
            BuildingKit.Cabin(0x7a52c8).Turned(y: 10).At(cabin),
            site.Outside(2.4f, 2.2f, 4.2f, _ => dice.Next(6) switch
            {
                0 => Toadstools(dice).Scaled(2),
                1 => RockKit.Boulder(0x7c78a4, dice).Scaled(0.7f),
                2 => GraveKit.Pumpkin(dice).Scaled(0.7f),
                _ => PlantKit.Bush(dice.Hue(0x2f9468, 0x4fae5c)).Varied(dice, 0.8f, 1.1f),
            }),
            site.Outside(3.9f, 4.5f, 40, spot => dice.Next(8) switch
            {
                _ when spot.IsTakenBy(cabin) => Nothing,
                0 => PlantKit.DeadTree(dice).Scaled(1.2f),
                < 4 when spot.Distance < 17 => PlantKit.Tree(dice.Hue(Autumn)).Varied(dice, 0.95f, 1.2f),
                _ => PlantKit.Pine(dice.Hue(0x23806c, 0x2a6f80)).Varied(dice, 1.05f, 1.4f),
            }));
    }
}
