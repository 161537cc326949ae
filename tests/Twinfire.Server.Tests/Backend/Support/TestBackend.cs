/*
 * Runs a server in-process for one test, with its database, its clock and the clients that talk to
 * it over the network. Start creates the database, lets the test adjust the options and starts the
 * server; NewClient and NewPlayer then connect to it, and Restart swaps in a new server on the
 * same data, clock and port. DisposeAsync takes it down in reverse. TestPlayer ties a client to a
 * signed-in account and shortens common requests, and Failures turns an expected failure into its
 * error code.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;
using Twinfire.Protocol.Backend;
using Twinfire.Services.Backend;

namespace Twinfire.Server.Tests.Backend;

/// <summary>A real server on a fresh database and a hand-moved clock, and real clients of it.</summary>
public sealed class TestBackend : IAsyncDisposable
{
    /// <summary>
    /// Holds the clients that NewClient makes, so that DisposeAsync closes them and tests need not.
    /// </summary>
    private readonly List<BackendClient> clients = [];

    private TestBackend(TestDatabase database) => Database = database;

    public TestDatabase Database { get; }

    /// <summary>
    /// Stands still until a test advances it. The options carry this same instance into a restarted
    /// server, so time goes on from where it was.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    public TwinfireServer Server { get; private set; } = null!;

    /// <summary>
    /// The options after the test's adjustment. Port stays as asked for, possibly 0, and not the
    /// port chosen at the start, which is why Restart fills it in from the address.
    /// </summary>
    public ServerOptions Options { get; private set; } = null!;

    /// <summary>
    /// The adjust function receives options that already name the folder, database and clock, and
    /// returns the ones to use; without it they are used as they are.
    /// </summary>
    public static async Task<TestBackend> Start(
        Dbms dbms = Dbms.Sqlite,
        Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var backend = new TestBackend(new TestDatabase(dbms));
        var options = new ServerOptions
        {
            DataFolder = backend.Database.Folder,
            Database = backend.Database.ConnectionString,
            Clock = backend.Clock,
        };

        backend.Options = adjust?.Invoke(options) ?? options;
        backend.Server = await StartOnOnePort(backend.Options);
        return backend;
    }

    /// <summary>
    /// The client gets the address as it is now. Clients made before a Restart still reach the new
    /// server, because the port is kept.
    /// </summary>
    public BackendClient NewClient(HttpMessageHandler? handler = null, TimeProvider? clock = null)
    {
        clients.Add(new BackendClient(Task.FromResult(Server.Address), handler, clock));
        return clients[^1];
    }

    public Task<TestPlayer> NewPlayer() => TestPlayer.SignIn(NewClient(), Guid.NewGuid().ToString());

    public async Task Restart()
    {
        // The port is read while the old server still runs, and that server is disposed before the
        // new one starts, since both need the same port.
        var port = Server.Address.Port;
        await Server.DisposeAsync();
        Server = await TwinfireServer.Start(Options with { Port = port });
    }

    public async ValueTask DisposeAsync()
    {
        // Clients go first, then the server, and the database last, because its schema and folder
        // may be deleted only once the server has stopped using them.
        clients.ForEach(client => client.Dispose());
        await Server.DisposeAsync();
        Database.Dispose();
    }

    /// <summary>
    /// A server on a given port takes it for TCP and for the relay's UDP alike. The port that the system picks for TCP
    /// may already be somebody's UDP socket, and then a restart on it would fail: so the first start takes one that is
    /// free for both.
    /// </summary>
    private static async Task<TwinfireServer> StartOnOnePort(ServerOptions options)
    {
        // With port 0, up to four failed starts are retried, each on a newly picked port, and the
        // fifth failure reaches the caller. With a port fixed by the test, the first failure does.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await TwinfireServer.Start(
                    options.Port == 0 ? options with { Port = FreePort(options.Bind) } : options);
            }
            catch (StartupException) when (options.Port == 0 && attempt < 5)
            {
                // Somebody took the port between the look and the start.
            }
        }
    }

    private static int FreePort(IPAddress address)
    {
        while (true)
        {
            // Binding to port 0 lets the system pick, and the socket holds that port while UDP is
            // tried on it. Both sockets close on return, so the port is found free but not
            // reserved; StartOnOnePort retries for that gap.
            using var tcp = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            tcp.Bind(new IPEndPoint(address, 0));
            var port = ((IPEndPoint)tcp.LocalEndPoint!).Port;

            using var udp = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            try
            {
                udp.Bind(new IPEndPoint(address, port));
                return port;
            }
            catch (SocketException)
            {
                // Taken for UDP: look again.
            }
        }
    }
}

public sealed record TestPlayer(BackendClient Client, string Id, bool IsNew)
{
    public static async Task<TestPlayer> SignIn(BackendClient client, string deviceId) =>
        From(client, await client.Send(Operations.LoginWithCustomID, new(deviceId, CreateAccount: true)));

    /// <summary>
    /// The ticket is stored on the client, so one client speaks for one player at a time: signing
    /// in another on it would make the first player's requests run as the second.
    /// </summary>
    public static TestPlayer From(BackendClient client, LoginResult login)
    {
        client.Ticket = login.SessionTicket;
        return new TestPlayer(client, login.PlayFabId, login.NewlyCreated);
    }

    public Task<TAnswer> Send<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation,
        TRequest request,
        string? key = null) => Client.Send(operation, request, key);

    public async Task<int> Gold() => (await Send(Operations.GetUserInventory, Empty.Value)).VirtualCurrency["GO"];

    public Task<CurrencyChangeResult> AddGold(int amount, string? key = null) =>
        Send(Operations.AddUserVirtualCurrency, new("GO", amount), key);

    public Task Save(string key, string value) => Send(Operations.UpdateUserData, new(new() { [key] = value }));

    public async Task<Dictionary<string, string>> Records() => (await Send(Operations.GetUserData, new()))
        .Data!.ToDictionary(record => record.Key, record => record.Value.Value);
}

/// <summary>
/// ErrorCode takes a plain Task, so the typed answers of Send fit as well. A request that succeeds,
/// or fails with another exception type, fails the test, as ThrowsAsync wants the exact type.
/// </summary>
public static class Failures
{
    /// <summary>The error code with which the request fails.</summary>
    public static async Task<string> ErrorCode(this Task request) =>
        (await Assert.ThrowsAsync<BackendException>(() => request)).Code;
}
