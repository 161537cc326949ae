using Microsoft.AspNetCore.Http;

namespace Twinfire.Server.Accounts;

/// <param name="DisplayName">Absent until the player has chosen a name.</param>
public sealed record SignedInPlayer(string Id, string? DisplayName);

/// <summary>Issues the tickets that sign-ins answer with, and tells whose a ticket is.</summary>
public sealed class Tickets(Database database, TimeProvider clock)
{
    /// <summary>A running game never renews its ticket, so this outlasts any session.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(90);

    /// <summary>A player's tickets that still work: one for each of his machines, and more for the games started since.</summary>
    internal const int LiveTickets = 10;

    private const string Scheme = "Bearer ";

    /// <returns>The owner of the request's bearer ticket; null when it has none, or a wrong or expired one.</returns>
    public async Task<SignedInPlayer?> Authenticate(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        if (!header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        var owner = await database.Read(sql => sql.First<(string? Id, string? DisplayName)>(
            """
            SELECT players.id, players.display_name
            FROM tickets JOIN players ON players.id = tickets.player_id
            WHERE tickets.hash = @hash AND tickets.expires_at > @now
            """,
            new { hash = Secrets.Hash(header[Scheme.Length..]), now = clock.Stamp() }));
        return owner.Id is null ? null : new SignedInPlayer(owner.Id, owner.DisplayName);
    }

    /// <summary>
    /// A new ticket retires the player's oldest beyond <see cref="LiveTickets"/>. Their hashes are listed on his row,
    /// newest last, so that finding them costs no index that every sign-in would write.
    /// </summary>
    /// <param name="isFirst">A new player has no older tickets, and costs no look for them.</param>
    internal async Task<string> Issue(Sql sql, string playerId, bool isFirst)
    {
        var ticket = Secrets.NewSecret();
        var hash = Secrets.Hash(ticket);
        await sql.Execute(
            "INSERT INTO tickets (hash, player_id, expires_at) VALUES (@hash, @playerId, @expiry)",
            new { hash, playerId, expiry = clock.Stamp(Lifetime) });

        var listed = "";
        if (!isFirst)
        {
            await database.LockPlayer(sql, playerId);
            listed = await sql.First<string>("SELECT live_tickets FROM players WHERE id = @playerId", new { playerId });
        }

        List<string> live = [.. (listed ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries), hash];
        var retired = live[..Math.Max(0, live.Count - LiveTickets)];
        foreach (var oldest in retired)
        {
            await sql.Execute("DELETE FROM tickets WHERE hash = @oldest", new { oldest });
        }

        await sql.Execute(
            "UPDATE players SET live_tickets = @kept WHERE id = @playerId",
            new { kept = string.Join(' ', live[retired.Count..]), playerId });

        return ticket;
    }
}
