/*
 * Ties a row to one friend and keeps its look up to date in LateUpdate. Set has to run first,
 * since LateUpdate and MatchInvite both use the chat it stores. Set also writes the friend's name
 * into the row's text, and that text, not the id, is the key for the online status, the unread
 * mark, the conversation and the invitation.
 */
namespace Twinfire.Game.Online;

/// <summary>A friend's row. Its button opens the conversation in the menu, and invites the friend in a map.</summary>
public sealed class ListingPrefab : Component
{
    private static readonly Color OnlineColor = Color.Hex(0x52d04f);
    private static readonly Color OfflineColor = Color.Hex(0xff5560);

    public Text playerNameText = null!;
    public string friendPlayfabID = "";
    public SceneObject InviteButton = null!;
    public Text InviteText = null!;
    public SceneObject UnReadMSG = null!;
    public Image status = null!;
    public Text statusText = null!;

    private PhotonChat chat = null!;

    private string FriendName => playerNameText.Value;

    private bool IsInMenu => World.Scenes.CurrentName == SceneNames.Menu;

    public void Set(FriendInfo friend, PhotonChat connection)
    {
        chat = connection;
        friendPlayfabID = friend.FriendPlayFabId;
        playerNameText.Value = friend.TitleDisplayName ?? "";
        InviteText.Term = IsInMenu ? "Chat/Chat" : "Ready/Invite";

        // The name goes to the gateway first, because the chat takes the names it follows from
        // there.
        PlayFabManager.Instance.AddFriendsToList(FriendName);
        chat.UpdateFriendStatus();
    }

    public void MatchInvite()
    {
        Log.Info($"Chose the friend {friendPlayfabID}");

        if (IsInMenu)
        {
            chat.OpenPrivateChat(FriendName);
        }
        else
        {
            chat.challengeFriend(FriendName);
        }
    }

    protected override void LateUpdate()
    {
        var isOnline = chat.IsOnline(FriendName);
        // In a map this is false, so the button, which invites there, shows only for friends who
        // are online.
        var hasUnread = IsInMenu && FriendBook.Instance.HasUnread(FriendName);

        status.Color = isOnline ? OnlineColor : OfflineColor;
        statusText.Term = isOnline ? "Chat/Online" : "Chat/Offline";
        UnReadMSG.SetActive(hasUnread);

        // What a friend wrote before leaving can still be read.
        InviteButton.SetActive(isOnline || hasUnread);
    }
}
