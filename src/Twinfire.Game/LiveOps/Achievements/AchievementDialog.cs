/*
 * Shows the achievement rows and the player's rank, experience and bonuses. OnShowDialog calls
 * Set, which fills the rows and then the rank panel from AchievementDataController. Nothing here
 * changes that data or listens for its changes, so call Set again after a claim.
 */
using System.Globalization;

namespace Twinfire.Game.LiveOps;

/// <summary>The player's rank with its bonuses, and the achievements that raise it.</summary>
public sealed class AchievementDialog : DialogController
{
    public readonly AssignObjects assignObjects = new();

    private static AchievementDataController Achievements => AchievementDataController.Instance;

    public void Set()
    {
        SetQuests();
        SetAchievementDetail();
    }

    /// <summary>Draws the rows, and brings the first whose step can be claimed into view.</summary>
    public void SetQuests()
    {
        var achievements = Achievements.listAchievementItemData;
        // A row gets the ID, which stays good when SetData replaces the computed items.
        var rows = Rows<AchievementItemItem>.Fill(
            assignObjects.listAchievementItemRoot, achievements, (row, achievement) => row.Set(achievement.ID));

        // The index counts in achievements, so the rows must keep that order. It is -1 when no
        // step can be claimed.
        GoalRow.Reveal(assignObjects.listScroll, rows, achievements.FindIndex(each => each.IsClaimable));
    }

    public void SetAchievementDetail()
    {
        var (rank, exp) =
            (Achievements.dataOnServer.CurrentAchievementRank, Achievements.dataOnServer.CurrentAchievementEXP);
        var (isTop, goal) = (Achievements.IsTopRank, Achievements.GetMaxEXP());
        var bonuses = Achievements.baseData.BonusBaseData;

        assignObjects.achievementRankName.Term = $"Rank/{Achievements.CurrentRank.RankName}";
        // Experience is a total that a new rank does not reset: 150 of 200 fills 0.75. Without the
        // cast, integer division would give 0. A catalog without ranks counts as top, which avoids
        // dividing by its goal.
        assignObjects.expAchievementProgessBar.Fill = isTop ? 1 : (float)exp / goal;
        assignObjects.expAchievementValue.Value = isTop ? Localization.Get("Rewards/Top rank") : $"{exp}/{goal}";
        assignObjects.currentRankIcon.Show($"achievement_rank_{rank}_icon");
        // Ranks count from 1 in the icon names too: rank 3 shows icon 4 as the next.
        assignObjects.nextRankIcon.Show(isTop ? "crown" : $"achievement_rank_{rank + 1}_icon");

        // SetBonusData has written these final values into the catalog's objects; at rank 1 they
        // are 0.
        assignObjects.healthBonus.Value = Percent(bonuses.Health.FinalValue);
        assignObjects.armorBonus.Value = Percent(bonuses.Armor.FinalValue);
        assignObjects.moveSpeedBonus.Value = Percent(bonuses.MoveSpeed.FinalValue);
        assignObjects.dodgeBonus.Value = Percent(bonuses.Dodge.FinalValue);
    }

    protected override void OnShowDialog() => Set();

    private static string Percent(float bonus) => StatText.Gain(bonus, isPercent: true);

    /// <summary>
    /// The fields start as null despite their types, so they must be assigned before Set runs.
    /// </summary>
    public sealed class AssignObjects
    {
        public Image currentRankIcon = null!;
        public Image nextRankIcon = null!;
        public Image expAchievementProgessBar = null!;
        public Text achievementRankName = null!;
        public Text expAchievementValue = null!;
        public Text healthBonus = null!;
        public Text armorBonus = null!;
        public Text moveSpeedBonus = null!;
        public Text dodgeBonus = null!;
        public SceneObject listAchievementItemRoot = null!;
        public ScrollGlide listScroll = null!;
    }
}
