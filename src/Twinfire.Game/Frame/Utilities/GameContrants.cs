/*
 * Holds colours as alpha-last hex strings and as Color values, the codes of the two weapon slots,
 * and the names of the weapon catalogs.
 */
namespace Twinfire.Game.Frame;

/// <summary>Colours and codes that many screens share.</summary>
public static class GameContrants
{
    [Encodable]
    public enum WeaponTypes
    {
        Gun,
        SecondWeapon,
    }

    /// <summary>
    /// The two greens differ, 00FF2C as text and 00DD38 as a Color, so neither replaces the other.
    /// </summary>
    public static class Colors
    {
        public const string Green_Hex = "#00FF2CFF";
        public const string Red_Hex = "#FF0000FF";
        public const string Yellow_Hex = "#FFF800FF";

        public static readonly Color Green = Color.Hex(0x00dd38);
        public static readonly Color Red = Color.Hex(0xff0000);
        public static readonly Color Yellow = Color.Hex(0xfff800);
    }

    public static class PlayFab
    {
        public const string GUN_CATALOG = "GUNS";
        public const string SWORD_CATALOG = "SWORDS";
    }
}
