/*
 * Lays out a frozen lake from a half plan, a legend of winter props and two drawing functions that
 * Design passes on as delegates. Ground builds the lake from one random outline reused at several
 * scales, with a snowflake and cracks on top. Surroundings places three cabins, then scatters
 * small dressing and tall trees or ice, leaving the cabins' spots free of the tall ones. The lake
 * and flake are centred on the origin, where the large crystal of the plan's last row also
 * belongs.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>A frozen lake ringed by snow forts. The ice is the short way across, and has almost no cover.</summary>
internal static class GlacierMap
{
    /// <summary>
    /// Shared by the pines on the plan and those outside, so that both keep the same green.
    /// </summary>
    private static readonly Color Needles = 0x2f9f8c;

    /// <summary>
    /// Only twelve rows are written and OfHalf supplies the rest. The last row reads the same from
    /// both ends, with # in columns 4 and 20 and V in 12, counted from 0 to 24; keep that balance
    /// when editing it. The wall draws from plot.Dice inside the lambda, so its pieces differ in
    /// height.
    /// </summary>
    public static MapDesign Design => new()
    {
        Plan = Plan.OfHalf("""
            p p . . . . . . . . . . . . . . . . . . . . . p p
            . . . , . . . . . . . . . . , . . . . . . . . . .
            . . . . . . . . . . # # # # # . . . . . I I . . .
            . . . # # # . . . . . . . . . . . s . . I I . . .
            . . . # . . . r . . . . . . . . . . . . . . . , .
            . . . # . . . . . . . . . . . . . . . . . . l l .
            . , . . . . . . . v . . . . . . # # . . . . . . .
            . . . . . s . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . # . . . .
            . x x . . . . . . . . . . . . v . . . . # . . p .
            . . . . # . . . . . . . . . . . . . . . # . . , .
            . . . . # . . . . . . . V . . . . . . . # . . . .
            """),
        Legend = new()
        {
            ['#'] = Prop.Spanning(WinterKit.IceWall),
            ['I'] = Prop.Landmark(WinterKit.Igloo),
            ['V'] = Prop.Round(dice => WinterKit.Crystals(0xe060ff, dice).Scaled(1.6f)),
            ['v'] = Prop.Round(dice => WinterKit.Crystals(0x7a6aff, dice)),
            ['s'] = Prop.Round(WinterKit.Snowman),
            ['p'] = Prop.Round(dice => PlantKit.Pine(Needles, WinterKit.Snow).Varied(dice, 0.6f, 0.64f)),
            ['r'] = Prop.Round(dice => WinterKit.Serac(1, 1.3f, dice)),
            ['x'] = Prop.Block(CargoKit.Crate),
            ['l'] = Prop.Spanning(PlantKit.Logs),
            [','] = Prop.Trim(dice => RockKit.Pebbles(0x98a8d0, dice)),
        },
        Wall = plot => RockKit.Along(plot, 1.45f, _ =>
            WinterKit.Serac(0.85f, plot.Dice.Between(1.2f, 1.7f), plot.Dice).Scaled(1.1f, 1, 0.85f)),
        Ground = Ground,
        Surroundings = Surroundings,
        Weather = [WeatherKit.Snow],
    };

    private static Shape Ground(Site site)
    {
        var dice = site.Dice;
        // One outline serves for the shore and both deeper bands, so the bands follow the same
        // bends. The scales 0.78 and 0.52 bring the nominal radius of 11.5 down to about 9 and 6.
        var lake = GroundKit.Blob(11.5f, dice);
        // Moving outwards before turning spreads the cracks in a circle. Eleven steps of 33
        // degrees end at 330, so the last gap is 30 and the ring closes almost evenly.
        var cracks = Repeat(11, i => GroundKit.Crack(dice).At(0, 0, dice.Between(6.5f, 9)).Turned(y: i * 33));
        // Builds one arm and repeats it six times. The short tile is shifted by half its length,
        // 0.65, so that the 50 degree turn pivots on its end; mirroring makes a V, and the pair of
        // Vs lands at z 3 and 4.2 on the long tile, which runs from 1.9 to 5.3.
        var flake = Group(
            Tile(0.2f, 3.4f).At(0, 0, 3.6f),
            Tile(0.18f, 1.3f).At(0, 0, 0.65f).Turned(y: 50).Mirrored().Lined(2, z: 1.2f).At(0, 0, 3.6f)).Around(6);

        // The 24 small discs form a winding track: i % 2 steps them 0.4 from side to side while
        // the sine bends the line. For i = 1 that gives x of about 0.89 and z 0.6.
        return Group(
            GroundKit.Land(0xa8c8ff, 0xd4e6ff),
            GroundKit.Chequer(50, 46, 0xbcd6ff, 0xcfe2ff, dice).Layer(1),
            site.Strew(26, d => GroundKit.Blob(d.Between(0.8f, 2.2f), d).Paint(0xdcecff)).Layer(2),
            Repeat(24, i => Disc(0.14f).Paint(0x98b8f0).At(i % 2 * 0.4f + 2 * MathF.Sin(i * 0.25f), 0, i * 0.6f))
                .Turned(y: 62).At(2, 0, 12).Twice().Layer(3),
            GroundKit.Rimmed(lake, 0x80d8ff, 0xf0faff, 1.06f).Layer(3),
            lake.Scaled(0.78f, 1, 0.78f).Paint(0x60c4ff).Layer(5),
            lake.Scaled(0.52f, 1, 0.52f).Paint(0x48b0fc).Layer(6),
            Group(flake, cracks).Paint(0xd8f6ff).Layer(7));
    }

    private static Shape Surroundings(Site site)
    {
        var dice = site.Dice;
        // X is also used as the turn in degrees, so the cabin at -9 is turned by -9 and the one at
        // 31 by 31. Moving a cabin sideways therefore rotates it too.
        Vector3[] cabins = [new(-9, 0, 29), new(31, 0, -6), new(-31, 0, 8)];

        // In the tree scatter a 0 gives a serac only beyond distance 7; nearer in, the guard fails
        // and the spot gets a pine, which keeps the tall ice back from the edge.
        return Group(
            Group(cabins.Select(at => BuildingKit.Cabin(WinterKit.Snow).Turned(y: at.X).At(at))),
            site.Outside(2.6f, 2.2f, 4.2f, _ => dice.Next(5) switch
            {
                0 => WinterKit.Penguin().Turned(y: dice.Between(-50, 50)),
                1 => WinterKit.Crystals(dice.Hue(0x3fa8ff, 0xb070ff), dice).Scaled(0.7f),
                _ => WinterKit.Drift(dice),
            }),
            site.Outside(3.9f, 4.5f, 40, spot => dice.Next(3) switch
            {
                _ when cabins.Any(spot.IsTakenBy) => Nothing,
                0 when spot.Distance > 7 => WinterKit.Serac(dice.Between(2, 3.2f), dice.Between(2, 5), dice),
                _ => PlantKit.Pine(dice.Hue(Needles, 0x3f9cc0), WinterKit.Snow).Varied(dice, 0.9f, 1.35f),
            }));
    }
}
