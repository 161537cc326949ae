using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Twinfire.Protocol.Chat;
using Twinfire.Services.Backend;

namespace Twinfire.Services.Chat;

/// <summary>The socket behind a <see cref="ChatClient"/>. All its work is done off the game's thread.</summary>
internal sealed class ChatConnection
{
    private static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(10);

    private readonly Channel<ChatRequest> requests = Channel.CreateUnbounded<ChatRequest>();
    private readonly TaskCompletionSource opened = new();

    public ChatConnection(BackendClient backend, Action<ChatEvent> onEvent)
    {
        var ticket = backend.Ticket;
        Closed = Task.Run(() => Run(backend, ticket, onEvent));
    }

    /// <summary>Completes when the first event has been handed on, or the attempt has failed.</summary>
    public Task Opened => opened.Task;

    /// <summary>Completes, and never fails, when the connection is over for whatever reason.</summary>
    public Task Closed { get; }

    public bool TrySend(ChatRequest request) => requests.Writer.TryWrite(request);

    public void Close() => requests.Writer.TryComplete();

    private async Task Run(BackendClient backend, string? ticket, Action<ChatEvent> onEvent)
    {
        await Converse(backend, ticket, onEvent).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Close();
        opened.TrySetResult();
    }

    private async Task Converse(BackendClient backend, string? ticket, Action<ChatEvent> onEvent)
    {
        // The player's name may be among the changes that are still on their way.
        await backend.Drain();

        await using var hub = new HubConnectionBuilder()
            .WithUrl(await backend.Locate(ChatRules.Path), options =>
            {
                options.Transports = HttpTransportType.WebSockets;
                options.SkipNegotiation = true;
                options.Headers["Authorization"] = $"Bearer {ticket}";
            })
            .Build();

        using var patience = new CancellationTokenSource(ConnectPatience);
        await hub.StartAsync(patience.Token);
        await Task.WhenAny(Listen(hub, onEvent), Speak(hub));
    }

    private async Task Listen(HubConnection hub, Action<ChatEvent> onEvent)
    {
        await foreach (var envelope in hub.StreamAsync<ChatEnvelope<ChatEvent>>(ChatRules.ListenMethod))
        {
            onEvent(envelope.Content);
            opened.TrySetResult();
        }
    }

    private async Task Speak(HubConnection hub)
    {
        // Each request waits for the server's answer: a plain send may still sit in the socket's buffer when the
        // player hangs up, and the server may see the hang-up before the requests that came ahead of it.
        await foreach (var request in requests.Reader.ReadAllAsync())
        {
            await hub.InvokeAsync(ChatRules.AskMethod, new ChatEnvelope<ChatRequest>(request));
        }
    }
}
