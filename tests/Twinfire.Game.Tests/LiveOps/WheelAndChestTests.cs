/*
 * Plays the lucky wheel, the treasure chest and the ads through the menu's own buttons, each test
 * in a fresh realm. The wheel tests put a known set of rewards on the wheel, spin it and compare
 * payout, cells and tickets with what is shown. The chest and gem tests watch a video to its end
 * or leave it early, and check that a prize comes only in the first case. The last tests replace
 * the ads catalog, which must happen before the player is created.
 */
using System.Globalization;
using Twinfire.Game.Store;
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.Tests.LiveOps;

public sealed class WheelAndChestTests : IDisposable
{
    private const int Slots = 10;

    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void The_wheel_pays_the_slot_under_its_pointer_and_every_slot_can_win()
    {
        var game = realm.NewPlayer(atMenu: true, gold: 0);
        var data = game.Get<MiniGameDataController>();
        var wheel = game.World.Find<MiniGamePanel>()!.wheel;
        var winners = new HashSet<int>();
        data.AddTicket(100);
        game.Click("Wheel");

        // Stops as soon as every slot has won; the 100 tickets cover the longest run.
        for (var spin = 0; spin < 100 && winners.Count < Slots; spin++)
        {
            // Slot index i pays i + 1 gold, so the gold gained names the winning slot. Set then
            // puts these rewards on the wheel in place of those it showed.
            data.dataOnServer.currentLuckyWheelRewards = [.. Enumerable.Range(1, Slots).Select(Gold)];
            wheel.Set();
            var (before, angle) = (CurrencyController.Instance.Gold, 0f);

            game.Click("Spin").WaitUntil(() =>
            {
                // Keeps the largest angle seen during the spin, so the result does not hang on
                // what the angle reads once the wheel is idle.
                angle = MathF.Max(angle, wheel.assignObjects.rotationPart.Angle);

                return wheel.status == LuckyWheelController.Status.Idle;
            });
            game.Click("CongratulationDialog/Close").Wait(0.5f);

            // The slots run clockwise, so a wheel turned clockwise brings them up last to first.
            var underPointer = (Slots - (int)MathF.Round(angle * Slots / 360) % Slots) % Slots;
            // An angle of 756 is 21 steps of 36 degrees, which leaves 1, so index 9 is under the
            // pointer and pays 10 gold. At 720 nothing is left over, and the outer remainder turns
            // 10 into index 0.
            Assert.Equal(underPointer + 1, CurrencyController.Instance.Gold - before);
            winners.Add(underPointer);
        }

        Assert.Equal(Slots, winners.Count);

        static RewardCatalog.RewardData Gold(int amount) => new("Gold", amount);
    }

    [Fact]
    public void The_prize_stays_under_the_pointer_until_it_has_been_seen()
    {
        var game = realm.NewPlayer(atMenu: true);
        var data = game.Get<MiniGameDataController>();
        var wheel = game.World.Find<MiniGamePanel>()!.wheel;
        data.AddTicket(2);
        game.Click("Wheel");
        data.dataOnServer.currentLuckyWheelRewards =
            [.. Enumerable.Range(1, Slots).Select(amount => new RewardData("Gold", amount))];
        wheel.Set();

        game.Click("Spin").WaitUntil(() => wheel.status == LuckyWheelController.Status.Idle).Wait(1);
        // The wheel set above holds nothing but gold, so finding only gold shows that its cells
        // have not been refilled while the dialog is open.
        Assert.All(Shown(), reward => Assert.Equal("Gold", reward.RewardID));
        Assert.False(game.Widget("Spin").Require<Button>().IsEnabled);

        game.Click("CongratulationDialog/Close").Wait(0.5f);
        // Once the dialog is closed, the cells must match the stored rewards again and the button
        // must work.
        Assert.Equal(data.dataOnServer.currentLuckyWheelRewards, Shown());
        Assert.True(game.Widget("Spin").Require<Button>().IsEnabled);

        // Collects the cells anew at each call, so both checks see the wheel as it is at that
        // moment.
        List<RewardData> Shown() => [.. wheel.Object.AllInChildren<RewardItem>().Select(cell => cell.rewardData)];
    }

    [Fact]
    public void A_spin_cannot_be_left_and_quitting_during_one_keeps_the_ticket()
    {
        var game = realm.NewPlayer(atMenu: true);
        var data = game.Get<MiniGameDataController>();
        // Adds the difference, which brings the count to exactly 1 whatever the player started
        // with.
        data.AddTicket(1 - data.dataOnServer.MiniGameTickets);

        game.Click("Wheel").Click("Spin").Press(Key.Escape).Wait(1);
        Assert.Equal("0", game.TextOf("Tickets"));
        Assert.False(game.Widget("Spin").Require<Button>().IsEnabled);

        // The count already reads 0 during the spin, yet the ticket is back after a restart:
        // quitting midway must not cost it.
        Assert.Equal("1", game.Restart().LoadScene(SceneNames.Login).Click("Wheel").TextOf("Tickets"));
    }

    [Fact]
    public void The_chest_opens_only_for_a_whole_video_and_its_wait_survives_a_restart()
    {
        const string Open = "OpenTreasureChestPanel/Open";
        var game = realm.NewPlayer(atMenu: true);

        // Leaves one second before the end and confirms it. Neither a prize nor a waiting time may
        // follow.
        game.Click("Chest").Click(Open).Wait(AdSheet.VideoSeconds - 1).Click("AdSheet/Close");
        game.Click("ConfirmAlertDialog/Yes").Wait(3);
        Assert.False(game.IsShown(nameof(CongratulationDialog)) || game.IsShown("Chest/Wait"));

        // Watches the whole video this time. The Escape pressed right after it must not lose the
        // prize.
        game.Click(Open).Wait(AdSheet.VideoSeconds).Click("AdSheet/Continue").Press(Key.Escape).Wait(2.5f);
        Assert.NotEmpty(game.Widget(nameof(CongratulationDialog)).AllInChildren<RewardItem>());
        Assert.False(game.Widget(Open).Require<Button>().IsEnabled);

        var minutes = game.Get<GiftCenterDataController>().baseData.treasureChest.MinutesToGet;
        // Half a minute is left at most, so the restarted game shows a time under one minute, and
        // the 40 seconds lived below outlast it.
        realm.Clock.Advance(TimeSpan.FromMinutes(minutes - 0.5));
        Assert.StartsWith("00:00:", game.Restart().LoadScene(SceneNames.Login).TextOf("Chest/Wait"));
        game.Live(40).Click("Chest").Click(Open).Widget(nameof(AdSheet));
    }

    [Fact]
    public void The_chest_button_counts_down_every_second_between_the_backends_answers()
    {
        var game = realm.NewPlayer(atMenu: true);
        game.World.Find<TreasureChestController>()!.ResetTime();

        var shown = Enumerable.Range(0, 6).Select(_ => game.Live(1).TextOf("Chest/Wait")).ToList();

        var seconds = shown.ConvertAll(text => (int)TimeSpan.Parse(text, CultureInfo.InvariantCulture).TotalSeconds);
        // Each reading must be one second less than the one before: from 100 the six would be 100,
        // 99, 98, 97, 96 and 95. A repeated or skipped second breaks the match.
        Assert.Equal(Enumerable.Range(0, 6).Select(step => seconds[0] - step), seconds);
    }

    [Fact]
    public void The_chest_opens_as_a_dialog_too_and_says_nothing_of_a_video_closed_early()
    {
        const string Open = "OpenTreasureChestDialog/Open";
        var game = realm.NewPlayer(atMenu: true);
        game.World.Find<TreasureChestController>()!.ShowTreasureChestDialog();

        // The panel asks for confirmation when a video is closed early; the dialog must not.
        Assert.False(game.Click(Open).Click("AdSheet/Close").Wait(1).IsShown(nameof(ConfirmAlertDialog)));

        game.Click(Open).Click("AdSheet/Continue").Widget(nameof(CongratulationDialog));
        Assert.True(TreasureChestController.GetTimeRemaining() > 0);
    }

    [Fact]
    public void A_video_for_gems_pays_one_of_the_listed_amounts_and_nothing_when_closed_early()
    {
        // Starting without gems makes the stored balance equal to the payout.
        var game = realm.NewPlayer(atMenu: true, gems: 0).Click("Free");

        game.Click("Watch").Click("AdSheet/Close").Click("ConfirmAlertDialog/Yes").Wait(1);
        Assert.Equal(0, game.StoredBalance("GE"));

        game.Click("Watch").Click("AdSheet/Continue").Wait(1);
        Assert.Contains(game.StoredBalance("GE"), game.Get<AdsController>().baseData.GemGetWhenWatchVideoAd);
    }

    [Fact]
    public void A_video_that_cannot_load_fails_once_and_frees_the_screen()
    {
        realm.TitleData[AdsCatalog.KEYBASEDATAONSERVER] = "{}";
        var game = realm.NewPlayer(atMenu: true);
        var outcomes = new List<bool>();

        game.Get<AdsController>().ShowRewardedVideo(() => outcomes.Add(true), () => outcomes.Add(false));
        Assert.True(game.Step(2).IsShown(nameof(LoadingAlertDialog)));

        Assert.False(game.Wait(4).IsShown(nameof(LoadingAlertDialog)));
        // A single false proves that the failure callback ran once and the success callback not at
        // all.
        Assert.Equal([false], outcomes);
    }

    [Theory]
    [InlineData("[]", 2)]
    [InlineData("""["ZZ"]""", 0)]
    public void An_ad_comes_at_every_third_menu_opening_or_match_in_the_listed_countries(string countries, int expected)
    {
        realm.TitleData[AdsCatalog.KEYBASEDATAONSERVER] = $$"""
            {"ShowAdsInMenu": true, "FrequencyShowAdsInMenu": 3, "androidInterstitialID": "tips",
             "ShowAdsAfterCompleteMatch": true, "Frequency": 3, "AvailableCountries": {{countries}} }
            """;
        var game = realm.NewPlayer();
        var stats = game.Get<StatsDataController>();

        var ads = Enumerable.Range(0, 6).Count(_ => game.LoadScene(SceneNames.Menu).Wait(1).IsShown(nameof(AdSheet)));
        var afterMatches = Enumerable.Range(0, 6).Count(_ =>
        {
            // Raised by hand in place of playing a match. Six counts in a row take in two that
            // fall on a third match.
            stats.PlayedMatchTimes++;
            return game.Get<AdsController>().IsShowAdsAfterMatchCompleted();
        });

        Assert.Equal((expected, expected), (ads, afterMatches));
    }
}
