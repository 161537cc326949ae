namespace Twinfire.Protocol.Backend;

/// <summary>Names the friend in exactly one of four ways.</summary>
public sealed record AddFriendRequest(
    string? FriendPlayFabId = null,
    string? FriendUsername = null,
    string? FriendEmail = null,
    string? FriendTitleDisplayName = null);

/// <param name="Created">False when the two were friends already.</param>
public sealed record AddFriendResult(bool Created);

public sealed record GetFriendsListRequest(bool IncludeFacebookFriends = false, bool IncludeSteamFriends = false);

public sealed record FriendInfo(string FriendPlayFabId, string? TitleDisplayName = null);

public sealed record GetFriendsListResult(List<FriendInfo> Friends);
