namespace Twinfire.Server.Storage;

/// <summary>
/// Rows that a player gathers with use, such as tickets, of which only the newest few are kept: however often he
/// signs in or changes something, his share of the database stays the same size.
/// </summary>
/// <param name="Table">A table with an <c>expires_at</c> column, whose rows all live equally long.</param>
/// <param name="Owner">The column that names the player or account.</param>
/// <param name="Key">The column that tells the owner's rows apart.</param>
internal sealed record NewestRows(string Table, string Owner, string Key, int Kept)
{
    /// <summary>
    /// Deletes the owner's rows but the newest few. The one just written, named by its key, is always kept.
    /// </summary>
    public Task<int> Prune(Sql sql, string owner, string newest) => sql.Execute(
        $"""
        DELETE FROM {Table} WHERE {Owner} = @owner AND {Key} NOT IN (
            SELECT {Key} FROM {Table} WHERE {Owner} = @owner
            ORDER BY CASE WHEN {Key} = @newest THEN 0 ELSE 1 END, expires_at DESC
            LIMIT @Kept)
        """,
        new { owner, newest, Kept });
}
