using Microsoft.Extensions.Time.Testing;
using Twinfire.Protocol.Backend;
using Twinfire.Services.Backend;

namespace Twinfire.Server.Tests.Backend;

/// <summary>A real server on a fresh database and a hand-moved clock, and real clients of it.</summary>
public sealed class TestBackend : IAsyncDisposable
{
    private readonly List<BackendClient> clients = [];

    private TestBackend(TestDatabase database) => Database = database;

    public TestDatabase Database { get; }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    public TwinfireServer Server { get; private set; } = null!;

    public ServerOptions Options { get; private set; } = null!;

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
        backend.Server = await TwinfireServer.Start(backend.Options);
        return backend;
    }

    public BackendClient NewClient(HttpMessageHandler? handler = null, TimeProvider? clock = null)
    {
        clients.Add(new BackendClient(Task.FromResult(Server.Address), handler, clock));
        return clients[^1];
    }

    public Task<TestPlayer> NewPlayer() => TestPlayer.SignIn(NewClient(), Guid.NewGuid().ToString());

    public async Task Restart()
    {
        var port = Server.Address.Port;
        await Server.DisposeAsync();
        Server = await TwinfireServer.Start(Options with { Port = port });
    }

    public async ValueTask DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        await Server.DisposeAsync();
        Database.Dispose();
    }
}

public sealed record TestPlayer(BackendClient Client, string Id, bool IsNew)
{
    public static async Task<TestPlayer> SignIn(BackendClient client, string deviceId) =>
        From(client, await client.Send(Operations.LoginWithCustomID, new(deviceId, CreateAccount: true)));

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

public static class Failures
{
    /// <summary>The error code with which the request fails.</summary>
    public static async Task<string> ErrorCode(this Task request) =>
        (await Assert.ThrowsAsync<BackendException>(() => request)).Code;
}
