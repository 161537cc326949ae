/*
 * Holds the two sides of an achievement: the entries saved in the player's record, with rank and
 * experience, and the item computed from such an entry and the catalog for display and claiming.
 */
using static Twinfire.Catalogs.AchievementCatalog;
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.LiveOps;

public sealed partial class AchievementDataController
{
    /// <summary>An achievement at the player's current step, with that step's rewards.</summary>
    public sealed class AchievementItemData : AchievementItemBaseData
    {
        public int RequirementValue = 15;
        public int ProgressValue;
        public int Step = 1;

        /// <summary>
        /// Progress is a lifelong total, so RequirementValue must be the total for the current
        /// step, not the distance from the last.
        /// </summary>
        public bool IsClaimable => ProgressValue >= RequirementValue;
    }

    public sealed class DataOnServer
    {
        public List<AchievementItemDataOnServer> ListAchievementItem = [];
        /// <summary>
        /// Counts from 1, so CurrentRank looks in the catalog at this number less 1.
        /// </summary>
        public int CurrentAchievementRank = 1;
        public int CurrentAchievementEXP;
    }

    public sealed class AchievementItemDataOnServer
    {
        public string ID = nameof(AchievementID.Achievement_LevelUp);

        /// <summary>Claims never reset it.</summary>
        public int ProgressValue;
        public int Step = 1;
    }
}
