namespace Twinfire.Game.LiveOps;

/// <summary>
/// One of today's quests. Until it is complete, its button leads to where it is played, or says at which level
/// that place opens.
/// </summary>
public sealed class DailyQuestItem : GoalRow
{
    private const string ZombieQuest = "DailyQuest_CompleteZombieLevel";

    private static readonly string[] PlayedInBattle = ["killenemy", "completematch", "victoryinmatch", "usingitem_"];

    public readonly ClaimButtons buttons = new();
    public SceneObject goButton = null!;

    /// <summary>Stands in for the go button while the quest's place is above the player's level.</summary>
    public SceneObject lockedPlaque = null!;

    public Text opensAtLevel = null!;

    private string dailyQuestID = "";

    private DailyQuestDialog Dialog => Object.GetInParents<DailyQuestDialog>()!;

    /// <param name="id">Empty to redraw the row's own quest.</param>
    public void Set(string id = "")
    {
        dailyQuestID = id == "" ? dailyQuestID : id;
        var quest = DailyQuestDataController.Instance.GetDailyQuestData(dailyQuestID)!;

        // A quest asks for so much once a day: what is done beyond that counts for nothing, so it is not shown.
        var shownProgress = Math.Min(quest.ProgressValue, quest.RequirementValue);

        ShowGoal(quest.ID, quest.Point, shownProgress, quest.RequirementValue, quest.ListReward);
        name.Term = $"DailyQuest/{quest.ID}";
        buttons.Show(quest.ProgressValue >= quest.RequirementValue, quest.IsClaimedReward);

        var openingLevel = GetOpeningLevel();
        var isLocked = openingLevel > CharacterDataController.Instance.currentCharacterData.Level;
        goButton.SetActive(!isLocked);
        lockedPlaque.SetActive(isLocked);
        opensAtLevel.Value = Localization.Format("Daily/Opens at level", openingLevel);
    }

    public void ClaimQuestReward()
    {
        DailyQuestDataController.Instance.Claim(dailyQuestID);
        Set();
        Dialog.SetPointReward();
    }

    public void GoButton()
    {
        var hub = UIMenuController.Instance;
        Dialog.CloseImmediately();

        if (PlayedInBattle.Any(IsAbout))
        {
            hub.ShowMatchSettings();
        }
        else if (IsAbout("opentreasurechest"))
        {
            hub.ShowTreasureChestPanel();
        }
        else if (IsAbout("playminigame"))
        {
            hub.MinigamesButtonOnClick();
        }
        else if (ZombieLevelID is { } levelID)
        {
            DialogController.Show("ZombieMatchSelectionDialog", [levelID]);
        }
    }

    private string? ZombieLevelID => dailyQuestID.StartsWith(ZombieQuest, StringComparison.Ordinal)
        ? $"Zombie_Level_{dailyQuestID[ZombieQuest.Length..]}"
        : null;

    /// <summary>The level at which the quest's place opens; 1 where every player may go.</summary>
    private int GetOpeningLevel() =>
        ZombieLevelID is { } levelID ? ZombieMatchDataController.Instance.GetOpeningLevel(levelID) ?? 1 : 1;

    private bool IsAbout(string subject) => dailyQuestID.Contains(subject, StringComparison.OrdinalIgnoreCase);
}
