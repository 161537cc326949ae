/*
 * Sets a night crossroads from a full plan, a legend of street props and two delegates that draw
 * the ground and the town. Two streets cross at the origin in Ground, and Surroundings carries
 * them on with wrecks beyond the floor, between the gaps that the town leaves. Wreck is used both
 * for the plan's cars and for those outside. Marks on the ground are placed by hand to suit the
 * plan, so the two need to be edited together.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>A quarantined crossroads at night, where wrecks and barricades funnel a horde.</summary>
internal static class RuinsMap
{
    private static readonly Color Asphalt = 0x504f7e;
    private static readonly Color Kerb = 0xa8a4cc;
    /// <summary>
    /// Ties the pools, the barrels and the spills together by colour, so keep them on this one
    /// field.
    /// </summary>
    private static readonly Color Slime = 0xa4f542;

    /// <summary>
    /// Plots that need the size or the generator take a lambda over plot. In the wall, the parity
    /// of i alternates the two colours of the boxes along the top; the u suffix makes that choice a
    /// uint, which converts to Color.
    /// </summary>
    public static MapDesign Design => new()
    {
        Plan = Plan.Of("""
            x x . . . . . . . . . . . . . . . . . . . . . o o
            x . . . . . . , . . . . . . . . . . . . . , . . .
            . . . . . . . . . . . c . . . . . . . . . . . . .
            . . . # # # # . . . . c . . . . . P P P P . . . .
            . . . # . , . . . . . . . . ; . . P P P P . . . .
            . . . # . . . . t . . . . . . . . . . . . . o . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . , . . . . d d . . . . = = . . . o . . . . . , .
            . . . . . . . . . . ; . . . . . . . . . s s s . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . b b b b . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . = . . . . ; . .
            . . . . . . . ; . . . . . . . . . = . . . c c . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . s s . . . . . ; . . . . . . . . .
            . . . c . c . . . . . . . . . . . . . . . . . , .
            . . . c . c . . . . . = = . . . . # # # . . . . .
            . . . . . . . . , . . . . . . . . . , # . . t . .
            . . . . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . c . . . . . c . . x . . . . . . . .
            . , . t . . . c . . . . . c . . . . . . . d d . .
            . . . . . . . . . . ; . . . . . . . . . . . . . .
            o o . . . . . . . . . . . . . . . . , . . . . . .
            """),
        Legend = new()
        {
            ['P'] = Prop.Pool(plot => RockKit.Basin(plot, Kerb, Slime)),
            ['#'] = Prop.Spanning(plot => RockKit.Masonry(plot, 0xa8505c, 0xdc8474, block: 1.2f)),
            ['='] = Prop.Spanning(StreetKit.Barriers),
            ['s'] = Prop.Spanning(CargoKit.Sandbags),
            ['d'] = Prop.Spanning(StreetKit.Skip),
            ['c'] = Prop.Spanning(plot => Wreck(plot.Dice)),
            ['b'] = Prop.Spanning(plot => StreetKit.Bus(plot.Length - 0.2f, 0xe8506a).Turned(x: 4)),
            ['x'] = Prop.Block(CargoKit.Crate),
            ['o'] = Prop.Round(_ => CargoKit.Barrel(0xf0b42e, Slime)),
            ['t'] = Prop.Round(_ => CargoKit.Tyres()),
            [','] = Prop.Trim(dice => RockKit.Pebbles(0xc87468, dice)),
            [';'] = Prop.Trim(dice => StreetKit.TrafficCone().Spun(dice).At(dice.Offset(0.6f))),
        },
        Wall = plot => Group(
            RockKit.Masonry(plot, 0x6c6a98, 0x9c98c4, block: 3.2f),
            RockKit.Along(plot, 1, i => Box(1, 0.12f, 0.6f).Paint(i % 2 == 0 ? 0xffc531u : 0x2f2b55u).At(0, 1.5f, 0))),
        Ground = Ground,
        Surroundings = Surroundings,
        Weather = [WeatherKit.Motes(0xff9a4c)],
    };

    /// <summary>
    /// The y turn is 0 or 180, so a car may point either way but still lies along its plot. The
    /// small tilts about x and z make it look crashed without swinging it out of its cells.
    /// </summary>
    private static Shape Wreck(Random dice) => StreetKit.Car(dice.Hue(0xd8685c, 0x4f9cc8, 0xe8b440, 0x9a7ad0))
        .Turned(x: dice.Between(-7, 7), y: dice.Next(2) * 180, z: dice.Between(-4, 4));

    private static Shape Ground(Site site)
    {
        var dice = site.Dice;
        // One street serves both directions, the second turned by 90 degrees, so width and colours
        // cannot drift apart.
        var street = GroundKit.Road(200, 8, Asphalt, Kerb, 0xe8c860);
        // A function, so that separate calls give different outlines. The pair made by Twice comes
        // from one call and shares its outline.
        var spill = (float radius) => GroundKit.Rimmed(GroundKit.Blob(radius, dice), Slime, 0x5fb858).Glowing();
        // Three 60 degree sectors repeated at 120 degrees leave gaps as wide as themselves. The
        // paint is added below, once for the whole sign.
        var warning = Group(Ring(3.1f, 3.4f), Disc(0.5f), Ring(0.85f, 2.7f, degrees: 60).Around(3));

        return Group(
            GroundKit.Land(0x3a3862, 0x484672),
            Tile(62, 58).Paint(0x605e8e).At(0, 0.002f, 0),
            GroundKit.Courses(62, 58, new(2, 2), 0x7472a4, 0x8280b0, dice).Layer(1),
            Tile(16, 14).Paint(Asphalt.Lighter(0.05f)).At(-15, 0, -13).Layer(2),
            Tile(0.16f, 4.4f).Lined(5, x: 4).Lined(2, z: 8).Paint(Kerb).At(-15, 0, -13).Layer(3),
            Group(street, street.Turned(y: 90)).Layer(2),
            Tile(14, 1).Paint(Asphalt).Around(4).Layer(5),
            Group(GroundKit.Crossing(Kerb).At(6, 0, 0).Around(4), warning.Paint(0xe8c860)).Layer(6),
            GroundKit.Manhole(0x3a3862).At(14, 0, -2.2f).Around(4).Layer(5),
            site.Strew(42, d => GroundKit.Crack(d).Paint(0x3c3a66)).Layer(7),
            site.Strew(40, d => Tile(0.35f, 0.48f).Paint(d.Hue(0xd8d4f0, 0xe8d8b0))).Layer(7),
            Group(spill(2).At(22.5f, 0, 20.5f).Twice(), spill(1.5f).At(10.6f, 0, 7.4f), spill(1.2f).At(20.5f, 0, 11))
                .Layer(8));
    }

    private static Shape Surroundings(Site site)
    {
        var dice = site.Dice;

        // Lamps and dead trees need a headroom above 6; without it their numbers fall through to
        // pebbles, so tight spots get more rubble. The twelve wrecks make three for each of four
        // directions: i / 4 sets the distance to 32, 37 or 42 and the side of the road, and i * 90
        // picks the direction. For i = 5 that is 37 out, 1.5 to the side, turned by 450 degrees,
        // the same as 90.
        return Group(
            BuildingKit.Town(site, BuildingKit.Tenement),
            site.Outside(2.8f, 2.4f, 4.2f, spot => dice.Next(7) switch
            {
                0 or 1 when spot.Headroom > 6 => StreetKit.Lamp(),
                2 when spot.Headroom > 6 => PlantKit.DeadTree(dice),
                3 => CargoKit.Barrel(0xf0b42e, Slime).Scaled(0.8f),
                4 => CargoKit.Tyres().Scaled(0.8f),
                _ => RockKit.Pebbles(Kerb, dice).Scaled(1.8f),
            }),
            Repeat(12, i => Wreck(dice)
                .Turned(y: dice.Between(-30, 30))
                .At(32 + i / 4 * 5, 0, i / 4 % 2 * 3 - 1.5f)
                .Turned(y: i * 90)));
    }
}
