using Twinfire.Protocol.Chat;
using Twinfire.Services.Backend;

namespace Twinfire.Services.Chat;

public enum ChatState
{
    Connecting,
    Connected,
    Disconnected,
}

/// <summary>
/// One connection to the chat, as the signed-in player. It starts when it is made, and what is asked before it stands
/// is sent afterwards. Events are raised at the start of a step, and never after <see cref="Dispose"/>.
/// </summary>
public sealed class ChatClient : IDisposable
{
    private readonly ChatConnection connection;
    private readonly Dictionary<string, ChatChannel> channels = [];
    private bool isDisposed;

    public ChatClient(World world)
    {
        connection = new ChatConnection(
            world.Services.Get<BackendClient>(),
            message => world.Inbox.Post(() => Take(message)));

        world.Inbox.Await(connection.Opened, () => { });
        connection.Closed.ContinueWith(_ => world.Inbox.Post(() => SetState(ChatState.Disconnected)));
    }

    public event Action<ChatState>? StateChanged;

    /// <summary>Raised with the channels that were not subscribed before. Their history follows.</summary>
    public event Action<string[]>? Subscribed;

    /// <summary>Raised with the names that were asked for, subscribed or not.</summary>
    public event Action<string[]>? Unsubscribed;

    public event Action<ChatChannel>? ChannelChanged;

    /// <summary>Raised for each private message, this client's own too.</summary>
    public event Action<ChatMessage, ChatChannel>? PrivateMessage;

    /// <summary>
    /// Raised, in place of the private message's own copy, for a letter that was neither delivered nor kept.
    /// </summary>
    public event Action<ChatEvent.NotKept>? LetterNotKept;

    /// <summary>Raised for every user of every <see cref="Follow"/>, and from then on for each change.</summary>
    public event Action<Presence>? StatusChanged;

    public ChatState State { get; private set; }

    /// <summary>The account's display name; empty until connected.</summary>
    public string UserName { get; private set; } = "";

    public ChatChannel? FindChannel(string name) => channels.GetValueOrDefault(name);

    public void ClosePrivateChannel(ChatChannel channel) => channels.Remove(channel.Name);

    // Each request answers false, and sends nothing, if it is beyond ChatRules or the connection has ended.
    public bool Subscribe(string[] names, int historyLength = 0) =>
        Ask(new ChatRequest.Subscribe(names, historyLength));

    public bool Unsubscribe(string[] names) => Ask(new ChatRequest.Unsubscribe(names));

    public bool Publish(string channel, string text) => Ask(new ChatRequest.Publish(channel, text));

    public bool SendPrivate(string user, string text) => Ask(new ChatRequest.Whisper(user, text));

    public bool SendPrivate(string user, byte[] bytes) => Ask(new ChatRequest.Whisper(user, "", bytes));

    public bool SetStatus(ChatStatus status, params string[] notes) => Ask(new ChatRequest.SetStatus(status, notes));

    public bool Follow(IEnumerable<string> users) => Ask(new ChatRequest.Follow([.. users.Where(ChatRules.IsName)]));

    /// <summary>Hangs up, once what has been asked is sent.</summary>
    public void Dispose()
    {
        isDisposed = true;
        connection.Close();
    }

    private bool Ask(ChatRequest request) => request.IsWellFormed() && connection.TrySend(request);

    private void SetState(ChatState state)
    {
        State = state;

        if (!isDisposed)
        {
            StateChanged?.Invoke(state);
        }
    }

    private void Take(ChatEvent message)
    {
        switch (isDisposed ? null : message)
        {
            case ChatEvent.Welcome welcome:
                UserName = welcome.Name;
                SetState(ChatState.Connected);
                break;

            case ChatEvent.Subscribed { Channels: [_, ..] names }:
                Array.ForEach(names, name => channels[name] = new ChatChannel(name));
                Subscribed?.Invoke(names);
                break;

            case ChatEvent.Unsubscribed { Channels: var names }:
                Array.ForEach(names, name => channels.Remove(name));
                Unsubscribed?.Invoke(names);
                break;

            case ChatEvent.Published published when FindChannel(published.Channel) is { } channel:
                Array.ForEach(published.Messages, each => channel.Add(each.Sender, each.Text));
                ChannelChanged?.Invoke(channel);
                break;

            case ChatEvent.Whispered whispered:
                TakePrivate(whispered.Message, whispered.Recipient);
                break;

            case ChatEvent.NotKept letter:
                LetterNotKept?.Invoke(letter);
                break;

            case ChatEvent.Statuses statuses:
                Array.ForEach(statuses.Users, presence => StatusChanged?.Invoke(presence));
                break;
        }
    }

    private void TakePrivate(ChatMessage message, string recipient)
    {
        var partner = message.Sender == UserName ? recipient : message.Sender;
        var name = $"{UserName}{ChatRules.PrivateSeparator}{partner}";
        channels.TryAdd(name, new ChatChannel(name, partner));

        if (message.Bytes is null)
        {
            channels[name].Add(message.Sender, message.Text);
        }

        PrivateMessage?.Invoke(message, channels[name]);
    }
}
