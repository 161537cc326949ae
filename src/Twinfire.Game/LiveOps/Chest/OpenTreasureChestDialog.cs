namespace Twinfire.Game.LiveOps;

/// <summary>The chest screen as a dialog, which says nothing of a video that fails.</summary>
public sealed class OpenTreasureChestDialog : DialogController
{
    public readonly TreasureChest chest = new();

    public void Open() => AdsController.Instance.ShowRewardedVideo(chest.Open);

    public void Leave()
    {
        if (!chest.IsOpening)
        {
            Close();
        }
    }
}
