/*
 * Runs a chest's opening in timed steps and keeps its button in line with the wait. Open counts
 * the quest and achievement and starts the shaking. Reveal follows 1.7 seconds later, restarts the
 * wait and grants the rewards, and Present ends the opening 0.3 seconds after that. Between
 * openings, Update copies the wait from TreasureChestController to the button.
 */
using static Twinfire.Catalogs.AchievementCatalog;
using static Twinfire.Catalogs.QuestCatalog;

namespace Twinfire.Game.LiveOps;

/// <summary>The chest with its button, as the panel and the dialog both show it.</summary>
public sealed class TreasureChest : Component
{
    private const float ShakeSeconds = 1.7f;
    private const float OpenSeconds = 0.3f;
    private const float SoundVolume = 1.8f;

    public Animator treasureChestAnimation = null!;
    public Image treasureChestIcon = null!;
    public SceneObject openedEffect = null!;
    public ButtonController openButton = null!;
    public Text textOpenButton = null!;
    public SceneObject blockTouch = null!;

    /// <summary>
    /// The wait last drawn, so that the button is rewritten only when the second changes. Setting
    /// it to -1 asks for a redraw.
    /// </summary>
    private int secondsShown = -1;

    /// <summary>Its screen is not to be left meanwhile.</summary>
    public bool IsOpening { get; private set; }

    public void Open()
    {
        DailyQuestDataController.Instance.IncreaseProgressDailyQuest(DailyQuestID.DailyQuest_OpenTreasurechest);
        AchievementDataController.Instance.IncreaseProgressAchievement(AchievementID.Achievement_OpenTreasureChest);

        ShowOpening(true);
        AudioController.Instance.PlaySound("snd_openGift", SoundVolume);
        Delay(ShakeSeconds, Reveal, realTime: true);
    }

    protected override void Update() => SetTimeRemaining();

    private void SetTimeRemaining()
    {
        var seconds = TreasureChestController.Instance.timeRemaining;

        // During an opening the button keeps its "Opening" text and stays disabled, whatever the
        // wait says.
        if (IsOpening || seconds == secondsShown)
        {
            return;
        }

        secondsShown = seconds;
        textOpenButton.Value = seconds > 0 ? Master.ConvertSecondsToHours(seconds) : Localization.Get("Open");
        openButton.Enable(seconds <= 0);
    }

    private void Reveal()
    {
        // The wait restarts before Present unlocks the button, which therefore comes back with the
        // new countdown and not with "Open".
        TreasureChestController.Instance.ResetTime();

        treasureChestIcon.Show("TreasureChest_Opened_Icon");
        treasureChestAnimation.Play("Open");
        openedEffect.SetActive(true);

        var rewards = RewardDataController.Instance;
        var drawn = rewards.GetRandomRewards(GiftCenterDataController.Instance.baseData.treasureChest);
        // The rewards are granted here with their own dialog held back, so that Present can show
        // it once the opened chest has been seen.
        var grant = rewards.GotRewards(drawn, isShowCongratulationDialog: false);

        Delay(OpenSeconds, () => Present(grant), realTime: true);
    }

    private void Present(RewardGrant grant)
    {
        treasureChestIcon.Show("TreasureChest_Icon");
        openedEffect.SetActive(false);
        ShowOpening(false);
        DialogController.ShowCongratulationDialog(CongratulationDialog.Type.GotReward, grant.Rewards);
    }

    private void ShowOpening(bool isOpening)
    {
        (IsOpening, secondsShown) = (isOpening, -1);

        blockTouch.SetActive(isOpening);
        treasureChestAnimation.Play(isOpening ? "Shake" : "Rest");
        textOpenButton.Value = Localization.Get("Opening");
        openButton.Enable(false);
        // At the start of an opening this returns at once and leaves "Opening" in place. At the
        // end it replaces that text and sets the button by the wait.
        SetTimeRemaining();
    }
}
