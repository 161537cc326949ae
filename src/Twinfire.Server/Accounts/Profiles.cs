using System.Data.Common;

namespace Twinfire.Server.Accounts;

/// <summary>Who a player is: the display name and the link to a social account.</summary>
internal sealed class Profiles(Database database)
{
    private const char ChatSeparator = ';';

    public static async Task<GetPlayerProfileResult> GetProfile(Caller caller, PlayerRequest request)
    {
        var id = await caller.Find(request.PlayFabId);
        return new GetPlayerProfileResult(new PlayerProfile(id) { DisplayName = await NameOf(caller.Sql, id) });
    }

    public static Task<string?> NameOf(Sql sql, string id) =>
        sql.First<string>("SELECT display_name FROM players WHERE id = @id", new { id });

    public static Task<string?> OwnerOf(Sql sql, string name) =>
        sql.First<string>("SELECT id FROM players WHERE display_name = @name", new { name });

    public static async Task<GetUserAccountInfoResult> GetAccountInfo(Caller caller, PlayerRequest request)
    {
        caller.MustBe(request.PlayFabId);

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

    public static async Task<NameTakenResult> IsNameTaken(Caller caller, DisplayNameRequest request)
    {
        var name = Require.Text(request.DisplayName, nameof(request.DisplayName));
        return new NameTakenResult(await OwnerOf(caller.Sql, name) is not null);
    }

    public async Task<DisplayNameResult> SetName(Caller caller, DisplayNameRequest request)
    {
        var name = request.DisplayName;
        if (string.IsNullOrWhiteSpace(name)
            || name.Length > BackendRules.MaxDisplayNameLength
            || name.Any(letter => char.IsControl(letter) || letter == ChatSeparator))
        {
            throw Refusal.Invalid(
                $"A name has 1 to {BackendRules.MaxDisplayNameLength} characters, with no control character or \";\".",
                ErrorCodes.InvalidName);
        }

        try
        {
            await caller.Sql.Execute(
                "UPDATE players SET display_name = @name WHERE id = @PlayerId",
                new { name, caller.PlayerId });
            return new DisplayNameResult(name);
        }
        catch (DbException error) when (database.IsUniqueViolation(error))
        {
            throw Refusal.Conflict(ErrorCodes.NameTaken, "Another player has that name.");
        }
    }
}
