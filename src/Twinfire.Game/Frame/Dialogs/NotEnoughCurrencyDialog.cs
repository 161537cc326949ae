/*
 * Takes the currency code from the parameters at each showing, picks the icon by it, and on the
 * button's click swaps itself for the dialog that sells that currency.
 */
namespace Twinfire.Game.Frame;

/// <summary>Leads to where the lacking currency is sold. Its one parameter is that currency's code.</summary>
public sealed class NotEnoughCurrencyDialog : DialogController
{
    public Image currencyIcon = null!;
    public Image currencyIconInButton = null!;
    public string currencyCode = "";

    public void Set()
    {
        // The caller must pass the code, since an empty array throws here.
        currencyCode = parameters[0];
        currencyIcon.Show(currencyCode == CurrencyCatalog.GOLDCODE ? "gold_icon" : "gem_icon");
        currencyIconInButton.Sprite = currencyIcon.Sprite;
    }

    public void BuyButtonOnClick()
    {
        // Runs the close callback before the next dialog is shown.
        CloseImmediately();

        if (currencyCode == CurrencyCatalog.GEMCODE)
        {
            Show("TopUpDialog");
        }
        else
        {
            Show("ShopDialog", ["Gold"]);
        }
    }

    protected override void OnShowDialog() => Set();
}
