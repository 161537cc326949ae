/*
 * Keeps one row for each friend in a scroll view. Showing the window asks the gateway for the
 * friends, and its FriendsReceived event brings them to DisplayFriends, which adds rows only for
 * ids not yet in myFriends. When the session ends, ids and rows are emptied together, so friends
 * received later get rows again.
 */
namespace Twinfire.Game.Online;

/// <summary>The window with a row for each of the account's friends.</summary>
public sealed class FriendListPanel : SlidingView
{
    public PhotonChat chat = null!;
    public SceneObject friendScrollView = null!;
    public Template listingPrefab = null!;

    private readonly HashSet<string> myFriends = [];
    private PlayFabManager gateway = null!;

    public void OpenCloseFriends() => Slide(!IsShown);

    public void InputFriendID() => Log.Info($"Friend's ID : {chat.FriendSearch.Value}");

    /// <summary>Adds a row for each friend who has none yet.</summary>
    public void DisplayFriends(List<FriendInfo> friends)
    {
        // Add is false for an id already in the set, so the filter also records each friend as it
        // passes, and one listed twice still gets one row.
        foreach (var friend in friends.Where(friend => myFriends.Add(friend.FriendPlayFabId)))
        {
            Extension.AddChild(friendScrollView, listingPrefab).Require<ListingPrefab>().Set(friend, chat);
        }

        chat.ShowUnreadCount();
    }

    protected override void OnCreated()
    {
        gateway = PlayFabManager.Instance;
        gateway.FriendsReceived += DisplayFriends;
        gateway.SessionEnded += Clear;
    }

    protected override void OnDestroyed()
    {
        gateway.FriendsReceived -= DisplayFriends;
        gateway.SessionEnded -= Clear;
    }

    protected override void OnShown()
    {
        chat.outcome.Value = "";
        gateway.GetFriends();
    }

    private void Clear()
    {
        myFriends.Clear();
        friendScrollView.DestroyChildren();
    }
}
