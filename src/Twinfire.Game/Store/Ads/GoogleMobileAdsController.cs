/*
 * Holds the banner and the interstitial and, from SetID, starts the rewarded video too. An
 * interstitial goes through a cycle: RequestInterstitial replaces and loads it, ShowInterstitial
 * shows it, and closing it runs the completion callback and requests the next. When none is ready,
 * showInterstitialAfterLoaded carries the wish to show over to the load's outcome, which either
 * shows the ad or calls the failure callback.
 */
namespace Twinfire.Game.Store;

/// <summary>Keeps an ad of each kind loaded, and shows one at once or as soon as it has loaded.</summary>
public sealed partial class GoogleMobileAdsController : AccountService<GoogleMobileAdsController>
{
    private string bannerID = "";
    private string interstitialID = "";
    private HouseAd? bannerView;
    private HouseAd? interstitial;
    private Action? onInterstitialCompleted;
    private Action? onInterstitialFailed;
    private bool showInterstitialAfterLoaded;

    public void SetID(AdsCatalog.BaseData settings)
    {
        (bannerID, interstitialID) = (settings.androidBannerID, settings.androidInterstitialID);

        // Reads interstitialID, so the ids must be stored first.
        RequestInterstitial();
        CreateRewardBasedVideo(settings.androidRewardedVideoID);
        RequestRewardBasedVideo();
    }

    public void RequestBanner()
    {
        bannerView?.Destroy();
        bannerView = new HouseAd(this, HouseAd.Format.Banner, bannerID);
        bannerView.FailedToLoad += Log.Info;
        bannerView.Load();
    }

    public void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = new HouseAd(this, HouseAd.Format.Interstitial, interstitialID);
        interstitial.Loaded += OnInterstitialLoaded;
        interstitial.FailedToLoad += OnInterstitialFailedToLoad;
        interstitial.Closed += OnInterstitialClosed;
        interstitial.Load();
    }

    public void ShowInterstitial(Action? onComplete = null, Action? onFail = null)
    {
        (onInterstitialCompleted, onInterstitialFailed) = (onComplete, onFail);
        showInterstitialAfterLoaded = interstitial is not { IsLoaded: true };

        if (showInterstitialAfterLoaded)
        {
            // Starts a fresh load even if one is under way; the old ad is destroyed and its result
            // never arrives, so the wait begins anew.
            RequestInterstitial();
            Log.Info("Interstitial is not ready yet");
        }
        else
        {
            interstitial!.Show();
        }
    }

    private void OnInterstitialLoaded()
    {
        if (showInterstitialAfterLoaded)
        {
            showInterstitialAfterLoaded = false;
            interstitial!.Show();
        }
    }

    private void OnInterstitialFailedToLoad(string message)
    {
        Log.Info(message);

        // A failed background load is only logged; the callback belongs to a caller who is
        // waiting.
        if (showInterstitialAfterLoaded)
        {
            showInterstitialAfterLoaded = false;
            onInterstitialFailed?.Invoke();
        }
    }

    private void OnInterstitialClosed()
    {
        onInterstitialCompleted?.Invoke();
        RequestInterstitial();
    }
}
