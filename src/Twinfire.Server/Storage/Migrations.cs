namespace Twinfire.Server.Storage;

/// <summary>
/// The schema's history: the scripts of the Migrations folder, each run once, in the order of their names, and then
/// the names' looks made again if the table of look-alikes is newer than the one they were made with.
/// </summary>
internal static class Migrations
{
    private const string Folder = "Migrations/";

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
            await sql.Execute("INSERT INTO migrations (name) VALUES (@name)", new { name });
        }

        // What SQL alone cannot do: names taken before the server knew of look-alikes, or under an older table of
        // them, are looked at again.
        await NameLooks.Refresh(sql);

        return scripts.Count;
    }
}
