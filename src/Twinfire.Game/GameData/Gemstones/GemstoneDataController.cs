/*
 * Computes the player's gemstones from the catalog and the stored record, and passes their totals
 * on to the weapons and the character. Loading takes the catalog first, then the record, then
 * calls SetData. Later changes edit dataOnServer and end in Commit, which runs SetData again
 * before it saves, so the lists and totals here are results and not a place to make changes.
 */
using static Twinfire.Catalogs.GemstoneCatalog;

namespace Twinfire.Game.GameData;

/// <summary>The gemstones, which raise every weapon or the character while they sit in a slot.</summary>
public sealed partial class GemstoneDataController
    : DataService<GemstoneDataController, GemstoneCatalog.BaseData, GemstoneDataController.DataOnServer>
{
    public const string KEYDATAONSERVER = "GemstoneData";

    /// <summary>
    /// Each SetData assigns new lists here, so code that keeps an old reference goes on seeing the
    /// old gemstones.
    /// </summary>
    public List<GemstoneData> listGemstoneOwns = [];
    public List<GemstoneData> listGemstoneSet = [];
    public List<GemstoneData> listGemstoneNotSet = [];
    public TotalValuesGet totalValuesGet = new();

    /// <summary>
    /// The waits are passed as a function because loading replaces dataOnServer, and a list taken
    /// now would be the default record's. The chest list can be passed itself, as it is only
    /// refilled in place.
    /// </summary>
    public GemstoneDataController()
        : base(KEYBASEDATAONSERVER, KEYDATAONSERVER) =>
        freeChests = new(
            this,
            listGemstoneChest,
            () => dataOnServer.ListDateTimeToOpenGemstoneChestFree,
            () => Commit(),
            () => FreeChestDue?.Invoke());

    /// <summary>Raised after the weapons and the character have been rebuilt with new totals.</summary>
    public event Action? TotalsChanged;

    protected override bool SavesNewRecord => false;

    protected override bool WarnsOfFailedSave => true;

    /// <summary>
    /// The order matters: the set and not-set lists are filtered from the owned list, and the
    /// totals are summed from the set list.
    /// </summary>
    public override void SetData()
    {
        listGemstoneOwns = [.. dataOnServer.ListGemstone.Select(Compute).OfType<GemstoneData>()];
        GetListGemstoneSet();
        GetListGemstoneNotSet();
        RebuildChests();
        GetTotalValues();
    }

    public BaseData.Gemstone? GetGemstoneBaseData(string gemstoneID) =>
        baseData.ListGemstone.Find(kind => kind.ID == gemstoneID);

    public GemstoneData? GetGemstoneData(string gemstoneID) => listGemstoneOwns.Find(owned => owned.ID == gemstoneID);

    public DataOnServer.Gemstone? GetGemstoneDataOnServer(string gemstoneID) =>
        dataOnServer.ListGemstone.Find(stored => stored.ID == gemstoneID);

    public List<GemstoneData> GetListGemstoneSet() =>
        listGemstoneSet = listGemstoneOwns.FindAll(owned => owned.Slot != GemstoneIds.InBag);

    public List<GemstoneData> GetListGemstoneNotSet() =>
        listGemstoneNotSet = listGemstoneOwns.FindAll(owned => owned.Slot == GemstoneIds.InBag);

    /// <summary>
    /// Goes by the type's name within the ID, matching case, and not by the Type field.
    /// </summary>
    public List<GemstoneData> GetListGemstoneNotSetByType(GemstoneType type) =>
        listGemstoneNotSet.FindAll(owned => owned.ID.Contains(type.ToString(), StringComparison.Ordinal));

    public int GetTotalScore() => listGemstoneSet.Sum(owned => owned.Level);

    /// <summary>Adds up the gemstones in slots, and rebuilds whatever they strengthen.</summary>
    public void GetTotalValues()
    {
        totalValuesGet = new TotalValuesGet
        {
            Damage = Total(nameof(TotalValuesGet.Damage)),
            AttackSpeed = Total(nameof(TotalValuesGet.AttackSpeed)),
            Accuracy = Total(nameof(TotalValuesGet.Accuracy)),
            Critical = Total(nameof(TotalValuesGet.Critical)),
            Health = Total(nameof(TotalValuesGet.Health)),
            Armor = Total(nameof(TotalValuesGet.Armor)),
            MoveSpeed = Total(nameof(TotalValuesGet.MoveSpeed)),
            Dodge = Total(nameof(TotalValuesGet.Dodge)),
        };

        // A controller that does not exist yet, or has not loaded its record, is passed over.
        GunDataController.Existing?.RebuildIfLoaded();
        SecondWeaponDataController.Existing?.RebuildIfLoaded();
        CharacterDataController.Existing?.RebuildIfLoaded();
        TotalsChanged?.Invoke();
    }

    /// <summary>
    /// A gemstone counts towards a stat whose name its ID contains, so "Gemstone_Main_Damage_1_-1"
    /// adds to Damage. The names come from the fields of TotalValuesGet, so renaming a field
    /// changes which IDs match. With nothing in a slot the total is 0.
    /// </summary>
    private float Total(string stat) => listGemstoneSet
        .Where(owned => owned.ID.Contains(stat, StringComparison.Ordinal))
        .Aggregate(0f, (total, owned) => total + owned.Value);

    // A gemstone whose kind has left the catalog stays in the record, unseen, in case the kind comes back.
    private GemstoneData? Compute(DataOnServer.Gemstone stored)
    {
        if (GetGemstoneBaseData(stored.BaseID) is not { } kind || GemstoneIds.TypeNamed(kind.Type) is not { } type)
        {
            // A kind whose Type names no known gemstone type ends here too, and SetData drops the
            // null.
            return null;
        }

        // The upgrade price rises with the level: if IncreasePriceForUpgrade is 2, a level 3
        // gemstone needs 3 * 2 + 1 = 7 copies.
        return new GemstoneData
        {
            ID = stored.ID,
            BaseID = stored.BaseID,
            Type = type,
            Name = kind.Name,
            Description = kind.Description,
            IsPercentValue = kind.IsPercentValue,
            Value = kind.ValueAt(stored.Level),
            Level = stored.Level,
            Quantity = stored.Quantity,
            PriceForNextUpgrade = stored.Level * kind.IncreasePriceForUpgrade + 1,
            Slot = stored.Slot,
        };
    }
}
