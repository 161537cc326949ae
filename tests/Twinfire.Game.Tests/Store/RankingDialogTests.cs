/*
 * Opens the ranking dialog against a server full of rivals and reads back its rows, messages and
 * rewards. The rivals are bare backend clients without a game, which makes dozens of them
 * affordable. They all sign up from one address, so the limit on sign-ups is lifted for this
 * realm.
 */
using Twinfire.Game.Store;
using Twinfire.Server.Limits;
using Twinfire.Services.Backend;

namespace Twinfire.Game.Tests.Store;

public sealed class RankingDialogTests : IDisposable
{
    /// <summary>
    /// Contains markup, which has to appear as typed instead of colouring the row.
    /// </summary>
    private const string HostileName = "<color=#f00>Hi";

    // Its rivals stand for players on many machines.
    private readonly Realm realm = new(adjust: options =>
        options with { Limits = new ServerLimits { SignUpsPerAddress = Allowance.Unlimited } });

    public void Dispose() => realm.Dispose();

    [Fact]
    public async Task A_long_ranking_is_paged_shows_records_literally_and_survives_a_failed_page()
    {
        // One full page of 50 and three more, each with a different number of kills, so that the
        // places are unambiguous.
        for (var kills = 1; kills <= 53; kills++)
        {
            await AddRival(kills);
        }

        // Pressing Previous on the first page must leave it as it is.
        var game = realm.NewPlayer(atMenu: true).Click("Ranking").Click("Previous").Wait(0.5f);
        var top = Rows(game)[0];
        Assert.Equal((50, "N/A"), (Rows(game).Count, game.TextOf("Me")));
        // The unusable country code in the record has to end up as two question marks.
        Assert.Equal(("#1", HostileName, "??"), (top.rankIndex.Plain, top.playerName.Plain, top.country.letters.Plain));
        Assert.True(game.IsShown("NotRanked") && !game.IsShown("Claim"));

        using (realm.Network.Fail(Operations.GetLeaderboard.Path))
        {
            Assert.Equal("The ranking could not be loaded.", game.Click("Next").TextOf("Why"));
        }

        // After the failed page, going back and forward again must load the three remaining
        // places.
        game.Click("Previous").Wait(0.5f).Click("Next").Wait(0.5f);
        Assert.Equal(["#51", "#52", "#53"], Rows(game).Select(row => row.rankIndex.Plain));

        var dialog = game.World.Find<RankingDialog>()!;
        // Two requests are started in a row. Nobody has a zombie score, so any row left over would
        // belong to the kill ranking asked for first.
        dialog.Refresh();
        dialog.ShowZombieRanking();
        Assert.Empty(Rows(game.Wait(0.5f)));
    }

    [Fact]
    public void The_reward_is_paid_once_a_day()
    {
        // The kills are sent while the player is being prepared, so the ranking already knows them
        // when the menu opens.
        var game = realm.NewPlayer(atMenu: true, gems: 0, prepare: player =>
            player.Ask(Operations.UpdatePlayerStatistics, new([new("TotalKills", 3)])));

        game.Widget("Ranking/Badge");
        Assert.Equal("For place 1", game.Click("Ranking").TextOf("Bracket"));
        game.Click("Claim").Step();
        game.Restart().LoadScene(SceneNames.Login).Click("Ranking").Widget("Claimed");
        // Place 1 pays 15 gems. After the restart the claim counts as used, and a day later a
        // second one makes it 30.
        Assert.Equal(15, game.StoredBalance("GE"));

        realm.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart().LoadScene(SceneNames.Login).Click("Ranking").Click("Claim").Step();
        Assert.Equal(30, game.StoredBalance("GE"));
    }

    private static List<RankingPlayerItem> Rows(GameDriver game) =>
        [.. game.Widget("Players").AllInChildren<RankingPlayerItem>()];

    private async Task AddRival(int kills)
    {
        using var rival = new BackendClient(Task.FromResult(realm.Server.Address));
        // Padded to 64 characters. The number stays in front, so each rival keeps an identifier of
        // its own.
        var deviceId = $"rival-{kills}".PadRight(64, 'x');
        var record = new Dictionary<string, string>
        {
            ["DisplayName"] = HostileName,
            ["CountryCode"] = "../x",
            ["AchievementRank"] = "999",
        };

        // The ticket has to be set before the next two requests, which act on the account it
        // belongs to.
        rival.Ticket = (await rival.Send(Operations.LoginWithCustomID, new(deviceId, true, "twinfire"))).SessionTicket;
        await rival.Send(Operations.UpdatePlayerStatistics, new([new("TotalKills", kills)]));
        await rival.Send(Operations.UpdatePublicRecord, new(record));
    }
}
