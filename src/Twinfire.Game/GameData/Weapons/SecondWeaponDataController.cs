/*
 * Offers the shared Armory rules under the names of the second weapons. Calls go on to inherited
 * methods, with a ValueType cast to WeaponStat where a stat is meant, so a rule changed in Armory
 * holds for guns too. Lists come from Computed, where the player's progress is worked in;
 * GetBaseDataByID reads the catalog instead. The overrides at the end supply the old record, the
 * type of a new weapon and the text for an upgrade.
 */
using static Twinfire.Catalogs.SecondWeaponCatalog;

namespace Twinfire.Game.GameData;

/// <summary>The swords and axes: the rules of <see cref="IArmory"/> under their own keys and names.</summary>
public sealed partial class SecondWeaponDataController()
    : Armory<SecondWeaponDataController, SecondWeaponCatalog.BaseData, SecondWeaponDataController.DataOnServer,
        SecondWeaponDataController.SecondWeaponData>(KEYBASEDATAONSERVER, KEYDATAONSERVER, StarterBlades)
{
    public const string KEYDATAONSERVER = "SecondWeapons_2.0";

    private const string LegacyKey = "SecondWeapons";

    public List<SecondWeaponData> listSecondWeaponData => Computed;

    public List<WeaponRating> ratingValuesOfSecondWeapons => Ratings;

    /// <summary>
    /// The old record lies under a key of its own, apart from KEYDATAONSERVER, and
    /// OldSecondWeaponDataOnServer describes its layout.
    /// </summary>
    public void GetOldSecondWeaponData(Action? onComplete = null, Action? onFail = null) =>
        Migrate<OldSecondWeaponDataOnServer>(LegacyKey, onComplete, onFail);

    public SecondWeaponData? GetSecondWeaponDataByID(string id, bool cloneToNewObject = false) =>
        Find(id, cloneToNewObject);

    /// <summary>
    /// Finds the catalog's entry, which knows nothing of the player; for upgrades, frags or
    /// ownership use GetSecondWeaponDataByID.
    /// </summary>
    public SecondWeaponBaseData? GetBaseDataByID(string id, bool cloneToNewObject = false) =>
        baseData.listSecondWeapon.Find(listed => listed.ID == id, cloneToNewObject);

    public List<SecondWeaponData> GetListSecondWeaponBought() => Computed.FindAll(each => each.IsUnlocked);

    /// <summary>
    /// Includes weapons that the player holds frags of but has not unlocked, since IsUnlocked alone
    /// decides.
    /// </summary>
    public List<SecondWeaponData> GetListSecondWeaponNotBought() => Computed.FindAll(each => !each.IsUnlocked);

    /// <summary>
    /// Owned weapons are listed too, and the bound is included: at level 10 a weapon that requires
    /// 10 is in, one that requires 11 is out.
    /// </summary>
    public List<SecondWeaponData> GetListSecondWeaponAvaiableAtLevel(int level) =>
        Computed.FindAll(each => each.LevelRequire <= level);

    public int GetMaxOwnSecondWeaponIndex() => GetMaxOwnIndex();

    public WeaponData.ValueDetail? GetValueDetail(ValueType valueType, SecondWeaponData secondWeaponData) =>
        FindValueDetail((WeaponStat)valueType, secondWeaponData);

    public void GetRatingOfValuesOfSecondWeapons() => RateWeapons();

    public WeaponRating? GetRatingValuesOfSecondWeapon(string secondWeaponID) => FindRating(secondWeaponID);

    public float GetRatingValueOfSecondWeapon(string secondWeaponID, ValueType valueType) =>
        GetRating(secondWeaponID, (WeaponStat)valueType);

    /// <summary>
    /// Only the cast leads to the inherited overload; with valueType passed as it is, the method
    /// would call itself until the stack overflows.
    /// </summary>
    public int GetPriceForNextUpgrade(string secondWeaponID, ValueType valueType) =>
        GetPriceForNextUpgrade(secondWeaponID, (WeaponStat)valueType);

    public void UpgradeSecondWeapon(string id, ValueType valueType, Action? onComplete = null, Action? onFail = null) =>
        Upgrade(id, (WeaponStat)valueType, onComplete, onFail);

    public void BreakthroughSecondWeapon(string secondWeaponID, Action? onComplete = null, Action? onFail = null) =>
        Breakthrough(secondWeaponID, onComplete, onFail);

    public void BuySecondWeapon(string secondWeaponID, Action? onComplete = null, Action? onFail = null) =>
        Buy(secondWeaponID, onComplete, onFail);

    public void EquipSecondWeapon(string secondWeaponID, Action? onComplete = null, Action? onFail = null) =>
        Equip(secondWeaponID, onComplete, onFail);

    public void UnlockSecondWeapon(string secondWeaponID, bool saveOnServer = true) =>
        Unlock(secondWeaponID, saveOnServer);

    public int GetSecondWeaponFrags(string secondWeaponID) => GetFrags(secondWeaponID);

    public void AddSecondWeaponFrags(string secondWeaponID, int amount, bool saveOnServer = true) =>
        AddFrags(secondWeaponID, amount, saveOnServer);

    public void SubtractSecondWeaponFrags(string secondWeaponID, int amount, bool saveOnServer = true) =>
        SubtractFrags(secondWeaponID, amount, saveOnServer);

    public List<string> GetListFragsInSecondWeaponFragsBox(string boxID) => GetListFragsInBox(boxID);

    public void SetDateTimeToOpenSecondWeaponFragsBoxFree(string boxID) => StartFreeBoxWait(boxID);

    public bool IsCanUnlockAnySecondWeapon() => IsCanUnlockAny();

    public bool IsCanBreakthroughAnySecondWeapon() => IsCanBreakthroughAny();

    public bool IsCanUpgradeSecondWeapon() => IsCanUpgradeAny();

    protected override void MigrateLegacyRecord(Action? onComplete, Action? onFail) =>
        GetOldSecondWeaponData(onComplete, onFail);

    /// <summary>
    /// The type is read from the part of the ID before the first underscore: Sword_01 gives Sword.
    /// The match is exact and case-sensitive, and whatever fails it becomes an Axe, so a third type
    /// needs a case here as well as a member in Types.
    /// </summary>
    protected override SecondWeaponData NewWeapon(string weaponID) =>
        new() { Type = weaponID.Split('_')[0] == nameof(Types.Sword) ? Types.Sword : Types.Axe };

    /// <summary>
    /// Carries the price and leaves out the weapon, while the text for guns does the reverse; code
    /// that reads these texts cannot expect one form.
    /// </summary>
    protected override string DescribeUpgrade(string weaponID, int price) => $"Price:{price}";
}
