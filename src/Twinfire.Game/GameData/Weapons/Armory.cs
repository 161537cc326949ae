/*
 * Keeps the player's weapons in Computed, a list built from the catalog and the saved record.
 * GetDataOnServer fetches the record and then takes over any old layout, Adopt evens out the
 * length of its arrays, and SetData rebuilds weapons, ratings and boxes. Lookups read Computed, so
 * a change to the record shows there only after the next SetData.
 */
namespace Twinfire.Game.GameData;

/// <summary>The rules that guns and second weapons share. This file loads and looks up.</summary>
public abstract partial class Armory<TSelf, TCatalog, TRecord, TWeapon>
    : DataService<TSelf, TCatalog, TRecord>, IArmory
    where TSelf : Armory<TSelf, TCatalog, TRecord, TWeapon>, new()
    where TCatalog : WeaponCatalog, new()
    where TRecord : WeaponRecord, new()
    where TWeapon : WeaponData
{
    private readonly IReadOnlyList<string> starterWeapons;

    /// <param name="starterWeapons">What a new player owns. The first is equipped.</param>
    protected Armory(string catalogKey, string recordKey, IReadOnlyList<string> starterWeapons)
        : base(catalogKey, recordKey)
    {
        this.starterWeapons = starterWeapons;
        // The record is read through a lambda because loading can put another object in
        // dataOnServer; a list taken here would go stale.
        freeBoxes = new(
            this,
            listFragsBox,
            () => dataOnServer.ListDateTimeToOpenFragsBoxFree,
            () => Commit(),
            () => FreeBoxDue?.Invoke());
    }

    public WeaponCatalog Catalog => baseData;

    public WeaponRecord Record => dataOnServer;

    public IReadOnlyList<WeaponData> Weapons => Computed;

    protected List<TWeapon> Computed { get; } = [];

    protected override bool WarnsOfFailedSave => true;

    public override void GetDataOnServer(Action? onComplete = null, Action? onFail = null)
    {
        if (IsLoaded)
        {
            onComplete?.Invoke();
            return;
        }

        base.GetDataOnServer(() => MigrateLegacyRecord(onComplete, onFail), onFail);
    }

    public override void SetData()
    {
        // Comes first, because the ratings are worked out from Computed. Gemstone totals are read
        // here too, so a change in them shows after the next SetData.
        Computed.Refill(baseData.Weapons.Select(Compute));
        RateWeapons();
        RebuildBoxes();
    }

    public WeaponData? Find(string weaponID) => Find(weaponID, cloneToNewObject: false);

    protected TWeapon? Find(string weaponID, bool cloneToNewObject) =>
        Computed.Find(weapon => weapon.ID == weaponID, cloneToNewObject);

    /// <summary>The highest number among the owned weapons' ids, or 0.</summary>
    protected int GetMaxOwnIndex() => Computed
        .Where(weapon => weapon.IsUnlocked)
        .Select(weapon => int.TryParse(weapon.ID.Split('_').ElementAtOrDefault(1), out var number) ? number : 0)
        .DefaultIfEmpty()
        .Max();

    protected override TRecord NewRecord()
    {
        // The list must not be empty, since its first entry is read here.
        var record = new TRecord { EquippedID = starterWeapons[0] };

        foreach (var weaponID in starterWeapons)
        {
            record.FindOrAdd(weaponID).IsUnlocked = true;
        }

        return record;
    }

    protected override void Adopt(TRecord record)
    {
        foreach (var entry in record.Entries)
        {
            // Compute indexes this array by stat, so a shorter one would make it throw. Saved
            // counts of 2, 1 and 0 become 2, 1, 0 and 0 when there are four stats.
            Array.Resize(ref entry.UpgradedTimes, WeaponData.Stats.Count);
        }

        base.Adopt(record);
    }

    protected abstract void MigrateLegacyRecord(Action? onComplete, Action? onFail);

    /// <summary>
    /// Takes over a record in the old layout, if there is one, and removes it once the new one is saved.
    /// </summary>
    protected void Migrate<TLegacy>(string legacyKey, Action? onComplete, Action? onFail)
        where TLegacy : WeaponRecord.ILegacyRecord
    {
        var gateway = PlayFabManager.Instance;

        // The removal waits for the save to succeed: if it fails, the old record is still there
        // for the next load.
        void SaveAndRemove() => SaveDataOnServer(() => gateway.RemovePlayerData(legacyKey, onComplete, onFail), onFail);

        // The last callback reports success, so a player without an old record still finishes
        // loading.
        gateway.GetPlayerData(
            legacyKey,
            json => Documents.Read<TLegacy>(legacyKey, json, old => dataOnServer.Migrate(old), SaveAndRemove, onFail),
            _ => onComplete?.Invoke());
    }
}
