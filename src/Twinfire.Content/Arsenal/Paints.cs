/*
 * Holds the colours as 0xRRGGBB numbers that convert to Color. The guns, blades, pickups, shots
 * and the training target all take theirs from here, so changing one repaints it everywhere.
 */
namespace Twinfire.Content.Arsenal;

/// <summary>The paint pots that weapons, pickups and boxes share.</summary>
internal static class Paints
{
    /// <summary>
    /// More blue (0x60) than red or green, so dark parts look violet, not grey.
    /// </summary>
    public static readonly Color Charcoal = 0x3a3560;
    public static readonly Color Steel = 0xb9c2e0;
    public static readonly Color Ivory = 0xf7f4ff;
    public static readonly Color Wood = 0xb86f38;
    public static readonly Color Gold = 0xffc531;
    public static readonly Color Orange = 0xff8430;
    public static readonly Color Red = 0xff4d5c;
    public static readonly Color Pink = 0xff6fd0;
    public static readonly Color Violet = 0x8b62f5;
    public static readonly Color Blue = 0x3f9bff;
    public static readonly Color Ice = 0x8ff1ff;
    public static readonly Color Teal = 0x22c9b0;
    public static readonly Color Green = 0x52d04f;
    public static readonly Color Lime = 0xc4f542;
    public static readonly Color Flame = 0xffe873;
}
