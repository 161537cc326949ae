/*
 * Drives the daily screens as a player would, by clicking widgets by name, and checks both what is
 * shown and what is stored. Each test gets its own realm and a player at the menu with no gold or
 * gems, so stored balances are exactly what the test earned. ComeBack moves the realm's clock and
 * signs in again, while Live and Wait let time pass in the running game. Dismiss closes the
 * congratulation that follows a claim, which has to happen before the next click.
 */
using Twinfire.Game.Store;

namespace Twinfire.Game.Tests.LiveOps;

/// <summary>The quests, achievements, gifts and VIP rewards, claimed by clicking, with the shipped catalogs.</summary>
public sealed class DailyScreenTests : IDisposable
{
    private readonly Realm realm = new();
    private readonly GameDriver game;

    public DailyScreenTests() => game = realm.NewPlayer(atMenu: true, gold: 0, gems: 0);

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_quest_and_a_point_gift_pay_once_and_start_afresh_the_next_day()
    {
        var quests = game.Get<DailyQuestDataController>();
        // Starting from 19 points makes one claimed quest enough to open the first gift.
        quests.dataOnServer.CurrentPoint = 19;
        quests.IncreaseProgressDailyQuest("DailyQuest_VictoryInMatch");

        game.Click("Quests").Click("DailyQuest_VictoryInMatch/Claim");
        Dismiss();
        Assert.Equal(10, game.StoredBalance("GE"));

        game.Click("GiftPack_01").Widget(nameof(OpenGiftPackDialog));
        Dismiss();

        // An hour later is the same day, so quest and gift stay claimed. The 24 hours after that
        // bring the next day, when the row offers Go again and the points are back at 0.
        ComeBack(hours: 1).Click("Quests").Widget("DailyQuest_VictoryInMatch/Claimed");
        Assert.False(game.Widget("GiftPack_01").Require<Button>().IsEnabled);

        ComeBack(hours: 24).Click("Quests").Widget("DailyQuest_VictoryInMatch/Go");
        Assert.Equal("0", game.TextOf("Points"));
    }

    [Fact]
    public void A_quest_done_more_often_than_asked_reads_as_done()
    {
        game.Get<DailyQuestDataController>().IncreaseProgressDailyQuest("DailyQuest_PlayMiniGame", 5);

        var row = game.Click("Quests").Widget("DailyQuest_PlayMiniGame").Require<DailyQuestItem>();

        // Five plays of a quest that asks for one are capped in the display, so the row reads
        // "1/1" and not "5/1", and the bar stops at full.
        Assert.Equal(("1/1", 1f), (row.progressValue.Value, row.progressBar.Fill));
        game.Widget("DailyQuest_PlayMiniGame/Claim");
    }

    [Theory]
    [InlineData("KillEnemy", "GoToBattleDialog")]
    [InlineData("UsingItem_Health", "GoToBattleDialog")]
    [InlineData("OpenTreasurechest", "OpenTreasureChestPanel/Open")]
    [InlineData("PlayMiniGame", "MiniGamePanel/Spin")]
    [InlineData("CompleteZombieLevelForest", "ZombieMatchSelectionDialog")]
    public void Go_leads_to_where_the_quest_is_played(string quest, string place)
    {
        // Widget is what checks the destination: the place has to be on screen once Go is clicked.
        // The quests dialog must also have closed behind it.
        game.Click("Quests").Click($"DailyQuest_{quest}/Go").Widget(place);

        Assert.False(game.IsShown("DailyQuestsDialog"));
    }

    [Fact]
    public void A_quest_whose_level_is_not_open_says_when_it_opens_in_place_of_go()
    {
        var character = game.Get<CharacterDataController>().currentCharacterData;
        // Level 2 lies below the city's 3 and the desert's 6, while the forest is already open and
        // shows no lock.
        character.Level = 2;
        game.Click("Quests").Wait(1).CheckTexts();

        Assert.Equal("Opens at level 3", game.TextOf("DailyQuest_CompleteZombieLevelCity/Locked"));
        Assert.Equal("Opens at level 6", game.TextOf("DailyQuest_CompleteZombieLevelDesert/Locked"));
        Assert.False(game.IsShown("DailyQuest_CompleteZombieLevelCity/Go"));
        Assert.False(game.IsShown("DailyQuest_CompleteZombieLevelForest/Locked"));

        // The dialog is closed before each switch of language and opened again after it, so its
        // texts are built anew in the new language.
        game.Press(Key.Escape).Wait(1).World.Localization.SwitchTo("Spanish");
        game.Click("Quests").Wait(1).CheckTexts().Press(Key.Escape).Wait(1).World.Localization.SwitchTo("English");
        character.Level = 3;
        game.Click("Quests").Click("DailyQuest_CompleteZombieLevelCity/Go").Widget("ZombieMatchSelectionDialog");
    }

    [Fact]
    public void A_claim_far_down_the_list_is_brought_into_view()
    {
        game.Get<DailyQuestDataController>().IncreaseProgressDailyQuest("DailyQuest_PlayMiniGame");

        var list = game.Click("Quests").Wait(1).Widget("DailyQuestsDialog").AllInChildren<ScrollView>().First();

        // An offset equal to the range means that the list is scrolled to its very end.
        Assert.Equal(list.Range, list.Offset);
    }

    [Fact]
    public void An_achievement_pays_its_step_and_moves_on_to_the_next()
    {
        game.Get<AchievementDataController>().IncreaseProgressAchievement("Achievement_KillEnemy", 10);

        game.Click("Trophies").Click("Achievement_KillEnemy/Claim");
        Dismiss();
        ComeBack(hours: 1).Click("Trophies");

        // The claim button stays but is disabled, since the progress of 10 that paid the first
        // step falls short of the next one.
        Assert.False(game.Widget("Achievement_KillEnemy/Claim").Require<Button>().IsEnabled);
        Assert.Equal((250, 5), (game.StoredBalance("GO"), game.StoredBalance("GE")));
    }

    [Fact]
    public void The_streak_runs_wraps_and_breaks()
    {
        // Nine visits on consecutive days run through the seven-day streak and wrap to 1 and 2.
        // The 48 hours skip a day, so the last visit starts at 1 again.
        int[] hoursAway = [0, 24, 24, 24, 24, 24, 24, 24, 24, 48];

        // The clicks run only when ToList enumerates the sequence, and a second enumeration would
        // check in again.
        var daysTicked = hoursAway.Select(hours =>
        {
            ComeBack(hours).Click("Gifts").Click("Streak").Click("Check in").Widget("Checked in");

            return game.Widget("DailyLoginPanel").AllInChildren<RewardItemInDailyLogin>()
                .Count(day => day.tickIcon.IsActive);
        });

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2, 1], daysTicked.ToList());
    }

    [Fact]
    public void An_online_gift_can_be_taken_again_after_midnight_in_the_open_dialog()
    {
        // This sets the clock to 23:54, six minutes before midnight. The 310 seconds below earn
        // the gift on the old day, and the next 100 pass midnight with the dialog open, which
        // resets it.
        realm.Clock.Advance(TimeSpan.FromMinutes(11 * 60 + 54));
        ComeBack(hours: 0).Click("Gifts").Widget("DailyGift_01/Not yet");

        game.Live(310).Click("DailyGift_01/Claim");
        Dismiss().Widget("DailyGift_01/Claimed");

        game.Live(100).Widget("DailyGift_01/Not yet");
        game.Live(300).Click("DailyGift_01/Claim").Wait(1);
        Assert.Equal(300, game.StoredBalance("GO"));

        // The minutes are not turned into hours: 75 minutes read as "75:0" and then the seconds.
        game.Get<StatsDataController>().onlineTime.DailyOnlineTime = 75 * 60;
        Assert.Contains("75:0", game.Step().TextOf("OnlineTime"));
    }

    [Fact]
    public void The_page_gift_is_paid_on_the_first_return_only()
    {
        game.Click("Gifts").Click("Our page");
        Assert.False(PaysOnReturn());

        game.Click("Visit");
        Assert.True(PaysOnReturn());

        // Visiting again after a restart pays nothing, so the gift is remembered beyond the
        // session.
        ComeBack(hours: 1).Click("Gifts").Click("Our page").Click("Visit");
        Assert.False(PaysOnReturn());

        // Takes the focus away for two frames and gives it back, as when the player leaves for a
        // browser and returns, then looks for the gift dialog.
        bool PaysOnReturn()
        {
            game.World.Input.SetFocus(false);
            game.Step(2).World.Input.SetFocus(true);

            return game.Wait(0.5f).IsShown(nameof(OpenGiftPackDialog));
        }
    }

    [Fact]
    public void A_share_pays_only_when_it_is_carried_out()
    {
        // Closing the share sheet counts as not sharing. Copying from it counts as carried out,
        // which pays the gift and removes the Share button but leaves Invite.
        game.Click("Gifts").Click("Sharing").Click("FacebookPanel/Share").Click($"{nameof(SocialShareSheet)}/Close");
        Assert.False(game.Wait(0.5f).IsShown(nameof(OpenGiftPackDialog)));

        game.Click("FacebookPanel/Share").Click("Copy").Widget(nameof(OpenGiftPackDialog));
        Assert.Equal((false, true), (game.IsShown("FacebookPanel/Share"), game.IsShown("FacebookPanel/Invite")));
    }

    [Fact]
    public void Vip_follows_a_purchase_and_pays_its_own_level_once_a_day()
    {
        game.Click("VIP").Widget("Not your level");
        // The test store's purchase lifts the player to the first VIP level, so the claim button
        // appears without a restart.
        game.Click("VIPDialog/TopUp").Click("GemPack_01/Buy").Click("TestStoreDialog/Buy").Widget("VIPDialog/Claim");

        // Zero hours make this a plain restart, which shows that the level was stored. Level 2
        // stays out of reach, and only the player's own level can be claimed.
        ComeBack(hours: 0).Click("VIP").Click("VIP_2").Widget("Not your level");
        game.Click("VIP_1").Click("VIPDialog/Claim");

        ComeBack(hours: 1).Click("VIP").Widget("VIPDialog/Claimed");
        ComeBack(hours: 24).Click("VIP").Widget("VIPDialog/Claim");
    }

    private GameDriver Dismiss() => game.Click("CongratulationDialog/Close").Wait(1);

    private GameDriver ComeBack(int hours)
    {
        // Half a second of play passes before the clock jumps and the game restarts. The sign-in
        // then goes through the login scene, and the driver is returned once the menu is up.
        game.Wait(0.5f);
        realm.Clock.Advance(TimeSpan.FromHours(hours));

        return game.Restart().LoadScene(SceneNames.Login).WaitForScene(SceneNames.Menu);
    }
}
