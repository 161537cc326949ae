namespace Twinfire.Game.Store;

public sealed partial class AdsController
{
    private static GoogleMobileAdsController Network => GoogleMobileAdsController.Instance;

    public override void GetBaseDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        base.GetBaseDataOnServer(
            () =>
            {
                Network.SetID(baseData);
                onComplete?.Invoke();
            },
            onFail);

    public bool AvailableCountry() =>
        baseData.AvailableCountries.Count == 0
        || baseData.AvailableCountries.Contains(CharacterDataController.Instance.currentCharacterData.CountryCode);

    public bool CheckAndShowAdsInMenu() => ShowIf(
        IsDue(baseData.ShowAdsInMenu, baseData.FrequencyShowAdsInMenu, StatsDataController.Instance.OpenMenuTimes));

    /// <summary>Whether an advert may follow the match that has just ended.</summary>
    public bool IsShowAdsAfterMatchCompleted() =>
        IsDue(baseData.ShowAdsAfterCompleteMatch, baseData.Frequency, StatsDataController.Instance.PlayedMatchTimes);

    public bool CheckAndShowAdsAfterMatchCompleted() => ShowIf(IsShowAdsAfterMatchCompleted());

    public void ShowInterstitialAd() => Network.ShowInterstitial();

    /// <param name="onFail">Called when the video does not load, or is closed before its reward.</param>
    public void ShowRewardedVideo(Action? onComplete, Action? onFail = null) =>
        Network.ShowRewardBasedVideo(onComplete, onFail);

    /// <summary>The same, with a failure told to the player in these two terms.</summary>
    public void ShowRewardedVideo(Action onComplete, string failureTitle, string failureContent) => ShowRewardedVideo(
        onComplete,
        () => DialogController.ShowConfirmAlertDialog(
            Localization.Get(failureTitle), Localization.Get(failureContent)));

    /// <summary>An advert that is switched on comes at every so many times, where the country allows it.</summary>
    /// <param name="frequency">0 means never.</param>
    private bool IsDue(bool isOn, int frequency, int times) =>
        isOn && AvailableCountry() && frequency != 0 && times % frequency == 0;

    private bool ShowIf(bool isDue)
    {
        if (isDue)
        {
            ShowInterstitialAd();
        }

        return isDue;
    }
}
