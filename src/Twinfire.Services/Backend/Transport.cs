using System.Net.Http.Headers;
using System.Text.Json;
using Twinfire.Protocol.Backend;

namespace Twinfire.Services.Backend;

/// <summary>
/// One attempt at one HTTP exchange. Whatever goes wrong comes out as a <see cref="BackendException"/>.
/// </summary>
internal sealed class Transport : IDisposable
{
    private const int MaxAnswerBytes = 16 * 1024 * 1024;
    private const int ChunkBytes = 16 * 1024;

    /// <summary>How long the other side may stay silent, before the answer or in the middle of it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    private readonly Lazy<Task<Uri>> server;
    private readonly TimeProvider clock;
    private readonly HttpMessageHandler? handler;
    private readonly Lock making = new();

    /// <summary>
    /// Made at the first exchange: the client, its handler and the network libraries they load cost a few MiB that a
    /// game showing its title has no use for.
    /// </summary>
    private HttpClient? http;
    private bool isDisposed;

    /// <summary>Sends over the network, through a handler of its own.</summary>
    public Transport(Lazy<Task<Uri>> server, TimeProvider clock)
    {
        this.server = server;
        this.clock = clock;
    }

    /// <summary>Sends through this handler, or over the network when it is null.</summary>
    public Transport(Lazy<Task<Uri>> server, TimeProvider clock, HttpMessageHandler? handler)
        : this(server, clock)
    {
        this.handler = handler;
    }

    /// <summary>Makes a link absolute: one that starts with "/" is on the game's own server.</summary>
    public async Task<Uri> Resolve(string link)
    {
        var root = await server.Value.ConfigureAwait(false);
        return Resolve(root, link)
            ?? throw new BackendException(link, ErrorCodes.InvalidRequest, "That is not an http or https address.");
    }

    public static Uri? Resolve(Uri root, string link)
    {
        var absolute = link.StartsWith('/') ? root.AbsoluteUri.TrimEnd('/') + link : link;
        return Uri.TryCreate(absolute, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;
    }

    public async Task<byte[]> Post(string path, byte[] body, string? ticket, string? idempotencyKey)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, await Resolve(path).ConfigureAwait(false));
        request.Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
        if (ticket is not null)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        }

        if (idempotencyKey is not null)
        {
            request.Headers.Add(BackendRules.IdempotencyHeader, idempotencyKey);
        }

        return await Exchange(path, request, MaxAnswerBytes, null).ConfigureAwait(false);
    }

    public async Task<byte[]> Get(string link, int maxBytes, Action<float>? onProgress)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, await Resolve(link).ConfigureAwait(false));
        return await Exchange(link, request, maxBytes, onProgress).ConfigureAwait(false);
    }

    public void Dispose()
    {
        lock (making)
        {
            // A client takes its handler with it; a handler given and never used is let go here.
            if (http is null)
            {
                handler?.Dispose();
            }

            http?.Dispose();
            isDisposed = true;
        }
    }

    private HttpClient Client()
    {
        lock (making)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);

            return http ??= new HttpClient(handler ?? new SocketsHttpHandler()) { Timeout = Timeout.InfiniteTimeSpan };
        }
    }

    private async Task<byte[]> Exchange(
        string path,
        HttpRequestMessage request,
        int maxBytes,
        Action<float>? onProgress)
    {
        using var silence = new CancellationTokenSource(Patience, clock);
        try
        {
            using var response = await Client()
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token)
                .ConfigureAwait(false);
            await using var stream = await response.Content.ReadAsStreamAsync(silence.Token).ConfigureAwait(false);

            using var body = new MemoryStream();
            var chunk = new byte[ChunkBytes];
            while (await stream.ReadAsync(chunk, silence.Token).ConfigureAwait(false) is > 0 and var count)
            {
                if (body.Length + count > maxBytes)
                {
                    throw new BackendException(path, ErrorCodes.TooLarge, $"The answer is over {maxBytes} bytes.");
                }

                body.Write(chunk, 0, count);
                silence.CancelAfter(Patience);
                onProgress?.Invoke((float)body.Length / (response.Content.Headers.ContentLength ?? maxBytes));
            }

            return response.IsSuccessStatusCode ? body.ToArray() : throw Failure(path, response, body.ToArray());
        }
        catch (Exception error) when (error is HttpRequestException or IOException or ObjectDisposedException)
        {
            throw new BackendException(path, ErrorCodes.Unavailable, error.Message, error);
        }
        catch (OperationCanceledException error)
        {
            throw new BackendException(path, ErrorCodes.Unavailable, "The server does not answer.", error);
        }
    }

    private static BackendException Failure(string path, HttpResponseMessage response, byte[] body)
    {
        try
        {
            if (JsonSerializer.Deserialize<Problem>(body, BackendJson.WebOptions) is { } problem)
            {
                return new BackendException(path, problem.Code, problem.Detail);
            }
        }
        catch (JsonException)
        {
            // Not our server's own words: a proxy's, perhaps. The status has to do.
        }

        var status = (int)response.StatusCode;
        var code = status >= 500 ? ErrorCodes.Unavailable : ErrorCodes.InvalidRequest;
        return new BackendException(path, code, $"The server answered {status} {response.ReasonPhrase}.");
    }
}
