namespace Twinfire.Game.LiveOps;

public sealed partial class GiftCenterDataController
{
    public bool IsCanGetDailyLoginReward() =>
        GetTimesClaimedDailyLoginReward() == 0 || !DayStamp.IsToday(dataOnServer.lastDayCheckIn);

    /// <summary>The days of the current streak that have been taken.</summary>
    public int GetTimesClaimedDailyLoginReward()
    {
        var daysBetween =
            DayStamp.DaysSince(dataOnServer.firstDayCheckIn) - DayStamp.DaysSince(dataOnServer.lastDayCheckIn);

        return daysBetween >= 0 ? daysBetween.Value + 1 : 0;
    }

    /// <summary>Ends a streak that has missed a day, or whose last listed day is behind it.</summary>
    public void CheckDailyLogin()
    {
        var daysAway = DayStamp.DaysSince(dataOnServer.lastDayCheckIn);
        var daysTaken = GetTimesClaimedDailyLoginReward();
        var goesOn = daysAway == 0 || (daysAway == 1 && daysTaken < baseData.dailyLogin.listReward.Count);

        if (daysTaken > 0 && !goesOn)
        {
            dataOnServer.firstDayCheckIn = "";
            dataOnServer.lastDayCheckIn = "";
            Commit();
        }
    }

    /// <summary>
    /// Grants today's reward without its congratulation, which the screen shows. Null if none is due.
    /// </summary>
    public RewardGrant? CheckIn()
    {
        CheckDailyLogin();
        var daysTaken = GetTimesClaimedDailyLoginReward();
        var reward = baseData.dailyLogin.listReward.ElementAtOrDefault(daysTaken);

        if (reward is null || !IsCanGetDailyLoginReward())
        {
            return null;
        }

        if (daysTaken == 0)
        {
            dataOnServer.firstDayCheckIn = DayStamp.Today;
        }

        dataOnServer.lastDayCheckIn = DayStamp.Today;
        Commit();

        return RewardDataController.Instance.GotRewards([reward], isShowCongratulationDialog: false);
    }
}
