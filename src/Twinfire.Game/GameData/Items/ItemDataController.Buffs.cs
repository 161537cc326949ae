namespace Twinfire.Game.GameData;

public sealed partial class ItemDataController
{
    public readonly List<BuffItemData> listBuffItem = [];

    /// <summary>The player's in-match record holds this very list.</summary>
    public readonly List<BuffItemData> listBuffItemUsing = [];

    public BuffItemData? GetBuffItemDataByID(string id, bool cloneToNewObject = false) =>
        listBuffItem.Find(buff => buff.ID == id, cloneToNewObject);

    public void AddBuffItem(
        string itemID,
        int quantity,
        bool saveOnServer,
        Action? onComplete = null,
        Action? onFail = null)
    {
        Hold(dataOnServer.listBuffItem, itemID, quantity);
        Commit(saveOnServer, onComplete, onFail);
    }

    public void ConsumeBuffItem(
        string itemID,
        int quantity,
        bool saveOnServer,
        Action? onComplete = null,
        Action? onFail = null) => Take(dataOnServer.listBuffItem, itemID, quantity, saveOnServer, onComplete, onFail);

    /// <summary>Pays for a match with every buff that is switched on.</summary>
    public void ConsumeBuffItemUsing(int quantity)
    {
        foreach (var buff in listBuffItemUsing.ToList())
        {
            ConsumeBuffItem(buff.ID, quantity, saveOnServer: true);
        }
    }

    /// <inheritdoc cref="BuyItem"/>
    public void BuyBuffItem(string itemID, Action? onComplete = null, Action? onFail = null) =>
        Buy(dataOnServer.listBuffItem, GetBuffItemDataByID(itemID), onComplete, onFail);

    /// <summary>Switches a buff item on. Fails for one that the player does not hold.</summary>
    public void UseItem(string itemID, Action? onComplete = null, Action? onFail = null) =>
        Switch(itemID, isUsing: true, onComplete, onFail);

    public void UnUseItem(string itemID, Action? onComplete = null, Action? onFail = null) =>
        Switch(itemID, isUsing: false, onComplete, onFail);

    private void Switch(string itemID, bool isUsing, Action? onComplete, Action? onFail)
    {
        if (FindHeld(dataOnServer.listBuffItem, itemID) is not { } entry)
        {
            onFail?.Invoke();
            return;
        }

        entry.IsUsing = isUsing;
        Commit(saveOnServer: true, onComplete, onFail);
        CharacterDataController.Instance.SetData(isFromBegining: true);
    }

    /// <summary>A buff in use at no units was spent by a match that has ended; the next would take it below 0.</summary>
    private bool RetireSpentBuffs() =>
        dataOnServer.listBuffItem.RemoveAll(buff => buff is { IsUsing: true, Quantity: <= 0 }) > 0;

    private void RebuildBuffItems()
    {
        listBuffItem.Refill(
            from buff in baseData.listBuffItem
            let held = FindHeld(dataOnServer.listBuffItem, buff.ID)
            select buff.CopyInto(new BuffItemData
            {
                Quantity = held?.Quantity ?? 0,
                IsUsing = held?.IsUsing ?? false,
            }));

        listBuffItemUsing.Refill(listBuffItem.Where(buff => buff.IsUsing));
    }
}
