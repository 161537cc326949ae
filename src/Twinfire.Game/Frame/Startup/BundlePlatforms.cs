namespace Twinfire.Game.Frame;

internal static class BundlePlatforms
{
    extension(BundleCatalog.AssetBundleInfo bundle)
    {
        /// <summary>Whether this build loads the bundle: one for another platform it leaves alone.</summary>
        public bool IsForThisClient => bundle.platform == Master.platform.ToString()
            || !Enum.GetNames<Master.Platform>().Contains(bundle.platform);
    }
}
