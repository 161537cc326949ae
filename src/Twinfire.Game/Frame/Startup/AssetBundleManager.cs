using static Twinfire.Catalogs.BundleCatalog;

namespace Twinfire.Game.Frame;

/// <summary>
/// Opens the bundles that the server lists, downloading those that the cache lacks, and hands out assets.
/// </summary>
public sealed partial class AssetBundleManager : Singleton<AssetBundleManager>
{
    /// <summary>Touches no bundle, and takes every asset from the game's own content.</summary>
    public bool useLocalAssets;

    public AssetBundles assetBundles = new();
    public Dictionary<string, Bundle> listLoadedAssetBundle = [];

    /// <param name="onFail">
    /// Runs when the list cannot be read. A failed download offers to sign in again instead.
    /// </param>
    public void GetBaseDataAndCheck(Action? onComplete = null, Action? onFail = null)
    {
        Documents.ReadCatalog<AssetBundles>(
            KEYBASEDATAONSERVER,
            bundles => assetBundles = bundles,
            () => CheckAndDownloadAssetBundles(onComplete),
            onFail);
    }

    /// <summary>
    /// The asset, or null if there is none. Bundles carry only texts: a template is made from its description by the
    /// <see cref="TemplateMaker"/> that bears the bundle's name.
    /// </summary>
    public T? GetAssetBundle<T>(string assetRootName, string pathToAsset)
        where T : class
    {
        if (useLocalAssets)
        {
            return World.Assets.Find<T>(pathToAsset);
        }

        if (listLoadedAssetBundle.GetValueOrDefault(assetRootName)?.FindText(pathToAsset) is not { } text)
        {
            return null;
        }

        return typeof(T) == typeof(Template)
            ? World.Assets.Find<TemplateMaker>(assetRootName)?.Make(pathToAsset, text) as T
            : new TextAsset(text) as T;
    }

}
