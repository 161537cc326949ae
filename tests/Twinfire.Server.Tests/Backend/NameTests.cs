using Microsoft.Extensions.DependencyInjection;
using Twinfire.Protocol.Backend;
using Twinfire.Server.Storage;

namespace Twinfire.Server.Tests.Backend;

public class NameTests
{
    private const string Password = "correct horse";

    /// <summary>Each of these would show as a name already taken: "Ann", "Pepe", "PEPE" or "Ñandú".</summary>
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
    };

    [Theory, MemberData(nameof(LookAlikes))]
    public async Task A_name_that_looks_like_a_taken_one_is_refused_and_changes_nothing(string name, string code)
    {
        await using var backend = await TestBackend.Start();
        foreach (var taken in new[] { "Ann", "Pepe", "PEPE", "Ñandú" })
        {
            await (await backend.NewPlayer()).Send(Operations.UpdateUserTitleDisplayName, new(taken));
        }

        var impostor = await backend.NewPlayer();

        Assert.Equal(code, await impostor.Send(Operations.UpdateUserTitleDisplayName, new(name)).ErrorCode());
        Assert.Null((await impostor.Send(Operations.GetPlayerProfile, new())).PlayerProfile.DisplayName);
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

        var set = await ann.Send(Operations.UpdateUserTitleDisplayName, new("  Ann Lee\u00A0"));
        await other.Send(Operations.UpdateUserTitleDisplayName, new("ann lee"));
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
            backend.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        await WithSchemaBeforeLookAlikes(backend, players, ["Ann", "Ann ", "\u0410nn"]);

        await backend.Restart();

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

        await client.Send(Operations.SocialSignIn, new(" robin ", Password));
    }

    /// <summary>Puts the players' names into the database as a server that knew no look-alikes would have.</summary>
    private static async Task WithSchemaBeforeLookAlikes(TestBackend backend, List<TestPlayer> players, string[] names)
    {
        var database = backend.Server.Services.GetRequiredService<Database>();

        await database.Write(async sql =>
        {
            foreach (var table in new[] { "players", "social_accounts" })
            {
                await sql.Execute($"DROP INDEX {table}_by_name_skeleton");
                await sql.Execute($"ALTER TABLE {table} DROP COLUMN name_skeleton");
            }

            await sql.Execute("DELETE FROM migrations WHERE name = 'Migrations/002-look-alike-names'");
            for (var index = 0; index < players.Count; index++)
            {
                await sql.Execute(
                    "UPDATE players SET display_name = @name WHERE id = @id",
                    new { name = names[index], id = players[index].Id });
            }

            return 0;
        });
    }
}
