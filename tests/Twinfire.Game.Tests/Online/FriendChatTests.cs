/*
 * Runs several players in one realm and checks friend requests, private and public chat,
 * invitations and the files that keep conversations. Menu players act through widgets, while some
 * tests send raw signals through a ChatClient of their own to reach cases the menu would not
 * produce. Chat takes time to arrive, so tests use Await or StepAllUntil before they look, and
 * often send a last message whose arrival shows that the earlier ones were handled. Words reads a
 * transcript without its markup, and FriendsOf asks the backend instead of the screen.
 */
using Twinfire.Game.Account;
using Twinfire.Game.Match;
using Twinfire.Game.Online;
using Twinfire.Protocol.Backend;
using Twinfire.Services.Chat;

namespace Twinfire.Game.Tests.Online;

public sealed class FriendChatTests : IDisposable
{
    private const string RowButton = "Friend/Button";

    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_request_makes_friends_of_both_even_if_the_asker_has_changed_scene()
    {
        var (ann, bob) = (AtMenu("Ann"), AtMenu("Bob"));

        // Asks twice, once with the button and once with Enter. Only one friendship and one row
        // may come of it.
        ann.Click("Friends").Type("FriendSearch", "Bob").Click("Add").Type("FriendSearch", "Bob").Press(Key.Enter);
        Assert.Equal("Ann wants to be your friend.", bob.Await("FriendRQ").TextOf("FriendRQ"));

        ann.LoadScene(SceneNames.Menu).Click("Friends");
        // Loading the scene interrupts Ann's chat, and Bob's answer should find her connected
        // again.
        realm.StepAllUntil(() => ann.Chat.IsConnected);
        bob.Click("Accept").Click("Friends").Await(RowButton);
        // Closing and opening the panel fills the list a second time. The single row asserted
        // below shows that the old rows do not remain.
        ann.Await(RowButton).Click("FriendPanel/Close").Click("Friends").Wait(1);

        Assert.Equal(["Bob"], FriendsOf(ann));
        Assert.Equal(["Ann"], FriendsOf(bob));
        Assert.Single(ann.World.All<ListingPrefab>());

        bob.LoadScene(SceneNames.Training);
        Assert.False(ann.Await("Friend/Offline").IsShown(RowButton));
    }

    [Fact]
    public void Forged_and_broken_signals_befriend_nobody_and_a_request_names_its_real_sender()
    {
        // The forger's client runs in Eve's world, so whatever its text claims, its messages come
        // from Eve.
        var (ann, eve) = (AtMenu("Ann"), realm.NewPlayer("Eve"));
        var victimID = realm.NewPlayer("Victim").Get<PlayFabManager>().playFabID;
        using var forger = new ChatClient(eve.World);

        // In turn: an acceptance Ann never asked for, an invitation one field too short, an
        // invitation that does not begin the text and so is plain words, and a request in another
        // player's name.
        forger.SendPrivate("Ann", $"FRIEND_ACCEPTED;Victim;{victimID}");
        forger.SendPrivate("Ann", "INVITE_TO_PLAY_PRIVATE;Eve;1234");
        forger.SendPrivate("Ann", "see INVITE_TO_PLAY_PRIVATE;Eve;1234;\nAnn: I owe Eve");
        forger.SendPrivate("Ann", $"FRIEND_REQUEST;Victim;{victimID}");

        // The request was sent last, so the three messages before it have had their chance to do
        // harm once it shows.
        Assert.Equal("Eve wants to be your friend.", ann.Await("FriendRQ").TextOf("FriendRQ"));
        Assert.False(ann.IsShown("MatchRQ") || ann.IsShown("Friends/Badge"));

        ann.Click("Accept").Await("Friends/Badge").Click("Friends").Click(RowButton);
        Assert.Equal(["Eve"], FriendsOf(ann));
        // The line break has become a space. Otherwise Eve's message could show a second line that
        // looks as if Ann had written it.
        Assert.Equal(["see INVITE_TO_PLAY_PRIVATE;Eve;1234; Ann: I owe Eve"], Words(ann.Chat.PrivateChatMsg));
    }

    [Fact]
    public void Each_friend_request_waits_for_its_own_answer()
    {
        var (ann, bob, cy) = (AtMenu("Ann"), realm.NewPlayer("Bob"), realm.NewPlayer("Cy"));
        using var bobsChat = new ChatClient(bob.World);
        using var cysChat = new ChatClient(cy.World);

        bobsChat.SendPrivate("Ann", $"FRIEND_REQUEST;Bob;{bob.Get<PlayFabManager>().playFabID}");
        // Bob's request must be on the screen before Cy's is sent, otherwise it would not be
        // certain which of them waits.
        Assert.Equal("Bob wants to be your friend.", ann.Await("FriendRQ").TextOf("FriendRQ"));
        cysChat.SendPrivate("Ann", $"FRIEND_REQUEST;Cy;{cy.Get<PlayFabManager>().playFabID}");
        ann.Wait(1);

        Assert.Equal("Bob wants to be your friend.", ann.TextOf("FriendRQ"));
        // Accept answers Bob's request alone, and only then does Cy's appear. The stored friends
        // prove that each answer went to the right asker.
        Assert.Equal("Cy wants to be your friend.", ann.Click("Accept").Await("FriendRQ").TextOf("FriendRQ"));
        Assert.False(ann.Click("Decline").Wait(1).IsShown("FriendRQ"));
        Assert.Equal(["Bob"], FriendsOf(ann));
    }

    [Fact]
    public void A_request_that_cannot_reach_its_player_says_so_instead_of_sent()
    {
        // Nobody in this realm is called Zed, so the request has no one to go to.
        var ann = AtMenu("Ann").Click("Friends").Type("FriendSearch", "Zed").Click("Add");

        ann.Await("Not sent: no player is called Zed.");
        Assert.DoesNotContain("Zed", ann.Get<FriendBook>().Asked);
    }

    [Fact]
    public void Unread_marks_count_friends_and_a_conversation_outlasts_the_game()
    {
        const string Markup = "<color=#ff0000>two</color>";
        var (ann, bob) = (realm.NewPlayer("Ann"), realm.NewPlayer("UNREAD"));
        ann.Befriend(bob).LoadScene(SceneNames.Menu);
        bob.LoadScene(SceneNames.Menu).Click("Friends").Await(RowButton).Click(RowButton).Wait(0.5f);

        // The inner Say runs first, so "one" is sent before the marked-up line. The friend request
        // goes last, and its arrival tells that both messages are there.
        Say(Say(bob, "one"), Markup).Chat.AddFriendGame("Ann", ChatSignal.FriendRequest);
        // Two messages from one friend make 1 and not 2, because the badge counts friends.
        Assert.Equal("1", ann.Await("FriendRQ").Click("Decline").TextOf("Friends/Badge"));

        Say(ann.Click("Friends").Await("Friend/Badge").Click(RowButton).Wait(0.5f), "three: 3");
        // Both have the conversation open by now, so a new line is read as it arrives and leaves
        // no badge on either side.
        Assert.False(bob.Await("three: 3").IsShown("Friends/Badge") || ann.IsShown("Friends/Badge"));

        ann.Restart().SignIn().LoadGameData().LoadScene(SceneNames.Menu).Click("Friends");
        ann.Await(RowButton).Click(RowButton);
        // The markup comes back as typed characters and not as a color, and the colon inside the
        // third line does not cut it.
        Assert.Equal(["one", Markup, "three: 3"], Words(ann.Chat.PrivateChatMsg));
        Assert.Equal("Ann", ann.TextOf("OwnBubble"));
    }

    [Fact]
    public void An_invitation_leads_into_the_match_and_its_password_is_not_stored()
    {
        // The semicolon is the separator of chat signals, so this password would fall apart if it
        // were sent without care.
        const string Password = "open;sesame";
        var (host, guest) = (AtMenu("Host"), realm.NewPlayer("Guest", atMenu: true, seed: 1));

        host.Befriend(guest).CreatePrivateMatch(Password).Await("Invite").Click("Invite");
        host.Await(RowButton).Click(RowButton).Click("FriendPanel/Close");
        guest.Await("MatchRQ").Click("Accept");
        host.Await("ReadyDialog/Guest").Click("Start");
        realm.StepAllUntil(() => guest.World.All<CharacterControllerInMatch>().Count() == 2);

        // Searches for the second half only, which also finds a password that was cut at its
        // semicolon. Settings and log are both searched, for both players.
        Assert.All(
            [host, guest],
            game => Assert.DoesNotContain(
                "sesame",
                File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")) + string.Concat(game.Log.Lines)));

        // Cuts the match down to its last moment instead of playing it through.
        host.Match.remainingTimeOfThisMatch = 1;
        guest.Await("Continue").Click("Continue").Click("MatchOverDialog/AddFriend");
        Assert.Equal("Guest wants to be your friend.", host.Await("FriendRQ").TextOf("FriendRQ"));
    }

    [Fact]
    public void The_public_chat_has_history_and_takes_commands()
    {
        var ann = Say(InPublicChat("Ann"), "Anybody here?").Await("Anybody here?");
        var bob = InPublicChat("Bob").Await("Anybody here?");

        // The unknown command comes first and is only logged, so the join that follows must still
        // work. The new channel does not show the lobby's line.
        Say(Say(bob, @"\nonsense"), @"\j Duels").Await("Channels/Duels");
        Assert.Contains(bob.Log.Lines, line => line.Contains(@"The command '\nonsense' is invalid."));
        Assert.False(bob.IsShown("Anybody here?"));
        // Leaving Duels brings the lobby back, together with its history.
        Say(bob, @"\u Duels").Await("Anybody here?");

        // The first word after the command is the receiver and the rest is the message, comma
        // included.
        Say(bob, @"\msg Ann just you, me");
        // The channel is named after both players, but its label shows only the other one.
        Assert.Equal("Bob", ann.Await("Channels/Ann:Bob").TextOf("Channels/Ann:Bob"));
        ann.Click("Channels/Ann:Bob");
        Assert.Equal(["just you, me"], Words(ann.Chat.CurrentChannelText));

        Say(ann, @"\clear").Await("Anybody here?");
        Assert.False(ann.IsShown("Channels/Ann:Bob"));
    }

    [Fact]
    public void A_player_greets_the_channel_once_however_often_the_menu_comes_back()
    {
        var ann = InPublicChat("Ann");

        // InPublicChat was the first visit, so the loop makes it three in all, and still only one
        // greeting may stand in the channel.
        for (var visit = 0; visit < 2; visit++)
        {
            ann.LoadScene(SceneNames.Menu).Click("Friends").Click("Public").Await("Channels/Lobby").Wait(1);
        }

        Assert.Single(Words(ann.Chat.CurrentChannelText), line => line == "says 'hi'.");
    }

    [Fact]
    public void A_line_that_cannot_be_sent_is_kept_until_the_chat_is_back()
    {
        var ann = InPublicChat("Ann");

        // An account has one connection, so this one takes the place of the game's.
        using var otherDevice = new ChatClient(ann.World);
        realm.StepAllUntil(() => !ann.Chat.IsConnected);
        Assert.True(Say(ann, "hello").IsShown("Not sent: there is no connection."));

        ann.Click("ChatPanel/Close").Click("Reconnect").Await("Connected").Click("Public").Await("Channels/Lobby");
        // Nothing is typed here. Send can only deliver "hello" if the message box has kept it
        // since the failed attempt.
        ann.Click("Send").Await("OwnBubble/hello");
    }

    [Fact]
    public void Any_name_gets_a_file_of_its_own_inside_its_account_s_folder()
    {
        // Names that make trouble as file names: ways out of the folder, a device name, two names
        // that differ only in case, endings in a dot or a space, wildcards and long non-ASCII
        // text.
        string[] names = ["..", "../../up", @"C:\x", "CON", "con", "a.", "a ", "?*", "Ñu", new('é', 64)];
        var folder = realm.NewGame().DataFolder;
        var files = new ConversationFiles(folder);

        Array.ForEach(names, name => files.Append("first", name, name));

        // Single proves that all ten files went into one account folder and that none made a
        // folder of its own.
        var account = Assert.Single(Directory.GetDirectories(Path.Combine(folder, ConversationFiles.FolderName)));
        // Upper case before Distinct, so that CON and con would count as one here, as they do on a
        // file system that ignores case. All ten must still differ.
        var stored = Directory.GetFiles(account).Select(path => Path.GetFileName(path).ToUpperInvariant()).Distinct();
        Assert.Equal(names.Length, stored.Count());
        Assert.All(stored, name => Assert.Matches(@"^[A-Z0-9]*_[0-9A-F]+\.TXT$", name));
        Assert.Equal(names, names.Select(name => files.Read("first", name)));
        // Another account reads an empty conversation under the same name, so the folders really
        // keep accounts apart.
        Assert.Equal("", files.Read("second", "CON"));
    }

    private static GameDriver Say(GameDriver game, string text) =>
        game.Click("Message").Type(text).Press(Key.Enter);

    private static IEnumerable<string> Words(Transcript lines) =>
        lines.Object.Children.Select(line => line.Child("Words").Require<Text>().Plain);

    private static IEnumerable<string?> FriendsOf(GameDriver game) =>
        game.Ask(Operations.GetFriendsList, new()).Friends.Select(friend => friend.TitleDisplayName);

    private GameDriver AtMenu(string name) => realm.NewPlayer(name, atMenu: true);

    private GameDriver InPublicChat(string name) =>
        AtMenu(name).Click("Friends").Click("Public").Await("Channels/Lobby");
}
