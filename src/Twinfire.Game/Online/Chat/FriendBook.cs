namespace Twinfire.Game.Online;

/// <summary>What the chat knows about the account's friends for longer than one scene.</summary>
public sealed class FriendBook : AccountService<FriendBook>
{
    /// <summary>Who has been asked for friendship. An acceptance from anybody else is ignored.</summary>
    public HashSet<string> Asked { get; } = [];

    /// <summary>Friend requests not yet answered, oldest first, one for each sender.</summary>
    public List<(string Name, string PlayerID)> Requests { get; } = [];

    /// <summary>A second request from the same player takes the place of the first.</summary>
    public void AddRequest(string name, string playerID)
    {
        Requests.RemoveAll(request => request.Name == name);
        Requests.Add((name, playerID));
    }

    /// <summary>Strangers do not count: they have no row on which their mark could be cleared.</summary>
    public int UnreadCount =>
        PlayFabManager.Instance._friends.Count(friend => HasUnread(friend.TitleDisplayName ?? ""));

    public bool HasUnread(string friend) => Save.GetInt(UnreadKey(friend)) == 1;

    public void MarkUnread(string friend) => Save.SetInt(UnreadKey(friend), 1);

    public void MarkRead(string friend) => World.Settings.Delete(UnreadKey(friend));

    private static string UnreadKey(string friend) => $"UNREAD/{PlayFabManager.Instance.playFabID}/{friend}";
}
