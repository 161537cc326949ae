namespace Twinfire.Server.Accounts;

/// <summary>Fills in what the names taken before the server knew of look-alikes look like.</summary>
internal static class NameLooks
{
    public static async Task FillIn(Sql sql)
    {
        await FillIn(sql, "players", "display_name", "created_at, id", NameRule.Look);

        // Social accounts keep no date, so of two look-alikes either may keep the look.
        await FillIn(sql, "social_accounts", "name", "id", NameRule.LookInAnyCase);
    }

    /// <summary>The first to have taken a look keeps it; a later look-alike keeps its name, but no look.</summary>
    private static async Task FillIn(Sql sql, string table, string column, string order, Func<string, string> look)
    {
        var rows = await sql.Rows<(string Id, string Name)>(
            $"SELECT id, {column} FROM {table} WHERE {column} IS NOT NULL ORDER BY {order}");
        var taken = new HashSet<string>(StringComparer.Ordinal);

        foreach (var (id, name) in rows)
        {
            var skeleton = look(name);
            if (taken.Add(skeleton))
            {
                await sql.Execute($"UPDATE {table} SET name_skeleton = @skeleton WHERE id = @id", new { skeleton, id });
            }
        }
    }
}
