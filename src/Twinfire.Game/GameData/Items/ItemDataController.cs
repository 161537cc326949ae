using static Twinfire.Catalogs.ItemCatalog;

namespace Twinfire.Game.GameData;

/// <summary>
/// The consumables used in a match, and the buff items switched on before one. Consumables that were bought or awarded
/// stay until they are used; those picked up in a match end with it.
/// </summary>
public sealed partial class ItemDataController()
    : DataService<ItemDataController, ItemCatalog.BaseData, ItemDataController.DataOnServer>(
        KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "Items";

    /// <summary>Refilled and never replaced here, so the player's in-match record may put its own list in.</summary>
    public List<ItemData> listItem = [];

    /// <summary>Counted apart from the record, so that no save can make them permanent.</summary>
    private readonly Dictionary<string, int> pickedUp = [];

    public override void SetData()
    {
        listItem.Refill(baseData.listItem.Select(item => item.CopyInto(new ItemData
        {
            Quantity = (FindHeld(dataOnServer.listItem, item.ID)?.Quantity ?? 0) + pickedUp.GetValueOrDefault(item.ID),
        })));

        RebuildBuffItems();
    }

    public ItemData? GetItemDataByID(string id, bool cloneToNewObject = false) =>
        listItem.Find(item => item.ID == id, cloneToNewObject);

    /// <summary>Searches the consumables alone.</summary>
    public ItemBaseData? GetItemBaseDataByID(string id, bool cloneToNewObject = false) =>
        baseData.listItem.Find(item => item.ID == id, cloneToNewObject);

    /// <param name="saveOnServer">False for a pickup, which lasts until <see cref="ResetItem"/>.</param>
    public void AddItem(
        string itemID,
        int quantity,
        bool saveOnServer,
        Action? onComplete = null,
        Action? onFail = null)
    {
        if (saveOnServer)
        {
            Hold(dataOnServer.listItem, itemID, quantity);
        }
        else
        {
            pickedUp[itemID] = pickedUp.GetValueOrDefault(itemID) + quantity;
        }

        Commit(saveOnServer, onComplete, onFail);
    }

    /// <summary>
    /// Takes one unit, whatever the quantity: a pickup while there is one, else one of the player's own.
    /// </summary>
    public void ConsumeItem(
        string itemID,
        int quantity,
        bool saveOnServer,
        Action? onComplete = null,
        Action? onFail = null)
    {
        if (pickedUp.GetValueOrDefault(itemID) > 0)
        {
            pickedUp[itemID]--;
            Commit(saveOnServer: false, onComplete);
        }
        else
        {
            Take(dataOnServer.listItem, itemID, 1, saveOnServer, onComplete, onFail);
        }
    }

    /// <summary>The shop tests the price first. With too few gems, neither callback runs.</summary>
    public void BuyItem(string itemID, Action? onComplete = null, Action? onFail = null) =>
        Buy(dataOnServer.listItem, GetItemDataByID(itemID), onComplete, onFail);

    /// <summary>
    /// Drops what was picked up in a match. Between matches it also drops the buffs whose last unit paid for an
    /// earlier one, so that they neither raise the next match's stats nor show on its HUD.
    /// </summary>
    public void ResetItem()
    {
        pickedUp.Clear();

        // What is retired is written at once: a game closed before its next save would find the spent buff again.
        var hasRetired = CharacterDataController.Instance.localCharacter is null && RetireSpentBuffs();
        Commit(saveOnServer: hasRetired);
        CharacterDataController.Instance.SetData(isFromBegining: true);
    }

    private static T? FindHeld<T>(List<T> held, string itemID)
        where T : ItemDataOnServer => held.Find(entry => entry.ID == itemID);

    private static void Hold<T>(List<T> held, string itemID, int quantity)
        where T : ItemDataOnServer, new() =>
        held.FindOrAdd(entry => entry.ID == itemID, () => new T { ID = itemID }).Quantity += quantity;

    private void Take<T>(List<T> held, string itemID, int quantity, bool save, Action? onComplete, Action? onFail)
        where T : ItemDataOnServer
    {
        if (FindHeld(held, itemID) is not { } entry)
        {
            onComplete?.Invoke();
            return;
        }

        // An entry outlives its last unit: that keeps a buff on until the match that its last unit paid for is over.
        entry.Quantity -= quantity;
        if (entry.Quantity < 0)
        {
            held.Remove(entry);
        }

        Commit(save, onComplete, onFail);
    }

    private void Buy<T>(List<T> held, ItemBaseData? item, Action? onComplete, Action? onFail)
        where T : ItemDataOnServer, new()
    {
        var wallet = CurrencyController.Instance;

        if (item is null)
        {
            onFail?.Invoke();
        }
        else if (wallet.Gem >= item.Price)
        {
            Hold(held, item.ID, 1);
            SetData();
            wallet.SetGem(wallet.Gem - (int)item.Price, () => SaveDataOnServer(onComplete, onFail), onFail);
        }
    }
}
