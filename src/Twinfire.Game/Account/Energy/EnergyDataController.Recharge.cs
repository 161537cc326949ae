using static Twinfire.Catalogs.EnergyCatalog;

namespace Twinfire.Game.Account;

public sealed partial class EnergyDataController
{
    /// <summary>As a number of seconds: <see cref="BaseData.TimeToRecharge"/>.</summary>
    public const int WholePeriod = -1;

    /// <summary>So long a gap between two steps means that the machine has slept.</summary>
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(5);

    /// <summary>The countdown has stood still, and is measured anew when the game goes on.</summary>
    public bool isWaitingForUnPause;

    private DateTimeOffset? lastStep;

    private static DateTime ServerTime => StatsDataController.Instance.serverTime;

    private int Period => Math.Max(1, baseData.TimeToRecharge);

    private ref int Remaining => ref dataOnServer.TimeRemainingToTheNextRecharge;

    /// <summary>Pays the recharges that are overdue by the held server time, and counts down to the next.</summary>
    public override void SetData()
    {
        if (!IsFull)
        {
            CatchUp();
        }

        RestartCountdown();
    }

    public void SetDateTimeToRecharge(int second, bool isSaveOnServer)
    {
        dataOnServer.DateTimeToTheNextRecharge =
            StoredTime.Format(ServerTime.AddSeconds(second == WholePeriod ? Period : second));

        if (isSaveOnServer)
        {
            SaveDataOnServer();
        }
    }

    public void TimeRemainingToRechargeManager()
    {
        if (IsFull)
        {
            RestartCountdown();
        }
        else if (--Remaining <= 0)
        {
            var due = StoredTime.Parse(dataOnServer.DateTimeToTheNextRecharge);

            Add(baseData.EnergiesRechargeEachTime);
            StartPeriod(due > ServerTime ? due.Value : ServerTime, isSaveOnServer: true);
        }
    }

    protected override void Update()
    {
        var now = World.Device.Time.GetUtcNow();
        var isPaused = Time.Scale == 0 || now - lastStep > ShortestSleep;
        lastStep = now;

        if (isPaused)
        {
            isWaitingForUnPause = IsLoaded && !IsFull;
        }
        else if (isWaitingForUnPause)
        {
            isWaitingForUnPause = false;
            StatsDataController.Instance.GetDateTimeOnServer(_ => SetData());
        }
    }

    private void CatchUp()
    {
        if (StoredTime.Parse(dataOnServer.DateTimeToTheNextRecharge) is not { } due)
        {
            Remaining = Period;
            SetDateTimeToRecharge(Remaining, isSaveOnServer: true);
            return;
        }

        var overdue = (long)(ServerTime - due).TotalSeconds;

        if (overdue < 0)
        {
            Remaining = int.CreateSaturating(-overdue);
            return;
        }

        Add((overdue / Period + 1) * baseData.EnergiesRechargeEachTime);
        Remaining = Period - (int)(overdue % Period);
        SetDateTimeToRecharge(Remaining, isSaveOnServer: true);
    }

    /// <summary>
    /// The energy and its next due time go into one write at once, so that neither a failed time request nor a restart
    /// loses a spend or pays a recharge twice. The due time is corrected when the backend has told the time.
    /// </summary>
    private void StartPeriod(DateTime estimatedNow, bool isSaveOnServer)
    {
        CountFrom(estimatedNow);

        if (!IsFull)
        {
            StatsDataController.Instance.GetDateTimeOnServer(CountFrom);
        }

        void CountFrom(DateTime start)
        {
            dataOnServer.DateTimeToTheNextRecharge = StoredTime.Format(start.AddSeconds(Period));
            Remaining = Period;
            RestartCountdown();

            if (isSaveOnServer)
            {
                SaveDataOnServer();
            }
        }
    }

    private void RestartCountdown()
    {
        Cancel(TimeRemainingToRechargeManager);

        if (IsFull)
        {
            Remaining = NotRecharging;
        }
        else
        {
            Every(1, TimeRemainingToRechargeManager);
        }
    }
}
