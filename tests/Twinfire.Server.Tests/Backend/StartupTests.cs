/*
 * Checks what stops the server at start and how it says so, and what a running server answers to
 * anyone. The failing cases prepare a folder or options and hand them to FailureOf, which expects
 * the start to fail and returns the message for the test to search. Folders come from a
 * TestDatabase that lives as long as the test, so the files that a case damages are its own.
 */
using System.Text;
using System.Text.Json.Nodes;
using Twinfire.Protocol.Backend;
using Twinfire.Services.Backend;

namespace Twinfire.Server.Tests.Backend;

public class StartupTests
{
    /// <summary>
    /// The parser counts lines from zero, so the stray word on the second line is reported as
    /// LineNumber: 1.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": 1,\n oops}", "LineNumber: 1")]
    [InlineData("[]", "one JSON object")]
    [InlineData("{\"a\": 1, \"a\": 2}", "Duplicate")]
    public async Task A_bad_title_data_file_stops_the_server_with_its_name_and_the_reason(string text, string reason)
    {
        using var home = new TestDatabase(Dbms.Sqlite);
        File.WriteAllText(Path.Combine(home.Folder, "Guns.json"), text);

        var sentence = await FailureOf(new() { DataFolder = home.Folder, TitleDataFolder = home.Folder });

        Assert.Contains("Guns.json", sentence);
        Assert.Contains(reason, sentence);
    }

    /// <summary>
    /// Each row spoils one document: field is set to value, which is JSON text, or the whole file
    /// is deleted when field is null. "Typo" is a field that the catalog does not have, so it is
    /// added instead of replaced.
    /// </summary>
    [Theory]
    [InlineData("VIPBaseData", "TopUpValueOfEachVIP", "[100, 500, 1200]", "VIPBaseData, MaxVip: expected")]
    [InlineData("DailyQuestBaseData", "GiftAtPoint", "[]", "DailyQuestBaseData: expected a catalog that the rules")]
    [InlineData("GunBaseData_2.0", "Typo", "1", "GunBaseData_2.0, $.Typo:")]
    [InlineData("Version", null, null, "Version: expected the document, which is missing")]
    public async Task A_catalog_that_breaks_the_games_rules_stops_the_server_with_the_file_the_id_and_the_reason(
        string key,
        string? field,
        string? value,
        string reason)
    {
        using var home = new TestDatabase(Dbms.Sqlite);
        var folder = Directory.CreateDirectory(Path.Combine(home.Folder, "title-data")).FullName;
        foreach (var shipped in Directory.GetFiles(ServerOptions.ShippedTitleDataFolder))
        {
            File.Copy(shipped, Path.Combine(folder, Path.GetFileName(shipped)));
        }

        // The untouched copy must start first; otherwise the failure below could come from the
        // copying and not from the one change. The server is disposed at once, before the same
        // data folder is used again.
        await using (await TwinfireServer.Start(new() { DataFolder = home.Folder, TitleDataFolder = folder }))
        {
        }

        var path = Path.Combine(folder, key + ".json");
        if (field is null)
        {
            File.Delete(path);
        }
        else
        {
            var catalog = JsonNode.Parse(File.ReadAllText(path))!;
            catalog[field] = JsonNode.Parse(value!);
            File.WriteAllText(path, catalog.ToJsonString());
        }

        Assert.Contains(reason, await FailureOf(new() { DataFolder = home.Folder, TitleDataFolder = folder }));
    }

    [Fact]
    public async Task A_busy_port_or_an_unusable_database_is_told_in_one_line()
    {
        await using var running = await TestBackend.Start();
        using var home = new TestDatabase(Dbms.Sqlite);
        var port = running.Server.Address.Port;
        // The host is a folder where no database listens, and the password is there to show
        // whether the message repeats it.
        var unreachable = $"Host={home.Folder};Username=nobody;Password=hunter2";
        var damaged = Path.Combine(home.Folder, "server.db");
        File.WriteAllText(damaged, "This is not a database, and must not be overwritten by one.");

        // The running backend still holds this port, so it must not be disposed before the second
        // start.
        Assert.Contains($"Port {port} is in use", await FailureOf(running.Options with { Port = port }));
        Assert.DoesNotContain("hunter2", await FailureOf(running.Options with { Database = unreachable }));
        Assert.Contains(home.Folder, await FailureOf(new() { DataFolder = home.Folder }));
        // The refused start must leave the file as it was, not put a new database in its place.
        Assert.StartsWith("This is not", File.ReadAllText(damaged));
    }

    [Fact]
    public async Task Anyone_may_probe_read_the_pages_and_ask_for_the_country_if_one_is_set()
    {
        // Two backends are needed because the country is an option fixed at start; the one without
        // it answers NotFound.
        await using var located = await TestBackend.Start(adjust: options => options with { Country = "PT" });
        await using var nowhere = await TestBackend.Start();
        var client = located.NewClient();

        await client.Probe();
        Assert.Contains("<h1>Privacy", Encoding.UTF8.GetString(await client.Download("/privacy", 10_000)));
        Assert.Equal("PT", (await client.GetGeo()).CountryCode);
        Assert.Equal(ErrorCodes.NotFound, await nowhere.NewClient().GetGeo().ErrorCode());
    }

    /// <summary>
    /// Fails the test if the server starts, if another type of exception comes out, or if the
    /// message runs over more than one line.
    /// </summary>
    private static async Task<string> FailureOf(ServerOptions options)
    {
        var failure = await Assert.ThrowsAsync<StartupException>(() => TwinfireServer.Start(options));
        Assert.DoesNotContain('\n', failure.Message);
        return failure.Message;
    }
}
