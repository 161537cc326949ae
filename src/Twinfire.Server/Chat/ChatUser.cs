using System.Threading.Channels;
using Twinfire.Protocol.Chat;

namespace Twinfire.Server.Chat;

/// <summary>One connection to the chat. Nobody waits for it: if it does not keep up, it is dropped.</summary>
internal sealed class ChatUser(string name, string playerId, Action drop, TimeProvider clock)
{
    private const int MaxUnsentEvents = 1024;
    private const int RequestsPerSecond = 5;
    private const int RequestBurst = 100;

    private readonly TokenBucket allowance = new(clock, RequestsPerSecond, RequestBurst);

    private readonly Channel<ChatEnvelope<ChatEvent>> outbox =
        Channel.CreateBounded<ChatEnvelope<ChatEvent>>(MaxUnsentEvents);

    public string Name { get; } = name;

    public string PlayerId { get; } = playerId;

    /// <summary>The status as others see it.</summary>
    public Presence Presence { get; set; } = new(name, ChatStatus.Offline, []);

    public HashSet<string> Channels { get; } = [];

    public HashSet<string> Followed { get; } = [];

    public ChannelReader<ChatEnvelope<ChatEvent>> Outbox => outbox.Reader;

    public bool MayAsk() => allowance.TryTake();

    public void Drop() => drop();

    public void Send(ChatEvent message)
    {
        if (!outbox.Writer.TryWrite(new(message)))
        {
            Drop();
        }
    }
}
