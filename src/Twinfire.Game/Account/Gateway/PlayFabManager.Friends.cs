/*
 * Adds friends on the backend, fetches the friend list and keeps the names whose status is
 * followed. GetFriends stores each answer in _friends and then raises FriendsReceived, so
 * subscribers and later readers see the same list. ForgetFriends empties both lists when LogOut
 * runs.
 */
namespace Twinfire.Game.Account;

public sealed partial class PlayFabManager
{
    private const float FriendListDelay = 2;

    /// <summary>The display names whose online status the chat follows. A name may stand in it twice.</summary>
    public readonly List<string> friendsToStatus = [];

    /// <summary>The friend list last received.</summary>
    public List<FriendInfo> _friends = [];

    public event Action<List<FriendInfo>>? FriendsReceived;

    public enum FriendIdType
    {
        PlayFabId,
        Username,
        Email,
        DisplayName,
    }

    public void SubmitFriendRequest(string friendID) => AddFriend(FriendIdType.PlayFabId, friendID);

    public void AddFriend(FriendIdType idType, string friendId)
    {
        // Exactly one field of the request is filled, chosen by idType; PlayFabId and any
        // undefined value take the last arm.
        var request = idType switch
        {
            FriendIdType.Username => new AddFriendRequest(FriendUsername: friendId),
            FriendIdType.Email => new AddFriendRequest(FriendEmail: friendId),
            FriendIdType.DisplayName => new AddFriendRequest(FriendTitleDisplayName: friendId),
            _ => new AddFriendRequest(FriendPlayFabId: friendId),
        };

        // Success is only logged: _friends keeps its old content until GetFriends is answered.
        Send(Operations.AddFriend, request, _ => Log.Info("Friend added successfully!"), Fails("", null));
    }

    public void AddFriendsToList(string friendName) => friendsToStatus.Add(friendName);

    public void RunWaitFunction() => Delay(FriendListDelay, GetFriends);

    public void GetFriends()
    {
        Send(
            Operations.GetFriendsList,
            new GetFriendsListRequest(),
            answer =>
            {
                _friends = answer.Friends;
                FriendsReceived?.Invoke(_friends);
            },
            Fails("", null));
    }

    private void ForgetFriends()
    {
        friendsToStatus.Clear();
        // A new list is assigned rather than the old one cleared, because FriendsReceived
        // subscribers may still hold the old one.
        _friends = [];
    }
}
