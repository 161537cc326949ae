namespace Twinfire.Catalogs;

/// <summary>When the game may show ads, and what a watched video earns.</summary>
public static class AdsCatalog
{
    public const string KEYBASEDATAONSERVER = "AdsSetting";

    public sealed class BaseData
    {
        public bool ShowAdsAfterCompleteMatch;

        /// <summary>An advert may follow every so many matches; 0 means never.</summary>
        public int Frequency;

        public bool ShowAdsInMenu;

        /// <summary>An interstitial comes at every so many openings of the menu; 0 means never.</summary>
        public int FrequencyShowAdsInMenu;
        public bool ShowAdsWhenOpenBox;
        public bool ShowGetFreeGemOfferWallButton;

        /// <summary>The gems that a video pays: one of these, each as likely as the others.</summary>
        public List<int> GemGetWhenWatchVideoAd = [1, 1, 1, 2, 2, 3];
        public string Network = "House";

        /// <summary>Where the interstitial may show. Empty means everywhere.</summary>
        public List<string> AvailableCountries = [];
        public string androidAppID = "";
        public string androidBannerID = "";
        public string androidInterstitialID = "";
        public string androidRewardedVideoID = "";
        public string iosAppID = "";
        public string iosBannerID = "";
        public string iosInterstitialID = "";
        public string iosRewardedVideoID = "";
    }
}
