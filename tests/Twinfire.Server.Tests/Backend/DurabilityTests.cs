/*
 * Checks that changes are counted exactly once and survive, under simultaneous requests, two
 * servers on one database, and a killed process. The gold tests rely on keys: a repeated request
 * with the same key must return the first result instead of adding again. The kill test runs the
 * server as a separate process, counts the writes it acknowledged, starts a new server on the same
 * data and looks for each of them.
 */
using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
using Twinfire.Protocol.Backend;
using Twinfire.Services.Backend;

namespace Twinfire.Server.Tests.Backend;

public class DurabilityTests
{
    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task Concurrent_additions_sum_exactly_and_a_repeated_key_counts_once(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var player = await backend.NewPlayer();

        // A client of its own for each request, since one client would send them in turn.
        Task<CurrencyChangeResult> Add(int amount, string key)
        {
            var twin = player with { Client = backend.NewClient() };
            twin.Client.Ticket = player.Client.Ticket;
            return twin.AddGold(amount, key);
        }

        await Task.WhenAll(Enumerable.Range(1, 100).Select(amount => Add(amount, $"key {amount}")).ToList());
        // Ten simultaneous requests share a key, so 7 is added once and all ten must report the
        // same balance.
        var repeats = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Add(7, "one key")).ToList());

        // The numbers from 1 to 100 sum to 5050, on top of the starting 500.
        Assert.Equal(500 + 5050 + 7, await player.Gold());
        Assert.Equal(500 + 5050 + 7, Assert.Single(repeats.Distinct()).Balance);
        // A key stands for one particular change, so using it with another amount is an error. For
        // another player the same key is free: 500 and 7 make 507.
        Assert.Equal(ErrorCodes.KeyReused, await Add(8, "one key").ErrorCode());
        Assert.Equal(507, (await (await backend.NewPlayer()).AddGold(7, "one key")).Balance);
    }

    [Fact]
    public async Task Two_servers_over_one_PostgreSQL_serve_a_player_alike()
    {
        await using var backend = await TestBackend.Start(Dbms.Postgres);
        await using var secondServer = await TwinfireServer.Start(backend.Options);
        var here = await backend.NewPlayer();
        using var client = new BackendClient(Task.FromResult(secondServer.Address)) { Ticket = here.Client.Ticket };
        var there = here with { Client = client };

        // In each turn both servers get the same key, which counts once, and one addition of 100
        // with no key given. That makes 101 a turn, and 500 + 20 * 101 = 2520.
        await Task.WhenAll(Enumerable.Range(0, 20)
            .SelectMany(turn => new[] { here.AddGold(1, $"{turn}"), there.AddGold(1, $"{turn}"), there.AddGold(100) }));
        await here.Save("Guns", "from here");

        Assert.Equal(2520, await here.Gold());
        Assert.Equal(2520, await there.Gold());
        Assert.Equal("from here", (await there.Records())["Guns"]);
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task A_killed_server_keeps_every_write_that_it_acknowledged(Dbms dbms)
    {
        const int Writers = 8;
        const int WritesBeforeKill = 300;
        using var database = new TestDatabase(dbms);
        using var server = Launch(database);
        var total = 0;

        // Returns how many writes this writer saw confirmed. A write cut off by the kill is not
        // counted, since it may or may not have been stored.
        async Task<int> WriteUntilKilled(Uri address, int writer)
        {
            using var client = new BackendClient(Task.FromResult(address), new FailForGood());
            var acknowledged = 0;
            try
            {
                var player = await TestPlayer.SignIn(client, $"writer {writer}");
                // The bound ends the test if the kill should not stop the server.
                while (acknowledged <= WritesBeforeKill * 10)
                {
                    await player.Save($"write {acknowledged}", "kept");
                    acknowledged++;
                    // The count is shared by all writers. Interlocked gives each value to one of
                    // them, so exactly one reaches 300 and kills the server while the others are
                    // writing.
                    if (Interlocked.Increment(ref total) == WritesBeforeKill)
                    {
                        server.Kill();
                    }
                }
            }
            catch (BackendException)
            {
                // The server is dead.
            }

            return acknowledged;
        }

        int[] counts;
        try
        {
            // The first line of output ends with the address. Reading it also waits until the
            // server has printed it.
            var address = new Uri((await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            counts = await Task.WhenAll(
                Enumerable.Range(0, Writers).Select(writer => WriteUntilKilled(address, writer)));
        }
        finally
        {
            server.Kill();
            // The old process must be gone before another server opens the same data. This also
            // runs when a writer fails, so no process is left behind.
            await server.WaitForExitAsync();
        }

        Assert.True(counts.Sum() >= WritesBeforeKill);
        await using var restarted = await TwinfireServer.Start(
            new() { DataFolder = database.Folder, Database = database.ConnectionString });
        for (var writer = 0; writer < Writers; writer++)
        {
            using var client = new BackendClient(Task.FromResult(restarted.Address));
            // The same device name leads back to the same player, whose records must hold each
            // confirmed write.
            var records = await (await TestPlayer.SignIn(client, $"writer {writer}")).Records();
            Assert.All(Enumerable.Range(0, counts[writer]), write => Assert.Contains($"write {write}", records));
        }

        if (dbms == Dbms.Sqlite)
        {
            // Without pooling the connection closes its file when disposed, and does not keep it
            // open in the folder.
            await using var file = new SqliteConnection($"Data Source={database.Folder}/server.db;Pooling=False");
            Assert.Equal("ok", await file.ExecuteScalarAsync<string>("PRAGMA integrity_check"));
        }
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, which is why the address has to be read from the
    /// output.
    /// </summary>
    private static Process Launch(TestDatabase database)
    {
        string[] arguments = [typeof(TwinfireServer).Assembly.Location, "--port", "0", "--data-dir", database.Folder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["TWINFIRE_DATABASE"] = database.ConnectionString;
        return Process.Start(start)!;
    }

    /// <summary>Turns a lost connection into a refusal, which the client does not retry.</summary>
    private sealed class FailForGood() : DelegatingHandler(new SocketsHttpHandler())
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token)
        {
            try
            {
                var response = await base.SendAsync(request, token);
                // The body is read inside the try, so a connection lost half-way through an answer
                // is also caught.
                await response.Content.LoadIntoBufferAsync(token);
                return response;
            }
            catch (HttpRequestException)
            {
                return new HttpResponseMessage(System.Net.HttpStatusCode.Gone);
            }
        }
    }
}
