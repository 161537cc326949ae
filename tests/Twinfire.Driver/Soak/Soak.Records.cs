using Microsoft.Extensions.DependencyInjection;
using Twinfire.Protocol.Backend;
using Twinfire.Server.Storage;

namespace Twinfire.Driver;

/// <summary>What the players' records take on the server.</summary>
/// <param name="LargestKey">The key of the largest record.</param>
/// <param name="LargestBytes">Its UTF-8 bytes.</param>
/// <param name="MostKeys">The most records that one player keeps.</param>
/// <param name="MostBytes">The most bytes that one player keeps, all records together.</param>
public sealed record StoredRecords(string LargestKey, long LargestBytes, int MostKeys, long MostBytes);

/// <summary>The most rows of each kind that one player gathers by playing, which the server keeps to a bound.</summary>
public sealed record GatheredRows(long Statistics, long Tickets, long SocialTokens, long ChangeKeys);

public sealed partial class Soak
{
    /// <summary>The game's records must leave the server's quota nearly all unused.</summary>
    private const int QuotaShare = 10;

    public StoredRecords WeighRecords()
    {
        var database = realm.Server.Services.GetRequiredService<Database>();
        var rows = database
            .Read(sql => sql.Rows<(string Player, string Key, long Bytes)>(
                "SELECT player_id, name, octet_length(value) FROM records"))
            .GetAwaiter()
            .GetResult()
            .ToList();

        var largest = rows.MaxBy(row => row.Bytes);
        var players = rows.GroupBy(row => row.Player).ToList();
        var weighed = new StoredRecords(
            largest.Key ?? "",
            largest.Bytes,
            players.Max(player => player.Count()),
            players.Max(player => player.Sum(row => row.Bytes)));

        if (weighed.MostKeys * QuotaShare > BackendRules.MaxRecordKeys
            || weighed.MostBytes * QuotaShare > BackendRules.MaxRecordBytes)
        {
            Findings.Fault($"A player's records come near the server's quota: {weighed}.");
        }

        return weighed;
    }

    public GatheredRows CountGatheredRows()
    {
        var database = realm.Server.Services.GetRequiredService<Database>();

        long Most(string table, string owner) => database
            .Read(sql => sql.First<long?>(
                $"SELECT MAX(n) FROM (SELECT COUNT(*) AS n FROM {table} GROUP BY {owner}) AS counts"))
            .GetAwaiter()
            .GetResult() ?? 0;

        return new GatheredRows(
            Most("statistics", "player_id"),
            Most("tickets", "player_id"),
            Most("social_tokens", "social_id"),
            Most("applied_changes", "player_id"));
    }
}
