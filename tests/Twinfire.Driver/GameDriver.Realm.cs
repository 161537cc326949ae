using System.Diagnostics.CodeAnalysis;
using Twinfire.Game;
using Twinfire.Game.Account;
using Twinfire.Protocol.Backend;
using Twinfire.Services.Backend;

namespace Twinfire.Driver;

// A game that plays on a realm: it has a data folder, a line to the server, and can be restarted.
public sealed partial class GameDriver
{
    private readonly Realm? realm;
    private readonly WorldOptions? launchOptions;
    private RealmLine? line;

    internal GameDriver(Realm realm, string dataFolder, WorldOptions options)
    {
        this.realm = realm;
        launchOptions = options;
        DataFolder = dataFolder;

        Launch();
    }

    public Realm Realm => realm ?? throw new InvalidOperationException("This game has no server: use Realm.NewGame.");

    public string DataFolder { get; } = "";

    /// <summary>This game's service object of a kind.</summary>
    public T Get<T>()
        where T : Singleton<T>, new()
    {
        World.MakeCurrent();

        return Singleton<T>.Instance;
    }

    /// <summary>
    /// Signs in as a guest and fetches the snapshot and the profile, with no scene and no data controller.
    /// </summary>
    public GameDriver SignIn()
    {
        var gateway = Get<PlayFabManager>();

        return Complete(gateway.LoginWithCustomID)
            .Complete((done, fail) => gateway.GetAllData(done, _ => fail()))
            .Complete((done, fail) => gateway.GetPlayerProfile(_ => done(), fail));
    }

    /// <summary>Starts an operation with an onComplete and an onFail, and steps until it has succeeded.</summary>
    public GameDriver Complete(Action<Action, Action> operation) =>
        Succeeds(operation) ? this : throw new InvalidOperationException(
            $"The operation called its onFail. The game's last words:{Environment.NewLine}{LastWords()}");

    /// <summary>Starts an operation with an onComplete and an onFail, and steps until it has called either.</summary>
    public bool Succeeds(Action<Action, Action> operation)
    {
        bool? succeeded = null;
        World.MakeCurrent();

        operation(() => succeeded = true, () => succeeded = false);
        WaitUntil(() => succeeded is not null, description: "the operation's onComplete or onFail");

        return succeeded!.Value;
    }

    /// <summary>
    /// Asks the server directly, as the signed-in player, unseen by the game and by the realm's network.
    /// </summary>
    public TAnswer Ask<TRequest, TAnswer>(Operation<TRequest, TAnswer> operation, TRequest request)
    {
        using var backend = new BackendClient(Task.FromResult(Realm.Server.Address), new RealmLine(new RealmNetwork()));
        backend.Ticket = World.Services.Get<BackendClient>().Ticket;

        return backend.Send(operation, request).GetAwaiter().GetResult();
    }

    /// <summary>What the server holds now under one of the player's user-data keys.</summary>
    public string? Stored(string key) => Ask(Operations.GetUserData, new()).Data!.GetValueOrDefault(key)?.Value;

    public int StoredBalance(string currencyCode) =>
        Ask(Operations.GetUserInventory, Empty.Value).VirtualCurrency[currencyCode];

    /// <summary>Puts a record on the server and into the snapshot, as if it had been there at sign-in.</summary>
    public GameDriver Store(string key, string json)
    {
        Ask(Operations.UpdateUserData, new(new() { [key] = json }));
        Get<PlayFabManager>().playerDataResult[key] = new UserDataRecord(json);

        return this;
    }

    /// <summary>Sets a balance on the server. The game sees it when it next loads its inventory.</summary>
    public GameDriver StoreBalance(string currencyCode, int balance)
    {
        var change = balance - StoredBalance(currencyCode);
        if (change != 0)
        {
            var operation = change > 0 ? Operations.AddUserVirtualCurrency : Operations.SubtractUserVirtualCurrency;
            Ask(operation, new(currencyCode, Math.Abs(change)));
        }

        return this;
    }

    /// <summary>
    /// Plays for a while with the realm's clock keeping pace, which <see cref="Wait"/> leaves standing.
    /// </summary>
    public GameDriver Live(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            Realm.Clock.Advance(TimeSpan.FromSeconds(1));
            Wait(1);
        }

        return this;
    }

    /// <summary>Closes the game as its window would, and starts an empty world on the same data folder.</summary>
    public GameDriver Restart()
    {
        GameServices.FinishSaving(World, line!.WaitFor);
        World.Dispose();
        Log.ThrowIfErrors();
        Launch();

        return this;
    }

    private string LastWords() => string.Join(Environment.NewLine, Log.Lines.TakeLast(12));

    [MemberNotNull(nameof(World))]
    private void Launch()
    {
        var settings = new SettingsStore(Path.Combine(DataFolder, "settings.json"));
        World = new World(launchOptions! with { Logger = Log, Settings = settings });

        line = new RealmLine(Realm.Network);
        var handler = Realm.Wiring?.Invoke(line) ?? line;
        var backend = new BackendClient(Task.FromResult(Realm.Server.Address), handler, line.Clock)
        {
            IsOwnServer = Realm.PlaysAlone,
        };
        GameServices.Install(World, backend, DataFolder);
    }
}
