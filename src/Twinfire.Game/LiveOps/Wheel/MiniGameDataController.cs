using RewardData = Twinfire.Game.GameData.RewardDataController.RewardData;

namespace Twinfire.Game.LiveOps;

/// <summary>The lucky wheel's tickets, and the rewards laid out on it, which stay until a spin pays one.</summary>
public sealed class MiniGameDataController()
    : DataService<MiniGameDataController, MiniGameDataController.BaseData, MiniGameDataController.DataOnServer>(
        KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYBASEDATAONSERVER = "MiniGamesBaseData";
    public const string KEYDATAONSERVER = "MiniGamesData";

    public event Action? TicketsChanged;

    protected override string? SaveLogLine => "Svae Data";

    public void AddTicket(int quantiy)
    {
        dataOnServer.MiniGameTickets += quantiy;
        Commit();
        TicketsChanged?.Invoke();
    }

    /// <summary>The spin button tests that there are enough.</summary>
    public void ConsumeTicket(int quantity) => AddTicket(-quantity);

    /// <summary>Draws a new wheel, in slot order.</summary>
    public List<RewardData> GetLuckyWheelRewards(bool isSaveOnServer)
    {
        var wheel = new WheelDraw(baseData.luckyWheelBaseData).Draw();

        if (isSaveOnServer)
        {
            dataOnServer.currentLuckyWheelRewards = wheel;
            Commit();
        }

        return wheel;
    }

    public sealed class BaseData
    {
        public LuckyWheelBaseData luckyWheelBaseData = new();
    }

    /// <summary>Of each row the wheel reads the id and the quantities. Every slot is as likely as the others.</summary>
    public sealed class LuckyWheelBaseData : RewardDataController.RandomRewardData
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

    public sealed class DataOnServer
    {
        /// <summary>Empty until the first wheel is drawn.</summary>
        public List<RewardData> currentLuckyWheelRewards = [];
        public int MiniGameTickets;
    }
}
