namespace Twinfire.Game.Menu;

/// <summary>The first and the last step of every purchase for gems.</summary>
public static class Checkout
{
    /// <summary>Rings the till if the player has the gems, and else says that they lack. It takes nothing.</summary>
    public static bool Accepts(float gems)
    {
        if (CurrencyController.Instance.Gem < gems)
        {
            DialogController.Show<NotEnoughCurrencyDialog>([CurrencyCatalog.GEMCODE]);
            return false;
        }

        AudioController.Instance.PlaySound("snd_buy");
        return true;
    }

    /// <summary>Shows what a purchase has brought, which is already the player's.</summary>
    public static void Deliver(string rewardID, int quantity) => DialogController.ShowCongratulationDialog(
        CongratulationDialog.Type.GotReward, [new RewardCatalog.RewardData(rewardID, quantity)]);
}
