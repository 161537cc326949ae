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

    /// <summary>Each is a <see cref="DayStamp"/>.</summary>
    public sealed class DataOnServer
    {
        public string DayClaimedRewardPVP = "";
        public string DayClaimedRewardZombie = "";
    }
}
