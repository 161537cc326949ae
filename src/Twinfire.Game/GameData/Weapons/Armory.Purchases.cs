/*
 * Sells upgrades for gold, and breakthroughs and weapons for frags. Prices are read from the
 * computed weapons, while purchases are written to the player's record, so a new price shows once
 * SetData has built the weapons again. Breakthrough and Buy share PayInFrags; Unlock gives a
 * weapon without payment.
 */
namespace Twinfire.Game.GameData;

public abstract partial class Armory<TSelf, TCatalog, TRecord, TWeapon>
{
    public int GetPriceForNextUpgrade(string weaponID, WeaponStat stat)
    {
        var weapon = Require(weaponID);
        var upgradesMade = weapon.UpgradedTimes[(int)stat];

        return (int)Growth.IncreaseValues(
            weapon.FirstPriceUpgrade,
            upgradesMade,
            baseData.percentPriceIncreasePerUpgrade);
    }

    public int GetPriceBreakthrough(string weaponID)
    {
        var weapon = Require(weaponID);

        // Grows by a fixed step: with a first price of 20, a step of 10 and 3 breakthroughs made,
        // the next costs 20 + 3 * 10 = 50.
        return weapon.FirstPriceBreakthrough + weapon.BreakthroughTimes * weapon.IncreasePricePerBreakthough;
    }

    public void Upgrade(string weaponID, WeaponStat stat, Action? onComplete = null, Action? onFail = null)
    {
        var wallet = CurrencyController.Instance;
        var price = GetPriceForNextUpgrade(weaponID, stat);
        Log.Info(DescribeUpgrade(weaponID, price));

        // Gold equal to the price is enough. With less, nothing changes and neither callback runs.
        if (wallet.Gold < price)
        {
            return;
        }

        wallet.Gold -= price;
        dataOnServer.FindOrAdd(weaponID).UpgradedTimes[(int)stat]++;
        Commit();

        onComplete?.Invoke();
    }

    public void Breakthrough(string weaponID, Action? onComplete = null, Action? onFail = null) =>
        PayInFrags(weaponID, GetPriceBreakthrough(weaponID), entry => entry.BreakthroughTimes++, onComplete, onFail);

    public void Buy(string weaponID, Action? onComplete = null, Action? onFail = null) =>
        PayInFrags(weaponID, Require(weaponID).Price, entry => entry.IsUnlocked = true, onComplete, onFail);

    public void Unlock(string weaponID, bool saveOnServer = true)
    {
        dataOnServer.FindOrAdd(weaponID).IsUnlocked = true;
        Commit(saveOnServer);
    }

    public void Equip(string weaponID, Action? onComplete = null, Action? onFail = null)
    {
        dataOnServer.EquippedID = weaponID;
        SaveDataOnServer(onComplete, onFail);
        // Called straight after the save call and not from onComplete, so the character is rebuilt
        // whatever becomes of the save.
        CharacterDataController.Instance.SetData(isFromBegining: true);
    }

    public bool IsCanUnlockAny() => Computed.Exists(IsReadyToBuy);

    // The level is tested here too, so that no badge calls for a purchase that the screen would refuse.
    public bool IsReadyToBuy(WeaponData weapon) =>
        !weapon.IsUnlocked
        && weapon.Frags >= weapon.Price
        && weapon.LevelRequire <= CharacterDataController.Instance.currentCharacterData.Level;

    public bool IsCanBreakthroughAny() => Computed.Exists(weapon =>
        weapon.IsUnlocked && weapon.Frags >= GetPriceBreakthrough(weapon.ID) && baseData.AllowsBreakthrough(weapon));

    public bool IsCanUpgradeAny() => Computed.Exists(weapon => WeaponData.Stats.Any(stat =>
        GetPriceForNextUpgrade(weapon.ID, stat) <= CurrencyController.Instance.Gold
        && baseData.AllowsUpgrade(weapon, stat)));

    /// <summary>The log line of an attempted upgrade.</summary>
    protected abstract string DescribeUpgrade(string weaponID, int price);

    /// <summary>
    /// Breakthrough and Buy work out their price through this before PayInFrags starts, so an
    /// unknown id throws before anything is changed.
    /// </summary>
    private WeaponData Require(string weaponID) =>
        Find(weaponID) ?? throw new ArgumentException($"The catalog has no weapon \"{weaponID}\".", nameof(weaponID));

    // What is bought and what is paid go into one write, so a lost connection cannot keep one without the other.
    private void PayInFrags(
        string weaponID,
        int price,
        Action<WeaponRecord.Entry> buy,
        Action? onComplete,
        Action? onFail)
    {
        if (GetFrags(weaponID) < price)
        {
            onFail?.Invoke();
            return;
        }

        // FindOrAdd covers a price of 0 for a weapon without an entry: the entry is made here, and
        // SubtractFrags then finds it and commits.
        buy(dataOnServer.FindOrAdd(weaponID));
        SubtractFrags(weaponID, price);

        // Means that the purchase is in the record; the result of the save is not awaited.
        onComplete?.Invoke();
    }
}
