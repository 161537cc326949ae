using static Twinfire.Catalogs.TopUpCatalog;
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.LiveOps;

/// <summary>
/// What the player has bought with money: the total of gems, the first-time bonus, the pack of the day.
/// </summary>
public sealed class TopUpDataController()
    : DataService<TopUpDataController, TopUpCatalog.BaseData, TopUpDataController.DataOnServer>(
        KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "TopUpData";

    protected override string? SaveLogLine => "Save Data";

    public void AddTopUpValue(int val, bool showCongratulationDialogIfVIPLevelUp = true)
    {
        dataOnServer.CurrentTopUpValue += val;
        Commit();
        VIPDataController.Instance.CheckTopUpValue(showCongratulationDialogIfVIPLevelUp);
    }

    /// <summary>Marks the first-time bonus as paid.</summary>
    public void DoFirstTopUp()
    {
        dataOnServer.IsFirstTopUp = false;
        Commit();
    }

    /// <summary>
    /// An empty pack, which no store sells, if the catalog has none for the server's day of the week.
    /// </summary>
    public TodayPack GetTodayPack() =>
        baseData.ListTodayPack.ElementAtOrDefault((int)StatsDataController.Instance.serverTime.DayOfWeek) ?? new();

    public bool IsGotTodayPack() => DayStamp.IsToday(dataOnServer.LastGotTodayPack);

    public void MarkTodayPackBought()
    {
        dataOnServer.LastGotTodayPack = DayStamp.Today;
        Commit();
    }

    public sealed class DataOnServer
    {
        /// <summary>The first-time bonus is still to be paid.</summary>
        public bool IsFirstTopUp = true;

        /// <summary>A <see cref="DayStamp"/>.</summary>
        public string LastGotTodayPack = "";
        public int CurrentTopUpValue;
    }
}
