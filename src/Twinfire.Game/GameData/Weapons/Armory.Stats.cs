/*
 * Works out weapon stats from the catalog's base values, the upgrades and breakthroughs in the
 * record, and the gemstones. SetData runs Compute for each listed weapon, which copies its data
 * and then calls the second Compute once for each stat. Ratings come afterwards, as they set a
 * weapon against the whole computed list. A power-up is applied to a copy.
 */
using static Twinfire.Game.GameData.WeaponData;

namespace Twinfire.Game.GameData;

public abstract partial class Armory<TSelf, TCatalog, TRecord, TWeapon>
{
    protected List<WeaponRating> Ratings { get; } = [];

    /// <summary>A stat before gemstones. It grows linearly: every step adds the same share of the base value.</summary>
    public ValueDetail GetValueDetailUpgraded(
        float baseValue,
        float percentIncrease,
        int upgradedTimes,
        float percentIncreaseBreakthrough,
        float breakthroughTimes)
    {
        // With a base of 40, 5 percent and 3 upgrades this is 6; 10 percent and 2 breakthroughs
        // add 8, so Final is 54.
        var upgrade = (percentIncrease / 100 * baseValue * upgradedTimes).Rounded(1);
        var breakthrough = (percentIncreaseBreakthrough / 100 * baseValue * breakthroughTimes).Rounded(1);

        return new ValueDetail
        {
            Base = baseValue,
            Upgrade = upgrade,
            Breakthrough = breakthrough,
            Final = (upgrade + baseValue + breakthrough).Rounded(2),
        };
    }

    /// <summary>A copy of a weapon as it is during a power-up.</summary>
    /// <param name="increasePercent">-1 stands for the character catalog's percentage.</param>
    public TWeapon GetDataPowerUp(TWeapon current, float increasePercent = -1)
    {
        var percent = CharacterDataController.Instance.PowerUpPercent(increasePercent);
        // Without the copy, the boost would stay in the weapon passed in after the power-up ends.
        var copy = Master.CloneObject(current);

        foreach (var detail in Stats.Select(copy.Of))
        {
            detail.Final = detail.Final.PlusPercent(percent);
        }

        // The cap comes after the increase, which could otherwise carry the speed past it.
        copy.Speed.Final = Math.Min(copy.Speed.Final, WeaponCatalog.TopSpeed);

        return copy;
    }

    public float GetRating(string weaponID, WeaponStat stat) =>
        Enum.IsDefined(stat) ? FindRating(weaponID)?.Of(stat) ?? 0 : 0;

    protected WeaponRating? FindRating(string weaponID) => Ratings.Find(rating => rating.WeaponID == weaponID);

    protected static ValueDetail? FindValueDetail(WeaponStat stat, WeaponData weapon) =>
        Enum.IsDefined(stat) ? weapon.Of(stat) : null;

    protected void RateWeapons() => Ratings.Refill(Computed.Select(weapon => WeaponRating.Among(Computed, weapon)));

    protected abstract TWeapon NewWeapon(string weaponID);

    private static float GemstoneBonus(WeaponStat stat, float baseValue)
    {
        var totals = GemstoneDataController.Instance.totalValuesGet;

        // Three stats gain a share of their base, while critical gains the total itself: a total
        // of 10 adds 4 to a base damage of 40, but 10 to critical whatever its base.
        return stat switch
        {
            WeaponStat.Damage => baseValue * totals.Damage / 100,
            WeaponStat.Speed => baseValue * totals.AttackSpeed / 100,
            WeaponStat.Accuracy => baseValue * totals.Accuracy / 100,
            _ => totals.Critical,
        };
    }

    private TWeapon Compute(WeaponBaseData listed)
    {
        var weapon = NewWeapon(listed.ID);
        weapon.ID = listed.ID;
        weapon.Name = listed.Name;
        weapon.Ability = listed.Ability;
        weapon.OtherParameters = listed.OtherParameters;
        weapon.LevelRequire = listed.LevelRequire;
        weapon.Price = listed.Price;
        weapon.RequireFragsToUnlock = listed.RequireFragsToUnlock;
        weapon.FirstPriceUpgrade = listed.FirstPriceUpgrade;
        weapon.FirstPriceBreakthrough = listed.FirstPriceBreakthrough;
        weapon.IncreasePricePerBreakthough = listed.IncreasePricePerBreakthough;

        // Without an entry the weapon keeps what NewWeapon gave it, which must include a slot in
        // UpgradedTimes for each stat.
        if (dataOnServer.Find(listed.ID) is { } entry)
        {
            weapon.UpgradedTimes = [.. entry.UpgradedTimes];
            weapon.BreakthroughTimes = entry.BreakthroughTimes;
            weapon.Frags = entry.Frags;
            weapon.IsUnlocked = entry.IsUnlocked;
        }

        // The stats come last because they read the upgrade and breakthrough counts set above.
        weapon.Damage = Compute(WeaponStat.Damage, listed, weapon);
        weapon.Speed = Compute(WeaponStat.Speed, listed, weapon);
        weapon.Accuracy = Compute(WeaponStat.Accuracy, listed, weapon);
        weapon.Critical = Compute(WeaponStat.Critical, listed, weapon);

        return weapon;
    }

    private ValueDetail Compute(WeaponStat stat, WeaponBaseData listed, WeaponData weapon)
    {
        var detail = GetValueDetailUpgraded(
            listed.Of(stat),
            baseData.percentIncreasePerUpgrade.Of(stat),
            weapon.UpgradedTimes[(int)stat],
            baseData.percentIncreasePerBreakthrough.Of(stat),
            weapon.BreakthroughTimes);

        var bonus = GemstoneBonus(stat, detail.Base);
        // The bonus goes into both, so that Base, Upgrade and Breakthrough still add up to Final:
        // 40, 6 and 8 with a bonus of 4 become 40, 10 and 8, and 54 becomes 58.
        detail.Upgrade = (detail.Upgrade + bonus).Rounded(2);
        detail.Final = (detail.Final + bonus).Rounded(2);

        return detail;
    }
}
