using System.Text;

namespace Twinfire.Server.Api;

/// <summary>
/// Applies a change at most once for each idempotency key. The answer is stored in the change's own transaction, so a
/// client that never heard it can safely send the change again. Keys are kept for a week: the game sends a change
/// again for ten seconds at most, in which it makes a handful. The hourly sweep retires them by age, many to a page;
/// a player who changes things without end also has his oldest keys beyond the newest 100 retired at every
/// <see cref="PruneEvery"/>th change, so that he never holds more than the two together. Pruned more often, a player's
/// keys, spread over the pages among everyone else's, cost the writes a fifth of their speed.
/// </summary>
internal sealed class ChangeLog(Database database, TimeProvider clock)
{
    private static readonly TimeSpan KeyLifetime = TimeSpan.FromDays(7);

    private const int PruneEvery = 1000;

    private static readonly NewestRows Kept = new("applied_changes", "player_id", Kept: 100);

    private readonly PruneSchedule pruning = new(PruneEvery);

    public Task<byte[]> Apply(string playerId, string? key, string requestHash, Func<Sql, Task<byte[]>> change)
    {
        var prunes = key is not null && pruning.IsDue(playerId);

        return database.Write(async sql =>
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
            if (prunes)
            {
                await Kept.Prune(sql, playerId);
                pruning.Pruned(playerId);
            }

            return answer;
        });
    }
}
