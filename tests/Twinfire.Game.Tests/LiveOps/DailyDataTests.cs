/*
 * Tests the daily quests, login streak, online gifts and social gifts against a clock that the
 * tests move by hand. ComeBack returns the player after some hours, while advancing Realm.Clock
 * and calling CheckNewDay covers a game left open. What matters is whether midnight was crossed,
 * so the hours in each test add up from the start.
 */
namespace Twinfire.Game.Tests.LiveOps;

// The realm's clock starts at noon.
public sealed class DailyDataTests : LiveOpsTest
{
    private const string Kills = "DailyQuest_KillEnemy";
    private const string Matches = "DailyQuest_CompleteMatch";

    [Fact]
    public void Quests_and_point_gifts_pay_once_and_start_afresh_after_midnight()
    {
        var game = NewPlayer();
        Quests.IncreaseProgressDailyQuest(Kills, 14);
        Assert.False(Quests.HaveQuestCompleted() || Quests.Claim(Kills));

        // The fifteenth kill completes the quest that 14 left open.
        Quests.IncreaseProgressDailyQuest(Kills);
        Quests.IncreaseProgressDailyQuest(Matches);
        // The points of this quest alone do not reach the first gift; those of the second quest
        // do.
        Assert.True(Quests.Claim(Kills) && !Quests.CanOpenPointGift(0));
        Assert.True(Quests.Claim(Matches) && Quests.TakePointGift(0));

        // 11.9 hours after noon is 23:54, still the same day, so claims made before the restart
        // must hold. The 0.2 hours further on lead to 00:06 and a fresh day.
        ComeBack(game, afterHours: 11.9);
        Assert.False(Quests.Claim(Kills) || Quests.TakePointGift(0) || Quests.TakePointGift(1));
        Assert.Equal((30, 510), (Quests.dataOnServer.CurrentPoint, Wallet.Gold));
        Assert.Equal(2, Achievements.GetAchievementItemData("Achievement_CompleteDailyQuest")!.ProgressValue);

        ComeBack(game, afterHours: 0.2);
        Assert.Equal(0, Quests.dataOnServer.CurrentPoint);
        Assert.DoesNotContain(true, Quests.dataOnServer.GiftPackRewardClaimed);
        Assert.All(
            Quests.listDailyQuestData,
            quest => Assert.True(quest is { ProgressValue: 0, IsClaimedReward: false }));
    }

    [Fact]
    public void A_game_left_open_past_midnight_counts_into_the_new_day()
    {
        var game = NewPlayer();
        Quests.IncreaseProgressDailyQuest(Matches);
        Assert.True(Quests.Claim(Matches));

        // Thirteen hours lead to 01:00 without a restart, so CheckNewDay has to do the reset
        // before the new kills are counted, or they would be wiped with the old day.
        Realm.Clock.Advance(TimeSpan.FromHours(13));
        game.Complete((done, _) => StatsDataController.Instance.CheckNewDay(done)).Step(3);
        Quests.IncreaseProgressDailyQuest(Kills, 3);

        Assert.Equal(0, Quests.dataOnServer.CurrentPoint);
        Assert.Equal(3, Quests.GetDailyQuestData(Kills)!.ProgressValue);
        Assert.False(Quests.GetDailyQuestData(Matches)!.IsClaimedReward);
        Assert.Contains("""LastSavedDay":"05/07/2030""", game.Stored(DailyQuestDataController.KEYDATAONSERVER));
    }

    [Fact]
    public void A_login_streak_runs_starts_again_after_its_last_day_and_breaks_on_a_missed_one()
    {
        var game = NewPlayer();
        // Each amount matches an entry in hoursAway. A null is a second visit on the same day, the
        // 1 after 3 is the streak starting over, and the last 1 follows a skipped day.
        int?[] expected = [1, null, 2, 3, null, 1, 2, 1];
        double[] hoursAway = [0, 1, 23, 24, 1, 23, 24, 48];

        // Select is lazy and each step moves the clock and checks in, so the sequence may be
        // enumerated only once, which ToList does below.
        var paid = hoursAway.Select(hours =>
        {
            ComeBack(game, hours);
            var isDue = Gifts.IsCanGetDailyLoginReward();
            var amount = Gifts.CheckIn()?.Rewards[0].Quantity;
            Assert.Equal(isDue, amount is not null);

            return amount;
        });

        Assert.Equal(expected, paid.ToList());
    }

    [Fact]
    public void Online_gifts_go_by_whole_minutes_and_pay_once_a_day()
    {
        var game = NewPlayer();
        var online = StatsDataController.Instance.onlineTime;

        // 899 seconds are 14 whole minutes, one second short of the 15 that the first gift needs.
        online.DailyOnlineTime = 899;
        Assert.False(Gifts.IsCanGetDailyOnlineGift() || Gifts.ClaimDailyOnlineGift("DailyGift_01"));

        online.DailyOnlineTime = 900;
        Assert.True(Gifts.ClaimDailyOnlineGift("DailyGift_01"));
        Assert.False(Gifts.IsCanGetDailyOnlineGift() || Gifts.ClaimDailyOnlineGift("DailyGift_01"));

        online.DailyOnlineTime = 1800;
        // At 30 minutes another gift is ready but not yet claimed, so the gold shows the first
        // gift's payment alone.
        Assert.Equal((true, 510), (Gifts.IsCanGetDailyOnlineGift(), Wallet.Gold));

        Realm.Clock.Advance(TimeSpan.FromHours(13));
        game.Complete((done, _) => StatsDataController.Instance.CheckNewDay(done)).Step(3);
        Assert.Contains("""listDailyOnlineGiftClaimedID":[]""", game.Stored("GiftCenterData"));
    }

    [Fact]
    public void Social_gifts_come_once_a_day_or_once_ever_and_the_chest_waits_across_restarts()
    {
        var game = NewPlayer();
        // A gift that is refused leaves its place between the commas blank. Calling this takes the
        // gifts, so each call changes what the next one returns.
        static string Take() => $"{Gifts.TakeShareGift()},{Gifts.TakeInviteFriendsGift()},{Gifts.TakeSocialGift()}";

        Assert.Equal("GiftPack_01,GiftPack_02,GiftPack_03", Take());
        Gifts.StartTreasureChestWait();

        ComeBack(game, afterHours: 0.25);
        // A quarter of an hour is 900 seconds, which leaves 2700 of the chest's hour. The 12 hours
        // after that cross midnight, so the two daily gifts return and the third does not.
        Assert.Equal((",,", 2700), (Take(), Gifts.SecondsToTreasureChest));

        ComeBack(game, afterHours: 12);
        Assert.Equal(("GiftPack_01,GiftPack_02,", 0), (Take(), Gifts.SecondsToTreasureChest));
    }
}
