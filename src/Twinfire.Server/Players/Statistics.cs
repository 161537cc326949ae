namespace Twinfire.Server.Players;

/// <summary>A player's lifetime totals. The client sends whole totals: they are set, not summed.</summary>
internal static class Statistics
{
    private const int MaxUpdatesPerChange = 100;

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
            await caller.Sql.Execute(
                """
                INSERT INTO statistics (player_id, name, value) VALUES (@PlayerId, @name, @Value)
                ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value
                """,
                new { caller.PlayerId, name, update!.Value });
        }

        return Empty.Value;
    }
}
