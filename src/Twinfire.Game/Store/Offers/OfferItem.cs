/*
 * Shows one offer and reports it as read. Set keeps the offer's id, which names the texts and is
 * what Read sends to TapjoyController once the player confirms the tip.
 */
namespace Twinfire.Game.Store;

/// <summary>A task of the offerwall: a tip, which pays once it has been read.</summary>
public sealed class OfferItem : Component
{
    public Text title = null!;
    public Text reward = null!;
    public SceneObject readButton = null!;
    public SceneObject doneMark = null!;

    private string taskID = "";

    public void Set(Offer offer)
    {
        Object.Name = taskID = offer.Id;
        title.Term = $"Offers/{taskID}";
        reward.Value = $"{offer.Reward}";
        // Exactly one of button and mark is switched on, depending on Done.
        readButton.SetActive(!offer.Done);
        doneMark.SetActive(offer.Done);
    }

    public void Read() => DialogController.ShowConfirmAlertDialog(
        Localization.Get($"Offers/{taskID}"),
        Localization.Get($"Offers/{taskID} text"),
        onClickYesButton: () => TapjoyController.Instance.CompleteTask(taskID),
        yesButtonText: "OK");
}
