/*
 * Assembles buildings from simple solids, with the ground at height 0 and the front towards -z.
 * House and Tenement share Shell for walls, door and windows, and add a roof group that is built
 * at height 0 and then lifted by the number of storeys. Town takes such a builder as a function
 * and sets it out on lots round a site's floor. Cabin, Tent and Flag stand alone and use no random
 * choices.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>Buildings, which face -z.</summary>
internal static class BuildingKit
{
    /// <summary>
    /// Sets wall height, window rows and roof height together, so a building of 3 storeys has its
    /// roof at 6.3.
    /// </summary>
    private const float Storey = 2.1f;
    private const float Frontage = 6.4f;

    public static Shape House(int storeys, Random dice)
    {
        var wall = dice.Hue(0xffd9a0, 0xffb3b0, 0xa8dcff, 0xfff3d8, 0xc8efb0, 0xd9c4ff);
        var tiles = dice.Hue(0xf0604c, 0x4a86e8, 0xff9448, 0x8b62f5, 0x2fb5a0);
        // Half a roof in four rows of tiles. Rows are 1 deep but only 0.84 apart, so they overlap,
        // and the tilt of 24 degrees is a little flatter than the climb of about 28, which leaves
        // a visible step between rows. Twice adds the other half.
        var slope = Repeat(4, row => Box(Frontage + 0.6f, 0.2f, 1)
            .Paint(tiles.Lighter(row % 2 * 0.12f))
            .Turned(x: -24)
            .At(0, 0.2f + row * 0.45f, row * 0.84f - 2.95f));
        // Six stripes 0.6 apart from x -1.5 to 1.5 hang in front of the wall, whose face is at z
        // -3.
        var awning = Repeat(6, stripe => Wedge(1.1f, 0.5f, 0.6f, ridge: -1)
            .Turned(y: 90)
            .Paint(stripe % 2 == 0 ? tiles : 0xffffff)
            .At(stripe * 0.6f - 1.5f, 2, -3.5f));

        return Group(
            Shell(storeys, wall, () => 0x7cc4f5),
            awning,
            Group(
                Wedge(6, 1.6f, Frontage).Turned(y: 90).Standing().Paint(wall),
                slope.Twice(),
                Box(Frontage + 0.7f, 0.3f, 0.4f).Paint(tiles.Darker(0.12f)).At(0, 1.75f, 0),
                Box(0.8f, 1.4f, 0.8f).Paint(0xfff0d8).At(dice.Between(-2, 2), 1.7f, 1)).At(0, storeys * Storey, 0));
    }

    /// <summary>A block of flats at night, with a few lights still on.</summary>
    public static Shape Tenement(int storeys, Random dice)
    {
        var wall = dice.Hue(0x8a6aa8, 0xa86a80, 0x5f7cb0, 0x6a8f9c);
        var tank = Group(Cylinder(0.8f, 1.3f).Standing(), Cone(0.95f, 0.6f).At(0, 1.6f, 0)).Paint(0xc08a68);
        var cooler = Group(Box(1.5f, 0.7f, 1.2f).Standing(), Disc(0.45f).Paint(0x4a4568).At(0, 0.72f, 0))
            .Paint(0xb9b5d8);

        // The pane function is called for single windows, so about one in three is lit. The side
        // parapets are 5.65 long, the 6 of depth less the 0.35 thickness of the front and back
        // pieces, and so fit between them.
        return Group(
            Shell(storeys, wall, () => dice.OneIn(3) ? 0xffdf70u : 0x2f2b55u),
            Box(3, 0.5f, 0.3f).Paint(dice.Hue(0xff5fb0, 0x4ff0e0, 0xffa53c)).Glowing().At(0, 2.1f, -3.15f),
            Group(
                Box(Frontage + 0.3f, 0.5f, 0.35f).Lined(2, z: 6).Paint(wall.Lighter(0.3f)),
                Box(0.35f, 0.5f, 5.65f).Lined(2, x: Frontage).Paint(wall.Lighter(0.3f)),
                Tile(Frontage, 6).Paint(wall.Darker(0.35f)).At(0, 0.02f, 0),
                (dice.OneIn(2) ? tank : cooler).At(dice.Offset(0.6f) + new Vector3(1.3f, 0, 1)),
                cooler.Scaled(0.7f).At(dice.Offset(0.6f) - new Vector3(1.4f, 0, 1))).At(0, storeys * Storey, 0));
    }

    /// <summary>Streets of buildings that face the map across a pavement, with gaps where two roads leave it.</summary>
    public static Shape Town(Site site, Func<int, Random, Shape> building)
    {
        const float Lot = 7.3f;
        const float Setback = 8.5f;
        // Distance from the centre line to the first lot on either side. With a half frontage of
        // 3.2 this leaves a gap of 9.6 for a road, so a wider road needs a larger value.
        const float FirstLot = 8;

        var (east, north) = (site.Floor.Max.X + Setback, site.Floor.Max.Y + Setback);
        // Ranks 0 to 2 run alongside the floor and higher ones start beyond its edge. Rows -1 and
        // 0 both have rank 0, one on each side of the road. The where clause drops lots that are
        // beyond neither edge, which would stand on the map. With a Floor.Max of (25, 23), east is
        // 33.5 and north 31.5, so x 8 with z 15.3 is dropped and x 8 with z 31.5 is kept.
        var lots =
            from column in Enumerable.Range(0, 6)
            from row in Enumerable.Range(-5, 11)
            from side in (int[])[-1, 1]
            let x = column < 3 ? FirstLot + column * Lot * 1.12f : east + (column - 3) * Lot
            let rank = row < 0 ? -1 - row : row
            let z = rank < 3 ? FirstLot + rank * Lot : north + (rank - 3) * Lot
            where x >= east || z >= north
            select new Vector3(side * x, 0, row < 0 ? -z : z);

        // Lots on the -z side get one storey and draw no number; the others get 2 or 3, since the
        // upper bound of Next is exclusive. Lots beyond either z edge keep their front to -z, and
        // the rest turn 90 degrees by the sign of x.
        return Group(lots.Select(lot => building(lot.Z <= -north ? 1 : site.Dice.Next(2, 4), site.Dice)
            .Turned(y: MathF.Abs(lot.Z) >= north ? 0 : MathF.Sign(lot.X) * 90)
            .At(lot)));
    }

    /// <summary>
    /// The five wall beams are 0.46 high at a step of 0.44, so they overlap slightly and show no
    /// gaps. The roof slab's 37 degrees match the gable, which rises 1.6 over a half width of 2.1;
    /// change one and the other must follow.
    /// </summary>
    public static Shape Cabin(Color roof) => Group(
        Box(4.4f, 0.46f, 3.6f, round: 0.2f).Lined(5, y: 0.44f).Standing().Paint(PlantKit.Bark.Lighter(0.08f)),
        Wedge(4.2f, 1.6f, 3.4f).Paint(0xc98548).At(0, 3, 0),
        Box(3.3f, 0.35f, 4.3f, round: 0.15f).Paint(roof).Turned(z: -37).At(1.22f, 3.05f, 0).Mirrored(),
        Box(0.7f, 1.3f, 0.7f).Paint(0x9a9bb8).At(1.2f, 3.7f, 0.8f),
        Box(0.9f, 1.5f, 0.1f).Paint(0x5a3a2c).At(-0.9f, 0.75f, -1.82f),
        Box(1, 0.8f, 0.1f).Paint(0xffdf70).Glowing().At(0.9f, 1.25f, -1.82f));

    /// <summary>
    /// Three coloured and two white slices, each 0.76 deep, alternate without gaps, because 1.52 is
    /// twice that depth. Together they are 3.8 deep, which puts the front, and so the dark opening,
    /// at z -1.9.
    /// </summary>
    public static Shape Tent(Color cloth) => Group(
        Wedge(3.8f, 2.3f, 0.76f).Lined(3, z: 1.52f).Standing().Paint(cloth),
        Wedge(3.8f, 2.3f, 0.76f).Lined(2, z: 1.52f).Standing().Paint(0xfff6e8),
        Wedge(1.5f, 1.6f, 0.06f).Paint(0x3c3768).At(0, 0.8f, -1.9f));

    public static Shape Flag(Color cloth) => Group(
        Cylinder(0.07f, 4).Standing().Paint(0xfff6e8),
        Sphere(0.16f).Paint(0xffc531).At(0, 4.05f, 0),
        Extrude(0.06f, [(0, -0.55f), (1.7f, 0), (0, 0.55f)]).Paint(cloth).At(0, 3.35f, 0));

    /// <summary>
    /// Windows is called twice, for the front and for one side, and Mirrored copies the side to the
    /// other, so both sides light the same panes. The extra 0.02 holds the windows just clear of
    /// the wall so that the surfaces do not coincide.
    /// </summary>
    private static Shape Shell(int storeys, Color wall, Func<Color> pane)
    {
        return Group(
            Box(Frontage, storeys * Storey, 6).Standing().Paint(wall),
            Box(1.1f, 1.6f, 0.12f).Standing().Paint(0x7a4a3c).At(0, 0, -3.05f),
            Windows().At(0, 0, -3.02f),
            Windows().At(0, 0, -Frontage / 2 - 0.02f).Turned(y: 90).Mirrored());

        // Three windows to a storey: the remainder gives x of -2, 0 or 2 and the quotient the
        // floor. Index 4 lands at x 0 and height 3.25. The tiles are made lying flat, so the
        // pane's lift of 0.02 becomes a step forward once they are turned upright.
        Shape Windows() => Repeat(storeys * 3, index =>
            Group(Tile(1.3f, 1.3f).Paint(wall.Lighter(0.6f)), Tile(1, 1).Paint(pane()).Glowing().At(0, 0.02f, 0))
                .Turned(x: -90)
                .At(index % 3 * 2 - 2, index / 3 * Storey + 1.15f, 0));
    }
}
