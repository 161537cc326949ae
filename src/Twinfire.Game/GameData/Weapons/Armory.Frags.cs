/*
 * Counts the frags that the player holds for each weapon, and keeps the boxes that frags are drawn
 * from. The counts live in the saved record; the boxes are rebuilt from the catalog by
 * RebuildBoxes, which SetData calls. A timer shares the box list and handles the waits for free
 * openings.
 */
namespace Twinfire.Game.GameData;

public abstract partial class Armory<TSelf, TCatalog, TRecord, TWeapon>
{
    /// <summary>
    /// The timer is given this very list in the constructor, so it is refilled and not swapped for
    /// another.
    /// </summary>
    public readonly List<FragsBoxData> listFragsBox = [];

    private readonly FreeOpenTimer<WeaponRecord.DateTimeToOpenFragsBoxFree> freeBoxes;

    public event Action? FragsChanged;

    public event Action? FreeBoxDue;

    public IReadOnlyList<FragsBoxData> Boxes => listFragsBox;

    public int GetFrags(string weaponID) => dataOnServer.Find(weaponID)?.Frags ?? 0;

    public void AddFrags(string weaponID, int amount, bool saveOnServer = true)
    {
        dataOnServer.FindOrAdd(weaponID).Frags += amount;
        Commit(saveOnServer);
        FragsChanged?.Invoke();
    }

    public void SubtractFrags(string weaponID, int amount, bool saveOnServer = true)
    {
        // A weapon without an entry is skipped, since AddFrags would create one with a negative
        // count.
        if (dataOnServer.Find(weaponID) is not null)
        {
            AddFrags(weaponID, -amount, saveOnServer);
        }
    }

    public FragsBoxData? GetFragsBoxDataByID(string id) => listFragsBox.Find(box => box.ID == id);

    public List<string> GetListFragsInBox(string boxID) =>
        [.. GetFragsBoxDataByID(boxID)?.RandomFragsData.ListRewardDetail.Select(row => row.RewardID).Distinct() ?? []];

    public bool IsCanOpenAnyFragsBox() => listFragsBox.Exists(box => box.IsFreeNow);

    public void StartFreeBoxWait(string boxID) => freeBoxes.StartWait(boxID);

    /// <summary>One second of the countdown, which runs by itself.</summary>
    public void TimeRemainingToOpenFragsBox() => freeBoxes.Tick();

    private void RebuildBoxes()
    {
        listFragsBox.Refill(baseData.Boxes.Select(box => new FragsBoxData
        {
            ID = box.ID,
            Name = box.Name,
            Price = box.Price,
            PriceCurrencyCode = box.PriceCurrencyCode,
            TimeToFree = box.TimeToFree,
            RandomFragsData = box.RandomFragsData,
        }));

        // Comes after the refill, so that the timer restarts on the new boxes.
        freeBoxes.Restart();
    }
}
