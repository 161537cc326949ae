using static Twinfire.Game.Account.Loads;

namespace Twinfire.Game.Account;

/// <summary>The order in which a player's data is loaded, once the snapshot is taken and the bundles are open.</summary>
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
            OnlineTime);

        var purchases = Chain(
            ItemDataController.Instance.GetAndSetData);

        var equipment = Chain(
            CharacterSkinDataController.Instance.GetAndSetData,
            GunDataController.Instance.GetAndSetData,
            SecondWeaponDataController.Instance.GetAndSetData);

        var theRest = Together(Counted(
            onProgress,
            RewardDataController.Instance.GetAndSetData,
            TutorialDataController.Instance.GetDataOnServer,
            MatchDataController.Instance.GetAndSetData,
            CurrencyController.Instance.GetAndSetData,
            NoticeDataController.Instance.GetBaseDataOnServer,
            ZombieMatchDataController.Instance.GetAndSetData,
            ZombieDataController.Instance.GetAndSetData,
            GemstoneDataController.Instance.GetAndSetData,
            EnergyDataController.Instance.GetAndSetData));

        // The character is computed from nearly everything else.
        return InTurn(
            account,
            Together(purchases, InTurn(equipment, theRest)),
            Chain(CharacterDataController.Instance.GetAndSetData));
    }

    /// <summary>Where a player who has a name goes: to the menu, or first through the training.</summary>
    public static string FirstScene() =>
        TutorialDataController.Instance.IsTutorialDone(TutorialDataController.TutorialID.Tutorial_Training)
            ? SceneNames.Menu
            : SceneNames.Training;
}
