/*
 * Puts together boats, buoys and waterside structures. Boats start from Hull, whose height
 * argument is also the level at which the caller must place whatever stands on deck, and the two
 * powered ones add Wheelhouse. The containers and lifebuoy come from CargoKit, the rocks from
 * RockKit, and the outline and rim of the islet from GroundKit. Water lies near y = 0, so foam and
 * shallows are placed slightly above it.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>What floats, and what stands by the water. Boats point along x.</summary>
internal static class SeaKit
{
    public static Shape Sailboat(Random dice)
    {
        var paint = dice.Hue(0xff5560, 0xffc531, 0x2466c9, 0x35c4a0);

        // The mast runs from 0.6 to 4.6, starting below the deck at 0.8 so that no gap shows. The
        // mainsail extends towards the stern, and the smaller sail towards the bow wears the
        // hull's colour.
        return Group(
            Hull(5, 2.1f, 0.8f, paint),
            Cylinder(0.08f, 4).Paint(PlantKit.Bark).At(0.4f, 2.6f, 0),
            Extrude(0.06f, [(0, 0), (0, 3.2f), (-2.4f, 0)]).Paint(0xffffff).Turned(y: 20).At(0.3f, 1.3f, 0),
            Extrude(0.06f, [(0, 0), (1.7f, 0), (0, 2.8f)]).Paint(paint).Turned(y: -15).At(0.55f, 1.2f, 0));
    }

    public static Shape Dinghy(Color paint) => Group(
        Hull(3.2f, 1.5f, 0.45f, paint),
        Box(0.3f, 0.08f, 1.2f).Lined(2, x: 1).Paint(PlantKit.Bark).At(-0.3f, 0.52f, 0));

    public static Shape Tug(Color paint) => Group(
        Hull(7, 3.2f, 1.2f, paint),
        Wheelhouse().At(0, 1.2f, 0),
        CargoKit.Lifebuoy().At(-2.4f, 1.4f, 0));

    /// <summary>
    /// Integer division and remainder turn nine bays into a grid: bay / 3 gives x of -3.6, 0.8 or
    /// 5.2 and bay % 3 gives z of -2, 0 or 2. Next excludes its upper bound, so a bay holds one or
    /// two containers.
    /// </summary>
    public static Shape Freighter(Random dice) => Group(
        Hull(30, 7.5f, 2.6f, 0xe8484f),
        Wheelhouse().Scaled(1.9f).At(-10.5f, 2.6f, 0),
        Repeat(9, bay => Repeat(dice.Next(1, 3), tier => CargoKit.Container(4.2f, 1.9f, dice)
            .At(bay / 3 * 4.4f - 3.6f, 2.6f + tier * 1.8f, bay % 3 * 2 - 2))));

    public static Shape Buoy(Color paint) => Group(
        Ring(0.75f, 0.95f).Paint(0xd8f6ff).Glowing().At(0, 0.05f, 0),
        Dome(0.65f).Paint(paint),
        Cone(0.35f, 1.1f, tip: 0.12f).Paint(0xffffff).At(0, 1, 0),
        Sphere(0.22f).Paint(paint).At(0, 1.65f, 0));

    /// <summary>
    /// Each band's top radius equals the next one's base, 1.56 after the first, so the tower tapers
    /// without steps. Five bands of 1.2 end at 6, which the fixed heights of gallery, lamp and roof
    /// rely on.
    /// </summary>
    public static Shape Lighthouse() => Group(
        Repeat(5, band => Cone(1.7f - band * 0.14f, 1.2f, tip: 1.56f - band * 0.14f)
            .Paint(band % 2 == 0 ? 0xff5560u : 0xffffffu)
            .At(0, 0.6f + band * 1.2f, 0)),
        Cylinder(1.45f, 0.25f).Paint(0x3c3768).At(0, 6.1f, 0),
        Cylinder(0.75f, 1.1f).Paint(0xfff0a0).Glowing().At(0, 6.75f, 0),
        Cone(1.15f, 0.9f).Paint(0xff5560).At(0, 7.7f, 0)).Detailed(Detail.Medium);

    /// <summary>A sandbank in its shallows.</summary>
    public static Shape Islet(float radius, Random dice) => Group(
        GroundKit.Rimmed(GroundKit.Blob(radius * 1.3f, dice), 0x6fe0ec, 0x48c8ec, 1.2f).Glowing().At(0, 0.03f, 0),
        Dome(radius).Scaled(1, 0.7f / radius, 1).Paint(0xffe2a0).Detailed(Detail.Medium),
        Repeat(3, _ => RockKit.Boulder(0xa8a4c4, dice).Varied(dice, 0.5f, 1).At(radius * 0.9f, 0, 0).Spun(dice)));

    /// <summary>A quay's edge: a timber wall between piles that stand in the sea.</summary>
    public static Shape Quay(Plot plot) => Group(
        Box(plot.Length, 2.2f, plot.Width - 0.5f).Paint(0x8f5a3a, 0xc98548).At(0, 0.1f, 0),
        RockKit.Along(plot, 2, index => Box(1.96f, 0.26f, plot.Width - 0.3f, round: 0.07f)
            .Paint(index % 2 == 0 ? 0xffffffu : 0x3f8ff0u)
            .At(0, 1.28f, 0)),
        RockKit.Along(plot, 5.8f, _ => Group(
            Cylinder(plot.Width / 2, 2.7f).Paint(PlantKit.Bark).At(0, 0.35f, 0),
            Disc(plot.Width / 2 - 0.1f).Paint(0xf0c88c).At(0, 1.71f, 0))).Detailed(Detail.Low));

    /// <summary>
    /// The windows are 0.04 deeper than the cabin, so one row of boxes shows on both sides.
    /// </summary>
    private static Shape Wheelhouse() => Group(
        Box(2.6f, 1.6f, 2.1f, round: 0.2f).Standing().Paint(0xffffff),
        Box(0.55f, 0.55f, 2.14f).Lined(3, x: 0.75f).Paint(0x4a9fe8).At(0, 1, 0),
        Box(2.9f, 0.2f, 2.4f, round: 0.08f).Paint(0x3f8ff0).At(0, 1.65f, 0),
        Cylinder(0.45f, 1.1f).Paint(0xffc531).At(-0.5f, 2.2f, 0),
        Cylinder(0.48f, 0.25f).Paint(0x3c3768).At(-0.5f, 2.75f, 0));

    /// <summary>
    /// The outline is one unit long and wide, so scaling by length and beam gives real sizes. It
    /// runs from stern to bow along one side, then back along the other in reverse with y negated,
    /// which closes the loop without crossing itself.
    /// </summary>
    private static Shape Hull(float length, float beam, float height, Color paint)
    {
        (float X, float Y)[] side = [(-0.5f, 0.3f), (-0.42f, 0.48f), (0.15f, 0.5f), (0.36f, 0.32f)];
        (float X, float Y)[] outline = [.. side, (0.5f, 0), .. side.Reverse().Select(point => (point.X, -point.Y))];
        // Turning the extrusion lays it flat: its thickness of 1 becomes the height, ready to be
        // scaled.
        var deck = Extrude(1, outline).Turned(x: 90).Standing();

        // From the water up these are a foam patch wider than the hull, the painted body, a white
        // rim ending at height, and an inset deck 0.02 above it.
        return Group(
            Patch(outline).Scaled(length + 0.7f, 1, beam + 0.5f).Paint(0xd8f6ff).Glowing().At(0, 0.05f, 0),
            deck.Scaled(length * 0.9f, height - 0.1f, beam * 0.9f).Tapered(1.1f).Paint(paint),
            deck.Scaled(length, 0.14f, beam).Paint(0xffffff).At(0, height - 0.14f, 0),
            Patch(outline).Scaled(length - 0.5f, 1, beam - 0.4f).Paint(0xe8b070).At(0, height + 0.02f, 0));
    }
}
