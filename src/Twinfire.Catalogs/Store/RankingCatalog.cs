namespace Twinfire.Catalogs;

/// <summary>The rewards of the two leaderboards.</summary>
public static class RankingCatalog
{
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
        public List<RewardCatalog.RewardData> ListReward = [];
    }

    public const string KEYBASEDATAONSERVER = "RankingBaseData_2.0";
}
