namespace Twinfire.Game.Store;

/// <summary>Shows the bonus of the first pack of gems, and leads to the packs.</summary>
public sealed class FirstTopUpPanel : SlidingView
{
    private const float SecondsToPacks = 0.5f;

    public Text description = null!;
    public SceneObject listRewardRoot = null!;

    public void Set()
    {
        var offer = TopUpDataController.Instance.baseData.FirstTopUp;

        description.Term = offer.Description;
        // With their amounts, so that the player knows what the bonus is worth.
        Rows<RewardItem>.Fill(listRewardRoot, offer.ListReward, (cell, reward) => cell.Set(reward, false, true));
    }

    public void Show() => Slide(true);

    public void Close() => Slide(false);

    public void DoTopUp()
    {
        Close();
        After(SecondsToPacks, UIMenuController.Instance.ShowTopUpDialog);
    }

    protected override void OnShown() => Set();
}
