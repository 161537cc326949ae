/*
 * Takes the player from consent to the first playable scene through a chain of callbacks.
 * OnStarted waits for consent, then Begin calls CheckLogin. Once doLogin has the geo data and a
 * sign-in, CheckForUpdates runs its loads in turn, and ShowLoading swaps the download bar for the
 * loading bar and starts LoadData. Go and EnterGame choose the scene, while Fail takes the
 * failures of the loads. Update stands outside the chain and only copies the bundle manager's
 * progress to the screen.
 */
namespace Twinfire.Game.Account;

/// <summary>The first scene: consent, sign-in, version check, bundles, and the load of all the player's data.</summary>
public sealed class UILoginController() : SignInScreen<UILoginController>(stepsInBar: 32)
{
    /// <summary>
    /// Static, since Master.ReLogin sets it before the scene with this controller is loaded.
    /// </summary>
    private static readonly WorldLocal<bool> Reconnect = new();

    public SceneObject downloadingAssetBar = null!;
    public Image downloadingAssetForceground = null!;
    public Text downloadingAssetTitle = null!;
    public Text downloadingProgress = null!;

    /// <summary>The scene was entered because the connection was lost.</summary>
    public static ref bool isReconnect => ref Reconnect.Value;

    /// <summary>
    /// Gives up the rooms' connection, and any match being joined or created on it: that match would start here,
    /// and the connection may be another player's.
    /// </summary>
    public void CheckRelogin()
    {
        // A connection still being made counts too, or it could complete after the new sign-in.
        // Without a current client neither pattern matches and nothing happens.
        if (RoomClient.Current is { IsConnected: true } or { IsConnecting: true })
        {
            PhotonNetworkManager.Instance.Disconnect();
        }
    }

    public void LoadData()
    {
        Log.Info("LoadData");
        IncreaseProgress();

        StartupLoad.Staged(() => IncreaseProgress())(Go, Fail);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        downloadingAssetBar.SetActive(false);
        AudioController.Instance.PlayBackgroundMusic("msc_menu", Sounds.MusicVolume);
        CheckRelogin();

        if (PrivacyPolicyDialog.CheckAgreePrivacyPolicy())
        {
            Begin();
        }
        else
        {
            DialogController.Show<PrivacyPolicyDialog>().onAgreeCompleted = Begin;
        }
    }

    protected override void Update()
    {
        base.Update();

        // Matches only while a bundle is downloading, so at other times the texts set by
        // CheckForUpdates and CheckVersion stay up.
        if (AssetBundleManager.Existing is { downloadingAssetBundle: { } bundle } manager)
        {
            var position = $"{manager.currentIndexDownloading + 1}/{manager.listAssetBundleNeedDownload.Count}";
            // The progress is a fraction, which also fills the bar: 0.25 of a fileSize of 400
            // shows as "100 kb/400 kb".
            var received = manager.currentDownloadingProgress * bundle.fileSize;

            downloadingAssetTitle.Object.SetActive(true);
            downloadingAssetTitle.Value = $"{Localization.Get("DownloadingAssetBundlesTitle")} ({position})";
            downloadingProgress.Value = FormattableString.Invariant($"{received:G7} kb/{bundle.fileSize:G7} kb");
            downloadingAssetForceground.Fill = manager.currentDownloadingProgress;
        }
    }

    protected override void doLogin() => GeoDataController.Instance.GetGeoData(() => SignIn(CheckForUpdates));

    private void Begin()
    {
        UIMenuController.checkNotice = true;
        CheckLogin();
    }

    private void CheckForUpdates()
    {
        downloadingAssetBar.SetActive(true);
        downloadingAssetTitle.Object.SetActive(false);
        downloadingProgress.Value = Localization.Get("CheckingAssetBundles");

        // The version is checked before the bundles because CheckVersion calls neither callback
        // when a newer one exists, so nothing is downloaded for a client that has to be updated.
        Loads.InTurn(
            Loads.Snapshot,
            Master.Instance.GetBaseDataOnServer,
            CheckVersion,
            AssetBundleManager.Instance.GetBaseDataAndCheck)(ShowLoading, Fail);
    }

    /// <summary>With a newer version the start-up ends here, and the bar says why.</summary>
    private void CheckVersion(Action onComplete, Action onFail)
    {
        VersionController.Instance.CheckVersion(
            hasNewVersion =>
            {
                if (hasNewVersion)
                {
                    downloadingProgress.Value = Localization.Get("Login/Update needed");
                }
                else
                {
                    onComplete();
                }
            },
            onFail);
    }

    private void ShowLoading()
    {
        downloadingAssetBar.SetActive(false);
        loadingBar.SetActive(true);
        IncreaseProgress();

        LoadData();
    }

    private void Go()
    {
        StatsDataController.Instance.StartCountDailyOnlineTime();

        // The name scene calls SetPublisherData itself once a name is taken, so this branch leaves
        // it out.
        if (Gateway.playerProfile.DisplayName is null)
        {
            World.Scenes.Load(SceneNames.FirstSetCharacterInfo);
        }
        else
        {
            CharacterDataController.Instance.SetPublisherData(EnterGame, Fail);
        }
    }

    private void EnterGame()
    {
        LocalNotificationController.Instance.SetAllNotifications();
        var scene = StartupLoad.FirstScene();

        // Set before the load, because currentGameMode describes the scene about to load. For
        // other scenes the mode stays as it was.
        if (scene == SceneNames.Training)
        {
            Master.currentGameMode = Master.GameMode.Training;
        }

        World.Scenes.Load(scene);
    }
}
