/*
 * Keeps the lifetime totals in dataOnServer and exchanges them with the backend as one statistic
 * per field. GetDataOnServer and SaveDataOnServer just forward to the two statistics methods, and
 * results are ready only when onComplete runs. GetDateTimeOnServer refreshes serverTime, which the
 * daily online time compares with its last save, so a day check has to wait for that answer. The
 * match counters in statsInMatch take no part in these exchanges.
 */
namespace Twinfire.Game.Account;

/// <summary>The player's lifetime totals, the counters of the match in progress, and the backend's time.</summary>
public sealed partial class StatsDataController : AccountService<StatsDataController>
{
    public DataOnServer dataOnServer = new();
    public StatsInMatch statsInMatch = new();
    public DateTime lastLoginTime;

    /// <summary>The "now" of every day rule and timer, in UTC. It stands still between the backend's answers.</summary>
    public DateTime serverTime;

    /// <summary>Counted on this device, whoever is signed in.</summary>
    public int PlayedMatchTimes
    {
        // The property's name is the settings key, so renaming it would start the count again.
        get => World.Settings.GetInt(nameof(PlayedMatchTimes));
        set => World.Settings.SetInt(nameof(PlayedMatchTimes), value);
    }

    /// <inheritdoc cref="PlayedMatchTimes"/>
    public int OpenMenuTimes
    {
        get => World.Settings.GetInt(nameof(OpenMenuTimes));
        set => World.Settings.SetInt(nameof(OpenMenuTimes), value);
    }

    public void GetDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        GetStatisticsOnServer(onComplete, onFail);

    public void SaveDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        SetStatisticsOnServer(onComplete, onFail);

    public void GetStatisticsOnServer(Action? onComplete = null, Action? onFail = null)
    {
        PlayFabManager.Instance.GetPlayerStatistics(
            statistics =>
            {
                // An empty answer means an account without statistics, and clears what is held. In
                // any other answer a missing name keeps the held value, as zero totals are not
                // sent. With 12 kills held, an answer of only TotalWins = 3 gives 12 kills and 3
                // wins, but an empty one gives 0 and 0.
                int Read(string name, int held) =>
                    statistics.Count == 0 ? 0 : statistics.Find(each => each.StatisticName == name)?.Value ?? held;

                var totals = dataOnServer;
                totals.TotalKills = Read(nameof(totals.TotalKills), totals.TotalKills);
                totals.TotalDead = Read(nameof(totals.TotalDead), totals.TotalDead);
                totals.TotalWins = Read(nameof(totals.TotalWins), totals.TotalWins);
                totals.TotalLosses = Read(nameof(totals.TotalLosses), totals.TotalLosses);
                totals.TotalScores = Read(nameof(totals.TotalScores), totals.TotalScores);

                onComplete?.Invoke();
            },
            onFail);
    }

    /// <summary>Sends the totals that are above zero.</summary>
    public void SetStatisticsOnServer(Action? onComplete = null, Action? onFail = null)
    {
        var totals = dataOnServer;
        // Each update carries the whole total, not the gain since the last save.
        List<StatisticUpdate> updates =
        [
            new(nameof(totals.TotalKills), totals.TotalKills),
            new(nameof(totals.TotalDead), totals.TotalDead),
            new(nameof(totals.TotalWins), totals.TotalWins),
            new(nameof(totals.TotalLosses), totals.TotalLosses),
            new(nameof(totals.TotalScores), totals.TotalScores),
        ];
        // With 5 kills, 2 deaths and zeros elsewhere, two updates remain.
        updates.RemoveAll(update => update.Value <= 0);

        Log.Info($"TotalKills: {totals.TotalKills}");
        if (totals.TotalKills > 0)
        {
            Log.Info("Add Kills");
        }

        Log.Info($"Statistics to update: {updates.Count}");

        if (updates.Count > 0)
        {
            PlayFabManager.Instance.UpdatePlayerStatistics(updates, onComplete, onFail);
        }
        else
        {
            // Nothing to send counts as success. No request is made and onComplete runs before
            // this method returns, so a chain of loads is not left waiting.
            onComplete?.Invoke();
        }
    }

    /// <summary>Refreshes <see cref="serverTime"/>.</summary>
    public void GetDateTimeOnServer(Action<DateTime>? onComplete = null, Action? onFail = null)
    {
        PlayFabManager.Instance.GetDateTime(
            now =>
            {
                // Stored before the callback, since callers such as the new-day check read
                // serverTime rather than the argument. On failure the previous time is kept.
                serverTime = now;
                onComplete?.Invoke(now);
            },
            onFail);
    }

    public void SetLastLoginTime(Action? onComplete = null, Action? onFail = null)
    {
        GetDateTimeOnServer(
            now =>
            {
                // Stays at this moment while later answers move serverTime on.
                lastLoginTime = now;
                onComplete?.Invoke();
            },
            onFail);
    }

    /// <summary>Each field's name is also the name of its statistic on the backend.</summary>
    public sealed class DataOnServer
    {
        /// <summary>
        /// Renaming a field here would cut it off from the value already stored under the old name.
        /// </summary>
        public int TotalKills;
        public int TotalDead;
        public int TotalWins;
        public int TotalLosses;
        public int TotalScores;
    }

    /// <summary>One character's counters in one match.</summary>
    [Encodable]
    public sealed class StatsInMatch
    {
        public int Kills;
        public int Dead;
        public int Score;
    }
}
