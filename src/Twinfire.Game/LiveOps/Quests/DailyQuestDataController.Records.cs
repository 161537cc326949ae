using RewardData = Twinfire.Game.GameData.RewardDataController.RewardData;

namespace Twinfire.Game.LiveOps;

public sealed partial class DailyQuestDataController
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

    public sealed class DailyQuestData : DailyQuestBaseData
    {
        public int ProgressValue;
        public bool IsClaimedReward;

        public bool IsClaimable => ProgressValue >= RequirementValue && !IsClaimedReward;
    }

    public sealed class DataOnServer
    {
        public List<DailyQuestDataOnServer> ListQuest = [];
        public List<bool> GiftPackRewardClaimed = [false, false, false, false];
        public int CurrentPoint;

        /// <summary>The <see cref="DayStamp"/> of the last reset.</summary>
        public string LastSavedDay = "";
    }

    public sealed class DailyQuestDataOnServer
    {
        public string ID = nameof(DailyQuestID.DailyQuest_KillEnemy);
        public int ProgressValue = 2;
        public bool IsClaimedReward;
    }
}
