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
        await foreach (var request in requests.Reader.ReadAllAsync())
        {
            var envelope = new ChatEnvelope<ChatRequest>(request);

            // Hanging up drops whatever the socket has not sent yet. So when the queue runs dry, the request goes as
            // a call, whose answer proves that it and everything before it have arrived.
            if (requests.Reader.TryPeek(out _))
            {
                await hub.SendAsync(ChatRules.AskMethod, envelope);
            }
            else
            {
                await hub.InvokeAsync(ChatRules.AskMethod, envelope);
            }
        }
    }
}
