/*
 * Offers a rewarded video or the offerwall as a source of gems. A video that earned its reward
 * leads to PayForVideo, and one that failed to load or was closed early leads to
 * ReportFailedVideo.
 */
namespace Twinfire.Game.Store;

/// <summary>The two ways to earn gems without paying.</summary>
public sealed class GetFreeGemDialog : DialogController
{
    public void WatchVideoButtonOnClick() => AdsController.Instance.ShowRewardedVideo(PayForVideo, ReportFailedVideo);

    public void ViewTasksButtonOnClick() => TapjoyController.Instance.ShowOfferWall();

    private static void PayForVideo() => RewardDataController.Instance.GotRewards(
        [new("Gem", Chance.Pick(AdsController.Instance.baseData.GemGetWhenWatchVideoAd))]);

    private static void ReportFailedVideo() => ShowConfirmAlertDialog(
        Localization.Get("Load Video Failed!"),
        Localization.Get("Can not load video, please try again!"),
        yesButtonText: "OK");
}
