/*
 * Checks how the server treats names that look alike, both players' display names and the names of
 * social accounts. The tests start a backend, send operations as players or clients, and compare
 * the error code or the stored name. Two of them need data that the server's own rule would
 * refuse, so they write it by SQL through WithSchemaBeforeLookAlikes or UnderAnOlderTable. Those
 * two keep a fixed order: create the players, alter the database, restart so that the upgrade
 * runs, then assert.
 */
using Microsoft.Extensions.DependencyInjection;
using Twinfire.Protocol.Backend;
using Twinfire.Server.Storage;

namespace Twinfire.Server.Tests.Backend;

public class NameTests
{
    private const string Password = "correct horse";

    private static readonly string[] Taken = ["Ann", "Pepe", "PEPE", "Ñandú", "Eva", "MAX", "ΠΑΠΑ"];

    /// <summary>Each of these would show as a name already taken, or hardly show at all.</summary>
    public static TheoryData<string, string> LookAlikes => new()
    {
        { "Ann ", ErrorCodes.NameTaken },
        { " Ann", ErrorCodes.NameTaken },
        { "Ann\u00A0", ErrorCodes.NameTaken },
        { "An\u00A0n", ErrorCodes.InvalidName },
        { "An  n", ErrorCodes.InvalidName },
        { "An\u200Bn", ErrorCodes.InvalidName },
        { "Ann\u2060", ErrorCodes.InvalidName },
        { "\u202EnnA", ErrorCodes.InvalidName },
        { "\u0410nn", ErrorCodes.InvalidName },
        { "Ann\U0001F600", ErrorCodes.InvalidName },
        { "\u0420\u0435\u0440\u0435", ErrorCodes.NameTaken },
        { "\u03A1\u0395\u03A1\u0395", ErrorCodes.NameTaken },
        { "N\u0303andu\u0301", ErrorCodes.NameTaken },
        { "\u0415\u0475\u0430", ErrorCodes.NameTaken },
        { "\u03FA\u0391\u03A7", ErrorCodes.NameTaken },
        { "\u041F\u0410\u041F\u0410", ErrorCodes.NameTaken },
        { "...", ErrorCodes.InvalidName },
        { "\u00B7'", ErrorCodes.InvalidName },
        { "e" + new string('\u0301', 50) + new string('\u0323', 50), ErrorCodes.InvalidName },
    };

    [Theory, MemberData(nameof(LookAlikes))]
    public async Task A_name_that_looks_like_a_taken_one_is_refused_and_changes_nothing(string name, string code)
    {
        await using var backend = await TestBackend.Start();
        foreach (var taken in Taken)
        {
            // A player holds one display name, so each taken name needs a player of its own; a
            // single player would merely rename itself.
            await (await backend.NewPlayer()).Send(Operations.UpdateUserTitleDisplayName, new(taken));
        }

        var impostor = await backend.NewPlayer();

        Assert.Equal(code, await impostor.Send(Operations.UpdateUserTitleDisplayName, new(name)).ErrorCode());
        // A new player starts with no display name, so null here shows that the refused update
        // stored nothing.
        Assert.Null((await impostor.Send(Operations.GetPlayerProfile, new())).PlayerProfile.DisplayName);
        // An InvalidName row need not collide with anyone, so the lookup is asked about the other
        // rows, where it has to agree with the refusal.
        if (code == ErrorCodes.NameTaken)
        {
            Assert.True((await impostor.Send(Operations.IsDisplayNameTaken, new(name))).Taken);
        }
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task A_name_is_kept_trimmed_and_composed_and_case_still_makes_another_name(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var (ann, other, jose) = (await backend.NewPlayer(), await backend.NewPlayer(), await backend.NewPlayer());

        // Plain spaces lead and a no-break space trails; both kinds go, and the answer already
        // carries the trimmed form.
        var set = await ann.Send(Operations.UpdateUserTitleDisplayName, new("  Ann Lee\u00A0"));
        // Differs from the first name by case alone, which for display names does not count as a
        // look-alike.
        await other.Send(Operations.UpdateUserTitleDisplayName, new("ann lee"));
        // The accent arrives as a combining mark after the e, while the lookup below asks with the
        // single composed letter; both come down to one name.
        await jose.Send(Operations.UpdateUserTitleDisplayName, new("Jose\u0301"));

        Assert.Equal("Ann Lee", set.DisplayName);
        Assert.Equal("Ann Lee", (await ann.Send(Operations.GetPlayerProfile, new())).PlayerProfile.DisplayName);
        Assert.True((await other.Send(Operations.IsDisplayNameTaken, new("José"))).Taken);
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task Look_alikes_taken_before_the_rule_keep_their_names_and_no_new_one_joins_them(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var players = new List<TestPlayer>();
        for (var index = 0; index < 3; index++)
        {
            players.Add(await backend.NewPlayer());
            // The second between players gives them distinct creation times, so their order of age
            // is not left to chance.
            backend.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        await WithSchemaBeforeLookAlikes(backend, players, ["Ann", "Ann ", "\u0410nn"]);

        await backend.Restart();

        // The upgrade meets three names of one look already in place, and must neither rename nor
        // clear any of them.
        Assert.Equal(
            ["Ann", "Ann ", "\u0410nn"],
            await Task.WhenAll(players.Select(async player =>
                (await player.Send(Operations.GetPlayerProfile, new())).PlayerProfile.DisplayName)));
        var newcomer = await backend.NewPlayer();
        Assert.Equal(
            ErrorCodes.NameTaken,
            await newcomer.Send(Operations.UpdateUserTitleDisplayName, new("Ann")).ErrorCode());
        Assert.Equal(
            ErrorCodes.NameTaken,
            await players[2].Send(Operations.UpdateUserTitleDisplayName, new("Ann")).ErrorCode());
        await players[1].Send(Operations.UpdateUserTitleDisplayName, new("Anne"));

        await players[0].Send(Operations.UpdateUserTitleDisplayName, new("Annie"));
        Assert.Equal(
            ErrorCodes.NameTaken,
            await newcomer.Send(Operations.UpdateUserTitleDisplayName, new("Ann")).ErrorCode());
        Assert.True((await newcomer.Send(Operations.IsDisplayNameTaken, new("Ann"))).Taken);

        // Once the last holder moves to another name the look is free, and the request that failed
        // twice for the newcomer can go through.
        await players[2].Send(Operations.UpdateUserTitleDisplayName, new("Anya"));
        await newcomer.Send(Operations.UpdateUserTitleDisplayName, new("Ann"));
    }

    /// <summary>
    /// "Eva" and "Еѵа", and the social accounts "MAX" and "ϺΑΧ", were taken while the table of look-alikes kept them
    /// apart.
    /// </summary>
    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task A_newer_table_of_look_alikes_looks_again_at_every_name_and_keeps_them_all(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var (eva, impostor) = (await backend.NewPlayer(), await backend.NewPlayer());
        var client = backend.NewClient();
        // The password hash of this account is copied below, so the client's Password opens both
        // accounts.
        await client.Send(Operations.SocialSignUp, new("MAX", Password));
        await UnderAnOlderTable(backend, async sql =>
        {
            // 'old 1' and 'old 2' differ although the two names look the same, as an older table
            // would have left them; the restart has to work them out anew.
            await sql.Execute(
                "UPDATE players SET display_name = 'Eva', name_skeleton = 'old 1' WHERE id = @Id", new { eva.Id });
            // The early created_at makes the impostor the older of the two, so its later change to
            // "Evita" tests what happens when the oldest holder leaves.
            await sql.Execute(
                "UPDATE players SET display_name = @name, name_skeleton = 'old 2', created_at = 1 WHERE id = @Id",
                new { name = "\u0415\u0475\u0430", impostor.Id });
            await sql.Execute("UPDATE social_accounts SET name_skeleton = 'old ' || id");
            // The SELECT gives one row for each account, and MAX is the sole one here; another
            // sign-up before this would insert 'look-alike' twice. The folded name is the name in
            // small letters, written by hand because no sign-up runs for this row.
            await sql.Execute(
                """
                INSERT INTO social_accounts (id, name, folded_name, password_hash)
                SELECT 'look-alike', @name, @folded, password_hash FROM social_accounts
                """,
                new { name = "\u03FA\u0391\u03A7", folded = "\u03FB\u03B1\u03C7" });
        });

        await backend.Restart();

        Assert.Equal(
            "\u0415\u0475\u0430",
            (await impostor.Send(Operations.GetPlayerProfile, new())).PlayerProfile.DisplayName);
        Assert.Equal("Eva", (await eva.Send(Operations.GetPlayerProfile, new())).PlayerProfile.DisplayName);
        // Each sign-in must find its own account although the two share a look: the Greek name
        // belongs to the inserted row, and "max" reaches MAX whatever the case.
        await client.Send(Operations.SocialSignIn, new("\u03FA\u0391\u03A7", Password));
        await client.Send(Operations.SocialSignIn, new("max", Password));
        Assert.Equal(
            ErrorCodes.NameTaken,
            await client.Send(Operations.SocialSignUp, new("\u041C\u0410\u0425", Password)).ErrorCode());

        // The oldest look-alike lets the look go, and the one kept beside it holds it from then on.
        await impostor.Send(Operations.UpdateUserTitleDisplayName, new("Evita"));
        var newcomer = await backend.NewPlayer();
        Assert.Equal(
            ErrorCodes.NameTaken,
            await newcomer.Send(Operations.UpdateUserTitleDisplayName, new("\u0415\u0475\u0430")).ErrorCode());
    }

    [Fact]
    public async Task Looks_made_by_a_newer_table_than_the_server_s_stop_it_at_start()
    {
        await using var backend = await TestBackend.Start();
        var database = backend.Server.Services.GetRequiredService<Database>();
        // The number has to stay above the version of the server's own table, or the start below
        // would not be refused.
        await database.Write(sql => sql.Execute("UPDATE name_look_table SET version = 1000"));

        // The same options lead the second server to the database just changed.
        var refusal = await Assert.ThrowsAsync<StartupException>(() => TwinfireServer.Start(backend.Options));

        // The reason sits in the inner exception, so a StartupException without one fails here
        // too.
        Assert.Contains("newer version", refusal.InnerException!.Message);
    }

    [Fact]
    public async Task A_social_account_s_name_keeps_to_the_same_rule_in_any_case()
    {
        await using var backend = await TestBackend.Start();
        var client = backend.NewClient();
        await client.Send(Operations.SocialSignUp, new("Robin", Password));

        (string Name, string Code)[] refusals =
        [
            ("R\u043Ebin", ErrorCodes.InvalidName),
            ("Rob\u200Bin", ErrorCodes.InvalidName),
            ("R0bin", ErrorCodes.NameTaken),
        ];

        foreach (var (name, code) in refusals)
        {
            Assert.Equal(code, await client.Send(Operations.SocialSignUp, new(name, Password)).ErrorCode());
        }

        // Neither the spaces around the name nor its case matter at sign-in, so this reaches
        // "Robin".
        await client.Send(Operations.SocialSignIn, new(" robin ", Password));

        await client.Send(Operations.SocialSignUp, new("\u039D\u0399\u039A\u039F\u03A3", Password));
        await client.Send(Operations.SocialSignIn, new("\u03BD\u03B9\u03BA\u03BF\u03C2", Password));
        Assert.Equal(
            ErrorCodes.NameTaken,
            await client.Send(Operations.SocialSignUp, new("\u03BD\u03B9\u03BA\u03BF\u03C3", Password)).ErrorCode());
    }

    /// <summary>
    /// "José René" typed composed and typed decomposed is one name, and draws one count of guesses.
    /// </summary>
    [Fact]
    public async Task Guesses_at_a_social_password_count_for_the_name_however_it_is_typed()
    {
        await using var backend = await TestBackend.Start();
        var client = backend.NewClient();
        await client.Send(Operations.SocialSignUp, new("Jos\u00E9 Ren\u00E9", Password));
        string[] spellings = ["Jos\u00E9 Ren\u00E9", "Jose\u0301 Rene\u0301", "JOSE\u0301 REN\u00C9"];

        var guesses = new List<string>();
        // Eleven guesses take the spellings in turn, 4, 4 and 3 times. Counted by spelling, none
        // would come near the limit, so ten wrong answers and then TooManyAttempts show one shared
        // count.
        for (var guess = 0; guess < 11; guess++)
        {
            var name = spellings[guess % spellings.Length];
            guesses.Add(await client.Send(Operations.SocialSignIn, new(name, $"guess {guess}")).ErrorCode());
        }

        Assert.Equal(10, guesses.Count(code => code == ErrorCodes.WrongCredentials));
        Assert.Equal(ErrorCodes.TooManyAttempts, guesses[^1]);
    }

    /// <summary>
    /// Leaves the database as a server whose table of look-alikes was older would have, after the change.
    /// </summary>
    private static Task UnderAnOlderTable(TestBackend backend, Func<Sql, Task> change) =>
        backend.Server.Services.GetRequiredService<Database>().Write(async sql =>
        {
            // The low version marks the stored looks as made by an older table, which is what
            // makes the restart go through them again.
            await sql.Execute("UPDATE name_look_table SET version = 1");
            await change(sql);
            return 0;
        });

    /// <summary>Puts the players' names into the database as a server that knew no look-alikes would have.</summary>
    private static async Task WithSchemaBeforeLookAlikes(TestBackend backend, List<TestPlayer> players, string[] names)
    {
        var database = backend.Server.Services.GetRequiredService<Database>();

        await database.Write(async sql =>
        {
            // What is dropped from here on, live_tickets included, belongs to the migrations
            // forgotten below; anything left in place would collide when they run again.
            await sql.Execute("ALTER TABLE players DROP COLUMN live_tickets");
            await sql.Execute("DROP TABLE name_look_table");
            // The index goes before its column, because SQLite refuses to drop a column that an
            // index uses.
            await sql.Execute("DROP INDEX players_by_name_look");
            await sql.Execute("ALTER TABLE players DROP COLUMN name_look");
            foreach (var table in new[] { "players", "social_accounts" })
            {
                await sql.Execute($"DROP INDEX {table}_by_name_skeleton");
                await sql.Execute($"ALTER TABLE {table} DROP COLUMN name_skeleton");
            }

            // Forgets these migrations so that the restart applies them again. Names compare as
            // text: a longer one beginning with 'Migrations/002' sorts after that prefix and is
            // deleted, while one beginning with 'Migrations/001' stays.
            await sql.Execute("DELETE FROM migrations WHERE name LIKE 'Migrations/00%' AND name > 'Migrations/002'");
            for (var index = 0; index < players.Count; index++)
            {
                // SQL goes past the rule that would refuse look-alikes. Players and names are
                // paired by index, so names must be at least as long as players.
                await sql.Execute(
                    "UPDATE players SET display_name = @name WHERE id = @id",
                    new { name = names[index], id = players[index].Id });
            }

            return 0;
        });
    }
}
