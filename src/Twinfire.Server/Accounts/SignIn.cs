using System.Data.Common;

namespace Twinfire.Server.Accounts;

/// <summary>Finds or creates the player behind a device id or a social account, and links the two.</summary>
internal sealed class SignIn(
    Database database,
    Tickets tickets,
    SocialAccounts social,
    ServerLimits limits,
    TimeProvider clock)
{
    private const int StartingGems = 100;
    private const int StartingGold = 500;

    private readonly Allowances signUps = new(clock, limits.SignUpsPerAddress);

    public Task<LoginResult> AsGuest(string origin, LoginWithCustomIDRequest request)
    {
        CheckTitle(request.TitleId);
        var deviceHash = Secrets.Hash(Require.Name(request.CustomId, nameof(request.CustomId)));

        return database.Write(sql => Admit(sql, origin, deviceHash, socialId: null, request.CreateAccount));
    }

    public Task<LoginResult> WithSocialAccount(string origin, LoginWithFacebookRequest request)
    {
        CheckTitle(request.TitleId);

        return database.Write(async sql =>
        {
            var socialId = await social.OwnerOf(sql, request.AccessToken);
            return await Admit(sql, origin, deviceHash: null, socialId, request.CreateAccount);
        });
    }

    public async Task<Empty> Link(Caller caller, LinkFacebookAccountRequest request)
    {
        var link = new { socialId = await social.OwnerOf(caller.Sql, request.AccessToken), caller.PlayerId };
        if (request.ForceLink)
        {
            await caller.Sql.Execute("UPDATE players SET social_id = NULL WHERE social_id = @socialId", link);
        }

        try
        {
            await caller.Sql.Execute("UPDATE players SET social_id = @socialId WHERE id = @PlayerId", link);
            return Empty.Value;
        }
        catch (DbException error) when (database.IsUniqueViolation(error))
        {
            throw Refusal.Conflict(ErrorCodes.AlreadyLinked, "That account is linked to another player.");
        }
    }

    private static void CheckTitle(string? titleId)
    {
        if (titleId is not (null or BackendRules.TitleId))
        {
            throw Refusal.Invalid($"This server's TitleId is \"{BackendRules.TitleId}\".");
        }
    }

    /// <summary>Only a new player counts against the address: one coming back costs no look-up.</summary>
    private async Task<LoginResult> Admit(
        Sql sql,
        string origin,
        string? deviceHash,
        string? socialId,
        bool mayCreate)
    {
        var newPlayer = mayCreate ? await Create(sql, deviceHash, socialId) : null;

        // Refused, the new player is undone with the rest of the transaction.
        if (newPlayer is not null && !signUps.TryTake(origin, out var wait))
        {
            throw Refusal.TooMany("Too many new accounts come from this address. Try again in a minute.", wait);
        }

        var playerId = newPlayer ?? await sql.First<string>(
            "SELECT id FROM players WHERE device_hash = @deviceHash OR social_id = @socialId",
            new { deviceHash, socialId })
            ?? throw Refusal.NotFound("There is no such account.");
        var isNew = newPlayer is not null;

        return new LoginResult(playerId, await tickets.Issue(sql, playerId, isFirst: isNew), isNew);
    }

    /// <returns>The new player's id; null when the device or the social account has a player already.</returns>
    private async Task<string?> Create(Sql sql, string? deviceHash, string? socialId)
    {
        var id = Secrets.NewId();
        var created = await sql.Execute(
            """
            INSERT INTO players (id, device_hash, social_id, gems, gold, created_at)
            VALUES (@id, @deviceHash, @socialId, @StartingGems, @StartingGold, @now)
            ON CONFLICT DO NOTHING
            """,
            new { id, deviceHash, socialId, StartingGems, StartingGold, now = clock.Stamp() });
        return created > 0 ? id : null;
    }
}
