namespace Twinfire.Server.Accounts;

/// <summary>
/// Slows the guessing of passwords. An attempt is counted before it is judged, so guesses sent at once get no further,
/// and in the database, so that neither do guesses spread over several servers.
/// </summary>
internal sealed class AttemptLimit(Database database, TimeProvider clock)
{
    private const int AttemptsPerName = 10;
    private const int AttemptsPerAddress = 60;

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    public Task CountFor(string name) => Count($"name {name}", AttemptsPerName);

    /// <param name="origin">From <see cref="AddressKey"/>, so that an IPv6 network counts as one.</param>
    public Task CountFrom(string origin) => Count($"address {origin}", AttemptsPerAddress);

    private async Task Count(string subject, int limit)
    {
        var now = clock.Stamp();
        var (attempts, expiry) = await database.Write(async sql =>
        {
            var row = new { subject = Secrets.Hash(subject), now, expiry = clock.Stamp(Window) };
            await sql.Execute("DELETE FROM sign_in_attempts WHERE subject = @subject AND expires_at <= @now", row);
            return await sql.First<(int, long)>(
                """
                INSERT INTO sign_in_attempts (subject, attempts, expires_at) VALUES (@subject, 1, @expiry)
                ON CONFLICT (subject) DO UPDATE SET attempts = sign_in_attempts.attempts + 1
                RETURNING attempts, expires_at
                """,
                row);
        });

        if (attempts > limit)
        {
            throw Refusal.TooMany(
                "Too many attempts. Try again in a few minutes.",
                TimeSpan.FromMilliseconds(expiry - now),
                ErrorCodes.TooManyAttempts);
        }
    }
}
