/*
 * Sets the hub up and keeps its header current while it lives. OnCreated leaves the network,
 * refreshes the ranking rewards and ties the header's redraw methods to the events of the data
 * controllers. OnStarted then draws everything once, since the events only tell of later changes,
 * and starts the timers. OnDestroyed undoes each subscription, so the two lists must be changed
 * together.
 */
namespace Twinfire.Game.Menu;

/// <summary>The menu's hub: its header, its three stands, and the way to every other screen.</summary>
public sealed partial class UIMenuController : Singleton<UIMenuController>
{
    private const float SecondsToStartUpChecks = 0.5f;

    public AssignObjects assignObjects = new();

    private static CharacterDataController.CharacterData Character =>
        CharacterDataController.Instance.currentCharacterData;

    protected override void OnCreated()
    {
        PhotonNetworkManager.Instance.Disconnect();

        var rankings = RankingDataController.Instance;
        // Both flags are cleared before the check, so that a result left from an earlier visit
        // can't pass for a new one.
        rankings.isCanGetRankingRewardsPVP = rankings.isCanGetRankingRewardsZombie = false;
        rankings.CheckCanGetRankingRewards();

        // A hint of the scene before would else hold back the prompts for good.
        TutorialController.currentTutorialID = TutorialID.None;

        CurrencyController.Instance.BalanceChanged += SetCurrency;
        RewardDataController.Instance.Granted += OnGranted;
        AchievementDataController.Instance.RankRose += SetCharacterBaseInfo;
        VIPDataController.Instance.LevelRose += SetVIP;
        IAPController.Instance.Credited += CheckFirstTopUpAndTodayPack;
    }

    protected override void OnStarted()
    {
        StatsDataController.Instance.OpenMenuTimes++;
        AudioController.Instance.PlayBackgroundMusic("msc_menu", Sounds.MusicVolume);

        ShowHomeHeader(true);
        ShowUI(true, UIPart.All);
        SetShows();
        SetDefaultWeaponIcon();
        SetCharacterBaseInfo();
        SetVIP();
        SetCurrency();
        SetEnergy();
        CheckFirstTopUpAndTodayPack();
        assignObjects.freeGemButton.SetActive(AdsController.Instance.baseData.ShowGetFreeGemOfferWallButton);
        AdsController.Instance.CheckAndShowAdsInMenu();

        // No event in OnCreated redraws the energy, so it is polled instead.
        Every(1, SetEnergy);
        After(SecondsToStartUpChecks, RunStartUpChecks);
    }

    protected override void OnDestroyed()
    {
        // Existing may be null when a controller is already gone, and then there is nothing to
        // unsubscribe from.
        CurrencyController.Existing?.BalanceChanged -= SetCurrency;
        RewardDataController.Existing?.Granted -= OnGranted;
        AchievementDataController.Existing?.RankRose -= SetCharacterBaseInfo;
        VIPDataController.Existing?.LevelRose -= SetVIP;
        IAPController.Existing?.Credited -= CheckFirstTopUpAndTodayPack;
    }

    /// <summary>
    /// The event passes a reward that the redraw doesn't need. A named method, unlike a fresh
    /// lambda, can be unsubscribed again in OnDestroyed.
    /// </summary>
    private void OnGranted(RewardCatalog.RewardData reward) => SetCharacterBaseInfo();
}
