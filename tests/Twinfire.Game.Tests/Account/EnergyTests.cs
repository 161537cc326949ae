/*
 * Tests how energy recharges over time, both while the game runs and while it is away. PlayerWith
 * stores a record and a recharge period and signs a player in, the tests move time or spend
 * energy, and State reads the result. A recharge adds 5 up to a full 100, and a remaining time of
 * -1 means that no countdown runs.
 */
namespace Twinfire.Game.Tests.Account;

public sealed class EnergyTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData(40, -500, 40, 500)]
    [InlineData(40, 0, 45, 3600)]
    [InlineData(40, 8000, 55, 2800)]
    [InlineData(-5, 7200, 10, 3600)]
    [InlineData(98, 8000, 100, -1)]
    public void Time_away_is_paid_at_sign_in_and_only_once(int stored, int overdue, int energy, int remaining)
    {
        var game = PlayerWith(stored, dueIn: -overdue, period: 3600);
        Assert.Equal((energy, remaining), State(game));

        Assert.Equal((energy, remaining), State(game.Restart().SignIn().LoadGameData()));
    }

    [Fact]
    public void The_countdown_recharges_until_full_and_the_next_spend_starts_it_again()
    {
        var game = PlayerWith(92, dueIn: 10, period: 10);

        Assert.Equal(97, State(game.Live(11)).Energy);
        Assert.Equal(97, State(game.Restart().SignIn().LoadGameData()).Energy);
        Assert.Equal((100, -1), State(game.Live(10)));

        game.Get<EnergyDataController>().UpdateEnergy(-20);
        // The first spend leaves 80 and starts a countdown of 10. The second, 4 seconds later,
        // leaves -10 and must not restart it, so 7 more seconds bring one recharge, to -5.
        game.Live(4).Get<EnergyDataController>().UpdateEnergy(-90);
        Assert.Equal(-5, State(game.Live(7)).Energy);
    }

    [Fact]
    public void A_spend_is_saved_and_recharged_even_when_the_time_cannot_be_fetched()
    {
        // The due time is long past but means nothing while energy is full. If it were still used
        // after the spend, the next sign-in would pay for 5000 seconds instead of staying at 80.
        var game = PlayerWith(100, dueIn: -5000, period: 10);

        using (realm.Network.Fail(Operations.GetTime.Path))
        {
            game.Get<EnergyDataController>().UpdateEnergy(-30);
            Assert.Contains("\"CurrentEnegies\":70", game.Step().Stored(EnergyDataController.KEYDATAONSERVER));
            Assert.Equal(80, State(game.Live(21)).Energy);
        }

        Assert.Equal(80, State(game.Restart().SignIn().LoadGameData()).Energy);
    }

    [Fact]
    public void Recharges_missed_while_the_machine_slept_are_paid_on_waking()
    {
        var game = PlayerWith(40, dueIn: 100, period: 100).Step();

        realm.Clock.Advance(TimeSpan.FromSeconds(330));

        // Recharges fell due at 100, 200 and 300 seconds, so three are paid and 70 seconds remain
        // until 400.
        Assert.Equal((55, 70), State(game.Step(4)));
    }

    private static (int Energy, int Remaining) State(GameDriver game)
    {
        var record = game.Get<EnergyDataController>().dataOnServer;

        return (record.CurrentEnegies, record.TimeRemainingToTheNextRecharge);
    }

    private GameDriver PlayerWith(int energy, int dueIn, int period)
    {
        var due = StoredTime.Format(realm.Clock.GetUtcNow().UtcDateTime.AddSeconds(dueIn));
        // Set before the player is made, because the period is read while the game data loads.
        realm.TitleData[EnergyCatalog.KEYBASEDATAONSERVER] = $$"""{"TimeToRecharge":{{period}}}""";

        return realm.NewPlayer(prepare: game => game.Store(
            EnergyDataController.KEYDATAONSERVER,
            $$"""{"CurrentEnegies":{{energy}},"DateTimeToTheNextRecharge":"{{due}}"}"""));
    }
}
