/*
 * Checks the chat through real clients: presence, private messages and their refusal, channels
 * with history, and the dropping of bad connections. Connect wires a client's events into its
 * guest's Heard list, and the tests wait on that list with party.Until before they go on. Time
 * moves by the party's clock, which decides when a waiting letter lapses.
 */
using Twinfire.Protocol.Chat;
using Twinfire.Services.Chat;

namespace Twinfire.Server.Tests;

public sealed class ChatTests : IDisposable
{
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void Presence_is_pushed_on_every_follow_and_on_every_change()
    {
        var (ann, bob) = (party.Invite("Ann"), party.Invite("Bob"));
        using var annsChat = Connect(ann);
        annsChat.Follow(["Bob"]);
        party.Until(() => ann.Heard is [("Bob", ChatStatus.Offline)]);

        var bobsChat = Connect(bob);
        bobsChat.SetStatus(ChatStatus.Online);
        // Ann and Bob act over separate connections, so each step waits for its news to arrive;
        // otherwise the order of the entries would not be fixed.
        party.Until(() => ann.Heard.Count == 2);
        annsChat.Follow(["Bob"]);
        party.Until(() => ann.Heard.Count == 3);
        bobsChat.SetStatus(ChatStatus.Invisible);
        bobsChat.SetStatus(ChatStatus.Away);
        bobsChat.Dispose();
        party.Until(() => ann.Heard.Count == 6);

        // In order: the first follow while Bob is away, his Online, the second follow repeating it
        // though nothing changed, Invisible shown to Ann as Offline, Away, and the Offline of his
        // leaving.
        Assert.Equal(
            ["Offline", "Online", "Online", "Offline", "Away", "Offline"],
            ann.Heard.Cast<(string, ChatStatus Status)>().Select(news => news.Status.ToString()));
    }

    [Fact]
    public void A_private_message_bears_its_accounts_name_and_waits_briefly_for_someone_between_scenes()
    {
        var (ann, bob, eve) = (party.Invite("Ann"), party.Invite("Bob"), party.Invite("Eve"));
        using var annsChat = Connect(ann);
        using var evesChat = Connect(eve);

        annsChat.SendPrivate("Bob", "too early");
        // A sender hears a copy of an accepted letter, so Ann's own count shows that the server
        // has dealt with it before the clock moves.
        party.Until(() => ann.Heard.Count == 1);
        party.Clock.Advance(TimeSpan.FromMinutes(5));
        annsChat.SendPrivate("Bob", "<b>hi</b>");
        party.Until(() => ann.Heard.Count == 2);

        // Bob connects after five minutes, when "too early" has lapsed. He hears two messages: the
        // waiting text and then the bytes sent to him directly.
        using var bobsChat = Connect(bob);
        annsChat.SendPrivate("Bob", new byte[2048]);
        party.Until(() => bob.Heard.Count == 2);

        // The channel's text holds the one line with its markup unaltered. The lapsed letter is
        // absent, and the bytes add no line.
        Assert.Equal("Ann: <b>hi</b>", bobsChat.FindChannel("Bob:Ann")!.ToString());
        Assert.True(bob.Heard[1] is ChatMessage { Sender: "Ann", SenderId.Length: > 0, Bytes.Length: 2048 });
        // One character over the limit is refused by the return value of the call itself.
        Assert.False(annsChat.SendPrivate("Bob", new string('x', ChatRules.MaxTextLength + 1)));
        Assert.Empty(eve.Heard);
    }

    [Fact]
    public void A_letter_that_cannot_be_kept_is_refused_to_its_sender_and_strangers_cannot_crowd_out_a_friend()
    {
        var (ann, carol) = (party.Invite("Ann"), party.Invite("Carol"));
        using var annsChat = Connect(ann);
        var guests = Enumerable.Range(0, 4).Select(index => party.Invite($"Stranger {index}")).ToList();
        var strangers = guests.Select(Connect).ToList();

        // The first stranger writes 2 letters to unknown names and 25 to Carol. Of those 25, 20
        // are kept and 5 refused, which gives the refusals expected below.
        Array.ForEach(["Nobody 1", "Nobody 2"], name => strangers[0].SendPrivate(name, "spam"));
        foreach (var (stranger, letters) in strangers.Zip([25, 20, 20, 4]))
        {
            Enumerable.Range(0, letters).ToList().ForEach(_ => stranger.SendPrivate("Carol", "spam"));
        }

        // Each letter brings its sender one entry, a copy or a refusal: 2 + 25 + 20 + 20 + 4 = 71.
        // Ann must write after that, for with 20 kept per sender 20 + 20 + 20 + 4 = 64 letters
        // then wait for Carol, and hers finds the mailbox full.
        party.Until(() => guests.Sum(guest => guest.Heard.Count) == 2 + 25 + 20 + 20 + 4);
        annsChat.SendPrivate("Carol", "FRIEND_REQUEST");
        party.Until(() => ann.Heard.Count == 1);

        Assert.Equal(
            [
                .. Enumerable.Repeat(LetterRefusal.NoSuchPlayer, 2),
                .. Enumerable.Repeat(LetterRefusal.TooManyWaiting, 5),
            ],
            guests[0].Heard.OfType<ChatEvent.NotKept>().Select(letter => letter.Reason));
        Assert.Equal(20, guests[0].Heard.OfType<ChatMessage>().Count());
        Assert.Equal(new ChatEvent.NotKept("Carol", "FRIEND_REQUEST", LetterRefusal.MailboxFull), ann.Heard[0]);

        // Two minutes let the strangers' letters lapse. The same request is now kept, and it is
        // the one letter Carol hears on connecting.
        party.Clock.Advance(TimeSpan.FromMinutes(2));
        annsChat.SendPrivate("Carol", "FRIEND_REQUEST");
        party.Until(() => ann.Heard.Count == 2);
        using var carolsChat = Connect(carol);
        party.Until(() => carol.Heard.Count == 1);

        Assert.True(ann.Heard[1] is ChatMessage { Text: "FRIEND_REQUEST" });
        Assert.True(carol.Heard[0] is ChatMessage { Sender: "Ann", Text: "FRIEND_REQUEST" });
        strangers.ForEach(stranger => stranger.Dispose());
    }

    [Fact]
    public void A_channel_gives_its_history_and_hears_only_its_subscribers()
    {
        using var ann = Connect(party.Invite("Ann"));
        using var bob = Connect(party.Invite("Bob"));
        ann.Subscribe(["General"]);
        Array.ForEach(["one", "two", "three"], text => ann.Publish("General", text));
        party.Until(() => ann.FindChannel("General")?.Lines.Count == 3);

        // Bob publishes before he subscribes, so this text does not enter the channel. Had it been
        // stored, his history of two would be "three" and "unheard" instead of "two" and "three".
        bob.Publish("General", "unheard");
        bob.Subscribe(["General"], historyLength: 2);
        bob.Publish("General", "four");
        party.Until(() => bob.FindChannel("General")?.Lines.Count == 3);
        Assert.Equal("Ann: two\nAnn: three\nBob: four", bob.FindChannel("General")!.ToString());

        bob.Unsubscribe(["General"]);
        party.Until(() => bob.FindChannel("General") is null);
    }

    [Fact]
    public void The_nameless_and_the_flooding_are_turned_away_and_others_chat_on()
    {
        var ann = party.Invite("Ann");
        using var annsChat = Connect(ann);
        // Made without Connect, which would wait for a connected state that a guest without a name
        // does not reach.
        using var nameless = new ChatClient(party.Invite().World);
        using var flooder = Connect(party.Invite("Eve"));

        Assert.All(Enumerable.Range(0, 1000), _ => flooder.SendPrivate("Nobody", "spam"));
        party.Until(() => nameless.State == ChatState.Disconnected && flooder.State == ChatState.Disconnected);

        // A letter to herself needs the server for the round trip, so hearing it shows that Ann's
        // connection outlived the other two.
        annsChat.SendPrivate("Ann", "still here");
        party.Until(() => ann.Heard.Count == 1);
    }

    /// <summary>
    /// Heard mixes presence tuples, messages and refusals in order of arrival, so tests pick
    /// entries by type. The handlers are attached before the wait, so news during connecting is
    /// recorded too. The caller disposes the client.
    /// </summary>
    private ChatClient Connect(Guest guest)
    {
        var chat = new ChatClient(guest.World);
        chat.StatusChanged += presence => guest.Heard.Add((presence.User, presence.Status));
        chat.PrivateMessage += (message, _) => guest.Heard.Add(message);
        chat.LetterNotKept += guest.Heard.Add;
        party.Until(() => chat.State == ChatState.Connected);

        return chat;
    }
}
