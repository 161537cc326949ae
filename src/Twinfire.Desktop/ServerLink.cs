using Twinfire.Server;
using Twinfire.Services.Backend;

namespace Twinfire.Desktop;

/// <summary>
/// The game's server: the one it was told to use, or else its own, which starts on another thread while the window
/// opens. Dispose this before the world, so that the last changes are saved while the line is still open.
/// </summary>
public sealed class ServerLink : IDisposable
{
    private readonly Task<TwinfireServer>? embedded;

    public ServerLink(Uri? remote, string dataFolder)
    {
        if (remote is null)
        {
            embedded = Task.Run(() => TwinfireServer.Start(new ServerOptions { DataFolder = dataFolder }));
        }

        Backend = new BackendClient(embedded is null ? Task.FromResult(remote!) : AddressOf(embedded))
        {
            IsOwnServer = embedded is not null,
        };
    }

    public BackendClient Backend { get; }

    /// <summary>Why the embedded server did not start, in one sentence; null unless that has happened.</summary>
    public string? Failure => embedded?.Exception?.InnerException?.Message;

    public void Dispose() => Task.Run(Close).GetAwaiter().GetResult();

    private static async Task<Uri> AddressOf(Task<TwinfireServer> server) => (await server).Address;

    private async Task Close()
    {
        await Backend.Drain();
        if (embedded is null)
        {
            return;
        }

        await ((Task)embedded).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (embedded.IsCompletedSuccessfully)
        {
            await (await embedded).DisposeAsync();
        }
    }
}
