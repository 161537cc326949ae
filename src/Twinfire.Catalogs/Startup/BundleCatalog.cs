namespace Twinfire.Catalogs;

/// <summary>The bundles that the game downloads from its server.</summary>
public static class BundleCatalog
{
    public const string KEYBASEDATAONSERVER = "AssetBundles_New";

    /// <summary>The bundle that describes the zombies, from which their templates are made.</summary>
    public const string Zombies = "Zombie";

    public sealed class AssetBundles
    {
        public List<AssetBundleInfo> listAssetBundle = [];
    }

    public sealed class AssetBundleInfo
    {
        public string name = "";

        /// <summary>A web address, or a path on the game's server.</summary>
        public string linkToAssetBundleOnServer = "";

        /// <summary>Change it to have every player download the bundle again.</summary>
        public int version;

        /// <summary>Kilobytes, for the progress text only.</summary>
        public float fileSize;

        /// <summary>A "Scene" bundle must not be empty.</summary>
        public string type = "";
        public string platform = "Android";

    }
}
