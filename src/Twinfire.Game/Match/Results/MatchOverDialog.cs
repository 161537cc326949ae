/*
 * Runs the results dialog from verdict to menu buttons. Set has to come first: it judges the
 * contest, fills the widgets, pays, records quest progress and leaves the room. Show plays the
 * opening and, after a delay, opens the offer. Either the continue button or a watched video
 * closes that offer, and the one that does so starts the experience bar, whose callback leads
 * through CheckLevelUp to ShowButton.
 */
using static Twinfire.Catalogs.AchievementCatalog;
using static Twinfire.Catalogs.QuestCatalog;

namespace Twinfire.Game.Match;

/// <summary>
/// The results of a match. <see cref="Set"/> judges and pays; <see cref="Show"/> then leads through the offer of a
/// doubled reward, the experience bar and any level-up to the buttons.
/// </summary>
public sealed partial class MatchOverDialog : Component
{
    private const int ButtonLayer = 1;
    private const float SecondsToMenuHint = 0.4f;
    private const int OfferLayer = 2;
    private const float OfferDelay = 3.5f;

    public readonly AssignObjects assignObjects = new();

    /// <summary>
    /// The level before the payment, kept so that CheckLevelUp can tell whether the experience
    /// granted since then raised it.
    /// </summary>
    private int levelBefore;
    /// <summary>
    /// True from the moment the offer appears until TryCloseOffer takes it. It lets just one of the
    /// two ways out go on to the experience bar.
    /// </summary>
    private bool isOfferOpen;

    public bool isVictory { get; private set; }

    private Animator Animator => Object.Require<Animator>();

    private static CharacterDataController Characters => CharacterDataController.Instance;

    /// <summary>What is granted here is final, whether or not the player stays to see it.</summary>
    public void Set()
    {
        // Needs a contest in progress, since the result is used without a null check.
        var contest = IContest.Current!;
        var verdict = contest.Judge();

        isVictory = verdict.IsVictory;
        // Read before SetRewards pays, which can change the stored level.
        levelBefore = Characters.dataOnServer.Level;
        ItemDataController.Instance.ResetItem();

        assignObjects.victoryTitleRoot.SetActive(isVictory);
        // Exactly one of the three titles is shown. A victory wins over a draw if the verdict
        // reports both.
        assignObjects.drawTitleRoot.SetActive(!isVictory && verdict.IsDraw);
        assignObjects.loseTitleRoot.SetActive(!isVictory && !verdict.IsDraw);
        assignObjects.playerName.Value = Characters.currentCharacterData.Name;
        contest.ListPlayers(assignObjects);

        // The order matters: SetRewards pays the totals that SetBonus leaves behind.
        SetBonus(verdict);
        SetRewards(verdict);

        if (isVictory)
        {
            DailyQuestDataController.Instance.IncreaseProgressDailyQuest(DailyQuestID.DailyQuest_VictoryInMatch);
            AchievementDataController.Instance.IncreaseProgressAchievement(AchievementID.Achievement_VictoryInMatch);
        }

        LeaveRoom();
    }

    public void Show()
    {
        Animator.Play("ShowMatchOverDialog");

        Delay(OfferDelay, () =>
        {
            // Opened even when there is nothing to double, because the continue button works only
            // while the offer is open. In that case just the double button is hidden.
            isOfferOpen = true;
            assignObjects.doubleButton.SetActive(HasSomethingToDouble);
            AudioController.Instance.PlaySound("snd_showHide");
            Animator.Play("ShowX2RewardsButtonMatchOver", OfferLayer);
        });
    }

    /// <summary>
    /// The reward hangs on the callback. If the player has continued in the meantime, DoubleRewards
    /// finds the offer closed and pays nothing.
    /// </summary>
    public void x2RewardsButtonOnClick() => AdsController.Instance.ShowRewardedVideo(
        DoubleRewards, "Watch video failed!", "Watch video failed, please try again!");

    public void ContinueButtonOnClick()
    {
        if (TryCloseOffer())
        {
            StartIncreaseEXP();
        }
    }

    public void ShareFacebook() => FacebookController.Instance.FeedShare();

    public void QuickMatchButtonOnClick() => DialogController.Show("GoToBattleDialog");

    public void MenuButtonOnClick() => LoadScene.Load(SceneNames.Menu, turnOffSoundUntilLoadCompleted: false);

    private static void LeaveRoom()
    {
        // Only the online master marks the room as over, and does so before disconnecting, while
        // it is still in the room. The others just disconnect.
        if (RoomClient.Current is { IsOnline: true, IsMaster: true })
        {
            RoomManager.Instance.roomProperties.Status = RoomManager.RoomStatus.MatchOver;
            RoomManager.Instance.SetRoomProperties();
        }

        PhotonNetworkManager.Instance.Disconnect();
    }

    /// <summary>
    /// Returns true to the first caller after the offer opens and false to later ones, or to one
    /// that comes too early, so the steps that follow run once.
    /// </summary>
    private bool TryCloseOffer()
    {
        if (!isOfferOpen)
        {
            return false;
        }

        isOfferOpen = false;
        Animator.Play("CloseX2RewardsButtonMatchOver", OfferLayer);

        return true;
    }

    private void StartIncreaseEXP() => assignObjects.experience.RunToStored(() => CheckLevelUp(ShowButton));

    private void CheckLevelUp(Action onComplete)
    {
        // Several levels gained still bring one congratulation: going from 4 to 6 shows a single
        // dialog. That dialog is handed onComplete, so the buttons wait for it.
        if (levelBefore < Characters.dataOnServer.Level)
        {
            DialogController.ShowCongratulationDialog(CongratulationDialog.Type.LevelUp, [], onComplete);
        }
        else
        {
            onComplete();
        }
    }

    private void ShowButton()
    {
        UIMenuController.CheckRating();
        AudioController.Instance.PlaySound("snd_showHide");
        Animator.Play("ShowButtonMatchOver", ButtonLayer);

        if (UIMenuController.CheckTutorial(isShowTutorial: false))
        {
            // The hint comes 0.4 seconds after the button animation starts.
            After(SecondsToMenuHint, () => TutorialController.Show(TutorialID.Tutorial_BackToMenuFromGameOverMatch));
        }
    }

    public sealed class AssignObjects
    {
        public readonly BonusLines expBonus = new();
        public readonly BonusLines goldBonus = new();

        public SceneObject victoryTitleRoot = null!;
        public SceneObject loseTitleRoot = null!;
        public SceneObject drawTitleRoot = null!;
        public SceneObject listPlayerLeftRoot = null!;
        public SceneObject listPlayerRightRoot = null!;
        public Template listPlayerItem = null!;
        public Text playerName = null!;
        public Image rankIcon = null!;
        public ExperienceBar experience = null!;
        public Text expEarn = null!;
        public Text goldEarn = null!;
        public Text gemEarn = null!;

        /// <summary>The offer of a video for a doubled reward, shown only when something was earned.</summary>
        public SceneObject doubleButton = null!;
    }
}
