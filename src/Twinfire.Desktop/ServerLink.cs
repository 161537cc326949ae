using Twinfire.Server;
using Twinfire.Services.Backend;

namespace Twinfire.Desktop;

/// <summary>
/// The game's server: the one it was told to use, or else its own, which starts on another thread when the first
/// request needs it. Until then it holds no memory: a new player reads the consent first. Dispose this before the
/// world, so that the last changes are saved while the line is still open.
/// </summary>
public sealed class ServerLink : IDisposable
{
    /// <summary>
    /// A <see cref="TwinfireServer"/>, named only inside the methods that need one: a field of its type would load the
    /// server's library for the first screen.
    /// </summary>
    private readonly Lazy<Task<IAsyncDisposable>>? embedded;

    public ServerLink(Uri? remote, string dataFolder)
    {
        if (remote is null)
        {
            embedded = new(() => Task.Run(() => StartEmbedded(dataFolder)));
        }

        Backend = embedded is null
            ? new BackendClient(Task.FromResult(remote!))
            : new BackendClient(new Lazy<Task<Uri>>(() => AddressOf(embedded.Value))) { IsOwnServer = true };
    }

    public BackendClient Backend { get; }

    /// <summary>Starts the embedded server now, for a first screen that will soon need it.</summary>
    public void Start() => _ = embedded?.Value;

    /// <summary>Why the embedded server did not start, in one sentence; null unless that has happened.</summary>
    public string? Failure =>
        embedded is { IsValueCreated: true } ? embedded.Value.Exception?.InnerException?.Message : null;

    public void Dispose() => Task.Run(Close).GetAwaiter().GetResult();

    private static async Task<IAsyncDisposable> StartEmbedded(string dataFolder)
    {
        var server = await TwinfireServer.Start(new ServerOptions { DataFolder = dataFolder });
        Log.Info("The game's own server has started.");

        return server;
    }

    private static async Task<Uri> AddressOf(Task<IAsyncDisposable> server) => ((TwinfireServer)await server).Address;

    private async Task Close()
    {
        await Backend.Drain();
        if (embedded is not { IsValueCreated: true })
        {
            return;
        }

        var starting = embedded.Value;
        await ((Task)starting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (starting.IsCompletedSuccessfully)
        {
            await (await starting).DisposeAsync();
        }
    }
}
