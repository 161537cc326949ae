namespace Twinfire.Game.GameData;

public sealed partial class GemstoneDataController
{
    /// <summary>Raised after gemstones have been put into the bag from outside.</summary>
    public event Action? GemstoneAdded;

    /// <param name="gemstoneID">An owned gemstone's id, as in "Gemstone_Main_Damage_1_-1".</param>
    public void AddGemstone(string gemstoneID, int quantity = 1)
    {
        if (GemstoneIds.Split(gemstoneID) is not var (kindID, level))
        {
            Log.Error($"\"{gemstoneID}\" does not name a gemstone and its level.");
            return;
        }

        PutInBag(kindID, level, quantity);
        Commit();
        GemstoneAdded?.Invoke();
    }

    /// <summary>Moves one copy from the bag into a slot, which the screen has emptied first.</summary>
    public void SetGemstoneToSlot(GemstoneData gemstoneData, int slot)
    {
        // The screen's record is out of date if emptying the slot has just added to this very stack.
        if (GetGemstoneDataOnServer(gemstoneData.ID) is not { } stack)
        {
            return;
        }

        Take(stack, 1);
        dataOnServer.ListGemstone.Add(Stored(stack.BaseID, stack.Level, slot, quantity: 1));
        Commit();
    }

    public void RemoveGemstoneFromSlot(string gemstoneID)
    {
        if (GetGemstoneDataOnServer(gemstoneID) is not { Slot: not GemstoneIds.InBag } slotted)
        {
            return;
        }

        var bagID = GemstoneIds.Owned(slotted.BaseID, slotted.Level);

        if (GetGemstoneDataOnServer(bagID) is { } stack)
        {
            stack.Quantity += slotted.Quantity;
            dataOnServer.ListGemstone.Remove(slotted);
        }
        else
        {
            slotted.ID = bagID;
            slotted.Slot = GemstoneIds.InBag;
        }

        Commit();
    }

    /// <summary>Merges copies of a gemstone into one of the next level.</summary>
    /// <returns>The new gemstone's id, or the empty text if there are too few copies.</returns>
    public string UpgradeGemstone(string gemstoneID)
    {
        if (GetGemstoneData(gemstoneID) is not { } gemstone || gemstone.Quantity < gemstone.PriceForNextUpgrade)
        {
            return "";
        }

        var upgraded = PutInBag(gemstone.BaseID, gemstone.Level + 1, quantity: 1);
        Take(GetGemstoneDataOnServer(gemstoneID)!, gemstone.PriceForNextUpgrade);
        Commit();

        return upgraded.ID;
    }

    public bool IsCanUpgradeAnyGemstone() =>
        listGemstoneNotSet.Exists(owned => owned.Quantity >= owned.PriceForNextUpgrade);

    private static DataOnServer.Gemstone Stored(string kindID, int level, int slot, int quantity) => new()
    {
        ID = GemstoneIds.Owned(kindID, level, slot),
        BaseID = kindID,
        Level = level,
        Quantity = quantity,
        Slot = slot,
    };

    private DataOnServer.Gemstone PutInBag(string kindID, int level, int quantity)
    {
        var empty = Stored(kindID, level, GemstoneIds.InBag, quantity: 0);
        var stack = dataOnServer.ListGemstone.FindOrAdd(stored => stored.ID == empty.ID, () => empty);
        stack.Quantity += quantity;

        return stack;
    }

    private void Take(DataOnServer.Gemstone stack, int quantity)
    {
        stack.Quantity -= quantity;

        if (stack.Quantity <= 0)
        {
            dataOnServer.ListGemstone.Remove(stack);
        }
    }
}
