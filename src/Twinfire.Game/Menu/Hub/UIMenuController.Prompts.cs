using static Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Game.Menu;

// What the menu shows unasked. A hint goes before everything else.
public sealed partial class UIMenuController
{
    public const string MenuShowingsKey = "timesMenuShowed";
    public const string RatedKey = "RatedGame";

    private static readonly WorldLocal<bool> HasNoticesToShow = new();

    /// <summary>Set at sign-in, so that the server's notices show once.</summary>
    public static ref bool checkNotice => ref HasNoticesToShow.Value;

    private static bool IsHintCurrent => TutorialController.currentTutorialID != None;

    /// <summary>Whether a step of the menu's tutorial is still to be done. Any scene may ask.</summary>
    public static bool CheckTutorial(bool isShowTutorial)
    {
        var step = PendingStep();

        if (isShowTutorial && step != None)
        {
            TutorialController.Show(step);
        }

        return step != None;
    }

    /// <summary>Asks for a rating every so many matches, until it is given. Any scene may call it.</summary>
    public static void CheckRating()
    {
        var played = StatsDataController.Instance.PlayedMatchTimes;
        var isDue = played > 0 && IsMultiple(played, Master.Instance.gameInfo.timesLevelCompleteToShowRatingDialog);

        if (isDue && Master.Instance.HasStorePage && Save.GetInt(RatedKey) == 0 && !IsHintCurrent)
        {
            DialogController.Show("RateGameDialog");
        }
    }

    public void CheckShowTopUpDialog()
    {
        var showings = Save.GetInt(MenuShowingsKey) + 1;
        Save.SetInt(MenuShowingsKey, showings);

        var info = Master.Instance.gameInfo;
        var isDue = info.showFirstTopUpDialog
            && showings >= info.minTimesToShowTopUpDialog
            && IsMultiple(showings, info.timesToShowTopUpDialog);

        if (isDue && !IsHintCurrent && TopUpDataController.Instance.dataOnServer.IsFirstTopUp)
        {
            ShowFirstTopUpPanel();
        }
    }

    public void CheckNotices()
    {
        if (checkNotice && !IsHintCurrent)
        {
            foreach (var notice in NoticeDataController.Instance.ActiveIn(Character.CountryCode))
            {
                NoticeDialog.Show(notice);
            }
        }

        checkNotice = false;
    }

    private static bool IsMultiple(int count, int period) => period != 0 && count % period == 0;

    private static TutorialID PendingStep()
    {
        static bool Lacks(params TutorialID[] steps) => !steps.All(TutorialDataController.Instance.IsTutorialDone);

        if (Lacks(Tutorial_UpgradeGun, Tutorial_GetGunFrags, Tutorial_BreakthroughGun))
        {
            return Tutorial_ShowGunManager;
        }

        if (Lacks(Tutorial_UpgradeSecondWeapon, Tutorial_GetSecondWeaponFrags, Tutorial_BreakthroughSecondWeapon))
        {
            return Tutorial_ShowSecondWeaponManager;
        }

        if (CharacterDataController.Instance.dataOnServer.Points > 0 && Lacks(Tutorial_UpgradeCharacterPoint))
        {
            return Tutorial_ShowCharacterManager;
        }

        if (Lacks(Tutorial_FindMatch))
        {
            return Tutorial_ShowMatchSettings;
        }

        if (Lacks(Tutorial_SelectGemstoneToSet, Tutorial_GetGemstone))
        {
            return Tutorial_ShowGemstonePanel;
        }

        return Lacks(Tutorial_FindTeamInZombieMatch) ? Tutorial_ShowZombieMatchSelection : None;
    }

    private void RunStartUpChecks()
    {
        // A quick player is on the way to a panel already, and gets the hint on coming back.
        CheckTutorial(isShowTutorial: IsHome);
        CheckShowTopUpDialog();
        CheckNotices();
        CheckRating();
        IAPController.Instance.RestorePurchases();
    }
}
