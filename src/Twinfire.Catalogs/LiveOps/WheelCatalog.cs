namespace Twinfire.Catalogs;

/// <summary>The lucky wheel: its slots, prizes and force.</summary>
public static class WheelCatalog
{
    public const string KEYBASEDATAONSERVER = "MiniGamesBaseData";

    public sealed class BaseData
    {
        public LuckyWheelBaseData luckyWheelBaseData = new();
    }

    /// <summary>Of each row the wheel reads the id and the quantities. Every slot is as likely as the others.</summary>
    public sealed class LuckyWheelBaseData : RewardCatalog.RandomRewardData
    {
        public int TicketRequire = 1;
        public int TotalSlots = 10;

        /// <summary>The counts to draw from.</summary>
        public List<int> GoldSlots = [3, 4];

        /// <inheritdoc cref="GoldSlots"/>
        public List<int> GemSlots = [2, 3];

        /// <summary>A spin's torque is drawn from the first number up to, but never, the second.</summary>
        public List<int> MinMaxWheelForce = [500, 800];
        public float RateWinningGold = 60;
        public float RateWinningGem = 10;
        public float RateWinningItem = 10;
        public float RateWinningBuffItem = 10;
        public float RateWinningMiniGameTicket = 5;
        public float RateWinningGiftPack = 5;
    }
}
