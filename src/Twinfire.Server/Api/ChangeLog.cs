using System.Security.Cryptography;
using System.Text;

namespace Twinfire.Server.Api;

/// <summary>
/// Applies a change at most once for each idempotency key. The answer is stored in the change's own transaction, so a
/// client that never heard it can safely send the change again. A player's newest keys are kept, for a week: the game
/// sends a change again for ten seconds at most, in which it makes a handful. The oldest beyond those are retired by
/// one change in <see cref="PruneEvery"/>, drawn at random so that no client can choose keys that are never pruned.
/// Pruned at every change, or kept in an index of their age, the keys would cost each write a fifth of its time.
/// </summary>
internal sealed class ChangeLog(Database database, TimeProvider clock)
{
    private static readonly TimeSpan KeyLifetime = TimeSpan.FromDays(7);

    private const int PruneEvery = 32;

    private static readonly NewestRows Kept = new("applied_changes", "player_id", Kept: 100);

    public Task<byte[]> Apply(string playerId, string? key, string requestHash, Func<Sql, Task<byte[]>> change) =>
        database.Write(async sql =>
        {
            await database.LockPlayer(sql, playerId);
            if (key is null)
            {
                return await change(sql);
            }

            var earlier = await sql.First<(string? RequestHash, string Answer)>(
                "SELECT request_hash, answer FROM applied_changes WHERE player_id = @playerId AND change_key = @key",
                new { playerId, key });
            if (earlier.RequestHash is not null)
            {
                return earlier.RequestHash == requestHash
                    ? Encoding.UTF8.GetBytes(earlier.Answer)
                    : throw Refusal.Conflict(ErrorCodes.KeyReused, "That key was used for a different change.");
            }

            var answer = await change(sql);
            var text = Encoding.UTF8.GetString(answer);
            await sql.Execute(
                """
                INSERT INTO applied_changes (player_id, change_key, request_hash, answer, expires_at)
                VALUES (@playerId, @key, @requestHash, @text, @expiry)
                """,
                new { playerId, key, requestHash, text, expiry = clock.Stamp(KeyLifetime) });
            if (RandomNumberGenerator.GetInt32(PruneEvery) == 0)
            {
                await Kept.Prune(sql, playerId);
            }

            return answer;
        });
}
