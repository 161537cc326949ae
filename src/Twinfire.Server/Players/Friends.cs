/*
 * Adds to and lists a player's friends, stored as one row for each direction. Add first has Find
 * turn whichever name the request gives into a player id, and only then checks and stores it.
 */
namespace Twinfire.Server.Players;

/// <summary>Friend lists. Friendship is one-way: adding a player changes nothing for that player.</summary>
internal sealed class Friends(TimeProvider clock)
{
    public async Task<AddFriendResult> Add(Caller caller, AddFriendRequest request)
    {
        var friendId = await Find(caller, request) ?? throw Refusal.NotFound("There is no such player.");
        // Compared after the lookup, so that players are caught naming themselves by username or
        // display name as well as by id.
        if (friendId == caller.PlayerId)
        {
            throw Refusal.Invalid("Players cannot befriend themselves.");
        }

        // A friend already on the list conflicts, so no row is written and the result says false
        // instead of failing.
        var added = await caller.Sql.Execute(
            """
            INSERT INTO friends (player_id, friend_id, added_at) VALUES (@PlayerId, @friendId, @now)
            ON CONFLICT DO NOTHING
            """,
            new { caller.PlayerId, friendId, now = clock.Stamp() });
        return new AddFriendResult(added > 0);
    }

    public static async Task<GetFriendsListResult> List(Caller caller, GetFriendsListRequest request)
    {
        var rows = await caller.Sql.Rows<(string Id, string? DisplayName)>(
            """
            SELECT players.id, players.display_name
            FROM friends JOIN players ON players.id = friends.friend_id
            WHERE friends.player_id = @PlayerId
            ORDER BY friends.added_at, players.display_name
            """,
            new { caller.PlayerId });
        return new GetFriendsListResult([.. rows.Select(row => new FriendInfo(row.Id, row.DisplayName))]);
    }

    /// <summary>
    /// Exactly one of the four fields may be set: an id together with a username falls to the last
    /// arm, as does a request with none. An e-mail address is refused without a search.
    /// </summary>
    private static async Task<string?> Find(Caller caller, AddFriendRequest request) => request switch
    {
        ({ } id, null, null, null) => await caller.Find(Require.Name(id, nameof(request.FriendPlayFabId))),
        (null, { } user, null, null) =>
            await FindByUsername(caller, Require.Name(user, nameof(request.FriendUsername))),
        (null, null, not null, null) => throw Refusal.NotFound("This server keeps no e-mail addresses."),
        (null, null, null, { } name) => await Profiles.OwnerOf(caller.Sql, Require.Name(name, "The friend's name")),
        _ => throw Refusal.Invalid("Name the friend in exactly one way."),
    };

    /// <summary>
    /// Finds only players linked to a social account. The name is folded before it is compared with
    /// the stored folded_name.
    /// </summary>
    private static Task<string?> FindByUsername(Caller caller, string username) => caller.Sql.First<string>(
        """
        SELECT players.id FROM players JOIN social_accounts ON social_accounts.id = players.social_id
        WHERE social_accounts.folded_name = @folded
        """,
        new { folded = SocialAccounts.Fold(username) });
}
