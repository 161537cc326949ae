/*
 * Draws a pier that stands one unit above the sea, with a half plan of cargo on it and boats and
 * islands around it. Ground makes both the pier at height 0 and the water at SeaLevel.
 * Surroundings places its boats as if the water were at 0, and the delegate in Design lowers the
 * whole group to match. Dock fills the plan's pools, and Island is a helper for Surroundings.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>
/// A pier in a turquoise sea. Containers make long lanes, and two docks can be shot across but not crossed.
/// </summary>
internal static class HarborMap
{
    /// <summary>
    /// Used for the water in Ground and for the group from Surroundings; both must move together or
    /// the boats would float above the sea or sink into it.
    /// </summary>
    private const float SeaLevel = -1;

    private static readonly Color Sea = 0x2fb0e8;
    private static readonly Color Marking = 0xffd23c;

    /// <summary>
    /// Hand-picked places for single sailboats, without a height because the whole group is lowered
    /// later.
    /// </summary>
    private static readonly (float X, float Z)[] Moorings =
        [(-31, 3), (-38, -20), (-41, -2), (22, -32), (-30, 27), (43, 4), (-3, -35), (38, 30)];

    /// <summary>
    /// The last of the twelve rows reads the same from both ends, with x in columns 3 and 21 and C
    /// in 8 and 16, so edit it in pairs. Containers are 0.1 smaller than their plot in length and
    /// width, which leaves 0.05 free on each side. Surroundings is wrapped in a lambda so that the
    /// glow and the drop to SeaLevel apply to the group as a whole.
    /// </summary>
    public static MapDesign Design => new()
    {
        Plan = Plan.OfHalf("""
            x x . . . . . . . . . . . . . . . . . . . . . . o
            x . . . . . . , . . . . . . . . . . . . ; . . . .
            . . . C C C . . C C C C . . . o . . . . . . . . .
            . . . . . . . . . . . . . . . . . W W W W W . . .
            . . . . . . . . . . . . . . , . . W W W W W . . .
            . C . . C C C C . . x . . C . . . W W W W W . . .
            . C . . . . . . . . . . . C . . . . . . . . . , .
            . C . . . . . . . . . . . C . . i . . . . . i . .
            . . . . o . . C C C . . . . . . . . x x . . . . .
            . . . . o . . . . . . . . . . . . . . . . . . ; .
            . , . . . . . . . . . . . . . . C . . . . . . . .
            . . . x . . . . C . . . . . . . C . . . . x . . .
            """),
        Legend = new()
        {
            ['C'] = Prop.Spanning(plot => CargoKit.Container(plot.Length - 0.1f, plot.Width - 0.1f, plot.Dice)),
            ['W'] = Prop.Pool(Dock),
            ['x'] = Prop.Block(CargoKit.Crate),
            ['o'] = Prop.Round(dice => CargoKit.Barrel(dice.Hue(0xff5560, 0x2f7fe0))),
            ['i'] = Prop.Round(_ => CargoKit.Bollard()),
            [','] = Prop.Trim(_ => CargoKit.Rope()),
            [';'] = Prop.Trim(_ => CargoKit.Lifebuoy().At(0, 0.15f, 0)),
        },
        Wall = SeaKit.Quay,
        Ground = Ground,
        Surroundings = site => Surroundings(site).Glowing(0.45f).At(0, SeaLevel, 0),
    };

    /// <summary>
    /// The boat and buoy have fixed offsets from the middle of the plot, chosen for a dock of 5 by
    /// 3 cells; a smaller W block in the plan needs new offsets.
    /// </summary>
    private static Shape Dock(Plot plot) => Group(
        RockKit.Basin(plot, 0xfff6e8, Sea),
        SeaKit.Dinghy(0xff8a3c).Turned(y: 20).At(-1.5f, 0.06f, 0.3f),
        SeaKit.Buoy(0xff5560).Scaled(0.45f).At(2.8f, 0.1f, -0.8f));

    private static Shape Ground(Site site)
    {
        var dice = site.Dice;
        // A slanted stripe. Nineteen at a step of 1.2 run from x -11.2 to 11.5 once shifted, just
        // inside the 24 wide yard.
        var stripe = Patch([(0, 0), (0.6f, 0), (1.1f, 0.5f), (0.5f, 0.5f)]);
        var chevron = Patch([(0, 0), (-0.8f, 0.8f), (-0.2f, 0.8f), (0.6f, 0), (-0.2f, -0.8f), (-0.8f, -0.8f)]);
        // The yard is composed round its own origin and only then moved, so its marks can be
        // edited without regard to where it stands on the pier. The copy made by Twice shares the
        // same random paving.
        var yard = Group(
            Tile(24, 18).Paint(0x7c8cc0).Layer(2),
            GroundKit.Courses(24, 18, new(3, 3), 0x98aadc, 0xa8b8e6, dice).Layer(3),
            stripe.Lined(19, x: 1.2f).Paint(Marking).At(-0.4f, 0, -8.9f).Layer(4),
            chevron.Lined(3, x: 1.2f).Paint(0xffffff).At(0, 0, 1).Layer(4));
        // Stays at the origin, the centre of the pier. The white star is longer and one layer
        // above the yellow one, which is turned by 45 degrees so that its points show between the
        // white ones.
        var compass = Group(
            GroundKit.Rimmed(Disc(4.6f), 0x3f7fd0, 0xfff6e8, 1.08f).Layer(4),
            Ring(3.1f, 3.25f).Paint(0x9cd0ff).Layer(6),
            GroundKit.Star(3, points: 4, waist: 0.3f).Paint(Marking).Turned(y: 45).Layer(7),
            GroundKit.Star(4.3f, points: 4, waist: 0.22f).Paint(0xfff6e8).Layer(8),
            Disc(0.5f).Paint(0xff5560).Layer(9));
        // The two plain tiles are larger than the 51 by 47 pier and show as borders round it: the
        // pale one by 1.3 on each side, the blue one by a further 1.2. Resizing the pier means
        // resizing both.
        var sea = Group(
            GroundKit.Land(0x1f8fdc, 0x35bcec),
            Tile(56, 52).Paint(0x55d0f0).Layer(1),
            Tile(53.6f, 49.6f).Paint(0xd8f6ff).Layer(2),
            site.Outside(3.2f, 4, 40, _ => GroundKit.Ripple(dice.Between(0.6f, 1.5f)).Paint(0x9ce8ff)).Layer(1));

        return Group(
            sea.At(0, SeaLevel, 0),
            Tile(51, 47).Paint(0xb89468),
            GroundKit.Courses(51, 47, new(5, 1), 0xe8cc9c, 0xf6dfb4, dice).Layer(1),
            yard.At(-13, 0, 14).Twice(),
            compass);
    }

    private static Shape Surroundings(Site site)
    {
        var dice = site.Dice;

        // The four buoys come from one position turned in quarters. As 27.5 and 24 swap places, a
        // buoy lies either beyond the pier's half width of 25.5 or beyond its half depth of 23.5,
        // so none lands on the deck.
        return Group(
            SeaKit.Freighter(dice).At(-7, 0, 30.5f),
            SeaKit.Tug(0x2466c9).Turned(y: 170).At(16, 0, 28),
            SeaKit.Tug(0x35c4a0).Turned(y: 85).At(-30, 0, -8),
            SeaKit.Tug(0xff5560).Turned(y: 5).At(8, 0, -30),
            Group(SeaKit.Islet(4.5f, dice), SeaKit.Lighthouse()).At(34, 0, 17),
            Island(dice).At(-36, 0, 14),
            Island(dice).At(37, 0, -15),
            Island(dice).At(-19, 0, -35),
            Island(dice).At(24, 0, 39),
            Repeat(4, i => SeaKit.Sailboat(dice).Turned(y: dice.Between(-25, 25)).At(30.5f, 0, i * 4.2f - 6)),
            Repeat(3, i => SeaKit.Dinghy(dice.Hue(0xff5560, 0xffc531)).Turned(y: 70 + i * 15).At(i * 2.6f - 9, 0, -27)),
            Group(Moorings.Select(at => SeaKit.Sailboat(dice).Spun(dice).At(at.X, 0, at.Z))),
            Repeat(4, i => SeaKit.Buoy(i % 2 == 0 ? 0xff5560u : 0xffc531u).At(27.5f, 0, 24).Turned(y: i * 90)));
    }

    /// <summary>
    /// The palms are moved 1.7 from the middle and then turned in steps of 120 degrees, which sets
    /// them in a triangle; turning first would leave them all in one place.
    /// </summary>
    private static Shape Island(Random dice) =>
        Group(SeaKit.Islet(4, dice), Repeat(3, i => PlantKit.Palm(dice).At(1.7f, 0.3f, 0).Turned(y: i * 120)));
}
