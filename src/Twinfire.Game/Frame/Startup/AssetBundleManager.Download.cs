/*
 * Fills listLoadedAssetBundle one bundle at a time, the cached ones before those that must be
 * downloaded. The success callback of each open, delivered through the world's inbox, starts the
 * next, so a failure ends the chain and onComplete is not called. The public fields tell which
 * download is running and how far it is.
 */
using static Twinfire.Catalogs.BundleCatalog;

namespace Twinfire.Game.Frame;

public sealed partial class AssetBundleManager
{
    private const string SceneType = "Scene";

    public List<AssetBundleInfo> listAssetBundleNeedLoad = [];
    public List<AssetBundleInfo> listAssetBundleNeedDownload = [];
    public AssetBundleInfo? downloadingAssetBundle;
    public int currentIndexDownloading;

    /// <summary>From 0 to 1.</summary>
    public float currentDownloadingProgress;

    public bool isDownloadingAssetBundles => downloadingAssetBundle is not null;

    private BundleCache Cache => World.Services.Get<BundleCache>();

    /// <summary>Opens the cached bundles, then downloads the others, one at a time.</summary>
    public void CheckAndDownloadAssetBundles(Action? onComplete = null)
    {
        // ToLookup runs at once, so the cache is asked about each entry before any bundle is
        // opened. With useLocalAssets no entry passes the filter, both lists are empty, and
        // onComplete runs within this call.
        var isCached = assetBundles.listAssetBundle
            .Where(entry => !useLocalAssets && entry.IsForThisClient)
            .ToLookup(entry => Cache.IsCached(entry.linkToAssetBundleOnServer, entry.version));

        listLoadedAssetBundle.Clear();
        listAssetBundleNeedLoad = [.. isCached[true]];
        listAssetBundleNeedDownload = [.. isCached[false]];

        OpenFrom(0, onComplete);
    }

    private void OpenFrom(int index, Action? onComplete)
    {
        if (index < listAssetBundleNeedLoad.Count)
        {
            Open(listAssetBundleNeedLoad[index], () => OpenFrom(index + 1, onComplete));
        }
        else
        {
            DownloadFrom(0, onComplete);
        }
    }

    private void DownloadFrom(int index, Action? onComplete)
    {
        currentIndexDownloading = index;
        currentDownloadingProgress = 0;
        // Past the end this is null, which ends the chain and also makes isDownloadingAssetBundles
        // false. With 2 bundles to download, index 2 is the call that completes.
        downloadingAssetBundle = listAssetBundleNeedDownload.ElementAtOrDefault(index);

        if (downloadingAssetBundle is not { } entry)
        {
            onComplete?.Invoke();
            return;
        }

        Log.Info($"Start Download Bundle: {entry.linkToAssetBundleOnServer} - {entry.version}");
        Open(entry, () => DownloadFrom(index + 1, onComplete));
    }

    private void Open(AssetBundleInfo entry, Action onOpened)
    {
        var inbox = World.Inbox;

        inbox.Await(
            Cache.Open(
                entry.linkToAssetBundleOnServer,
                entry.version,
                share => inbox.Post(() => currentDownloadingProgress = share)),
            bundle =>
            {
                // A scene bundle that opens but lists no assets counts as a failed download: it is
                // not recorded, and the chain stops.
                if (entry.type == SceneType && bundle.AssetNames.Count == 0)
                {
                    Stop(Localization.Get("AlertDialog/Connect fail content"));
                    return;
                }

                // Recorded before the next step starts, so onComplete finds every opened bundle
                // here. A later entry of the same name replaces the earlier one.
                listLoadedAssetBundle[entry.name] = bundle;
                onOpened();
            },
            error => Stop(error.Message));
    }

    private void Stop(string errorText)
    {
        Log.Info($"Error: {errorText}");
        // Ends the downloading state before the dialog shows. Bundles opened before the failure
        // stay in listLoadedAssetBundle until the next check clears it.
        downloadingAssetBundle = null;

        DialogController.ShowConfirmAlertDialog(
            Localization.Get("AlertDialog/Connect fail"),
            errorText,
            onClickYesButton: () => Master.Instance.ReLogin(isReconnect: false));
    }
}
