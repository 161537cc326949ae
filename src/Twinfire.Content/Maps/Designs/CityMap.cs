/*
 * Describes the city map: a character plan with a legend of props, the painted ground, and the
 * scenery beyond the wall. Design ties these together, passing Ground and Surroundings as
 * functions that take the site. The ground is laid out by coordinates, not read from the plan, so
 * moving the fountain or the avenues means changing both. Random choices come from the dice in
 * sequence, so adding or moving a draw changes what later pieces receive.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>A sunny square. Two avenues meet at a fountain, between parks and markets: cover is never far.</summary>
internal static class CityMap
{
    private static readonly Color Asphalt = 0x7c80a8;
    private static readonly Color Kerb = 0xfff6e8;

    /// <summary>
    /// Each read creates a new design. Only half of the plan is written out, and a character other
    /// than the dot needs an entry in the legend.
    /// </summary>
    public static MapDesign Design => new()
    {
        Plan = Plan.OfHalf("""
            t , . . , . . . , . . . . . . . . . . . . . . . x
            , . . . . . , . . . . . . . . . . . . . . . . . .
            . . h h h h . . , t . c . . . t . s s . . s s . .
            , . h . , . . . . . . c . . . . . . . . . . . . .
            . . h , . . . . h . . . . . . . . . . . . . . . .
            . , . . . T . , h . . . . . . . x x . . o . . x .
            . . . . . . . . h . . . . . . . . x . . . . . . .
            , . . , . . . . . . . . . . . . . . . . . s s . .
            . . t . . h h . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . t . . . . . .
            . . . . . . . . . . . F F F . . . . . . b b b . .
            . . . . . . . . . . . F F F . . . . . . . . . . .
            """),
        Legend = new()
        {
            ['F'] = Prop.Landmark(StreetKit.Fountain),
            ['h'] = Prop.Spanning(PlantKit.Hedge),
            ['s'] = Prop.Spanning(StreetKit.Stall),
            ['c'] = Prop.Spanning(plot => StreetKit.Car(plot.Dice.Hue(0xff5560, 0x3f9bff))),
            ['b'] = Prop.Spanning(plot => StreetKit.Bus(plot.Length - 0.2f, 0xffc531)),
            ['x'] = Prop.Block(CargoKit.Crate),
            ['o'] = Prop.Round(_ => CargoKit.Barrel(0xff5560)),
            ['t'] = Prop.Round(_ => PlantKit.Topiary(PlantKit.Leaf)),
            ['T'] = Prop.Round(_ => PlantKit.Topiary(0xff9ec7).Scaled(1.25f)),
            [','] = Prop.Trim(PlantKit.Flowers),
        },
        Wall = StreetKit.GardenWall,
        Ground = Ground,
        Surroundings = Surroundings,
    };

    /// <summary>
    /// Paints flat pieces over one another, with higher layers for those that must show on top:
    /// avenues at 3, the roundabout's asphalt at 6, its markings at 7 and the star at 9.
    /// </summary>
    private static Shape Ground(Site site)
    {
        var park = Group(
            GroundKit.Chequer(22, 20, 0x7fd458, 0x94e068, site.Dice).Layer(2),
            GroundKit.Rimmed(Disc(3), 0xffdf9c, 0xf2c478).At(0, 0, -1).Layer(3));
        var market = Group(
            Tile(22, 20).Paint(0xe8b884).Layer(1),
            GroundKit.Courses(22, 20, new(2, 1.25f), 0xffd9a4, 0xffe8c0, site.Dice).Layer(2));
        var avenue = GroundKit.Road(200, 6, Asphalt, Kerb, 0xffe066);

        return Group(
            GroundKit.Land(0x62c050, 0x86d862),
            GroundKit.Chequer(62, 58, 0xd8d2ea, 0xe8e4f6, site.Dice).At(0, 0.002f, 0),
            Group(park.At(-14, 0, 13), market.At(14, 0, 13)).Twice(),
            Group(avenue, avenue.Turned(y: 90)).Layer(3),
            Group(
                Disc(8.35f).Paint(Kerb).Layer(3),
                Disc(8).Paint(Asphalt).Layer(6),
                Ring(6.1f, 6.3f, degrees: 12).Around(14).Paint(0xffffff).Layer(7),
                GroundKit.Rimmed(Disc(4.2f), 0xffd9a4, Kerb, 1.08f).Layer(7),
                GroundKit.Star(4.1f, points: 12, waist: 0.72f).Paint(0xff9a7a).Layer(9)),
            Group(Tile(2.6f, 1).Paint(Asphalt).Layer(6), GroundKit.Crossing(Kerb).Layer(7)).At(10.4f, 0, 0).Around(4),
            GroundKit.Manhole(Asphalt.Darker(0.2f)).At(17, 0, -1.6f).Around(4).Layer(6));
    }

    /// <summary>
    /// Rows of trees and bushes start more than 5 from the middle and are mirrored, which keeps the
    /// avenues open where they leave the map.
    /// </summary>
    private static Shape Surroundings(Site site)
    {
        var dice = site.Dice;

        return Group(
            BuildingKit.Town(site, BuildingKit.House),
            Repeat(6, i => Tree(dice).At(5.8f + i * 4.2f, 0, 26.2f)).Mirrored(),
            Repeat(5, i => Group(Tree(dice).At(28.2f, 0, i * -4.4f - 5.5f), StreetKit.Lamp().At(28, 0, i * 4.4f + 5)))
                .Twice(),
            Repeat(7, i => PlantKit.Bush(dice.Hue(PlantKit.Leaf, 0xff9ec7)).At(5.5f + i * 3.3f, 0, -26)).Mirrored(),
            Repeat(8, i => StreetKit.Car(dice.Hue(0xff5560, 0x3f9bff, 0x52d04f, 0xffc531, 0xf3f1ff))
                .At(31 + i / 4 * 7, 0, i / 4 * 3 - 1.5f)
                .Turned(y: i * 90)));
    }

    private static Shape Tree(Random dice) =>
        PlantKit.Tree(dice.Hue(PlantKit.Leaf, 0x6cd04c, 0xff9ec7)).Varied(dice, 0.75f, 0.9f);
}
