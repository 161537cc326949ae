/*
 * Fetches the offers, shows them and converts what they have earned. ShowOfferWall and
 * CompleteTask both go through Ask, whose answer holds the whole list and the balance, so
 * finishing a task also shows the list anew. Collect then spends the reported balance and credits
 * the same number of gems.
 */
namespace Twinfire.Game.Store;

/// <summary>The offerwall: the server's tasks pay into a balance there, which is then turned into gems.</summary>
public sealed class TapjoyController : AccountService<TapjoyController>
{
    private static PlayFabManager Gateway => PlayFabManager.Instance;

    public void ShowOfferWall(Action? onComplete = null, Action? onFail = null)
    {
        Ask(Operations.GetOffers, Empty.Value, "Loading Tasks...", onComplete, onFail);
    }

    public void CompleteTask(string taskID) =>
        Ask(Operations.CompleteOffer, new CompleteOfferRequest(taskID), "Processing", null, null);

    private static void Ask<TRequest>(
        Operation<TRequest, OffersResult> operation,
        TRequest request,
        string waitingTerm,
        Action? onComplete,
        Action? onFail)
    {
        // Both outcomes below close this alert.
        DialogController.ShowLoadingAlertDialog(Localization.Get(waitingTerm));

        Gateway.Send(
            operation,
            request,
            wall =>
            {
                DebugLog.Log($"Tapjoy: {wall.Offers.Count} tasks, {wall.Balance} earned");
                DialogController.CloseLoadingAlertDialog();
                DialogController.Show<OfferwallDialog>().Set(wall.Offers);
                // Runs before Collect, so a caller must not count on the gems being there yet.
                onComplete?.Invoke();
                Collect(wall.Balance);
            },
            error =>
            {
                DebugLog.Log($"Tapjoy: The tasks did not come: {error.Report}");
                DialogController.CloseLoadingAlertDialog();
                DialogController.ShowConfirmAlertDialog(
                    Localization.Get("Load Tasks Failed!"),
                    Localization.Get("Can not load tasks, please try again!"),
                    yesButtonText: "OK");
                onFail?.Invoke();
            });
    }

    /// <summary>
    /// A balance of 30 gives 30 gems and a request to spend 30; 0 or less sends nothing. If the
    /// request fails, a later answer that still reports the balance starts the collection again.
    /// </summary>
    private static void Collect(int amount)
    {
        if (amount < 1)
        {
            return;
        }

        Gateway.SendWithCredit(
            Operations.SpendOfferBalance,
            () => RewardDataController.Instance.GotRewards([new("Gem", amount)]),
            credit => new SpendOfferBalanceRequest(amount, credit),
            () => DebugLog.Log($"Tapjoy: {amount} earned turned into gems"),
            () => DialogController.ShowConnectFailDialog());
    }
}
