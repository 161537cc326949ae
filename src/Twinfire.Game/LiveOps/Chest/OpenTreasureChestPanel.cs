/*
 * Slides the chest screen in and out, and opens its chest through a rewarded video that calls back
 * into the chest.
 */
namespace Twinfire.Game.LiveOps;

/// <summary>The menu's chest screen: a video opens the chest once its wait is over.</summary>
public sealed class OpenTreasureChestPanel : SlidingView
{
    public readonly TreasureChest chest = new();

    public Text description = null!;

    public void Show() => Slide(true);

    /// <summary>
    /// While the chest is opening this passes true, the same as Show, so a request to close leaves
    /// the panel up.
    /// </summary>
    public void Close() => Slide(chest.IsOpening);

    public void Open()
    {
        AdsController.Instance.ShowRewardedVideo(
            chest.Open,
            "Load Video Failed!",
            "Check your internet connection. You need to watch video before open treasure chest.");
        After(1, SetNotification);
    }

    public void SetNotification() => LocalNotificationController.Instance.SetOpenTreasureChestNotification();

    /// <summary>
    /// Rebuilt at each showing: with a MinutesToGet of 30, "[value]" becomes "30".
    /// </summary>
    protected override void OnShown() => description.Value = Localization.Get("OpenTreasureChestDescription")
        .Replace("[value]", $"{GiftCenterDataController.Instance.baseData.treasureChest.MinutesToGet}");
}
