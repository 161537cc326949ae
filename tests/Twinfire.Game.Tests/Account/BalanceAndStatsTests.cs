/*
 * Tests that balances and statistics change locally at once and reach the backend in the right
 * form. Each test has its own realm, which plays the server, and drives a game in it through
 * sign-in and loading before it touches a controller.
 */
namespace Twinfire.Game.Tests.Account;

public sealed class BalanceAndStatsTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_balance_changes_at_once_and_the_backend_gets_the_difference()
    {
        // Stored after loading, so the game still holds 500 while the server has 900. Adding 100
        // must give 600 here and 1000 there; sending the total would store 600.
        var game = realm.NewGame().SignIn().LoadGameData().StoreBalance("GO", 900);
        var wallet = game.Get<CurrencyController>();
        var shown = new List<(int, int)>();
        wallet.BalanceChanged += () => shown.Add((wallet.Gold, wallet.Gem));

        wallet.Gold += 100;
        wallet.UpdateCurrencyByCode("GE", -30);
        wallet.UpdateCurrencyByCode("XX", 5);

        Assert.Equal([(600, 100), (600, 70)], shown);
        Assert.Equal((1000, 70), (game.Step(3).StoredBalance("GO"), game.StoredBalance("GE")));

        using var outage = realm.Network.Fail("VirtualCurrency");
        // Setting 70 changes nothing and succeeds during the outage. Setting 60 fails, yet the
        // local balance keeps it.
        Assert.True(game.Succeeds((done, fail) => wallet.SetGem(70, done, fail)));
        Assert.False(game.Succeeds((done, fail) => wallet.SetGem(60, done, fail)));
        Assert.Equal(60, wallet.Gem);
    }

    [Fact]
    public void Only_totals_above_zero_are_sent_and_they_reach_the_public_record()
    {
        var game = realm.NewGame().SignIn().LoadGameData();
        var stats = game.Get<StatsDataController>();

        // With every total at zero this save completes without a request, so the one found below
        // is the second save's.
        game.Complete(stats.SaveDataOnServer);
        stats.dataOnServer.TotalKills = 12;
        game.Complete(stats.SaveDataOnServer);

        var sent = Assert.Single(realm.Network.Sent(Operations.UpdatePlayerStatistics));
        Assert.Equal([new("TotalKills", 12)], sent.Statistics);

        game.Restart().SignIn().LoadGameData().Complete(game.Get<CharacterDataController>().SetPublisherData);

        var published = realm.Network.Sent(Operations.UpdatePublicRecord)[^1].Data!;
        // Unlike the statistics, the public record includes zeros.
        Assert.Equal((9, "12", "0"), (published.Count, published["Kills"], published["Scores"]));
    }
}
