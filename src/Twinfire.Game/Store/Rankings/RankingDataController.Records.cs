namespace Twinfire.Game.Store;

public sealed partial class RankingDataController
{
    /// <summary>A member's name is its leaderboard's statistic.</summary>
    [Encodable]
    public enum RankingType
    {
        /// <summary>The PvP ranking.</summary>
        TotalKills,

        /// <summary>The zombie ranking.</summary>
        TotalScores,
    }

    public sealed class BaseData
    {
        /// <summary>Only chooses the dialog's text about the period, and 0 hides it. Nothing here resets.</summary>
        public int ResetAfterDays = 7;
        public List<Rewards> ListRewardPVP = [];
        public List<Rewards> ListRewardZombie = [];
    }

    /// <summary>What a range of positions may claim each day.</summary>
    public sealed class Rewards
    {
        /// <summary>The first and the last, both included. The top is 1.</summary>
        public List<int> Positions = [0, 100];
        public List<RewardDataController.RewardData> ListReward = [];
    }

    /// <summary>Each is a <see cref="DayStamp"/>.</summary>
    public sealed class DataOnServer
    {
        public string DayClaimedRewardPVP = "";
        public string DayClaimedRewardZombie = "";
    }
}
