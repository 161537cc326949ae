/*
 * Draws a pack of gold and sells it. Set keeps the pack that OnBuyClick later charges for and
 * delivers, so a row must be set before it can be clicked.
 */
namespace Twinfire.Game.Menu;

/// <summary>A pack of gold, sold for gems.</summary>
public sealed class GoldPackItem : Component
{
    public CurrencyCatalog.CurrencyPack goldPack = new();
    public Image goldPackIcon = null!;
    public Text packName = null!;
    public Text goldValue = null!;
    public Text price = null!;

    public void Set(CurrencyCatalog.CurrencyPack goldPack)
    {
        this.goldPack = goldPack;
        Object.Name = goldPack.ID;
        goldPackIcon.Show(goldPack.ID);
        packName.Term = goldPack.DisplayName;
        goldValue.Value = $"{goldPack.Value}";
        // The invariant culture keeps the decimal sign a point whatever the device's language.
        price.Value = FormattableString.Invariant($"{goldPack.Price:G7}");
    }

    public void OnBuyClick()
    {
        if (Checkout.Accepts(goldPack.Price))
        {
            CurrencyController.Instance.UpdateCurrencyByCode(CurrencyCatalog.GOLDCODE, goldPack.Value);
            // Accepts has only compared the balance with the price, so the payment itself is made
            // here, in whole gems.
            CurrencyController.Instance.Gem -= (int)goldPack.Price;
            Checkout.Deliver(RewardIds.Gold, goldPack.Value);
        }
    }
}
