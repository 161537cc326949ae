/*
 * Measures the backend in two stages: a server process of its own for the start-up time, then a
 * BackendLoad for throughput and look-ups. The steps of the load build on each other: the sign-ins
 * give the clients their tickets, and the leaderboard must be filled before its pages are timed.
 */
using System.Diagnostics;
using Twinfire.Services.Backend;

namespace Twinfire.Dev.Bench;

/// <summary>How fast the backend starts, writes and ranks.</summary>
internal static class BackendBench
{
    private const int RankedPlayers = 100_000;
    private const int PageSize = 50;

    [Benchmark]
    public static IEnumerable<Measurement> Measure() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<List<Measurement>> MeasureAsync()
    {
        var start = await SecondsToFirstAnswer();

        await using var load = await BackendLoad.Start();
        var signIns = await load.NewSignInsPerSecond();
        var writes = await load.RecordWritesPerSecond();
        await load.FillLeaderboard(RankedPlayers);
        // Starts at 99,950, so that the page reaches the end of the ranked players.
        var lastPage = await load.PageMilliseconds(RankedPlayers - PageSize);

        return
        [
            new("Server process, launch to first answer", start, "s", "at most 0.6"),
            new("New sign-ins, 64 connections", signIns, "/s", "at least 1000"),
            new("Durable 1 KiB record writes, 64 connections", writes, "/s", "at least 2000"),
            new("Last page of 100,000 players", lastPage, "ms", "under 20"),
            new("Own position behind 100,000 players", await load.OwnPositionMilliseconds(), "ms", "under 20"),
        ];
    }

    private static async Task<double> SecondsToFirstAnswer()
    {
        // The watch starts before the launch and is read before the server is disposed, so
        // shutting down does not count.
        var watch = Stopwatch.StartNew();
        await using var server = await ServerProcess.Start();
        using var client = new BackendClient(Task.FromResult(server.Address));
        await client.Probe();

        return watch.Elapsed.TotalSeconds;
    }
}
