namespace Twinfire.Server.Storage;

/// <summary>
/// Rows that a player gathers with use, such as social-account tokens, of which only the newest few are kept: however
/// often he signs in or changes something, his share of the database stays bounded.
/// </summary>
/// <param name="Table">
/// A table whose rows all live equally long. With an index on the owner and <c>expires_at</c>, finding the newest few
/// reads the index alone.
/// </param>
/// <param name="Owner">The column that names the player or account.</param>
internal sealed record NewestRows(string Table, string Owner, int Kept)
{
    /// <summary>
    /// Deletes the owner's rows older than the newest few. Rows written in the same millisecond as the last one kept
    /// are kept with it.
    /// </summary>
    public Task<int> Prune(Sql sql, string owner) => sql.Execute(
        $"""
        DELETE FROM {Table} WHERE {Owner} = @owner AND expires_at < (
            SELECT expires_at FROM {Table} WHERE {Owner} = @owner ORDER BY expires_at DESC LIMIT 1 OFFSET @skipped)
        """,
        new { owner, skipped = Kept - 1 });
}
