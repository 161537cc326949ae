/*
 * Keeps the listeners and recent messages of each public channel. It has no lock of its own and
 * relies on the caller to let in one thread at a time. A name is in a user's Channels exactly when
 * that user is among the channel's Listeners, which is why Unsubscribe and Publish can look a
 * channel up without checking that it exists.
 */
using Twinfire.Protocol.Chat;

namespace Twinfire.Server.Chat;

/// <summary>The public channels, each with its listeners and its latest messages.</summary>
internal sealed class PublicChannels
{
    /// <summary>Up to this many channels, one keeps its history even while nobody listens to it.</summary>
    private const int RememberedChannels = 256;

    private readonly Dictionary<string, (HashSet<ChatUser> Listeners, Queue<ChatMessage> History)> channels = [];

    public void Subscribe(ChatUser user, string[] names, int historyLength)
    {
        // ToArray runs the filter once, since it adds to the set. Names already joined or over the
        // limit are missing from the answer.
        var added = names
            .Where(name => user.Channels.Count < ChatRules.MaxChannelsOfUser && user.Channels.Add(name))
            .ToArray();
        user.Send(new ChatEvent.Subscribed(added));

        foreach (var name in added)
        {
            channels.TryAdd(name, ([], []));
            channels[name].Listeners.Add(user);

            if (channels[name].History.TakeLast(historyLength).ToArray() is [_, ..] history)
            {
                user.Send(new ChatEvent.Published(name, history));
            }
        }
    }

    public void Unsubscribe(ChatUser user, string[] names)
    {
        foreach (var name in names.Where(user.Channels.Remove))
        {
            var (listeners, history) = channels[name];
            listeners.Remove(user);

            // When the last listener leaves one of 257 channels, it goes, history and all; as one
            // of 256, it stays if it has history.
            if (listeners.Count == 0 && (history.Count == 0 || channels.Count > RememberedChannels))
            {
                channels.Remove(name);
            }
        }
    }

    public void Publish(ChatUser user, string name, string text)
    {
        if (!user.Channels.Contains(name))
        {
            return;
        }

        var (listeners, history) = channels[name];
        var message = new ChatMessage(user.Name, user.PlayerId, text);
        history.Enqueue(message);

        if (history.Count > ChatRules.HistoryLength)
        {
            history.Dequeue();
        }

        var news = new ChatEvent.Published(name, [message]);

        // The publisher is a listener too, and so receives the message back.
        foreach (var listener in listeners)
        {
            listener.Send(news);
        }
    }
}
