using System.Text.Json;
using Twinfire.Protocol.Backend;

namespace Twinfire.Services.Backend;

/// <summary>
/// The game's line to the backend. Changes go one after another in the order they were made, and every other request
/// waits for the changes before it. What gets no answer is sent again for <see cref="RetryPeriod"/>; a change carries
/// a key, so the server applies it only once. Tasks fail with a <see cref="BackendException"/>.
/// </summary>
public sealed class BackendClient : IDisposable
{
    public static readonly TimeSpan RetryPeriod = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(250);

    private readonly Lazy<Task<Uri>> server;
    private readonly Transport transport;
    private readonly TimeProvider clock;
    private readonly Lock order = new();
    private Task lastChange = Task.CompletedTask;

    // The game's own constructors name no HTTP type, and neither does anything they call: the runtime loads the HTTP
    // library to compile the first call that names one, long before the first request needs it.

    /// <param name="server">
    /// The server's address. Requests wait for it, since an embedded server may be starting.
    /// </param>
    public BackendClient(Task<Uri> server)
        : this(new Lazy<Task<Uri>>(server))
    {
    }

    /// <param name="server">
    /// Finds the server's address when the first request needs it: an embedded server can start only then.
    /// </param>
    public BackendClient(Lazy<Task<Uri>> server)
        : this(server, TimeProvider.System, new Transport(server, TimeProvider.System))
    {
    }

    /// <param name="server">The server's address. Requests wait for it.</param>
    /// <param name="handler">Carries the requests instead of the network, for a test or a relay.</param>
    /// <param name="clock">Times the waits and the retries.</param>
    public BackendClient(Task<Uri> server, HttpMessageHandler? handler, TimeProvider? clock = null)
        : this(new Lazy<Task<Uri>>(server), handler, clock)
    {
    }

    /// <param name="server">Finds the server's address when the first request needs it.</param>
    /// <param name="handler">Carries the requests instead of the network, for a test or a relay.</param>
    /// <param name="clock">Times the waits and the retries.</param>
    public BackendClient(Lazy<Task<Uri>> server, HttpMessageHandler? handler, TimeProvider? clock = null)
        : this(server, clock ?? TimeProvider.System, new Transport(server, clock ?? TimeProvider.System, handler))
    {
    }

    private BackendClient(Lazy<Task<Uri>> server, TimeProvider clock, Transport transport)
    {
        this.server = server;
        this.clock = clock;
        this.transport = transport;
    }

    /// <summary>
    /// The game started this server for itself, to play alone: its address lasts only as long as the game runs.
    /// </summary>
    public bool IsOwnServer { get; init; }

    /// <summary>The server's address; null only while an embedded server has not yet started.</summary>
    public Uri? Address => server is { IsValueCreated: true, Value.IsCompletedSuccessfully: true }
        ? server.Value.GetAwaiter().GetResult()
        : null;

    /// <summary>Whether a request has asked for the server's address yet, which starts an embedded one.</summary>
    internal bool IsServerAwaited => server.IsValueCreated;

    /// <summary>
    /// Sent with every request made from now on; requests made earlier keep the one they were made with.
    /// </summary>
    public string? Ticket { get; set; }

    /// <summary>
    /// An http or https link as an absolute address, else null. A link that starts with "/" is on the server, and is
    /// null while an embedded server has not started: <see cref="ServerAddress"/> starts it.
    /// </summary>
    public Uri? Resolve(string link) => Address is null ? null : Transport.Resolve(Address, link);

    /// <summary>
    /// The server's address once it is known. Asking starts an embedded server that nothing needed yet.
    /// </summary>
    public Task<Uri> ServerAddress() => server.Value;

    /// <param name="idempotencyKey">
    /// For a change that may be made again after a restart and must still count once. By default each call is new.
    /// </param>
    public Task<TAnswer> Send<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation,
        TRequest request,
        string? idempotencyKey = null)
    {
        var isChange = operation.Kind == OperationKind.Change;
        var isSignIn = operation.Kind == OperationKind.SignIn;
        var outgoing = new Outgoing(
            operation.Path,
            BackendJson.Write(request),
            isSignIn ? null : Ticket,
            isChange ? idempotencyKey ?? Guid.NewGuid().ToString("N") : null,
            clock.GetTimestamp(),
            MayRetry: !isSignIn);

        lock (order)
        {
            var answer = Deliver<TAnswer>(outgoing, lastChange);
            if (isChange)
            {
                lastChange = answer;
            }

            return answer;
        }
    }

    /// <summary>One plain GET, with no ticket and no second attempt.</summary>
    /// <param name="link">An http or https address, or a path on the server.</param>
    /// <param name="onProgress">Told the share received so far, on any thread.</param>
    public Task<byte[]> Download(string link, int maxBytes, Action<float>? onProgress = null) =>
        transport.Get(link, maxBytes, onProgress);

    /// <summary>Completes, and never fails, when every change made so far has been applied or given up.</summary>
    public async Task Drain()
    {
        await Volatile.Read(ref lastChange).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    public void Dispose() => transport.Dispose();

    internal Task<Uri> Locate(string link) => transport.Resolve(link);

    private async Task<TAnswer> Deliver<TAnswer>(Outgoing request, Task earlierChange)
    {
        await earlierChange.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

        while (true)
        {
            try
            {
                var answer = await transport
                    .Post(request.Path, request.Body, request.Ticket, request.IdempotencyKey)
                    .ConfigureAwait(false);
                return BackendJson.Read<TAnswer>(answer);
            }
            catch (BackendException error) when (!error.IsRefusal && HasTimeLeft(request))
            {
                await Task.Delay(RetryPause, clock).ConfigureAwait(false);
            }
            catch (JsonException error)
            {
                throw new BackendException(request.Path, ErrorCodes.Unavailable, "The answer cannot be read.", error);
            }
        }
    }

    // Counted from the making of the request, so that a long queue does not multiply the wait.
    private bool HasTimeLeft(Outgoing request) =>
        request.MayRetry && clock.GetElapsedTime(request.MadeAt) < RetryPeriod;

    private sealed record Outgoing(
        string Path,
        byte[] Body,
        string? Ticket,
        string? IdempotencyKey,
        long MadeAt,
        bool MayRetry);
}
