/*
 * Puts load on a server that runs in this same process and reports rates and median times. Start
 * creates the server and hands it over with its folder; the instance owns both and removes them
 * when disposed. Rate keeps all clients busy at once, while MedianMilliseconds times single
 * requests one after another. NewSignInsPerSecond has to run first, because it gives the clients
 * the tickets that the later requests use.
 */
using System.Diagnostics;
using Microsoft.Extensions.DependencyInjection;
using Twinfire.Protocol.Backend;
using Twinfire.Server;
using Twinfire.Server.Limits;
using Twinfire.Server.Storage;
using Twinfire.Services.Backend;

namespace Twinfire.Dev.Bench;

/// <summary>A server on a fresh SQLite file, and 64 real clients that load it over loopback.</summary>
internal sealed class BackendLoad(TwinfireServer server, string folder) : IAsyncDisposable
{
    private const int Connections = 64;
    private const int Samples = 25;
    private const string Statistic = "TotalKills";

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(3);

    private readonly List<BackendClient> clients =
        [.. Enumerable.Range(0, Connections).Select(_ => new BackendClient(Task.FromResult(server.Address)))];

    public static async Task<BackendLoad> Start()
    {
        var folder = Directory.CreateTempSubdirectory("twinfire-bench-").FullName;

        // Its clients stand for players on many machines; the look-up of their address is still made.
        var limits = new ServerLimits { SignUpsPerAddress = Allowance.Unlimited };
        var options = new ServerOptions { DataFolder = folder, Limits = limits };

        return new BackendLoad(await TwinfireServer.Start(options), folder);
    }

    /// <summary>Leaves every client signed in, as the other measurements need.</summary>
    public Task<double> NewSignInsPerSecond() => Rate(async client =>
    {
        var request = new LoginWithCustomIDRequest(Guid.NewGuid().ToString(), CreateAccount: true);
        client.Ticket = (await client.Send(Operations.LoginWithCustomID, request)).SessionTicket;
    });

    /// <summary>
    /// The 32 digits of an identifier, repeated 32 times, make a record of 1,024 characters.
    /// </summary>
    public Task<double> RecordWritesPerSecond() => Rate(client =>
    {
        // A different kilobyte each time: SQLite skips a page that a write leaves as it was.
        var record = string.Concat(Enumerable.Repeat(Guid.NewGuid().ToString("N"), 32));

        return client.Send(Operations.UpdateUserData, new UpdateUserDataRequest(new() { ["Guns_2.0"] = record }));
    });

    /// <summary>Adds ranked players, with the measuring client behind them all: the dearest place to look up.</summary>
    public async Task FillLeaderboard(int players)
    {
        // Writes straight to the database, as a request per player would take far longer. The
        // random scores run from 2 to 5,001, so the client's 1 below ranks behind them all. Call
        // it once per load, since the second insert takes in all named players, earlier ones too.
        await server.Services.GetRequiredService<Database>().Write(sql => sql.Execute(
            """
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < @players)
            INSERT INTO players (id, display_name, gems, gold, created_at)
            SELECT hex(randomblob(8)), 'Player ' || n, 0, 0, 0 FROM numbers;

            INSERT INTO statistics (player_id, name, value)
            SELECT id, @Statistic, 2 + abs(random() % 5000) FROM players WHERE display_name IS NOT NULL;
            """,
            new { players, Statistic }));
        await clients[0].Send(Operations.UpdatePlayerStatistics, new([new StatisticUpdate(Statistic, 1)]));
    }

    /// <summary>
    /// The 50 has to match the page size from which BackendBench reckons its start.
    /// </summary>
    public Task<double> PageMilliseconds(int start) =>
        MedianMilliseconds(() => clients[0].Send(Operations.GetLeaderboard, new(Statistic, start, 50)));

    public Task<double> OwnPositionMilliseconds() =>
        MedianMilliseconds(() => clients[0].Send(Operations.GetLeaderboardAroundPlayer, new(Statistic, 1)));

    public async ValueTask DisposeAsync()
    {
        // The server must be down before its folder, which holds the database, can be deleted.
        clients.ForEach(client => client.Dispose());
        await server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    private static async Task<double> MedianMilliseconds(Func<Task> request)
    {
        var times = new List<double>();
        while (times.Count < Samples)
        {
            var watch = Stopwatch.StartNew();
            await request();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        // Of 25 sorted times this takes index 12, with twelve on either side, so a single slow
        // answer does not sway the result.
        return times.Order().ElementAt(Samples / 2);
    }

    private async Task<double> Rate(Func<BackendClient, Task> request)
    {
        // The result of the warm-up is dropped, but its effects stay: accounts and records written
        // here remain in the database.
        await Rate(request, WarmUp);

        return await Rate(request, Duration);
    }

    private async Task<double> Rate(Func<BackendClient, Task> request, TimeSpan duration)
    {
        var watch = Stopwatch.StartNew();
        var answered = 0;

        // Each client sends its next request when the last is answered, so at most 64 are under
        // way.
        await Task.WhenAll(clients.Select(async client =>
        {
            while (watch.Elapsed < duration)
            {
                await request(client);
                Interlocked.Increment(ref answered);
            }
        }));

        // Divides by the time really taken, since requests begun just before the end still finish
        // and count: 9,000 answers in 3.1 seconds give about 2,903 a second, not 3,000.
        return answered / watch.Elapsed.TotalSeconds;
    }
}
