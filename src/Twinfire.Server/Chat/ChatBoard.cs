/*
 * Tracks who is in the chat by name and carries out their requests. A connection enters, sends
 * requests through Handle and exits; channel traffic goes on to PublicChannels, and whispers to
 * absent people go to the Mailbox. Neither of these locks anything, nor do the users' own sets, so
 * they are touched only while the gate is held. Send puts events in an outbox without waiting, so
 * no slow client holds the gate.
 */
using Twinfire.Protocol.Chat;

namespace Twinfire.Server.Chat;

/// <summary>Who is in the chat, and who hears what. It lives in memory.</summary>
internal sealed class ChatBoard(TimeProvider clock)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, ChatUser> users = [];
    private readonly PublicChannels channels = new();
    private readonly Mailbox mailbox = new(clock);

    public void Enter(ChatUser user)
    {
        lock (gate)
        {
            if (users.TryGetValue(user.Name, out var earlier))
            {
                // Frees the name, or the Add below would throw. Exit takes the gate again, which
                // Lock allows to the thread that already holds it.
                Exit(earlier);
                earlier.Drop();
            }

            users.Add(user.Name, user);
            // The welcome comes before the waiting letters. Followers are told nothing yet: a new
            // user's presence is offline until the first SetStatus.
            user.Send(new ChatEvent.Welcome(user.Name));
            mailbox.Collect(user.Name).ForEach(user.Send);
        }
    }

    public void Exit(ChatUser user)
    {
        lock (gate)
        {
            if (IsPresent(user))
            {
                users.Remove(user.Name);
                // Passes a copy, because Unsubscribe removes names from the user's set as it goes.
                channels.Unsubscribe(user, [.. user.Channels]);
                Announce(Absence(user.Name));
            }
        }
    }

    public void Handle(ChatUser user, ChatRequest request)
    {
        lock (gate)
        {
            if (IsPresent(user))
            {
                CarryOut(user, request);
            }
        }
    }

    public bool IsHere(string name)
    {
        lock (gate)
        {
            return users.ContainsKey(name);
        }
    }

    private static Presence Absence(string name) => new(name, ChatStatus.Offline, []);

    /// <summary>
    /// Compares connections, not names, so one that was replaced can neither act nor remove its
    /// successor when it exits late.
    /// </summary>
    private bool IsPresent(ChatUser user) => users.GetValueOrDefault(user.Name) == user;

    private void CarryOut(ChatUser user, ChatRequest request)
    {
        switch (request)
        {
            case ChatRequest.Subscribe subscribe:
                channels.Subscribe(user, subscribe.Channels, subscribe.History);
                break;

            case ChatRequest.Unsubscribe unsubscribe:
                channels.Unsubscribe(user, unsubscribe.Channels);
                user.Send(new ChatEvent.Unsubscribed(unsubscribe.Channels));
                break;

            case ChatRequest.Publish publish:
                channels.Publish(user, publish.Channel, publish.Text);
                break;

            case ChatRequest.Whisper whisper:
                Whisper(user, whisper);
                break;

            case ChatRequest.SetStatus change:
                // An invisible player looks just like an absent one, without notes, yet stays in
                // users and still receives whispers.
                user.Presence = change.Status is ChatStatus.Offline or ChatStatus.Invisible
                    ? Absence(user.Name)
                    : new Presence(user.Name, change.Status, change.Notes);
                Announce(user.Presence);
                break;

            case ChatRequest.Follow follow:
                Follow(user, follow.Users);
                break;
        }
    }

    private void Whisper(ChatUser sender, ChatRequest.Whisper whisper)
    {
        var message = new ChatMessage(sender.Name, sender.PlayerId, whisper.Text, whisper.Bytes);
        var whispered = new ChatEvent.Whispered(whisper.Recipient, message);

        // Presence is decided here, under the gate, since the recipient may have come or gone
        // after the hub looked.
        if (!users.TryGetValue(whisper.Recipient, out var recipient))
        {
            if (mailbox.Keep(whispered) is { } refusal)
            {
                sender.Send(new ChatEvent.NotKept(whisper.Recipient, whisper.Text, refusal));
                return;
            }
        }
        else if (recipient != sender)
        {
            recipient.Send(whispered);
        }

        // The sender's copy says that the letter is on its way, so it goes once the letter is kept or delivered.
        sender.Send(whispered);
    }

    private void Follow(ChatUser user, string[] names)
    {
        // Runs once, when the answer is built, and adds names on the way. At the limit, new names
        // are left out of the answer, but those already followed are still answered.
        var followed = names
            .Distinct()
            .Where(name => user.Followed.Contains(name)
                || (user.Followed.Count < ChatRules.MaxFollowed && user.Followed.Add(name)));

        user.Send(new ChatEvent.Statuses(
            [.. followed.Select(name => users.GetValueOrDefault(name)?.Presence ?? Absence(name))]));
    }

    private void Announce(Presence presence)
    {
        var news = new ChatEvent.Statuses([presence]);

        foreach (var follower in users.Values.Where(user => user.Followed.Contains(presence.User)))
        {
            follower.Send(news);
        }
    }
}
