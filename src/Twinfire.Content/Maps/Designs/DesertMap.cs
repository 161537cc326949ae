/*
 * Describes the desert map: a full character plan with its legend, the painted canyon floor, and
 * the scenery outside the wall. Design joins them and passes Ground and Surroundings as functions
 * of the site. The temple floor and the oasis green are painted at fixed coordinates that match
 * the altar and the pool in the plan, so those must be moved together. Variety comes from dice,
 * drawn in sequence.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>A canyon floor, wide open but for a ruined temple, an oasis and the bones of something huge.</summary>
internal static class DesertMap
{
    private static readonly Color Sandstone = 0xf6dcae;
    private static readonly Color RedRock = 0xdc7a4c;
    private static readonly Color Turquoise = 0x2fb5b0;

    /// <summary>
    /// Each read creates a new design. The whole plan is written out here, so its halves may
    /// differ; it has 25 columns and 23 rows, which puts the altar in the exact middle.
    /// </summary>
    public static MapDesign Design => new()
    {
        Plan = Plan.Of("""
            r r . . . . . . . . . . . . . . . . . . . . . r r
            . . . . . . . , . . . . . . . . . . ; . . . . . .
            . . . . . . . b . . . c . . . . . . . . . . . . .
            . . . W W W W . . . . . . . . . k k R R R R R . .
            . . . W W W W . . . . . . . , . k k R R R R R . .
            . b . W W W W . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . c . .
            . , . . . . . . i . # # . # # . i . . ; . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . c . . . . . . . . . . . . . . . . . . , . .
            . . . . . . . . . . . . . . . . . . . . r . . . .
            . . . . . . . . i . . . A . . . i . . . r . . . .
            . . . . . ; . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . r r . . . . . . . . . . . . . . . . . . ; .
            . . . . . . . . i . # # . # # . i . . . . . . . .
            . , . . . . . . . . . . . . . . . . . . c . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . c . . . . . . . , . . . . . . . . . .
            . . . # # . . . . . . . . . . . . x x . . o . . .
            . . ; . . . . . . . r . . . . . . . . . . . . . .
            . . . . . . . , . . . . . . . . . . . . . . . . .
            r r . . . . . . . . . . . . . ; . . . . , . . r r
            """),
        Legend = new()
        {
            ['A'] = Prop.Block(_ => Altar()),
            ['W'] = Prop.Pool(plot => RockKit.Basin(plot, Sandstone, 0x35c8dc)),
            ['#'] = Prop.Spanning(plot => RockKit.Masonry(plot, 0xecc890, 0xfff0cc, block: 1.4f)),
            ['R'] = Prop.Spanning(GraveKit.Ribs),
            ['x'] = Prop.Block(CargoKit.Crate),
            ['k'] = Prop.Landmark(_ => GraveKit.Skull().Scaled(2.1f, 1.7f, 2.1f).Turned(y: 25)),
            ['b'] = Prop.Round(_ => PlantKit.Bush(PlantKit.Leaf)),
            ['i'] = Prop.Round(dice => RockKit.Column(Sandstone, dice)),
            ['c'] = Prop.Round(dice => PlantKit.Cactus().Turned(y: dice.Between(-30, 30))),
            ['r'] = Prop.Round(dice => RockKit.Boulder(RedRock, dice)),
            ['o'] = Prop.Round(_ => CargoKit.Barrel(Turquoise)),
            [','] = Prop.Trim(dice => Group(RockKit.Pebbles(RedRock, dice), PlantKit.Tuft(0xb0a848))),
            [';'] = Prop.Trim(dice => GraveKit.OldBone().Spun(dice)),
        },
        Wall = plot => RockKit.Along(plot, 1.6f, _ =>
            RockKit.Mesa(1, plot.Dice.Between(1.4f, 2), plot.Dice).Scaled(1.1f, 1, 0.75f)),
        Ground = Ground,
        Surroundings = Surroundings,
    };

    /// <summary>
    /// The gem is scaled before it is moved, so its height of 1.5 is not scaled as well.
    /// </summary>
    private static Shape Altar() =>
        Group(RockKit.Pyramid(3, 3.4f, 0.5f, Sandstone), RockKit.Gem(0x2fe0d0).Scaled(1.2f).At(0, 1.5f, 0));

    /// <summary>
    /// Overlapping paint is ordered by layer, from the chequered sand at 1 to the drifts at 7. The
    /// drifts come highest because they lie across the edge of the temple floor, as if blown onto
    /// it.
    /// </summary>
    private static Shape Ground(Site site)
    {
        var dice = site.Dice;
        var ripples = site.Strew(70, d => GroundKit.Ripple(d.Between(1, 2)).Lined(2, z: 0.45f), margin: 14);
        var green = GroundKit.Rimmed(GroundKit.Blob(6, dice), 0x8ccc5c, 0xc4d06c);
        // Moving each blob out by 10 and then turning it sets it on a circle round the altar.
        // Steps of 51 degrees are close to a seventh of a turn: 20, 71, and so on up to 326.
        var drifts = Repeat(7, i => GroundKit.Blob(dice.Between(1.2f, 2), dice).At(0, 0, 10).Turned(y: i * 51 + 20));

        return Group(
            GroundKit.Land(0xe89c58, 0xf6bc70),
            GroundKit.Chequer(52, 48, 0xf6c478, 0xfcd088, dice).Layer(1),
            site.Strew(18, d => GroundKit.Blob(d.Between(1.2f, 3), d).Paint(0xfed694)).Layer(2),
            ripples.Paint(0xe8ac64).Layer(3),
            site.Strew(14, d => GroundKit.Crack(d).Paint(0xd8944f)).Layer(3),
            green.Scaled(1.1f, 1, 0.9f).At(-15, 0, 14).Layer(4),
            Tile(18.4f, 18.4f).Paint(0xb06848).Layer(4),
            GroundKit.Courses(18, 18, new(2, 1.5f), 0xd48860, 0xe09c70, dice).Layer(5),
            Group(Ring(4.6f, 5), Patch([(-0.6f, 5.3f), (0.6f, 5.3f), (0, 6.5f)]).Around(12)).Paint(0x3fe0d0).Layer(6),
            GroundKit.Star(4.2f, points: 8, waist: 0.66f).Paint(0xf6c478).Layer(6),
            drifts.Paint(0xfcd088).Layer(7));
    }

    private static Shape Surroundings(Site site)
    {
        var dice = site.Dice;
        // Shared by the pyramid, its doorway and the clearing kept round it below, so all three
        // move together.
        var pyramid = new Vector3(4, 0, 33);

        return Group(
            RockKit.Pyramid(7, 13, 0.9f, Sandstone).At(pyramid),
            Box(2, 1.7f, 1).Standing().Paint(0x4a3a5c).At(pyramid - Vector3.UnitZ * 6.1f),
            site.Outside(3, 2.4f, 5.5f, spot => dice.Next(6) switch
            {
                0 or 1 when spot.Headroom > 8 => PlantKit.Palm(dice),
                2 => PlantKit.Cactus().Varied(dice, 0.7f, 1),
                3 => RockKit.Boulder(RedRock, dice).Varied(dice, 0.5f, 1),
                4 => PlantKit.Bush(0xa8b848).Varied(dice, 0.5f, 0.8f),
                _ => RockKit.Pebbles(RedRock, dice).Scaled(1.6f),
            }),
            site.Outside(4.6f, 6.2f, 40, spot => dice.Next(6) switch
            {
                _ when Vector3.Distance(spot.Position, pyramid) < 10 => Nothing,
                0 => PlantKit.Cactus().Varied(dice, 1.1f, 1.5f),
                1 => RockKit.Boulder(RedRock, dice).Varied(dice, 1, 1.6f),
                _ => RockKit.Mesa(dice.Between(2.2f, 3.8f), dice.Between(2, 3) + spot.Distance * 0.15f, dice),
            }));
    }
}
