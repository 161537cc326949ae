using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>The random choices that dress a scene: a value in a range, odds, a colour, a turn, a size.</summary>
internal static class Dicing
{
    public static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public static bool OneIn(this Random dice, int count) => dice.Next(count) == 0;

    public static Color Hue(this Random dice, params ReadOnlySpan<Color> colors) => colors[dice.Next(colors.Length)];

    /// <summary>A step along the ground, of up to that much either way.</summary>
    public static Vector3 Offset(this Random dice, float reach) =>
        new(dice.Between(-reach, reach), 0, dice.Between(-reach, reach));

    public static Shape Spun(this Shape shape, Random dice) => shape.Turned(y: dice.Between(0, 360));

    public static Shape Varied(this Shape shape, Random dice, float smallest, float largest) =>
        shape.Scaled(dice.Between(smallest, largest)).Spun(dice);
}
