/*
 * Builds one TitleCatalogs over the shipped files when the class is first used and hands that same
 * instance to every caller. The named properties and Read only forward to it, so they hold no
 * state of their own.
 */
namespace Twinfire.Game.Tests.Lint;

/// <summary>The shipped catalogs, read as the game reads them, except that an unknown key is an error.</summary>
public static class Catalogs
{
    /// <summary>
    /// The zombie levels go in as a function, so they are fetched when TitleCatalogs calls it.
    /// </summary>
    public static TitleCatalogs Shipped { get; } = new(ShippedFiles.Title, () => ShippedFiles.ZombieLevels);

    public static GunDataController.BaseData Guns => Shipped.Guns;

    public static SecondWeaponDataController.BaseData SecondWeapons => Shipped.SecondWeapons;

    public static CharacterDataController.BaseData Character => Shipped.Character;

    public static CharacterSkinDataController.BaseData Skins => Shipped.Skins;

    public static ItemDataController.BaseData Items => Shipped.Items;

    public static GemstoneDataController.BaseData Gemstones => Shipped.Gemstones;

    public static RewardDataController.BaseData Rewards => Shipped.Rewards;

    public static ZombieDataController.BaseData Zombies => Shipped.Zombies;

    public static ZombieMatchDataController.BaseData ZombieLevels => Shipped.ZombieLevels;

    public static T Read<T>(string key) => Shipped.Read<T>(key);
}
