/*
 * Sells exactly the energy that is missing. Set works out amount and price on opening and on each
 * update, and BuyButtonOnClick charges what Set last stored.
 */
namespace Twinfire.Game.Store;

/// <summary>Refills the energy for gems.</summary>
public sealed class BuyEnergyDialog : DialogController
{
    public Text txtEnergiesNeedToBuy = null!;
    public Text txtPrice = null!;
    public int remainingEnergies;
    public int priceRequire;

    private static EnergyDataController Energy => EnergyDataController.Instance;

    public void Set()
    {
        // With a maximum of 20, 14 left and a price of 2 each, this gives 6 energies for 12 gems;
        // energy above the maximum gives 0, not a negative price.
        remainingEnergies = Math.Max(0, Energy.baseData.MaxEnergies - Energy.dataOnServer.CurrentEnegies);
        priceRequire = remainingEnergies * Energy.baseData.PricePerEngery;
        txtEnergiesNeedToBuy.Value = $"+{remainingEnergies}";
        txtPrice.Value = $"{priceRequire}";
    }

    public void BuyButtonOnClick()
    {
        CloseImmediately();

        if (Checkout.Accepts(priceRequire))
        {
            CurrencyController.Instance.Gem -= priceRequire;
            Energy.UpdateEnergy(remainingEnergies);
            Show<PurchaseCompletedDialog>(["energy", $"{remainingEnergies}"]);
        }
    }

    protected override void OnShowDialog() => Set();

    // A recharge may come while the player thinks it over, and must not be paid for.
    protected override void OnUpdate() => Set();
}
