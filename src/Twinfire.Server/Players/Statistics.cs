namespace Twinfire.Server.Players;

/// <summary>
/// A player's lifetime totals. The client sends whole totals: they are set, not summed. A player keeps a few dozen at
/// most, of short names, so that nobody can fill the database with made-up ones.
/// </summary>
internal static class Statistics
{
    private const int MaxUpdatesPerChange = BackendRules.MaxStatistics;

    public static async Task<GetPlayerStatisticsResult> Get(Caller caller, Empty request)
    {
        var rows = await caller.Sql.Rows<(string Name, int Value)>(
            "SELECT name, value FROM statistics WHERE player_id = @PlayerId ORDER BY name",
            new { caller.PlayerId });
        return new GetPlayerStatisticsResult([.. rows.Select(row => new StatisticValue(row.Name, row.Value))]);
    }

    public static async Task<Empty> Set(Caller caller, UpdatePlayerStatisticsRequest request)
    {
        Require.Between(request.Statistics.Count, 0, MaxUpdatesPerChange, "The number of statistics");

        foreach (var update in request.Statistics)
        {
            var name = Require.Name(update?.StatisticName, nameof(update.StatisticName));
            if (name.Length > BackendRules.MaxStatisticNameLength)
            {
                throw Refusal.Invalid(
                    $"A statistic's name has at most {BackendRules.MaxStatisticNameLength} characters.");
            }

            await caller.Sql.Execute(
                """
                INSERT INTO statistics (player_id, name, value) VALUES (@PlayerId, @name, @Value)
                ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value
                """,
                new { caller.PlayerId, name, update!.Value });
        }

        await CheckQuota(caller);
        return Empty.Value;
    }

    /// <summary>Counted once the change is made: refused, it is undone with the rest of the transaction.</summary>
    private static async Task CheckQuota(Caller caller)
    {
        var count = await caller.Sql.First<long>(
            "SELECT COUNT(*) FROM statistics WHERE player_id = @PlayerId",
            new { caller.PlayerId });

        if (count > BackendRules.MaxStatistics)
        {
            throw Refusal.TooLarge(
                ErrorCodes.StorageFull,
                $"A player keeps at most {BackendRules.MaxStatistics} statistics.");
        }
    }
}
