/*
 * Fills one row from a currency pack and buys that pack on a click. ID picks the icon, while SKU
 * is what IAPController looks the product up by.
 */
namespace Twinfire.Game.Store;

/// <summary>A pack that is sold through the store.</summary>
public sealed class ListCurrenyPackItem : Component
{
    public CurrencyCatalog.CurrencyPack currencyPack = new();
    public Image icon = null!;
    public Image currencyIcon = null!;
    public Text packValue = null!;
    public Text price = null!;
    public Text description = null!;

    public void Set(CurrencyCatalog.CurrencyPack currencyPack)
    {
        this.currencyPack = currencyPack;
        Object.Name = currencyPack.ID;
        icon.Show(currencyPack.ID);
        // A code other than GEMCODE gets the gold icon.
        currencyIcon.Show(currencyPack.CurrencyCode == CurrencyCatalog.GEMCODE ? "gem_icon" : "gold_icon");
        packValue.Value = $"{currencyPack.Value}";
        price.Value = Goods.InMoney(currencyPack.Price);
        description.Value = currencyPack.Description;
        // Hides the text's object when there is nothing to say.
        description.Object.SetActive(currencyPack.Description != "");
    }

    public void OnClick() => IAPController.Instance.PurchaseProduct(currencyPack.SKU);
}
