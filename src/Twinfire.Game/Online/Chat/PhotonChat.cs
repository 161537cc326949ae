/*
 * Holds the scene's chat client and passes on what it reports. Connect replaces the client and
 * subscribes to its events; once it is connected, OnChatStateChange joins the channels, sets the
 * player online and asks for the friends. Presence reports end in statuses, which IsOnline reads.
 * A private message goes through OnPrivateMessage to Receive, which sends signals to Obey and
 * ordinary talk to Hear.
 */
using Twinfire.Protocol.Chat;
using Twinfire.Services.Chat;

namespace Twinfire.Game.Online;

/// <summary>A scene's connection to the chat: who is online, requests and invitations, and what is said.</summary>
public sealed partial class PhotonChat : Component
{
    private const float StatusDelay = 1;

    public Text connectionState = null!;
    public SceneObject reconnectButton = null!;

    private readonly Dictionary<string, ChatStatus> statuses = [];
    private ChatClient? chatClient;
    private string playerName = "";

    public bool IsConnected => chatClient?.State == ChatState.Connected;

    private static PlayFabManager Gateway => PlayFabManager.Instance;

    private static FriendBook Book => FriendBook.Instance;

    public void getConnected()
    {
        Log.Info("Trying to Connect...");
        Connect("Chat/Connecting to Chat");
    }

    /// <summary>
    /// Without a connection everybody counts as offline, whatever statuses still holds from before.
    /// </summary>
    public bool IsOnline(string user) => IsConnected && statuses.GetValueOrDefault(user) != ChatStatus.Offline;

    /// <summary>Every row asks as it appears. They share one request, or the hub would see a flood.</summary>
    public void UpdateFriendStatus() => Restart(0, FollowFriends);

    /// <summary>
    /// Takes effect only after StatusDelay; until then IsOnline answers from the earlier entry.
    /// </summary>
    public void SetStatus(string user, int status) => Delay(StatusDelay, () => statuses[user] = (ChatStatus)status);

    protected override void OnCreated()
    {
        InputFieldChat.Submitted += _ => OnClickSend();
        PrivateChatInput.Submitted += _ => OnClickSendPrivate();
        FriendSearch.Submitted += _ => AddFriend(ChatSignal.FriendRequest);
    }

    protected override void OnStarted()
    {
        Connect("Chat/Connecting");
        // Requests outlast the scene in the friend book, so one left unanswered in the last scene
        // comes up again here.
        ShowFriendRequest();
    }

    protected override void OnDestroyed() => chatClient?.Dispose();

    private void Connect(string stateTerm)
    {
        // Without a sign-in no client is made. The handler is called directly to show the state
        // and the reconnect button.
        if (!Gateway.IsSignedIn)
        {
            OnChatStateChange(ChatState.Disconnected);
            return;
        }

        connectionState.Term = stateTerm;
        reconnectButton.SetActive(false);
        // The character's name serves until the client is connected, when its UserName takes over.
        playerName = CharacterDataController.Instance.currentCharacterDataInMatch.Name;
        // The old toggles belong to the client about to be disposed; the new one subscribes afresh
        // and gets its own.
        ForgetChannels();

        chatClient?.Dispose();
        chatClient = new ChatClient(World);
        chatClient.StateChanged += OnChatStateChange;
        chatClient.StatusChanged += OnStatusUpdate;
        chatClient.Subscribed += OnSubscribed;
        chatClient.Unsubscribed += OnUnsubscribed;
        chatClient.ChannelChanged += Refresh;
        chatClient.PrivateMessage += OnPrivateMessage;
        chatClient.LetterNotKept += OnLetterNotKept;
    }

    private void OnChatStateChange(ChatState state)
    {
        connectionState.Term = $"Chat/{state}";
        reconnectButton.SetActive(state == ChatState.Disconnected);

        // Looks at the client itself, not the argument, because Connect can call this before there
        // is a client.
        if (chatClient is not { State: ChatState.Connected } client)
        {
            return;
        }

        playerName = client.UserName;

        if (ChannelsToJoinOnConnect.Length > 0)
        {
            client.Subscribe(ChannelsToJoinOnConnect, HistoryLengthToFetch);
        }

        client.SetStatus(ChatStatus.Online);
        UpdateFriendStatus();
        Gateway.GetFriends();
    }

    /// <summary>
    /// Repeated names are removed before the limit is applied, so that they take no places. Names
    /// beyond the limit are not followed.
    /// </summary>
    private void FollowFriends() => chatClient?.Follow(Gateway.friendsToStatus.Distinct().Take(ChatRules.MaxFollowed));

    private void OnStatusUpdate(Presence presence)
    {
        Log.Info($"Status change for: {presence.User} to: {(int)presence.Status}");
        SetStatus(presence.User, (int)presence.Status);
    }

    /// <summary>
    /// The player's own messages arrive here too. They get a toggle and are drawn, but must not
    /// reach Receive, which would treat them as a friend's words or signals. Bytes are only logged.
    /// </summary>
    private void OnPrivateMessage(ChatMessage message, ChatChannel channel)
    {
        AddToggle(channel.Name);
        Refresh(channel);

        if (message.Bytes is { } bytes)
        {
            Log.Info($"Message with byte[].Length: {bytes.Length}");
        }
        else if (message.Sender != playerName)
        {
            Receive(message);
        }
    }

    private void Receive(ChatMessage message)
    {
        if (ChatSignal.Read(message) is { } signal)
        {
            Obey(signal, message);
        }
        else
        {
            Hear(message.Sender, message.Text);
        }
    }
}
