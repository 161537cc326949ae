using static Twinfire.Game.Account.Loads;

namespace Twinfire.Game.Account;

/// <summary>
/// The order in which a player's data is loaded, once the snapshot is taken and the bundles are open.
/// </summary>
public static class StartupLoad
{
    /// <param name="onProgress">Runs after each step.</param>
    public static Load Staged(Action onProgress)
    {
        Load Chain(params Load[] loads) => InTurn(Counted(onProgress, loads));

        var account = Chain(
            Profile,
            AccountInfo,
            StatsDataController.Instance.SetLastLoginTime,
            StatsDataController.Instance.GetDataOnServer,
            GiftCenterDataController.Instance.GetAndSetData,
            OnlineTime);

        var purchases = Chain(
            ItemDataController.Instance.GetAndSetData,
            TopUpDataController.Instance.GetAndSetData);

        var equipment = Chain(
            CharacterSkinDataController.Instance.GetAndSetData,
            GunDataController.Instance.GetAndSetData,
            SecondWeaponDataController.Instance.GetAndSetData,
            MiniGameDataController.Instance.GetAndSetData);

        var theRest = Together(Counted(
            onProgress,
            IAPController.Instance.GetAndSetData,
            DailyQuestDataController.Instance.GetAndSetData,
            AchievementDataController.Instance.GetAndSetData,
            RewardDataController.Instance.GetAndSetData,
            TutorialDataController.Instance.GetDataOnServer,
            MatchDataController.Instance.GetAndSetData,
            CurrencyController.Instance.GetAndSetData,
            RankingDataController.Instance.GetAndSetData,
            NoticeDataController.Instance.GetBaseDataOnServer,
            AdsController.Instance.GetBaseDataOnServer,
            ZombieMatchDataController.Instance.GetAndSetData,
            ZombieDataController.Instance.GetAndSetData,
            GemstoneDataController.Instance.GetAndSetData,
            EnergyDataController.Instance.GetAndSetData));

        // VIP benefits are written into the match catalog, and the character is computed from nearly everything else.
        return InTurn(
            account,
            Together(purchases, InTurn(equipment, theRest)),
            Chain(VIPDataController.Instance.GetAndSetData, CharacterDataController.Instance.GetAndSetData));
    }

    /// <summary>Where a player who has a name goes: to the menu, or first through the training.</summary>
    public static string FirstScene() =>
        TutorialDataController.Instance.IsTutorialDone(TutorialDataController.TutorialID.Tutorial_Training)
            ? SceneNames.Menu
            : SceneNames.Training;
}
