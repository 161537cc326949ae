using static Twinfire.Catalogs.WheelCatalog;
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.LiveOps;

/// <summary>The lucky wheel's tickets, and the rewards laid out on it, which stay until a spin pays one.</summary>
public sealed class MiniGameDataController()
    : DataService<MiniGameDataController, WheelCatalog.BaseData, MiniGameDataController.DataOnServer>(
        KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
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

    public sealed class DataOnServer
    {
        /// <summary>Empty until the first wheel is drawn.</summary>
        public List<RewardData> currentLuckyWheelRewards = [];
        public int MiniGameTickets;
    }
}
