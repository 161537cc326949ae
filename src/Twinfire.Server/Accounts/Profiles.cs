/*
 * Reads and changes player names through the Sql handed in. A players row has a display name, that
 * name's look, and a skeleton: the look it holds, which no other row may hold. IsNameTaken only
 * reports; SetName decides, by writing and letting the unique constraint refuse a clash. It needs
 * the injected database to recognise that error.
 */
using System.Data.Common;

namespace Twinfire.Server.Accounts;

/// <summary>Who a player is: the display name and the link to a social account.</summary>
internal sealed class Profiles(Database database)
{
    public static async Task<GetPlayerProfileResult> GetProfile(Caller caller, PlayerRequest request)
    {
        var id = await caller.Find(request.PlayFabId);
        return new GetPlayerProfileResult(new PlayerProfile(id) { DisplayName = await NameOf(caller.Sql, id) });
    }

    public static Task<string?> NameOf(Sql sql, string id) =>
        sql.First<string>("SELECT display_name FROM players WHERE id = @id", new { id });

    /// <summary>
    /// Matches the exact name, so a look-alike finds no owner.
    /// </summary>
    public static Task<string?> OwnerOf(Sql sql, string name) =>
        sql.First<string>("SELECT id FROM players WHERE display_name = @name", new { name });

    public static async Task<GetUserAccountInfoResult> GetAccountInfo(Caller caller, PlayerRequest request)
    {
        caller.MustBe(request.PlayFabId);

        // The left join still gives a row when no social account is linked; both social columns
        // are then null, so socialName is used only when socialId is not.
        var (createdAt, socialId, socialName) = await caller.Sql.First<(long, string?, string)>(
            """
            SELECT players.created_at, social_accounts.id, social_accounts.name
            FROM players LEFT JOIN social_accounts ON social_accounts.id = players.social_id
            WHERE players.id = @PlayerId
            """,
            new { caller.PlayerId });

        var link = socialId is null ? null : new FacebookInfo(socialId, socialName);
        return new GetUserAccountInfoResult(new UserAccountInfo(caller.PlayerId, Stamps.ToTime(createdAt), link));
    }

    /// <summary>
    /// A name is taken when another one looks like it. A name that breaks the rule is refused when it is set, as the
    /// game expects of a name that the backend will not have; one too long to be composed is refused at once.
    /// </summary>
    public static async Task<NameTakenResult> IsNameTaken(Caller caller, DisplayNameRequest request)
    {
        var name = Require.Text(request.DisplayName, nameof(request.DisplayName));
        NameRule.Composable(name.Trim(), BackendRules.MaxDisplayNameLength);
        // Searches name_look, not name_skeleton, so a player who kept a look-alike name without
        // holding its look counts too.
        var owner = await caller.Sql.First<string>(
            "SELECT id FROM players WHERE name_look = @look OR display_name = @name",
            new { look = NameRule.Look(name), name });

        return new NameTakenResult(owner is not null);
    }

    public async Task<DisplayNameResult> SetName(Caller caller, DisplayNameRequest request)
    {
        var name = NameRule.Checked(request.DisplayName, 1, BackendRules.MaxDisplayNameLength);
        var look = NameRule.Look(name);

        try
        {
            // Read before the update overwrites it. Null means the player held no look, so there
            // is none to pass on.
            var left = await caller.Sql.First<string>(
                "SELECT name_skeleton FROM players WHERE id = @PlayerId", new { caller.PlayerId });
            await caller.Sql.Execute(
                """
                UPDATE players SET display_name = @name, name_skeleton = @look, name_look = @look WHERE id = @PlayerId
                """,
                new { name, look, caller.PlayerId });
            // Going from look A to look B frees A for the oldest player kept beside it. This must
            // follow the update: until then this row holds A, and a second holder would break the
            // constraint. A new name with the same look frees nothing.
            if (left is not null && left != look)
            {
                await NameLooks.HandOver(caller.Sql, left);
            }

            return new DisplayNameResult(name);
        }
        catch (DbException error) when (database.IsUniqueViolation(error))
        {
            throw Refusal.Conflict(ErrorCodes.NameTaken, "Another player has that name, or one that looks like it.");
        }
    }
}
