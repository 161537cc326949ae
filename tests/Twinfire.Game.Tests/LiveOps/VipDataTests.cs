/*
 * Checks how top-ups turn into VIP levels, daily rewards and benefits, and how the pack of the day
 * follows the clock. The constructor adds a catalog of four levels, which the games opened by the
 * tests then load. Tests buy through the top-up controller, read the result from the VIP, match
 * and gift controllers, and reopen the game or move the clock to see what lasts.
 */
namespace Twinfire.Game.Tests.LiveOps;

public sealed class VipDataTests : LiveOpsTest
{
    public VipDataTests()
    {
        // Level n pays n gold, so the balance tells which levels were claimed. The two benefit
        // values carry fractions on purpose: 2.9 and 45.5 must be read as 2 and 45, which rounding
        // would not give.
        var levels = Enumerable.Range(1, 4).Select(level => $$"""
            {"ListReward": {{Gold(level)}}, "ListBenefit": [{}, {}, {"Value": 2.9}, {"Value": 45.5}]}
            """);

        Realm.TitleData[VipCatalog.KEYBASEDATAONSERVER] =
            $$"""{"MaxVip": 4, "ListVIP": [{{string.Join(',', levels)}}]}""";
    }

    private static VIPDataController Vip => VIPDataController.Instance;

    private static TopUpDataController TopUp => TopUpDataController.Instance;

    [Fact]
    public void Purchases_raise_the_level_and_each_rise_renews_the_daily_reward()
    {
        var game = NewPlayer();
        var rises = 0;
        Vip.LevelRose += () => rises++;
        // The running totals are 99, 100, 499 and 5000, giving levels 0, 1, 1 and 4. The last
        // purchase skips two levels yet counts as one rise, so there are two rises in all.
        int[] purchases = [99, 1, 399, 4501];

        var steps = purchases.Select(gems =>
        {
            TopUp.AddTopUpValue(gems, showCongratulationDialogIfVIPLevelUp: false);

            return (Vip.dataOnServer.CurrentVIP, Vip.ClaimDailyReward());
        });

        Assert.Equal([(0, false), (1, true), (1, false), (4, true)], steps.ToList());
        // Of the 505 gold, 1 comes from the claim at level 1 and 4 from the claim at level 4.
        Assert.Equal((2, 505), (rises, Wallet.Gold));

        ComeBack(game, afterHours: 1);
        Assert.False(Vip.IsCanClaimReward());

        ComeBack(game, afterHours: 12);
        Assert.True(Vip.IsCanClaimReward());
    }

    [Fact]
    public void Benefits_start_with_the_level_and_end_with_the_account()
    {
        static (bool, int, int) Benefits() => (
            Vip.hasVIP,
            MatchDataController.Instance.baseData.PlayerRespawnTime,
            Gifts.baseData.treasureChest.MinutesToGet);

        var game = NewPlayer();
        // Taken before any purchase, as the baseline for an account without VIP.
        var without = Benefits();

        TopUp.AddTopUpValue(99, showCongratulationDialogIfVIPLevelUp: false);
        Assert.Equal(without, Benefits());

        TopUp.AddTopUpValue(1, showCongratulationDialogIfVIPLevelUp: false);
        Vip.ClaimDailyReward();
        Assert.Equal((true, 2, 45), Benefits());

        Reopen(game);
        Assert.Equal((true, 2, 45), Benefits());

        // Signs the same game in under another id, whose account has bought nothing. What the
        // first account's level changed in the match and gift data must not carry over.
        game.Get<PlayFabManager>().customeIDPlus = "second";
        game.SignIn().LoadGameData();
        Assert.Equal(without, Benefits());
    }

    [Fact]
    public void A_catalog_short_of_thresholds_is_told_once_and_the_dialog_shows_what_it_can()
    {
        Realm.TitleData[VipCatalog.KEYBASEDATAONSERVER] = """
            {"MaxVip": 5, "TopUpValueOfEachVIP": [100, 500], "ListVIP": [{"ID": "VIP_01"}]}
            """;
        var game = Realm.NewGame().SignIn();
        // Has to be announced before the load, which is when the line gets logged.
        game.Log.Expect("has 2 thresholds and 1 levels for a MaxVip of 5");
        game.LoadGameData();
        TopUp.AddTopUpValue(600, showCongratulationDialogIfVIPLevelUp: false);

        game.LoadScene(SceneNames.Menu).Click("VIP").Widget("Not your level");
        game.World.Find<VIPDialog>()!.StepLevel(3);
        game.Step();

        Assert.True(game.World.Find<VIPDialog>()!.assignObjects.maxVIP.IsActiveInHierarchy);
        Assert.Single(game.Log.Lines, line => line.Contains("thresholds and"));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("failed"));
    }

    [Fact]
    public void The_pack_of_the_day_follows_the_servers_week()
    {
        var game = NewPlayer();
        Assert.Same(TopUp.baseData.ListTodayPack[(int)DayOfWeek.Monday], TopUp.GetTodayPack());

        TopUp.MarkTodayPackBought();
        ComeBack(game, afterHours: 1);
        Assert.True(TopUp.IsGotTodayPack());

        // With the hour above, Monday has become Sunday, which DayOfWeek numbers 0; the purchase
        // marked on Monday must not count for it.
        ComeBack(game, afterHours: 6 * 24);
        Assert.Same(TopUp.baseData.ListTodayPack[0], TopUp.GetTodayPack());
        Assert.False(TopUp.IsGotTodayPack());
    }
}
