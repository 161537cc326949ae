using System.Globalization;

namespace Twinfire.Game.Account;

// The seconds played today, for which the gift center pays. A day ends at midnight UTC.
public sealed partial class StatsDataController
{
    public const string KEYONLINETIME = "OnlineTime";

    /// <summary>As a number of seconds: the counter's present value.</summary>
    public const int KeepOnlineTime = -1;

    private const int SecondsBetweenSaves = 30;

    private const string SavedForm = "MM/dd/yyyy HH:mm:ss";

    public OnlineTime onlineTime = new();

    private bool isOnlineTimeLoaded;

    /// <summary>Raised every half minute, once the day has been checked.</summary>
    public event Action? OnlineTimeChecked;

    /// <summary>Loads the record at sign-in. A later call keeps the live counter and only checks the day.</summary>
    public void GetDailyOnlineTimeOnServer(Action<int>? onComplete = null, Action? onFail = null)
    {
        GetDateTimeOnServer(_ => LoadOnlineTime(Settle, onFail), onFail);

        void Settle()
        {
            if (StartNewDayIfDue())
            {
                SetDailyOnlineTimeOnServer(KeepOnlineTime);
            }

            onComplete?.Invoke(onlineTime.DailyOnlineTime);
        }
    }

    public void SetDailyOnlineTimeOnServer(int dailyOnlineTime, Action? onComplete = null, Action? onFail = null)
    {
        if (dailyOnlineTime != KeepOnlineTime)
        {
            onlineTime.DailyOnlineTime = dailyOnlineTime;
        }

        onlineTime.LastDateTimeSaved = FormatSaved(serverTime);
        PlayFabManager.Instance.SetPlayerData(KEYONLINETIME, Extension.SerializeObject(onlineTime), onComplete, onFail);
    }

    public void StartCountDailyOnlineTime()
    {
        Cancel(doCountDailyOnlineTime);
        Every(1, doCountDailyOnlineTime);
    }

    /// <summary>Always completes: if the backend does not tell the time, the held time decides.</summary>
    public void CheckNewDay(Action? onComplete = null)
    {
        GetDateTimeOnServer(_ => Check(), Check);

        void Check()
        {
            StartNewDayIfDue();
            onComplete?.Invoke();
        }
    }

    private void doCountDailyOnlineTime()
    {
        if (++onlineTime.DailyOnlineTime % SecondsBetweenSaves != 0)
        {
            return;
        }

        CheckNewDay(() =>
        {
            SetDailyOnlineTimeOnServer(KeepOnlineTime);
            OnlineTimeChecked?.Invoke();
        });
    }

    private void LoadOnlineTime(Action onComplete, Action? onFail)
    {
        if (isOnlineTimeLoaded)
        {
            onComplete();
            return;
        }

        PlayFabManager.Instance.GetPlayerData(
            KEYONLINETIME,
            json => Documents.Read<OnlineTime>(KEYONLINETIME, json, Adopt, onComplete, onFail),
            _ =>
            {
                Adopt(new OnlineTime());
                SetDailyOnlineTimeOnServer(0, onComplete, onFail);
            });

        void Adopt(OnlineTime record) => (onlineTime, isOnlineTimeLoaded) = (record, true);
    }

    private bool StartNewDayIfDue()
    {
        if (ParseSaved(onlineTime.LastDateTimeSaved) is not { } saved || saved.Date == serverTime.Date)
        {
            return false;
        }

        onlineTime.DailyOnlineTime = 0;
        onlineTime.LastDateTimeSaved = FormatSaved(serverTime);
        GiftCenterDataController.Instance.ResetDailyOnlineGifts();

        return true;
    }

    private static string FormatSaved(DateTime moment) => moment.ToString(SavedForm, CultureInfo.InvariantCulture);

    /// <summary>Also takes the form that this record was written in before, so that no day's time is lost.</summary>
    private static DateTime? ParseSaved(string text)
    {
        var isRead = DateTime.TryParseExact(
            text,
            SavedForm,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var moment);

        return isRead ? moment : StoredTime.Parse(text);
    }

    public sealed class OnlineTime
    {
        /// <summary>The server's time of the last save, whose date is the day that the seconds belong to.</summary>
        public string LastDateTimeSaved = "";
        public int DailyOnlineTime;
    }
}
