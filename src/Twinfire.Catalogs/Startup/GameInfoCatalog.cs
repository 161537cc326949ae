namespace Twinfire.Catalogs;

/// <summary>The host's links, and how often the game may ask for a rating or offer the first top-up.</summary>
public static class GameInfoCatalog
{
    public const string KEYBASEDATAONSERVER = "GameInfoData";

    /// <summary>The host's links, and how often the game may ask for a rating or offer the first top-up.</summary>
    public sealed class GameInfo
    {
        public string? linkWebsite;
        public string linkFanpage = "/about";
        public string? linkGooglePlay;
        public string? linkAppStore;
        public string? linkGooglePlayDeveloperStore;
        public string? linkAppsStoreDeveloperStore;
        public string? deepLink;
        public string? bannerImageLink;
        public string? linkToManualTopUpUsingMobile;
        public int timesLevelCompleteToShowRatingDialog;
        public bool showFirstTopUpDialog = true;
        public int minTimesToShowTopUpDialog = 3;
        public int timesToShowTopUpDialog = 1;
    }
}
