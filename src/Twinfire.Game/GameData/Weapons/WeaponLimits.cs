namespace Twinfire.Game.GameData;

/// <summary>How far a catalog lets one of the player's weapons grow.</summary>
public static class WeaponLimits
{
    public static bool AllowsUpgrade(this WeaponCatalog catalog, WeaponData weapon, WeaponStat stat) =>
        catalog.MaxUpgradeTimes == WeaponCatalog.Unlimited || weapon.UpgradedTimes[(int)stat] < catalog.MaxUpgradeTimes;

    public static bool AllowsBreakthrough(this WeaponCatalog catalog, WeaponData weapon) =>
        catalog.MaxBreakthroughTimes == WeaponCatalog.Unlimited
        || weapon.BreakthroughTimes < catalog.MaxBreakthroughTimes;
}
