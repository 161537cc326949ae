using static Twinfire.Game.Account.Loads;

namespace Twinfire.Game.Account;

/// <summary>
/// A shorter start-up, for a scene to use in place of <see cref="UILoginController"/>. It asks no consent, opens no
/// bundles, loads nothing of zombies, gemstones or energy, and connects to the rooms before the menu.
/// </summary>
public sealed class UILoginControllerNew() : SignInScreen<UILoginControllerNew>(stepsInBar: 7)
{
    public void LoadData()
    {
        Load Chain(params Load[] loads) => InTurn(Counted(() => IncreaseProgress(), loads));

        // Loaded before the time is known, the quests would take today for a new day and start afresh.
        var timeAndQuests = InTurn(
            StatsDataController.Instance.SetLastLoginTime,
            DailyQuestDataController.Instance.GetAndSetData);

        var everything = Together(
            StatsDataController.Instance.GetDataOnServer,
            GunDataController.Instance.GetAndSetData,
            SecondWeaponDataController.Instance.GetAndSetData,
            MiniGameDataController.Instance.GetAndSetData,
            IAPController.Instance.GetAndSetData,
            AchievementDataController.Instance.GetAndSetData,
            CharacterSkinDataController.Instance.GetAndSetData,
            RewardDataController.Instance.GetAndSetData,
            TutorialDataController.Instance.GetDataOnServer,
            GiftCenterDataController.Instance.GetAndSetData,
            MatchDataController.Instance.GetAndSetData,
            CurrencyController.Instance.GetAndSetData,
            Chain(
                ItemDataController.Instance.GetAndSetData,
                (done, _) => PhotonNetworkManager.Instance.Connect(done),
                timeAndQuests,
                TopUpDataController.Instance.GetAndSetData,
                VIPDataController.Instance.GetAndSetData,
                OnlineTime,
                CharacterDataController.Instance.GetAndSetData));

        InTurn(Chain(Profile, AccountInfo), everything)(Go, Fail);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        CheckLogin();
    }

    protected override void doLogin() => SignIn(() =>
    {
        loadingBar.SetActive(true);

        InTurn(
            Snapshot,
            Doing(() => Master.Instance.GetBaseDataOnServer()),
            (done, fail) => VersionController.Instance.CheckVersion(isNewer => (isNewer ? null : done)?.Invoke(), fail),
            (done, _) => GeoDataController.Instance.GetGeoData(done))(LoadData, Fail);
    });

    private void Go()
    {
        // The character may have loaded before some of what it is computed from.
        CharacterDataController.Instance.SetData(isFromBegining: true);
        StatsDataController.Instance.StartCountDailyOnlineTime();

        if (Gateway.playerProfile.DisplayName is null)
        {
            World.Scenes.Load(SceneNames.FirstSetCharacterInfo);
            return;
        }

        RankingDataController.Instance.GetAndSetData();
        World.Scenes.Load(StartupLoad.FirstScene());
    }
}
