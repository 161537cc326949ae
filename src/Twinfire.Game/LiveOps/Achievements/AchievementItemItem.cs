/*
 * Draws one achievement's row and claims its reward. Set remembers which achievement the row
 * stands for and redraws it from the data controller. ClaimQuestReward claims by that remembered
 * ID, then redraws the row and the dialog around it.
 */
namespace Twinfire.Game.LiveOps;

/// <summary>One achievement, on its way to its next step.</summary>
public sealed class AchievementItemItem : GoalRow
{
    private const float UnfinishedAlpha = 0.6f;

    public Image bg = null!;
    public Text description = null!;
    public ButtonController button = null!;
    public SceneObject completeAlert = null!;

    private string achievementItemID = "";

    /// <param name="id">Empty to redraw the row's own achievement.</param>
    public void Set(string id = "")
    {
        // An empty ID keeps the stored one, so the row needs a real ID once before a bare Set() or
        // a claim.
        achievementItemID = id == "" ? achievementItemID : id;
        var data = AchievementDataController.Instance.GetAchievementItemData(achievementItemID)!;

        ShowGoal(data.ID, data.Point, data.ProgressValue, data.RequirementValue, data.ListReward);
        name.Term = $"Achievement/{data.ID}_Name";
        description.Term = $"Achievement/{data.ID}_Des";
        completeAlert.SetActive(data.IsClaimable);
        button.Enable(data.IsClaimable);
        bg.Color = Color.White.WithAlpha(data.IsClaimable ? 1 : UnfinishedAlpha);
    }

    public void ClaimQuestReward()
    {
        AchievementDataController.Instance.Claim(achievementItemID);
        Set();
        // The row must sit under an AchievementDialog, whose details are redrawn after the claim
        // as well.
        Object.GetInParents<AchievementDialog>()!.SetAchievementDetail();
    }
}
