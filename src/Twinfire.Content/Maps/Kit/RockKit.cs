/*
 * Makes rocks, ruins and block walls, and holds Along, the spacing helper that the other kits use
 * to fill plots with rows. Along and Masonry both round the number of pieces to the plot's length
 * and then stretch the spacing, so a row ends where its plot does. Shapes are laid out around the
 * plot's centre, with x running along its length. Nothing is stored; variety comes from the dice
 * passed in or carried by the plot.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>Stone, and what is built of blocks.</summary>
internal static class RockKit
{
    /// <summary>
    /// The cap is 0.2 high and centred at 1.45, so its base meets the body's top at 1.35 with the
    /// same radius of 0.7.
    /// </summary>
    public static Shape Boulder(Color color, Random dice) => Group(
            Lathe([(0.85f, 0), (0.98f, 0.55f), (0.7f, 1.35f)], sides: 6),
            Cone(0.7f, 0.2f, tip: 0.45f, sides: 6).At(0, 1.45f, 0),
            Cone(0.5f, dice.Between(0.5f, 0.9f), tip: 0.3f, sides: 5).Standing().At(0.6f, 0, 0.3f))
        .Paint(color.Darker(0.1f), color.Lighter(0.25f))
        .Turned(z: dice.Between(-8, 8))
        .Spun(dice);

    public static Shape Pebbles(Color color, Random dice) => Repeat(3, _ =>
        Cone(0.2f, 0.16f, tip: 0.11f, sides: 5).Standing().Varied(dice, 0.6f, 1.4f).At(dice.Offset(0.7f)))
        .Paint(color)
        .Glowing(0.5f);

    /// <summary>A table mountain in bands of colour.</summary>
    public static Shape Mesa(float radius, float height, Random dice)
    {
        // The number of colours sets the number of bands, and with it the height of each.
        Color[] bands = [0xc8623c, 0xe08350, 0xd16c42, 0xf2a868];

        // A band's top is 0.95 of the radius and the next one's base 0.92, which leaves a narrow
        // ledge at every step.
        return Repeat(bands.Length, band =>
            Cone(radius * (1 - band * 0.08f), height / bands.Length, tip: radius * (0.95f - band * 0.08f), sides: 7)
                .Paint(bands[band])
                .Turned(y: dice.Between(-9, 9))
                .At(0, (band + 0.5f) * height / bands.Length, 0)).Spun(dice);
    }

    /// <summary>Two staggered courses of blocks that fill a plot.</summary>
    public static Shape Masonry(Plot plot, Color dark, Color light, float block = 2)
    {
        const float Course = 0.72f;
        // The plot must be longer than half a block, so that this rounds to at least 1.
        var count = (int)MathF.Round(plot.Length / block);
        var (length, width) = (plot.Length / count, MathF.Min(plot.Width, 1.5f));

        return Repeat(2, course => Repeat(count + course, index =>
        {
            // The upper course has one block more and starts half a block early, and clamping cuts
            // its ends. With length 6 and block 2 the lower course runs 0-2, 2-4, 4-6 and the
            // upper 0-1, 1-3, 3-5, 5-6.
            var from = MathF.Max((index - course * 0.5f) * length, 0);
            var to = MathF.Min((index + 1 - course * 0.5f) * length, plot.Length);

            return Box(to - from - 0.03f, Course, width - course * 0.1f, round: 0.085f)
                .Paint(Color.Lerp(dark, light, plot.Dice.Between(0, 0.55f) + course * 0.45f))
                .At((from + to - plot.Length) / 2, (course + 0.5f) * Course, 0);
        }));
    }

    /// <summary>Things a step apart from one end of a plot to the other.</summary>
    public static Shape Along(Plot plot, float step, Func<int, Shape> make)
    {
        // At least one piece is made, even on a plot shorter than half a step.
        var count = Math.Max(1, (int)MathF.Round(plot.Length / step));

        // Pieces sit in the middle of equal shares: length 5 and step 2 give 2 pieces, at -1.25
        // and 1.25.
        return Repeat(count, index => make(index).At(((index + 0.5f) / count - 0.5f) * plot.Length, 0, 0));
    }

    /// <summary>The stump of a column.</summary>
    public static Shape Column(Color stone, Random dice)
    {
        // Kept in a local because the shaft's length and the place of the tilted top must agree.
        var height = dice.Between(1.4f, 2.1f);

        return Group(
            Cylinder(0.92f, 0.35f, sides: 8).Standing(),
            Cylinder(0.66f, height, sides: 10).Standing(),
            Cylinder(0.7f, 0.22f, sides: 10).Paint(0x2fb5b0).At(0, 0.85f, 0),
            Cylinder(0.8f, 0.25f, sides: 8).Turned(z: dice.Between(-8, 8)).At(0, height, 0)).Paint(stone);
    }

    /// <summary>
    /// Four steps of width 8 measure 8, 6, 4 and 2. Multiplying by width first keeps the division
    /// in floats; (steps - step) / steps alone would be 0 above the first step.
    /// </summary>
    public static Shape Pyramid(int steps, float width, float rise, Color stone) => Repeat(steps, step =>
        Box(width * (steps - step) / steps, rise, width * (steps - step) / steps, round: 0.08f)
            .Paint(stone.Darker(0.1f), stone.Lighter(0.06f * step))
            .At(0, (step + 0.5f) * rise, 0));

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the gem to a point at both ends.
    /// </summary>
    public static Shape Gem(Color color) =>
        Lathe([(0, 0), (0.5f, 0.55f), (0, 1.3f)], sides: 6).Paint(color, color.Lighter(0.6f)).Glowing(0.4f).Glossy();

    /// <summary>Water behind a kerb too low to stop a shot.</summary>
    public static Shape Basin(Plot plot, Color kerb, Color water) => Group(
        Box(plot.Length, 0.3f, 0.4f, round: 0.08f).Lined(2, z: plot.Width - 0.4f).Standing().Paint(kerb),
        Box(0.4f, 0.3f, plot.Width - 0.8f, round: 0.08f).Lined(2, x: plot.Length - 0.4f).Standing().Paint(kerb),
        Group(
            Tile(plot.Length - 0.4f, plot.Width - 0.4f).Paint(water.Lighter(0.2f), water.Darker(0.12f), Vector3.UnitZ),
            Repeat((int)(plot.Length * plot.Width / 5), _ => GroundKit.Ripple(0.7f).Paint(water.Lighter(0.65f)).At(
                plot.Dice.Between(-0.5f, 0.5f) * (plot.Length - 2),
                0.01f,
                plot.Dice.Between(-0.5f, 0.5f) * (plot.Width - 1.6f)))).Glowing().At(0, 0.08f, 0));
}
