namespace Twinfire.Server.Storage;

/// <summary>
/// The schema's history: the scripts of the Migrations folder, each run once, in the order of their names.
/// </summary>
internal static class Migrations
{
    private const string Folder = "Migrations/";

    /// <summary>Work that SQL alone cannot do, run right after the script of that name, in its transaction.</summary>
    private static readonly Dictionary<string, Func<Sql, Task>> FollowUps = new()
    {
        [Folder + "002-look-alike-names"] = NameLooks.FillIn,
    };

    /// <returns>The schema's version afterwards.</returns>
    public static async Task<int> Apply(Sql sql)
    {
        var scripts = EmbeddedText.NamesIn(Folder);

        await sql.Execute("CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY)");
        var applied = (await sql.Rows<string>("SELECT name FROM migrations")).ToList();
        if (applied.Except(scripts).Any())
        {
            throw new InvalidDataException("It was written by a newer version of Twinfire.");
        }

        foreach (var name in scripts.Except(applied))
        {
            await sql.Execute(EmbeddedText.Read(name));
            if (FollowUps.TryGetValue(name, out var followUp))
            {
                await followUp(sql);
            }

            await sql.Execute("INSERT INTO migrations (name) VALUES (@name)", new { name });
        }

        return scripts.Count;
    }
}
