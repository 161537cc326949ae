/*
 * Holds the single TitleCatalogs that ContentLint and ContentFactsTests pass to the lint passes as
 * the catalogs to judge. It is created once, on first use, and the other members are shorthands
 * that forward to it.
 */
namespace Twinfire.Game.Tests.Lint;

/// <summary>The shipped catalogs, read as the game reads them, except that an unknown key is an error.</summary>
public static class ShippedCatalogs
{
    /// <summary>
    /// The function defers reading the zombie levels until TitleCatalogs asks for them.
    /// </summary>
    public static TitleCatalogs Shipped { get; } = new(ShippedFiles.Title, () => ShippedFiles.ZombieLevels);

    public static GunCatalog.BaseData Guns => Shipped.Guns;

    public static SecondWeaponCatalog.BaseData SecondWeapons => Shipped.SecondWeapons;

    public static CharacterCatalog.BaseData Character => Shipped.Character;

    public static SkinCatalog.BaseData Skins => Shipped.Skins;

    public static ItemCatalog.BaseData Items => Shipped.Items;

    public static GemstoneCatalog.BaseData Gemstones => Shipped.Gemstones;

    public static RewardCatalog.BaseData Rewards => Shipped.Rewards;

    public static ZombieCatalog.BaseData Zombies => Shipped.Zombies;

    public static ZombieLevelCatalog.BaseData ZombieLevels => Shipped.ZombieLevels;

    public static T Read<T>(string key) => Shipped.Read<T>(key);
}
