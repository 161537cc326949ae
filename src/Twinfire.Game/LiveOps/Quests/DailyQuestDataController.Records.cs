/*
 * Defines the quest data in two forms: DailyQuestData joins a catalog quest to its progress for
 * display, while DataOnServer is the record that the controller changes and commits.
 */
using static Twinfire.Catalogs.QuestCatalog;
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.LiveOps;

public sealed partial class DailyQuestDataController
{
    public sealed class DailyQuestData : DailyQuestBaseData
    {
        public int ProgressValue;
        public bool IsClaimedReward;

        public bool IsClaimable => ProgressValue >= RequirementValue && !IsClaimedReward;
    }

    public sealed class DataOnServer
    {
        public List<DailyQuestDataOnServer> ListQuest = [];
        /// <summary>
        /// Indexed by gift from 0. Adopt pads a shorter list with false.
        /// </summary>
        public List<bool> GiftPackRewardClaimed = [false, false, false, false];
        public int CurrentPoint;

        /// <summary>The <see cref="DayStamp"/> of the last reset.</summary>
        public string LastSavedDay = "";
    }

    public sealed class DailyQuestDataOnServer
    {
        public string ID = nameof(DailyQuestID.DailyQuest_KillEnemy);
        /// <summary>
        /// Unstarted sets 0 over this default, so entries for a new day begin without progress.
        /// </summary>
        public int ProgressValue = 2;
        public bool IsClaimedReward;
    }
}
