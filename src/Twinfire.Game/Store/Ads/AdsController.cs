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

    public bool CheckAndShowAdsInMenu()
    {
        var frequency = baseData.FrequencyShowAdsInMenu;
        var isDue = baseData.ShowAdsInMenu
            && AvailableCountry()
            && frequency != 0
            && StatsDataController.Instance.OpenMenuTimes % frequency == 0;

        if (isDue)
        {
            ShowInterstitialAd();
        }

        return isDue;
    }

    public void ShowInterstitialAd() => Network.ShowInterstitial();

    /// <param name="onFail">Called when the video does not load, or is closed before its reward.</param>
    public void ShowRewardedVideo(Action? onComplete, Action? onFail = null) =>
        Network.ShowRewardBasedVideo(onComplete, onFail);

    /// <summary>The same, with a failure told to the player in these two terms.</summary>
    public void ShowRewardedVideo(Action onComplete, string failureTitle, string failureContent) => ShowRewardedVideo(
        onComplete,
        () => DialogController.ShowConfirmAlertDialog(
            Localization.Get(failureTitle), Localization.Get(failureContent)));
}
