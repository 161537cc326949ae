namespace Twinfire.Game.Frame;

public sealed partial class Master
{
    public const string KEYBASEDATAONSERVER = "GameInfoData";

    public void GetBaseDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        Documents.ReadCatalog<GameInfo>(KEYBASEDATAONSERVER, Adopt, onComplete, onFail);

    private void Adopt(GameInfo info)
    {
        info.linkWebsite = ServerLinks.Absolute(info.linkWebsite);
        info.linkGooglePlay = ServerLinks.Absolute(info.linkGooglePlay);
        info.linkGooglePlayDeveloperStore = ServerLinks.Absolute(info.linkGooglePlayDeveloperStore);
        info.deepLink = ServerLinks.Absolute(info.deepLink);
        info.linkToManualTopUpUsingMobile = ServerLinks.Absolute(info.linkToManualTopUpUsingMobile);

        gameInfo = info;
    }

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
