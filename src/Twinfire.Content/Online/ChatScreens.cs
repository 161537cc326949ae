/*
 * Builds the chat's whole interface around one `PhotonChat`: the friend list, the private and
 * public windows, and the cards for requests. `ForMenu` and `ForMap` both go through `Build`,
 * differing in the public chat button and in whether keys answer a request. Each part stores its
 * panels, fields and labels in `chat` as it is built, so the controller is complete only once
 * `Build` is done. `HubTile` depends on that and must come after `ForMenu`.
 */
using Twinfire.Protocol.Chat;

namespace Twinfire.Content.Online;

/// <summary>The friend list, the two chat windows, and the cards on which requests arrive.</summary>
internal static class ChatScreens
{
    /// <summary>
    /// Above the hub's header, which is at 200, so an open chat window covers it.
    /// </summary>
    private const int WindowOrder = 400;

    /// <summary>Above the dialogs, since somebody is waiting for the answer.</summary>
    private const int RequestOrder = 15000;

    private const float Width = 760;
    private const float Height = 500;
    private const float FieldHeight = 52;

    public static SceneObject ForMenu(PhotonChat chat)
    {
        // Both settings are in place before the chat is attached to the scene, and so before it
        // can connect there.
        chat.ChannelsToJoinOnConnect = ["Lobby"];
        chat.HistoryLengthToFetch = 20;

        var open = Button(Tone.Go, chat.OpenChat, Icon("globe", 30), Label("Chat/Public chat")).Named("Public");

        return Build(chat, open, answersByKeys: true);
    }

    /// <summary>The hub's way to the friend list, with the number of friends who wait for an answer.</summary>
    /// <param name="chat">Has been through <see cref="ForMenu"/>.</param>
    public static SceneObject HubTile(PhotonChat chat)
    {
        // The handler is bound to the current `FriendPanel` right here, so the panel must exist
        // already. `privateBadge` is the object to show or hide, and `privateCount` the text
        // within it.
        var tile = Tile("friends", "Chat/Friends", chat.FriendPanel.OpenCloseFriends).WithBadge(out var badge);
        chat.privateBadge = badge.As(out Text count);
        chat.privateCount = count;

        return tile;
    }

    /// <summary>
    /// In a match every key and pad button has its job, so a request there is answered with the mouse.
    /// </summary>
    public static SceneObject ForMap(PhotonChat chat) => Build(chat, Widget("Nothing"), answersByKeys: false);

    /// <summary>
    /// `publicChatButton` may not be null, because `Friends` sets its height. That is why a match
    /// passes an empty widget instead.
    /// </summary>
    private static SceneObject Build(PhotonChat chat, SceneObject publicChatButton, bool answersByKeys) =>
        new SceneObject(nameof(PhotonChat)).With(chat).With(
            Friends(chat, publicChatButton),
            Conversation(chat),
            Channels(chat),
            Requests(chat, answersByKeys));

    private static SceneObject Friends(PhotonChat chat, SceneObject publicChatButton)
    {
        // Stored in `chat` at once, since `HubTile` takes its handler from there. The panel also
        // points back to `chat` and holds the template for its rows.
        var panel = chat.FriendPanel = new FriendListPanel { chat = chat, listingPrefab = ChatRows.Friend };
        // The button needs an action without arguments, so the kind of signal is fixed here.
        var add = () => chat.AddFriend(ChatSignal.FriendRequest);

        // The outcome line keeps its height of 24 while it is empty, so the list does not jump
        // when a message appears. The reconnect button starts hidden and is handed out to be shown
        // when needed.
        var content = Column(
            10,
            Row(
                12,
                Field("Chat/Player name", ChatRules.MaxNameLength).Named("FriendSearch").Flexible()
                    .As(out chat.FriendSearch),
                Button(Tone.Confirm, add, Icon("add_friend", 32), Label("Chat/Add")).Named("Add").Tall(FieldHeight)),
            Note().Named("Outcome").Tinted(Tone.Main.Face).Tall(24).As(out chat.outcome),
            ScrollList(Column(8).As(out panel.friendScrollView), "Chat/No friends"),
            Row(
                12,
                Note("Chat/Connecting").Named("State").Tinted(Muted).As(out chat.connectionState),
                Button(Tone.Main, "Chat/Reconnect", chat.getConnected).Small().Hidden().As(out chat.reconnectButton),
                Spacer(),
                publicChatButton.Tall(FieldHeight)));

        // The close button calls the same toggle as the hub's tile, so one method both opens and
        // closes the list.
        return Sheet(panel, Banner("Chat/Friends"), panel.OpenCloseFriends, content).Named("FriendPanel");
    }

    private static SceneObject Conversation(PhotonChat chat)
    {
        // Banners are set in capitals by default; this one shows a player's name, which should
        // appear as it is spelled.
        var title = Banner().As(out chat.SelectedFriendName).Set<Text>(name => name.IsUpperCase = false);
        var content = Column(
            12,
            Lines(out chat.PrivateChatMsg),
            InputRow(out chat.PrivateChatInput, chat.OnClickSendPrivate));

        // `InputRow` has filled `PrivateChatInput` by now. Made any earlier, the panel would hold
        // an empty reference.
        chat.PrivatePanel = new TypingPanel { input = chat.PrivateChatInput };

        return Sheet(chat.PrivatePanel, title, chat.ClosePrivateChat, content).Named("PrivatePanel");
    }

    private static SceneObject Channels(PhotonChat chat)
    {
        var help = IconButton(Tone.Quiet, "info", chat.PostHelpToCurrentChannel, FieldHeight).Named("Help");
        // As in `Conversation`, the content comes first because it creates the field that the
        // panel takes below. The channel bar starts empty and gets its tabs from
        // `ChatRows.Channel`.
        var content = Column(
            12,
            ScrollRow(Row(8).Justified(Align.Start).As(out chat.channelBar)).Named("Channels").Tall(48),
            Lines(out chat.CurrentChannelText),
            Row(12, help, InputRow(out chat.InputFieldChat, chat.OnClickSend).Flexible()));

        chat.ChannelToggleToInstantiate = ChatRows.Channel;
        chat.ChatPanel = new TypingPanel { input = chat.InputFieldChat };

        return Sheet(chat.ChatPanel, Banner("Chat/Public chat"), chat.CloseChat, content).Named("ChatPanel");
    }

    /// <summary>They dim and block nothing, since one may come in the middle of a fight.</summary>
    private static SceneObject Requests(PhotonChat chat, bool answersByKeys) => Screen(
        RequestOrder,
        Column(
                8,
                Request(
                        "sword",
                        out chat.matchRequestDescription,
                        chat.AcceptMatchRequest,
                        chat.DenyRequest,
                        answersByKeys)
                    .Named("MatchRQ").As(out chat.MatchRQ),
                Request(
                        "add_friend",
                        out chat.friendRequestDescription,
                        chat.AcceptFriendRequest,
                        chat.DenyRequest,
                        answersByKeys)
                    .Named("FriendRQ").As(out chat.FriendRQ))
            .Wide(660)
            .Pinned(Anchor.Top, y: -104));

    /// <summary>
    /// Both kinds of request share this card and `DenyRequest`, so the handlers are given the card
    /// to tell which request was answered.
    /// </summary>
    private static SceneObject Request(
        string icon, out Text description, Action<SceneObject> accept, Action<SceneObject> deny, bool answersByKeys)
    {
        // The buttons' handlers capture `card`, so it has to exist before them; they are added to
        // it at the end.
        var card = Row(12, Icon(icon, 52), Paragraph().LeftAligned().Flexible().As(out description));
        var decline = Button(Tone.Quiet, "Chat/Decline", () => deny(card)).Small();
        var acceptance = Button(Tone.Confirm, "Chat/Accept", () => accept(card)).Small();

        // Over any dialog, the card takes the keys while it waits for its answer.
        if (answersByKeys)
        {
            decline.OnKey(Key.Escape, Key.PadEast);
            acceptance.OnKey(Key.Enter, Key.PadSouth);
        }

        // Real time keeps the pop-up moving even when the game's time is slowed or stopped. Only
        // the card itself blocks clicks, and it stays hidden until a request comes.
        return card
            .On(Tone.Premium)
            .With(decline, acceptance)
            .With(new Animator(UiClips.Popping) { UsesRealTime = true })
            .Blocking()
            .Hidden();
    }

    /// <summary>
    /// The windows share one size, which is set on the content, so the title adds to the height of
    /// 500.
    /// </summary>
    private static SceneObject Sheet(SlidingView view, SceneObject title, Action close, SceneObject content) =>
        MenuScene.Sheet(view, WindowOrder, Window(title, Width, close, content.Tall(Height)));

    /// <summary>
    /// The transcript handed to the caller is the same one that sits on the scrolled column, so
    /// lines added through it appear in this list. The bubbles and notices it needs are given to it
    /// here.
    /// </summary>
    private static SceneObject Lines(out Transcript transcript)
    {
        transcript = new Transcript
        {
            ownBubble = ChatRows.OwnBubble,
            otherBubble = ChatRows.OtherBubble,
            notice = ChatRows.Notice,
        };

        return Well(0, ScrollList(Column(6).With(transcript), "Chat/Nothing said")).Named("Lines").Flexible();
    }

    /// <summary>
    /// The field stops typing at the protocol's own limit for a message, so the two cannot drift
    /// apart.
    /// </summary>
    private static SceneObject InputRow(out TextField input, Action send) => Row(
        12,
        Field("Chat/Message", ChatRules.MaxTextLength).Flexible().As(out input),
        Button(Tone.Confirm, send, Icon("send", 32), Label("Chat/Send")).Named("Send").Tall(FieldHeight));
}
