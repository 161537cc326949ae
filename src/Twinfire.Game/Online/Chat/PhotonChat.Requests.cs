using Twinfire.Protocol.Chat;
using Twinfire.Protocol.Names;

namespace Twinfire.Game.Online;

// Friend requests and invitations. Friend requests wait in turn, each for its own answer; of invitations, the last one
// received is the one that its panel answers.
public sealed partial class PhotonChat
{
    private const string MatchIDKey = "MatchID";
    private const string FriendIDKey = "FRIEND_ID";
    private const string FriendNameKey = "FRIEND_NAME";

    public SceneObject FriendRQ = null!;
    public Text friendRequestDescription = null!;
    public SceneObject MatchRQ = null!;
    public Text matchRequestDescription = null!;
    public TextField FriendSearch = null!;

    /// <summary>Says what became of the last request or invitation sent from the friend list.</summary>
    public Text outcome = null!;

    private string passKey = "";

    /// <summary>Sends a request of that tag to the name in <see cref="FriendSearch"/>.</summary>
    public void AddFriend(string Request_Type)
    {
        var name = PlayerNames.Normalised(FriendSearch.Value);

        if (name.Length == 0 || name == playerName)
        {
            outcome.Term = "Chat/Name somebody";
        }
        else if (Report(SendFriendRequest(name, Request_Type), "Chat/Request sent", name))
        {
            FriendSearch.Value = "";
        }
    }

    /// <inheritdoc cref="SendFriendRequest"/>
    public bool AddFriendGame(string friendID, string type) => SendFriendRequest(friendID, type);

    /// <returns>False if there is no connection to send it on.</returns>
    public bool SendFriendRequest(string id, string tag)
    {
        var isSent = Whisper(id, ChatSignal.Write(tag, playerName, Gateway.playFabID));

        if (isSent && tag == ChatSignal.FriendRequest)
        {
            Book.Asked.Add(id);
        }

        return isSent;
    }

    /// <summary>Invites a friend into the room that the player is in.</summary>
    public void challengeFriend(string id)
    {
        var isSent = RoomClient.Current is { IsOnline: true, Room: { } room }
            && Whisper(id, ChatSignal.Write(ChatSignal.Invitation, playerName, room.Name, room.Password));

        Report(isSent, "Chat/Invitation sent", id);
    }

    public void AcceptMatchRequest(SceneObject InvitationPanel)
    {
        InvitationPanel.SetActive(false);
        MatchMatchingManager.JoinMatch(Save.GetString(MatchIDKey), passKey);
    }

    public void AcceptFriendRequest(SceneObject InvitationPanel)
    {
        var name = Save.GetString(FriendNameKey);

        Befriend(name, Save.GetString(FriendIDKey));
        SendFriendRequest(name, ChatSignal.FriendAccepted);
        DenyRequest(InvitationPanel);
    }

    /// <summary>Closes the panel, or, for a friend request, goes on to the next one.</summary>
    public void DenyRequest(SceneObject InvitationPanel)
    {
        InvitationPanel.SetActive(false);

        if (InvitationPanel == FriendRQ && Book.Requests.Count > 0)
        {
            Book.Requests.RemoveAt(0);
            ShowFriendRequest();
        }
    }

    /// <summary>Puts the oldest friend request that waits for an answer on its panel.</summary>
    private void ShowFriendRequest()
    {
        if (Book.Requests is not [var (name, playerID), ..])
        {
            return;
        }

        Save.SetString(FriendIDKey, playerID);
        Save.SetString(FriendNameKey, name);
        friendRequestDescription.Value = Localization.Format("Chat/Wants to be your friend", name);
        FriendRQ.SetActive(true);
    }

    private bool Whisper(string user, string text) => chatClient?.SendPrivate(user, text) == true;

    private bool Report(bool isSent, string sentTerm, string name)
    {
        outcome.Value = Localization.Format(isSent ? sentTerm : "Chat/Not sent", name);

        return isSent;
    }

    /// <summary>Says that a letter did not go, where the player sent it from.</summary>
    private void OnLetterNotKept(ChatEvent.NotKept letter)
    {
        var term = letter.Reason switch
        {
            LetterRefusal.NoSuchPlayer => "Chat/No such player",
            LetterRefusal.TooManyWaiting => "Chat/Too many waiting",
            _ => "Chat/Mailbox full",
        };
        var sentence = Localization.Format(term, letter.Recipient);

        Book.Asked.Remove(letter.Recipient);

        if (!ChatSignal.IsTagged(letter.Text) && IsTalkingTo(letter.Recipient))
        {
            PrivateChatMsg.AddNotice(sentence);
        }
        else
        {
            outcome.Value = sentence;
        }
    }

    private void Obey(ChatSignal signal, ChatMessage message)
    {
        switch (signal.Tag, signal.Details?.Split(ChatSignal.Separator, 2))
        {
            case (ChatSignal.Invitation, [var matchID, var password]):
                Save.SetString(MatchIDKey, matchID);
                passKey = password;
                matchRequestDescription.Value = Localization.Format("Chat/Invites you", message.Sender);
                MatchRQ.SetActive(true);
                break;

            case (ChatSignal.FriendRequest, not null):
                Book.AddRequest(message.Sender, message.SenderId);
                ShowFriendRequest();
                break;

            case (ChatSignal.FriendAccepted, not null) when Book.Asked.Remove(message.Sender):
                Befriend(message.Sender, message.SenderId);
                break;
        }
    }

    private void Befriend(string name, string playerID)
    {
        Gateway.SubmitFriendRequest(playerID);
        Gateway.AddFriendsToList(name);
        Gateway.GetFriends();
        UpdateFriendStatus();
    }
}
