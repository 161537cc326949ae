namespace Twinfire.Catalogs;

/// <summary>Rewards, the tables they are drawn from, and what matches and training pay.</summary>
public static class RewardCatalog
{
    /// <summary>One reward. The id's wording says what it is: see <see cref="RewardIds"/>.</summary>
    [Encodable]
    public sealed class RewardData
    {
        public string RewardID = "";
        public int Quantity;

        public RewardData()
        {
        }

        public RewardData(string rewardID, int quantity)
        {
            RewardID = rewardID;
            Quantity = quantity;
        }

        public RewardKind Kind => RewardIds.KindOf(RewardID);
    }

    /// <summary>A weighted table of rewards.</summary>
    [Encodable]
    public class RandomRewardData
    {
        /// <summary>How many rewards a draw gives: one of these, each as likely as the others.</summary>
        public List<int> NumberOfRewards = [];
        public List<RewardDetail> ListRewardDetail = [];

        public sealed class RewardDetail
        {
            public string RewardID = "";

            /// <summary>The row's width on the roll of 0 to 100.</summary>
            public float RatePick;
            public List<int> Quantity = [];
        }
    }

    public sealed class GiftPackRewards
    {
        public List<GiftPackData> listGiftPack = [];

        [Encodable]
        public sealed class GiftPackData : RandomRewardData
        {
            public string GiftPackID = "GiftPack_01";
        }
    }

    /// <summary>The pick of face-down cards that follows a match.</summary>
    public sealed class BonusRewardsInMatchOver
    {
        public int TotalRewards = 5;
        public int MaxRewardCanPick = 1;
        public RandomRewardData RandomPickRewards = new();

        /// <summary>Shown on the cards that were left closed, and never granted.</summary>
        public RandomRewardData RandomRemainingRewards = new();
    }

    /// <summary>What kills and results pay in one kind of match.</summary>
    public sealed class RewardBaseDataInMatch
    {
        public int EXPPerKill = 10;
        public float EXPChangingPerKillPerDiffLevel = 1;
        public float MaxEXPChangingPerKillPerDiffLevel = 10;
        public int GoldPerKill = 20;
        public int GoldChangingPerKillPerDiffLevel = 2;
        public int MaxGoldChangingPerKillPerDiffLevel = 20;
        public List<int> GoldBonusPerKill = [1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3, 4, 4, 5];
        public float PercentBonusEXPForVictory = 20;
        public float PercentBonusGoldForVictory = 20;
        public float PercentBonusEXPFor1st = 20;
        public float PercentBonusGoldFor1st = 20;
        public float PercentBonusEXPFor2st = 10;
        public float PercentBonusGoldFor2st = 10;
        public int GemWhenWin = 10;
        public int GemWhenLose = 5;
    }

    public sealed class BaseData
    {
        public RewardBaseDataInMatch rewardInMatch = new();
        public RewardBaseDataInMatch rewardInZombieMatch = new();
        public GiftPackRewards giftPackRewards = new();
        public List<RewardData> trainingRewards = [];
    }

    public const string KEYBASEDATAONSERVER = "RewardBaseData_2.0";
}
