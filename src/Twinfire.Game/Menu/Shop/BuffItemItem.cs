/*
 * Draws one buff item's row and answers its buy, use and stop buttons. Each handler changes the
 * item through Items and then calls Set, which looks the record up again, so that the quantity and
 * the buttons follow the change.
 */
namespace Twinfire.Game.Menu;

/// <summary>A buff item in the shop, where it is also switched on and off.</summary>
public sealed class BuffItemItem : ShopRow
{
    public Text txtValue = null!;
    public ButtonController btnUse = null!;
    public SceneObject btnUsing = null!;

    public void Set(string itemID)
    {
        var buff = Items.GetBuffItemDataByID(itemID)!;
        // An item with none left doesn't count as in use, even if IsUsing is still true: the use
        // button then shows, but disabled.
        var isInUse = buff is { Quantity: > 0, IsUsing: true };

        Draw(buff, buff.Quantity, "BuffItems");
        txtValue.Value = $"+{Strength(buff)}%";
        btnUsing.SetActive(isInUse);
        btnUse.Object.SetActive(!isInUse);
        btnUse.Enable(buff.Quantity > 0);
    }

    public void BuyButtonOnClick()
    {
        if (Checkout.Accepts(Items.GetBuffItemDataByID(itemID)!.Price))
        {
            Items.BuyBuffItem(itemID);
            Set(itemID);
            Checkout.Deliver(itemID, 1);
        }
    }

    public void UseButtonOnClick()
    {
        AudioController.Instance.PlaySound("snd_equiped", 1.5f);
        Items.UseItem(itemID);
        Set(itemID);
    }

    public void UnUseButtonOnClick()
    {
        Items.UnUseItem(itemID);
        Set(itemID);
    }
}
