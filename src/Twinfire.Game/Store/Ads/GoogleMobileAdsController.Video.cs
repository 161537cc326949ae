/*
 * Plays rewarded videos and tells the caller whether the reward was earned. ShowRewardBasedVideo
 * plays a loaded ad at once; otherwise it puts up a loading alert and sets
 * showRewardedVideoAfterLoaded, which tells OnVideoLoaded to play and OnVideoFailedToLoad to mark
 * the failure. A one-second poll turns that mark into the failure callback, while OnVideoClosed
 * reports a video that did play and loads the next.
 */
namespace Twinfire.Game.Store;

public sealed partial class GoogleMobileAdsController
{
    private HouseAd? rewardBasedVideo;
    private Action? onRewardedVideoCompleted;
    private Action? onRewardedVideoFailed;
    private bool showRewardedVideoAfterLoaded;
    private bool isGotRewardedVideo;
    private bool isWaitingForRewardedVideoClosed;
    private bool isLoadRewardedVideoFailed;

    /// <summary>
    /// Loads again on the existing ad, whose handlers stay wired; CreateRewardBasedVideo is needed
    /// only while there is none.
    /// </summary>
    public void RequestRewardBasedVideo() => (rewardBasedVideo ?? CreateRewardBasedVideo("")).Load();

    public void ShowRewardBasedVideo(Action? onComplete, Action? onFail)
    {
        (onRewardedVideoCompleted, onRewardedVideoFailed) = (onComplete, onFail);
        // A reward flag left from an earlier video would make closing this one early count as
        // earned.
        showRewardedVideoAfterLoaded = isGotRewardedVideo = isLoadRewardedVideoFailed = false;
        Cancel(WaitingForLoadRewaredVideoFailed);

        if (rewardBasedVideo is { IsLoaded: true })
        {
            PlayVideo();
            return;
        }

        DialogController.ShowLoadingAlertDialog("Loading Ads Video...");
        showRewardedVideoAfterLoaded = true;
        Every(1, WaitingForLoadRewaredVideoFailed);
        RequestRewardBasedVideo();
        Log.Info("Reward based video ad is not ready yet");
    }

    // The outcome waits for the video to be closed: a reward told while it still covers the game would go unseen.
    private void OnVideoClosed()
    {
        if (!isWaitingForRewardedVideoClosed)
        {
            return;
        }

        isWaitingForRewardedVideoClosed = false;
        (isGotRewardedVideo ? onRewardedVideoCompleted : onRewardedVideoFailed)?.Invoke();
        RequestRewardBasedVideo();
        Log.Info("HandleRewardBasedVideoClosed event received");
    }

    private HouseAd CreateRewardBasedVideo(string unitID)
    {
        // A destroyed ad raises no more load events, so one replaced in mid-load cannot start
        // playing.
        rewardBasedVideo?.Destroy();
        rewardBasedVideo = new HouseAd(this, HouseAd.Format.RewardedVideo, unitID);
        rewardBasedVideo.Loaded += OnVideoLoaded;
        rewardBasedVideo.FailedToLoad += OnVideoFailedToLoad;
        rewardBasedVideo.Rewarded += () => isGotRewardedVideo = true;
        rewardBasedVideo.Closed += OnVideoClosed;

        return rewardBasedVideo;
    }

    private void PlayVideo()
    {
        // OnVideoClosed ignores a close unless this is set, so it has to come before Show.
        isWaitingForRewardedVideoClosed = true;
        rewardBasedVideo!.Show();
    }

    // A load in the background leaves the loading alert alone: it would be some other screen's.
    private void OnVideoLoaded()
    {
        if (showRewardedVideoAfterLoaded)
        {
            showRewardedVideoAfterLoaded = isLoadRewardedVideoFailed = false;
            Cancel(WaitingForLoadRewaredVideoFailed);
            DialogController.CloseLoadingAlertDialog();
            PlayVideo();
        }
    }

    private void OnVideoFailedToLoad(string message)
    {
        Log.Info(message);

        if (showRewardedVideoAfterLoaded)
        {
            // Only marks the failure: the next tick of WaitingForLoadRewaredVideoFailed, up to a
            // second later, stops the poll and calls back.
            isLoadRewardedVideoFailed = true;
            DialogController.CloseLoadingAlertDialog();
        }
    }

    private void WaitingForLoadRewaredVideoFailed()
    {
        if (isLoadRewardedVideoFailed)
        {
            showRewardedVideoAfterLoaded = isLoadRewardedVideoFailed = false;
            Cancel(WaitingForLoadRewaredVideoFailed);
            onRewardedVideoFailed?.Invoke();
        }
    }
}
