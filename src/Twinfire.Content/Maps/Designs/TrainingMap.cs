/*
 * Lays out a training camp in which the plan marks named points as well as props. Symbols found in
 * Points name places, while those in Legend become shapes, and no symbol is in both. Ground draws
 * a running track from nested ovals, with a finish line cut to fit between its edges. Surroundings
 * puts a row of tents and flags on the +z side and uses IsCamp to keep trees and bushes out of
 * that strip.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>
/// A small camp whose middle is clear, so that each station is in sight and in reach of the one before.
/// </summary>
internal static class TrainingMap
{
    private static readonly Color Sand = 0xffdc98;
    /// <summary>
    /// Tents and flags index this modulo its length, so colours may be added or removed, but an
    /// empty array would divide by zero.
    /// </summary>
    private static readonly Color[] Bunting = [0xff5560, 0x3f9bff, 0xffc531, 0x8b62f5];
    /// <summary>
    /// Leaf is listed twice on purpose of odds: a pick is uniform over the five entries, so it
    /// comes up two times in five.
    /// </summary>
    private static readonly Color[] Leaves = [PlantKit.Leaf, PlantKit.Leaf, 0x6cd04c, 0xffc23c, 0xff9ec7];

    /// <summary>
    /// Case matters in the plan: b is a bush and B a named point. Each key in Points occurs once in
    /// the plan, so moving a station means moving its one symbol and leaving a dot behind.
    /// </summary>
    public static MapDesign Design => new()
    {
        Plan = Plan.Of("""
            b , . . . . h h h . . . h h h . . . . x x
            , . . . . . . . . . . . . . . . . , . . x
            . . t . . . . . . . . . . . . . . . . . .
            . . . . . . . 4 . . 5 . . 6 . . . . o . .
            . , . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . ,
            s . . . . . . . . . 2 . . . . . . . . . s
            s . . . . . . 1 . . . . . . B . . . . . s
            s . . . . G . . . . 3 . . . . . . . . . s
            . . . . . . . . . . . I . . . . . . . . .
            , . . . . . . . . . P . . M . . . . . , .
            . . o . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . t . .
            x . . , . . . . . . . . . . . . . . . . ,
            x x . . . . , . s s s s s . . , . . . , b
            """),
        Points = new()
        {
            ['P'] = "PlayerStart",
            ['1'] = "Marker1",
            ['2'] = "Marker2",
            ['3'] = "Marker3",
            ['4'] = "Target1",
            ['5'] = "Target2",
            ['6'] = "Target3",
            ['I'] = "ItemPlace",
            ['B'] = "BombTargetPlace",
            ['M'] = "MeleeTargetPlace",
            ['G'] = "GunTargetPlace",
        },
        Legend = new()
        {
            ['h'] = Prop.Spanning(CargoKit.Hay),
            ['s'] = Prop.Spanning(CargoKit.Sandbags),
            ['x'] = Prop.Block(CargoKit.Crate),
            ['o'] = Prop.Round(_ => CargoKit.Barrel(0x3f9bff)),
            ['t'] = Prop.Round(_ => CargoKit.Tyres()),
            ['b'] = Prop.Round(_ => PlantKit.Bush(PlantKit.Leaf)),
            [','] = Prop.Trim(PlantKit.Flowers),
        },
        Wall = plot => RockKit.Along(plot, 2, index => Box(2, 1.4f, plot.Width, round: 0.2f)
            .Standing()
            .Paint(index % 2 == 0 ? 0xfff6e8u : 0x3f9bffu)),
        Ground = Ground,
        Surroundings = Surroundings,
    };

    private static Shape Ground(Site site)
    {
        // Three columns is an odd number, so alternating by i also alternates from row to row and
        // gives a chequer. Scaled to 0.46 and moved, the five rows reach from z -8.1 to -10.4,
        // exactly the two inner edges of the track's white lines; change those radii and this must
        // follow.
        var finishLine = Repeat(15, i => Tile(1, 1).Paint(i % 2 == 0 ? 0xfff6e8u : 0x3c3768u).At(i % 3, 0, -i / 3));

        return Group(
            GroundKit.Land(0x4cb04c, 0x74cc58),
            GroundKit.Chequer(44, 32, 0x80d458, 0x94e068, site.Dice).Layer(1),
            Oval(10.6f).Paint(0xfff6e8).Layer(2),
            Oval(10.4f).Paint(0xf08468).Layer(3),
            Oval(9.3f).Paint(0xfff6e8).Layer(4),
            Oval(9.18f).Paint(0xf08468).Layer(5),
            Oval(8.1f).Paint(0xfff6e8).Layer(6),
            Oval(7.9f).Paint(Sand).Layer(7),
            Group(Ring(4.2f, 4.45f), GroundKit.Star(3.2f)).Paint(0xfff3d0).Layer(8),
            finishLine.Scaled(0.46f).At(-0.46f, 0, -8.33f).Layer(8),
            site.Strew(60, d => Disc(d.Between(0.05f, 0.12f)).Paint(0xf0c478), margin: -9).Layer(8));

        // Two discs with centres 10 apart, joined by a tile as deep as their diameter, make a
        // shape with straight sides and round ends. Radius 7.9 gives 25.8 by 15.8.
        static Shape Oval(float radius) => Group(Disc(radius).Lined(2, x: 10), Tile(10, 2 * radius));
    }

    private static Shape Surroundings(Site site)
    {
        var dice = site.Dice;

        // Six tents and seven flags share a step of 7, but the flags start 3.5 further out, so
        // they stand between the tents and at both ends. In the first scatter the camp test comes
        // before the draw, so camp spots always get flowers and use up no number for the odds.
        return Group(
            Repeat(6, i => BuildingKit.Tent(Bunting[i % Bunting.Length]).At(i * 7 - 17.5f, 0, 19.5f)),
            Repeat(7, i => BuildingKit.Flag(Bunting[(i + 2) % Bunting.Length]).At(i * 7 - 21, 0, 17.5f)),
            site.Outside(2.4f, 2.2f, 4.4f, spot => IsCamp(spot) || dice.OneIn(3)
                ? PlantKit.Flowers(dice)
                : PlantKit.Bush(dice.Hue(PlantKit.Leaf, 0x6cd04c)).Varied(dice, 0.8f, 1.1f)),
            site.Outside(4.1f, 5, 40, spot => dice.Next(4) switch
            {
                _ when IsCamp(spot) => Nothing,
                > 0 when spot.Distance < 17 => PlantKit.Tree(dice.Hue(Leaves)).Varied(dice, 0.95f, 1.2f),
                _ => PlantKit.Pine(0x2fa060).Varied(dice, 1, 1.4f),
            }));

        // The floor is flat and two-dimensional, so its Y is compared with the Z of a position.
        // The strip lies beyond the +z edge, up to a distance of 8, and reaches 2 past the floor
        // on either side in x.
        bool IsCamp(Spot spot) => spot.Distance < 8
            && spot.Position.Z > site.Floor.Max.Y
            && MathF.Abs(spot.Position.X) < site.Floor.Max.X + 2;
    }
}
