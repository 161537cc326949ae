/*
 * Reads pages of a statistic's ranking, either from a given position or around the caller.
 * Positions count from zero. OwnEntry computes a position by counting, while Page gets it from the
 * offset, so both must keep to the same order: value falling, then player id rising. Change one
 * without the other, and the caller could appear twice or not at all.
 */
namespace Twinfire.Server.Players;

/// <summary>
/// Players in falling order of one statistic. Equal values are ordered by id, so pages never overlap.
/// </summary>
internal static class Leaderboards
{
    private const int MaxPageSize = 100;

    public static async Task<LeaderboardResult> GetPage(Caller caller, LeaderboardRequest request)
    {
        var name = Require.Name(request.StatisticName, nameof(request.StatisticName));
        var start = Require.Between(request.StartPosition, 0, int.MaxValue, nameof(request.StartPosition));
        var count = Require.Between(request.MaxResultsCount, 1, MaxPageSize, nameof(request.MaxResultsCount));

        return new LeaderboardResult(await Page(caller.Sql, name, start, count));
    }

    public static async Task<LeaderboardResult> GetAroundPlayer(Caller caller, LeaderboardAroundPlayerRequest request)
    {
        var name = Require.Name(request.StatisticName, nameof(request.StatisticName));
        var count = Require.Between(request.MaxResultsCount, 1, MaxPageSize, nameof(request.MaxResultsCount));

        var own = await OwnEntry(caller, name);
        // Of 10 entries, a player at position 50 gets 4 above and 5 below. At position 2 only 2
        // are above, so 7 come from below. Near the end nothing makes up for missing entries
        // below, and the result is shorter.
        var aboveCount = Math.Min(own.Position, (count - 1) / 2);
        var above = await Page(caller.Sql, name, own.Position - aboveCount, aboveCount);
        var below = await Page(caller.Sql, name, own.Position + 1, count - aboveCount - 1);

        return new LeaderboardResult([.. above, own, .. below]);
    }

    /// <summary>A player without the statistic stands last, with a value of zero.</summary>
    private static async Task<LeaderboardEntry> OwnEntry(Caller caller, string name)
    {
        var value = await caller.Sql.First<int?>(
            "SELECT value FROM statistics WHERE player_id = @PlayerId AND name = @name",
            new { caller.PlayerId, name });

        // Counts those who stand before the player. Without a value, long.MinValue is below every
        // stored int, so all entries count: with 40 of them the position is 40, just past the
        // last.
        var position = await caller.Sql.First<int>(
            """
            SELECT (SELECT COUNT(*) FROM statistics WHERE name = @name AND value > @value)
                 + (SELECT COUNT(*) FROM statistics WHERE name = @name AND value = @value AND player_id < @PlayerId)
            """,
            new { name, value = value ?? long.MinValue, caller.PlayerId });

        var displayName = await Profiles.NameOf(caller.Sql, caller.PlayerId);
        return new LeaderboardEntry(caller.PlayerId, value ?? 0, position, displayName);
    }

    private static async Task<List<LeaderboardEntry>> Page(Sql sql, string name, int start, int count)
    {
        // Reached when the caller stands first or asks for a single entry, and spares a query.
        if (count == 0)
        {
            return [];
        }

        // The page is cut from the index alone; only its own rows are joined to their names.
        var rows = await sql.Rows<(string Id, int Value, string? DisplayName)>(
            """
            SELECT page.player_id, page.value, players.display_name
            FROM (
                SELECT player_id, value FROM statistics WHERE name = @name
                ORDER BY value DESC, player_id LIMIT @count OFFSET @start
            ) AS page JOIN players ON players.id = page.player_id
            ORDER BY page.value DESC, page.player_id
            """,
            new { name, start, count });
        // The outer ORDER BY matters here, since a row's position is its index added to start.
        return [.. rows.Select(
            (row, index) => new LeaderboardEntry(row.Id, row.Value, start + index, row.DisplayName))];
    }
}
