/*
 * Tests the counter of daily online time and its reset at midnight, which also empties the list of
 * claimed gifts. Each test changes the stored state through the controllers or the gateway, moves
 * the realm's clock, and reads the counter from the running or the restarted game.
 */
using Twinfire.Game.LiveOps;

namespace Twinfire.Game.Tests.Account;

public sealed class OnlineTimeTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_new_players_time_is_counted_once_kept_by_a_later_load_and_saved()
    {
        var game = realm.NewPlayer();
        var stats = game.Get<StatsDataController>();
        stats.StartCountDailyOnlineTime();
        // The second start must not add a second counter, or 20 seconds would count as 40.
        stats.StartCountDailyOnlineTime();

        // The load in the middle must not put an older stored value over the running count: 20 +
        // 15 = 35.
        game.Live(20).Complete(Loads.OnlineTime.Invoke).Live(15);
        Assert.Equal(35, Seconds(game));

        // Saves are made at intervals, so the last 5 seconds are lost on a restart.
        Assert.Equal(30, Seconds(game.Restart().SignIn().LoadGameData()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_empties_the_counter_and_the_claimed_gifts_for_good(bool isPlaying)
    {
        var game = realm.NewPlayer();
        var gifts = game.Get<GiftCenterDataController>();
        gifts.dataOnServer.listDailyOnlineGiftClaimedID.Add("Claimed");
        gifts.SaveDataOnServer();
        game.Get<StatsDataController>().SetDailyOnlineTimeOnServer(598);
        game.Step(2);

        // Takes the clock past midnight into 05/07/2030. The running game must notice this by
        // itself, the other one when it next loads.
        realm.Clock.Advance(TimeSpan.FromHours(12));

        if (isPlaying)
        {
            game.Get<StatsDataController>().StartCountDailyOnlineTime();
            game.Wait(2.5f);
        }
        else
        {
            game.Restart().SignIn().LoadGameData();
        }

        Assert.Equal(0, Seconds(game));
        // Checked in the server's record, as clearing the list only in memory would bring the
        // gifts back at the next load.
        Assert.DoesNotContain("\"Claimed\"", game.Stored(GiftCenterDataController.KEYDATAONSERVER));
        Assert.Contains("\"05/07/2030 ", game.Stored(StatsDataController.KEYONLINETIME));
    }

    [Fact]
    public void A_day_stamped_in_the_earlier_form_still_ends_at_midnight()
    {
        var game = realm.NewPlayer();
        // Written through the gateway, since the controller now stamps the day as month/day/year.
        game.Get<PlayFabManager>().SetPlayerData(
            StatsDataController.KEYONLINETIME,
            """{"LastDateTimeSaved":"2030-05-06T12:00:00Z","DailyOnlineTime":598}""");
        game.Step(2);

        realm.Clock.Advance(TimeSpan.FromHours(12));
        game.Restart().SignIn().LoadGameData();

        Assert.Equal(0, Seconds(game));
    }

    private static int Seconds(GameDriver game) => game.Get<StatsDataController>().onlineTime.DailyOnlineTime;
}
