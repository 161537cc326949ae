using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Identity;
using Twinfire.Protocol.Names;

namespace Twinfire.Server.Accounts;

/// <summary>Accounts of a name and a password, with which a player's progress moves between machines.</summary>
internal sealed class SocialAccounts(Database database, TimeProvider clock)
{
    private static readonly PasswordHasher<string> Hasher = new();

    /// <summary>As <see cref="Tickets.LiveTickets"/>, for the tokens that a social account's sign-ins are given.</summary>
    private static readonly NewestRows LiveTokens = new("social_tokens", "social_id", Tickets.LiveTickets);

    private readonly AttemptLimit attempts = new(database, clock);

    public async Task<SocialSession> SignUp(HttpContext context, SocialCredentials request)
    {
        var name = NameRule.Checked(request.Name, BackendRules.MinSocialNameLength, BackendRules.MaxSocialNameLength);
        if (request.Password.Length is < BackendRules.MinPasswordLength or > BackendRules.MaxPasswordLength)
        {
            throw Refusal.Invalid(
                $"A password has {BackendRules.MinPasswordLength} to {BackendRules.MaxPasswordLength} characters.",
                ErrorCodes.InvalidPassword);
        }

        await attempts.CountFrom(AddressKey.Of(context));
        var id = Secrets.NewId();
        var passwordHash = Hasher.HashPassword(name, request.Password);

        return await database.Write(async sql =>
        {
            var created = await sql.Execute(
                """
                INSERT INTO social_accounts (id, name, folded_name, name_skeleton, password_hash)
                VALUES (@id, @name, @folded, @look, @passwordHash)
                ON CONFLICT DO NOTHING
                """,
                new { id, name, folded = Fold(name), look = NameRule.LookInAnyCase(name), passwordHash });

            return created > 0
                ? await OpenSession(sql, id, name)
                : throw Refusal.Conflict(ErrorCodes.NameTaken, "That name, or one that looks like it, is taken.");
        });
    }

    public async Task<SocialSession> SignIn(HttpContext context, SocialCredentials request)
    {
        var typed = CheckTypedName(request.Name);
        var folded = Fold(PlayerNames.Normalised(typed));
        await attempts.CountFrom(AddressKey.Of(context));
        await attempts.CountFor(folded);

        var (id, name, passwordHash) = await database.Read(sql =>
            Find(sql, [typed.ToLowerInvariant(), folded, Fold(typed)]));
        if (id is null
            || Hasher.VerifyHashedPassword(name, passwordHash, request.Password) == PasswordVerificationResult.Failed)
        {
            throw Refusal.NotAuthenticated("The name or the password is wrong.", ErrorCodes.WrongCredentials);
        }

        return await database.Write(sql => OpenSession(sql, id, name));
    }

    /// <summary>The id of the account to which the token was issued.</summary>
    public async Task<string> OwnerOf(Sql sql, string accessToken) =>
        await sql.First<string>(
            "SELECT social_id FROM social_tokens WHERE hash = @hash AND expires_at > @now",
            new { hash = Secrets.Hash(accessToken), now = clock.Stamp() })
        ?? throw Refusal.NotAuthenticated("The access token is wrong or has expired.", ErrorCodes.WrongCredentials);

    /// <summary>
    /// Names that differ only in case are one name. A Greek sigma has two small forms, "σ" and the final "ς", and one
    /// capital: both fold to "σ", so that "ΝΙΚΟΣ" is "νικος".
    /// </summary>
    public static string Fold(string name) => name.Trim().ToLowerInvariant().Replace('ς', 'σ');

    /// <summary>
    /// Names taken before the rule of <see cref="NameRule"/> may break it, and still sign in as they were typed, or
    /// composed as they are now kept. One taken before "ς" folded to "σ" keeps its old fold where another account
    /// took the new one, and is found first as it was typed. Attempts count for the name as it is composed, however
    /// it was typed.
    /// </summary>
    private static string CheckTypedName(string typed)
    {
        var name = typed.Trim();
        if (name.Length is < BackendRules.MinSocialNameLength or > BackendRules.MaxSocialNameLength
            || name.Any(char.IsControl))
        {
            throw Refusal.Invalid(
                $"A name has {BackendRules.MinSocialNameLength} to {BackendRules.MaxSocialNameLength} characters.",
                ErrorCodes.InvalidName);
        }

        return name;
    }

    /// <summary>The first account found under one of the folds, tried in their order.</summary>
    private static async Task<(string?, string, string)> Find(Sql sql, string[] folds)
    {
        foreach (var folded in folds.Distinct())
        {
            var found = await sql.First<(string?, string, string)>(
                "SELECT id, name, password_hash FROM social_accounts WHERE folded_name = @folded",
                new { folded });
            if (found.Item1 is not null)
            {
                return found;
            }
        }

        return default;
    }

    private async Task<SocialSession> OpenSession(Sql sql, string id, string name)
    {
        var token = Secrets.NewSecret();
        await sql.Execute(
            "INSERT INTO social_tokens (hash, social_id, expires_at) VALUES (@hash, @id, @expiry)",
            new { hash = Secrets.Hash(token), id, expiry = clock.Stamp(Tickets.Lifetime) });
        await LiveTokens.Prune(sql, id);
        return new SocialSession(id, name, token);
    }
}
