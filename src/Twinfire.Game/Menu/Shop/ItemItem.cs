namespace Twinfire.Game.Menu;

/// <summary>A consumable in the shop.</summary>
public sealed class ItemItem : ShopRow
{
    /// <summary>Lists all that are for sale, which is all but the energy pickup.</summary>
    public static void ListAll(SceneObject list) => Rows<ItemItem>.Fill(
        list,
        Items.listItem.Where(item => !item.ID.Contains("energy", StringComparison.OrdinalIgnoreCase)),
        (row, item) => row.Set(item.ID));

    public void Set(string itemID)
    {
        var item = Items.GetItemDataByID(itemID)!;
        Draw(item, item.Quantity, "Items");
    }

    public void BuyButtonOnClick()
    {
        if (Checkout.Accepts(Items.GetItemDataByID(itemID)!.Price))
        {
            Items.BuyItem(itemID);
            Set(itemID);
            Checkout.Deliver(itemID, 1);
        }
    }
}
