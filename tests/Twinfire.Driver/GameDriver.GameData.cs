using Twinfire.Game.Account;

namespace Twinfire.Driver;

public sealed partial class GameDriver
{
    /// <summary>After <see cref="SignIn"/>: loads all that the sign-in scene would, with no scene.</summary>
    public GameDriver LoadGameData()
    {
        return Complete((done, _) => Get<GeoDataController>().GetGeoData(done))
            .Complete(Get<Master>().GetBaseDataOnServer)
            .Complete(Get<AssetBundleManager>().GetBaseDataAndCheck)
            .Complete(StartupLoad.Staged(onProgress: () => { }).Invoke);
    }
}
