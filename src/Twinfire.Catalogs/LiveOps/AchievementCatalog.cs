using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Catalogs;

/// <summary>The achievements, their steps and rewards, and the ranks that they lead to.</summary>
public static class AchievementCatalog
{
    public const string KEYBASEDATAONSERVER = "AchievementBaseData";

    /// <summary>A member's name is the achievement's id.</summary>
    public enum AchievementID
    {
        Achievement_LevelUp,
        Achievement_KillEnemy,
        Achievement_CompleteMatch,
        Achievement_VictoryInMatch,
        Achievement_CompleteZombieLevelForest,
        Achievement_CompleteZombieLevelCity,
        Achievement_CompleteZombieLevelDesert,
        Achievement_UsingItem_Health,
        Achievement_UsingItem_Bomb,
        Achievement_UsingItem_Rocket,
        Achievement_UsingItem_Shield,
        Achievement_UsingItem_Magnet,
        Achievement_EarnGold,
        Achievement_EarnGem,
        Achievement_UpgradeGun,
        Achievement_UpgradeSecondWeapon,
        Achievement_CompleteDailyQuest,
        Achievement_OpenTreasureChest,
        Achievement_PlayMiniGame,
    }

    public sealed class BaseData
    {
        public List<AchievementItemBaseData> ListAchievementItem = [];

        /// <summary>Entry 0 is rank 1.</summary>
        public List<RankBaseData> RankBaseData = [];
        public BonusBaseData BonusBaseData = new();
    }

    public class AchievementItemBaseData
    {
        public string ID = nameof(AchievementID.Achievement_LevelUp);
        public string Name = "Level Up";
        public string Description = "Level Up";

        /// <summary>The achievement experience of each claimed step.</summary>
        public int Point = 15;
        public int FirstRequirementValue = 15;

        /// <summary>
        /// If whole, the amount that each step adds; else the percentage of the last step's increase.
        /// </summary>
        public float IncreaseValueAfterComplete = 10;

        /// <summary>The percentage by which the rewards compound with each step.</summary>
        public float IncreaseRewardQuantityAfterComplete = 20;
        public List<RewardData> ListReward = [];

        public int RequirementAt(int step)
        {
            if (float.IsInteger(IncreaseValueAfterComplete))
            {
                return (int)(FirstRequirementValue + (step - 1) * IncreaseValueAfterComplete);
            }

            var (requirement, before) = ((float)FirstRequirementValue, 0f);

            for (var i = 1; i < step; i++)
            {
                var increase = IncreaseValueAfterComplete / 100 * (requirement - before);
                (requirement, before) = (requirement + increase, requirement);
            }

            return (int)requirement;
        }

        public List<RewardData> RewardsAt(int step) => ListReward.ConvertAll(reward => new RewardData(
            reward.RewardID,
            (int)Growth.IncreaseValues(reward.Quantity, step - 1, IncreaseRewardQuantityAfterComplete)));
    }

    public sealed class RankBaseData
    {
        public string RankName = "Recruit";

        /// <summary>The total achievement experience at which the rank is reached.</summary>
        public int PointRequire;
    }

    /// <summary>The percentages by which the rank raises the character's stats.</summary>
    public sealed class BonusBaseData
    {
        public BonusData Health = new();
        public BonusData Armor = new();
        public BonusData MoveSpeed = new();
        public BonusData Dodge = new();

        public sealed class BonusData
        {
            /// <summary>At rank 2.</summary>
            public float FirstValue = 1;
            public float IncreaseValue = 1;

            /// <summary>At the player's rank. Computed, whatever the catalog holds.</summary>
            public float FinalValue;
        }
    }
}
