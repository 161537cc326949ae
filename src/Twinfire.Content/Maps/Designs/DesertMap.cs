using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>A canyon floor, wide open but for a ruined temple, an oasis and the bones of something huge.</summary>
internal static class DesertMap
{
    private static readonly Color Sandstone = 0xf6dcae;
    private static readonly Color RedRock = 0xdc7a4c;
    private static readonly Color Turquoise = 0x2fb5b0;

    public static MapDesign Design => new()
    {
        Plan = Plan.Of("""
            r r . . . . . . . . . . . . . . . . . . . . . r r
            . . . . . . . , . . . . . . . . . . ; . . . . . .
            . . . . . . . . . . . c . . . . . . . . . . . . .
            . . . W W W W . . . . . . . . . k . R R R R . . .
            . . . W W W W . . . . . . . , . . . . . . . . . .
            . . . W W W W . . . . . . . . . . . . ; . . . . .
            . . . . . . . . . . . . . . . . . . . . . . c . .
            . , . . . . . . i . # # . # # . i . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . , . .
            . . c . . . . . . . . . . . . . . . . . r . . . .
            . . . . . . . . i . . . A . . . i . . . r . . . .
            . . . . . ; . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . ; .
            . . . r r . . . i . # # . # # . i . . . . . . . .
            . , . . . . . . . . . . . . . . . . . . c . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . c . . . . . . . , . . . . . . . . . .
            . . . . . . . . . . . . . . . . . x x . . o . . .
            . . ; . . . . . . . k . . . . . . . . . . . . . .
            . . . . . . . , . . . . . . . . . . . . . . . . .
            r r . . . . . . . . . . . . . ; . . . . , . . r r
            """),
        Legend = new()
        {
            ['A'] = Prop.Block(_ => Altar()),
            ['W'] = Prop.Pool(plot => RockKit.Basin(plot, Sandstone, 0x35c8dc)),
            ['#'] = Prop.Spanning(plot => RockKit.Masonry(plot, 0xdcae78, Sandstone, block: 1.4f)),
            ['R'] = Prop.Spanning(GraveKit.Ribs),
            ['x'] = Prop.Block(CargoKit.Crate),
            ['k'] = Prop.Round(_ => GraveKit.Skull().Scaled(1.2f)),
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

    private static Shape Altar() =>
        Group(RockKit.Pyramid(3, 3.4f, 0.5f, Sandstone), RockKit.Gem(0x2fe0d0).Scaled(1.2f).At(0, 1.5f, 0));

    private static Shape Ground(Site site)
    {
        var dice = site.Dice;

        return Group(
            GroundKit.Land(0xe89c58, 0xf6bc70),
            GroundKit.Chequer(52, 48, 0xf6c478, 0xfcd088, dice).Layer(1),
            site.Strew(18, d => GroundKit.Blob(d.Between(1.2f, 3), d).Paint(0xffdc9c)).Layer(2),
            site.Strew(70, d => GroundKit.Ripple(d.Between(1, 2)).Lined(2, z: 0.45f).Paint(0xe8ac64), margin: 14).Layer(3),
            site.Strew(14, d => GroundKit.Crack(d).Paint(0xd8944f)).Layer(3),
            GroundKit.Rimmed(GroundKit.Blob(5.6f, dice), 0x8ccc5c, 0xc4d06c).Scaled(1.1f, 1, 0.9f).At(-15, 0, 14).Layer(4),
            Tile(18.4f, 18.4f).Paint(0xc89468).Layer(4),
            GroundKit.Courses(18, 18, new(2, 1.5f), 0xe4b488, 0xf0c8a0, dice).Layer(5),
            Group(Ring(4.6f, 5), Patch([(-0.6f, 5.3f), (0.6f, 5.3f), (0, 6.5f)]).Around(12)).Paint(Turquoise).Layer(6),
            GroundKit.Star(4.2f, points: 8, waist: 0.66f).Paint(0xfff0cc).Layer(6),
            Repeat(7, i => GroundKit.Blob(dice.Between(1.2f, 2), dice).At(0, 0, 10).Turned(y: i * 51 + 20)).Paint(0xfcd088).Layer(7));
    }

    private static Shape Surroundings(Site site)
    {
        var dice = site.Dice;
        var pyramid = new Vector3(4, 0, 33);

        return Group(
            RockKit.Pyramid(7, 13, 0.9f, Sandstone).At(pyramid),
            Box(2, 1.7f, 1).Standing().Paint(0x4a3a5c).At(pyramid - Vector3.UnitZ * 6.1f),
            site.Outside(3, 2.4f, 5.5f, spot => dice.Next(6) switch
            {
                0 or 1 when spot.Headroom > 8 => PlantKit.Palm(dice),
                2 => PlantKit.Cactus().Varied(dice, 0.7f, 1),
                3 => RockKit.Boulder(RedRock, dice).Varied(dice, 0.5f, 1),
                _ => RockKit.Pebbles(RedRock, dice).Scaled(1.6f),
            }),
            site.Outside(5, 7, 40, spot => Vector3.Distance(spot.Position, pyramid) < 10 ? Nothing : dice.Next(6) switch
            {
                0 => PlantKit.Cactus().Varied(dice, 1.1f, 1.5f),
                1 => RockKit.Boulder(RedRock, dice).Varied(dice, 1, 1.6f),
                _ => RockKit.Mesa(dice.Between(2.2f, 3.8f), dice.Between(2, 3) + spot.Distance * 0.15f, dice),
            }));
    }
}
