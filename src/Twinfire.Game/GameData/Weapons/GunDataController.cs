/*
 * Offers the shared Armory rules under gun names. Calls go on to inherited methods, and a
 * ValueType is cast to WeaponStat on the way, so a change of rule belongs in Armory and not here.
 * Lists of guns come from Computed, which has the player's progress worked in, while
 * GetBaseDataByID reads the bare catalog. The overrides at the end supply what differs for guns:
 * the old record, a new weapon and the text for an upgrade.
 */
using static Twinfire.Catalogs.GunCatalog;

namespace Twinfire.Game.GameData;

/// <summary>The guns: the rules of <see cref="IArmory"/> under their own keys and names.</summary>
public sealed partial class GunDataController()
    : Armory<GunDataController, GunCatalog.BaseData, GunDataController.DataOnServer,
        GunDataController.GunData>(KEYBASEDATAONSERVER, KEYDATAONSERVER, StarterGuns)
{
    public const string KEYDATAONSERVER = "Guns_2.0";

    private const string LegacyKey = "Guns";

    public List<GunData> listGunData => Computed;

    public List<WeaponRating> ratingValuesOfGuns => Ratings;

    public void GetOldGunData(Action? onComplete = null, Action? onFail = null) =>
        Migrate<OldGunDataOnServer>(LegacyKey, onComplete, onFail);

    public GunData? GetGunDataByID(string id, bool cloneToNewObject = false) => Find(id, cloneToNewObject);

    /// <summary>
    /// Searches the catalog, so the result lacks the player's upgrades, frags and ownership;
    /// GetGunDataByID gives those.
    /// </summary>
    public GunBaseData? GetBaseDataByID(string id, bool cloneToNewObject = false) =>
        baseData.listGun.Find(listed => listed.ID == id, cloneToNewObject);

    /// <summary>
    /// FindAll builds a new list, so sorting or trimming it leaves Computed alone, but the guns in
    /// it are the same objects.
    /// </summary>
    public List<GunData> GetListGunDataBought() => Computed.FindAll(each => each.IsUnlocked);

    public List<GunData> GetListGunDataNotBought() => Computed.FindAll(each => !each.IsUnlocked);

    /// <summary>
    /// Tests the level alone and includes the bound: level 5 lists a gun that requires 5, owned or
    /// not.
    /// </summary>
    public List<GunData> GetListGunAvaiableAtLevel(int level) =>
        Computed.FindAll(each => each.LevelRequire <= level);

    public int GetMaxOwnGunIndex() => GetMaxOwnIndex();

    public WeaponData.ValueDetail? GetValueDetail(ValueType valueType, GunData gunData) =>
        FindValueDetail((WeaponStat)valueType, gunData);

    public void GetRatingOfValuesOfGuns() => RateWeapons();

    public WeaponRating? GetRatingValuesOfGun(string gunID) => FindRating(gunID);

    public float GetRatingValueOfGun(string gunID, ValueType valueType) =>
        GetRating(gunID, (WeaponStat)valueType);

    /// <summary>
    /// The cast picks the inherited overload that takes a WeaponStat. Without it this method would
    /// call itself without end.
    /// </summary>
    public int GetPriceForNextUpgrade(string gunID, ValueType valueType) =>
        GetPriceForNextUpgrade(gunID, (WeaponStat)valueType);

    public void UpgradeGun(string id, ValueType valueType, Action? onComplete = null, Action? onFail = null) =>
        Upgrade(id, (WeaponStat)valueType, onComplete, onFail);

    public void BreakthroughGun(string gunID, Action? onComplete = null, Action? onFail = null) =>
        Breakthrough(gunID, onComplete, onFail);

    public void BuyGun(string gunID, Action? onComplete = null, Action? onFail = null) =>
        Buy(gunID, onComplete, onFail);

    public void EquipGun(string gunID, Action? onComplete = null, Action? onFail = null) =>
        Equip(gunID, onComplete, onFail);

    public void UnlockGun(string gunID, bool saveOnServer = true) =>
        Unlock(gunID, saveOnServer);

    public int GetGunFrags(string gunID) => GetFrags(gunID);

    public void AddGunFrags(string gunID, int amount, bool saveOnServer = true) =>
        AddFrags(gunID, amount, saveOnServer);

    public void SubtractGunFrags(string gunID, int amount, bool saveOnServer = true) =>
        SubtractFrags(gunID, amount, saveOnServer);

    public List<string> GetListFragsInGunFragsBox(string boxID) => GetListFragsInBox(boxID);

    public void SetDateTimeToOpenGunFragsBoxFree(string boxID) => StartFreeBoxWait(boxID);

    public bool IsCanUnlockAnyGun() => IsCanUnlockAny();

    public bool IsCanBreakthroughAnyGun() => IsCanBreakthroughAny();

    public bool IsCanUpgradeGun() => IsCanUpgradeAny();

    /// <summary>
    /// Goes through the public method, so both ways into the migration use the same key and the
    /// same old layout.
    /// </summary>
    protected override void MigrateLegacyRecord(Action? onComplete, Action? onFail) =>
        GetOldGunData(onComplete, onFail);

    protected override GunData NewWeapon(string weaponID) => new();

    protected override string DescribeUpgrade(string weaponID, int price) => $"UpgradeGun: {weaponID}";
}
