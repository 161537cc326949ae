/*
 * Loads the game info document and publishes it in gameInfo through Adopt.
 */
using static Twinfire.Catalogs.GameInfoCatalog;

namespace Twinfire.Game.Frame;

public sealed partial class Master
{
    public void GetBaseDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        Documents.ReadCatalog<GameInfo>(KEYBASEDATAONSERVER, Adopt, onComplete, onFail);

    private void Adopt(GameInfo info)
    {
        // Links are converted before gameInfo is replaced, so HasStorePage and the store methods
        // do not meet a loaded but unconverted link.
        info.linkWebsite = ServerLinks.Absolute(info.linkWebsite);
        info.linkGooglePlay = ServerLinks.Absolute(info.linkGooglePlay);
        info.linkGooglePlayDeveloperStore = ServerLinks.Absolute(info.linkGooglePlayDeveloperStore);
        info.deepLink = ServerLinks.Absolute(info.deepLink);
        info.linkToManualTopUpUsingMobile = ServerLinks.Absolute(info.linkToManualTopUpUsingMobile);

        gameInfo = info;
    }

}
