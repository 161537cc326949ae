/*
 * Holds the settings of the daily quests as plain data: BaseData lists the quests, each with its
 * requirement, points and rewards, beside the point totals that open gifts. The initial values
 * stand wherever a record read through JsonRecords.Options leaves a field out.
 */
using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Catalogs;

/// <summary>The daily quests, and the gifts that their points open.</summary>
public static class QuestCatalog
{
    /// <summary>A member's name is the quest's id.</summary>
    public enum DailyQuestID
    {
        DailyQuest_KillEnemy,
        DailyQuest_CompleteMatch,
        DailyQuest_VictoryInMatch,
        DailyQuest_CompleteZombieLevelForest,
        DailyQuest_CompleteZombieLevelCity,
        DailyQuest_CompleteZombieLevelDesert,
        DailyQuest_UsingItem_Bomb,
        DailyQuest_UsingItem_Rocket,
        DailyQuest_UsingItem_Health,
        DailyQuest_UsingItem_Magnet,
        DailyQuest_UsingItem_Shield,
        /// <summary>
        /// The lower-case c is part of the id and differs from Achievement_OpenTreasureChest, so
        /// swapping the prefix does not turn one id into the other.
        /// </summary>
        DailyQuest_OpenTreasurechest,
        DailyQuest_PlayMiniGame,
    }

    public sealed class BaseData
    {
        public int MaxPoint = 80;

        /// <summary>The points that open each of the day's gifts.</summary>
        public List<int> GiftAtPoint = [20, 40, 60, 80];
        public List<DailyQuestBaseData> ListQuest = [];
    }

    public class DailyQuestBaseData
    {
        public string ID = nameof(DailyQuestID.DailyQuest_KillEnemy);
        public string Name = "Kill Enemy";
        public string Description = "Kill Enemy";
        public int Point = 15;
        public int RequirementValue = 15;
        public List<RewardData> ListReward = [];
    }

    public const string KEYBASEDATAONSERVER = "DailyQuestBaseData";

    /// <summary>
    /// Equals the number of entries that GiftAtPoint starts with; a catalog can load a list of
    /// another length, which leaves this constant unchanged.
    /// </summary>
    public const int PointGifts = 4;
}
