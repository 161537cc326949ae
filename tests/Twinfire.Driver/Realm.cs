using Microsoft.Extensions.Time.Testing;
using Twinfire.Content;
using Twinfire.Server;
using Twinfire.Server.Title;

namespace Twinfire.Driver;

/// <summary>The real server in this process, on a database of its own, and the games that play on it.</summary>
public sealed partial class Realm : IDisposable
{
    private const int SpareThreads = 64;

    private readonly string folder = Directory.CreateTempSubdirectory("twinfire-realm-").FullName;
    private readonly List<GameDriver> games = [];
    private readonly AssetLibrary assets;
    private Task? stopping;

    // Tests wait on pool threads for a server that needs pool threads to answer.
    static Realm() => ThreadPool.SetMinThreads(SpareThreads, SpareThreads);

    public Realm(AssetLibrary? assets = null, Func<ServerOptions, ServerOptions>? adjust = null)
    {
        this.assets = assets ?? GameContent.Assets;

        var options = new ServerOptions { DataFolder = folder, Clock = Clock };
        Server = Task.Run(() => TwinfireServer.Start(adjust?.Invoke(options) ?? options)).GetAwaiter().GetResult();
    }

    /// <summary>Its games take the server for one they started for themselves, as a game played alone does.</summary>
    public bool PlaysAlone { get; init; }

    /// <summary>
    /// The server's time and the devices' wall clock. It starts on a Monday at noon UTC and moves only by hand.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    public RealmNetwork Network { get; } = new();

    public TwinfireServer Server { get; }

    /// <summary>Set a key, or set it to null, before a game signs in.</summary>
    public TitleData TitleData => Server.TitleData;

    /// <summary>A game on a new device: an empty world with the game's content and services, not signed in.</summary>
    public GameDriver NewGame(int seed = 0)
    {
        var options = new WorldOptions { Assets = assets, Seed = seed, Device = new HeadlessDevice { Time = Clock } };
        games.Add(new GameDriver(this, Path.Combine(folder, $"game-{games.Count}"), options));

        return games[^1];
    }

    /// <summary>The server goes for good, and the games play on.</summary>
    public void StopServer()
    {
        Network.IsDown = true;
        (stopping ??= Task.Run(() => Server.DisposeAsync().AsTask())).GetAwaiter().GetResult();
    }

    /// <summary>Closes the games that are still open, then the server, and deletes every file.</summary>
    public void Dispose()
    {
        try
        {
            games.ForEach(game => game.Dispose());
        }
        finally
        {
            StopServer();
            Directory.Delete(folder, recursive: true);
        }
    }
}
