using Twinfire.Protocol.Names;

namespace Twinfire.Server.Accounts;

/// <summary>
/// Keeps the stored looks of names in step with the table of look-alikes. A name's look, its skeleton, is held by one
/// name at most: the first to take it. A look-alike taken before the table joined the two keeps its name, but no
/// look.
/// </summary>
internal static class NameLooks
{
    /// <summary>Looks again at every name if the looks were made with an older table.</summary>
    /// <exception cref="InvalidDataException">The looks were made with a newer table than this server's.</exception>
    public static async Task Refresh(Sql sql)
    {
        var version = await sql.First<int>("SELECT version FROM name_look_table");
        if (version > LookAlikes.Version)
        {
            throw new InvalidDataException("It was written by a newer version of Twinfire.");
        }

        if (version == LookAlikes.Version)
        {
            return;
        }

        await Refresh(sql, new Players());
        await Refresh(sql, new SocialAccountNames());
        await FoldFinalSigmas(sql);
        await sql.Execute("UPDATE name_look_table SET version = @Version", new { LookAlikes.Version });
    }

    /// <summary>Gives a look that its holder let go to the oldest player kept beside it, if any.</summary>
    public static Task HandOver(Sql sql, string look) => sql.Execute(
        """
        UPDATE players SET name_skeleton = name_look
        WHERE id = (
            SELECT id FROM players WHERE name_look = @look AND name_skeleton IS NULL ORDER BY created_at, id LIMIT 1)
        """,
        new { look });

    /// <summary>
    /// The first of each look, in the table's order, holds it. Only rows that change are written, those losing a
    /// look first, so that no two rows hold one look at any moment.
    /// </summary>
    private static async Task Refresh(Sql sql, Names names)
    {
        var rows = await sql.Rows<(string Id, string Name, string? Held, string? Look)>(names.Select);
        var taken = new HashSet<string>(StringComparer.Ordinal);
        var changes = new List<(string Id, string? Held, string Look)>();

        foreach (var (id, name, held, look) in rows)
        {
            var newLook = names.LookOf(name);
            var newHeld = taken.Add(newLook) ? newLook : null;
            if (newHeld != held || (names.KeepsLooks && newLook != look))
            {
                changes.Add((id, newHeld, newLook));
            }
        }

        foreach (var (id, _, _) in changes)
        {
            await sql.Execute($"UPDATE {names.Table} SET name_skeleton = NULL WHERE id = @id", new { id });
        }

        foreach (var (id, held, look) in changes)
        {
            await sql.Execute(names.Update, new { id, held, look });
        }
    }

    /// <summary>Folds each account's final sigma as new accounts are folded, where no other account has it.</summary>
    private static async Task FoldFinalSigmas(Sql sql)
    {
        var rows = await sql.Rows<(string Id, string Folded)>("SELECT id, folded_name FROM social_accounts");
        var folds = rows.Select(row => row.Folded).ToHashSet(StringComparer.Ordinal);

        foreach (var (id, folded) in rows.Where(row => row.Folded.Contains('ς')))
        {
            var refolded = folded.Replace('ς', 'σ');
            if (folds.Add(refolded))
            {
                await sql.Execute(
                    "UPDATE social_accounts SET folded_name = @refolded WHERE id = @id",
                    new { refolded, id });
            }
        }
    }

    private abstract class Names
    {
        public abstract string Table { get; }

        public abstract string Select { get; }

        public abstract string Update { get; }

        /// <summary>Whether each row keeps its look beside the one it holds.</summary>
        public abstract bool KeepsLooks { get; }

        public abstract string LookOf(string name);
    }

    private sealed class Players : Names
    {
        public override string Table => "players";

        public override string Select =>
            """
            SELECT id, display_name, name_skeleton, name_look FROM players
            WHERE display_name IS NOT NULL ORDER BY created_at, id
            """;

        public override string Update => "UPDATE players SET name_skeleton = @held, name_look = @look WHERE id = @id";

        public override bool KeepsLooks => true;

        public override string LookOf(string name) => NameRule.Look(name);
    }

    /// <summary>Social accounts keep no date, so of two look-alikes either may keep the look.</summary>
    private sealed class SocialAccountNames : Names
    {
        public override string Table => "social_accounts";

        public override string Select => "SELECT id, name, name_skeleton, NULL FROM social_accounts ORDER BY id";

        public override string Update => "UPDATE social_accounts SET name_skeleton = @held WHERE id = @id";

        public override bool KeepsLooks => false;

        public override string LookOf(string name) => NameRule.LookInAnyCase(name);
    }
}
