/*
 * Checks what a finished match pays and shows: the verdict and its bonuses, the offer to double,
 * the experience bar, the reward cards and the friend request. Apart from the check on
 * CardRewards.Settle, the tests play one player through the game's own screens and read the
 * outcome from widgets, the stored balance or the game's objects. Rates, limits and levels are set
 * on the shared data controllers before EnterMatch. Finish then carries a match past the cards to
 * the offer, while the tests about cards call EndMatch themselves and stop there.
 */
using Twinfire.Game.Match;
using static Twinfire.Catalogs.MatchCatalog;

namespace Twinfire.Game.Tests.Match;

public sealed class ResultsTests : IDisposable
{
    private readonly Realm realm = new();
    private readonly GameDriver game;

    public ResultsTests() => game = realm.NewPlayer("Juno");

    private MatchOverDialog Results => game.World.Find<MatchOverDialog>()!;

    public void Dispose() => realm.Dispose();

    // In a team match the first bot is an enemy, the second a teammate, and so on. A draw pays as a loss.
    [Theory]
    [InlineData(GameMode.FreeKilling, 3, new[] { 2, 1 }, "Victory", 120)]
    [InlineData(GameMode.FreeKilling, 3, new[] { 4, 2, 1, 0 }, "Defeat", 100)]
    [InlineData(GameMode.FreeKilling, 3, new[] { 4, 2, 1, 0, 0 }, "Victory", 110)]
    [InlineData(GameMode.FreeKilling, 0, new[] { 0 }, "Draw", 100)]
    [InlineData(GameMode.FreeKilling, 0, new[] { 1 }, "Defeat", 100)]
    [InlineData(GameMode.TeamDeathmatch, 3, new[] { 2 }, "Victory", 138)]
    [InlineData(GameMode.TeamDeathmatch, 1, new[] { 2, 5 }, "Victory", 115)]
    [InlineData(GameMode.TeamDeathmatch, 0, new[] { 9, 12 }, "Defeat", 100)]
    [InlineData(GameMode.TeamDeathmatch, 1, new[] { 4, 2 }, "Defeat", 100)]
    [InlineData(GameMode.TeamDeathmatch, 1, new[] { 3, 2 }, "Draw", 100)]
    [InlineData(GameMode.TeamDeathmatch, 0, new int[0], "Draw", 100)]
    public void Kills_decide_the_verdict_and_the_bonuses(GameMode mode, int mine, int[] others, string verdict, int gold)
    {
        // Three different rates let the gold tell which bonuses were paid and that they multiply:
        // first place in a won team match gives 100 × 1.20 × 1.15 = 138, where adding them would
        // give 135. A win in free killing pays for the place alone, 120 or 110, and a defeat
        // leaves the 100 as it is even in second place.
        var rates = RewardDataController.Instance.baseData.rewardInMatch;
        (rates.PercentBonusGoldFor1st, rates.PercentBonusGoldFor2st, rates.PercentBonusGoldForVictory) = (20, 10, 15);

        // With 1 kill against { 2, 5 } the player's side leads 6 to 2 and wins; against { 3, 2 }
        // both sides have 3 and draw. A player without a kill loses even on the leading side, as 0
        // with { 9, 12 } does at 12 to 9. In free killing, second place wins among six but loses
        // among five.
        game.EnterMatch(mode, withBots: false).AddBots(others);
        game.Me.data.Stats.Kills = mine;
        Finish(experience: 1, gold: 100);

        var wins = verdict == "Victory";
        // Filtering all three titles by what is shown makes the test fail also when two verdicts
        // stand at once.
        Assert.Equal([verdict], new[] { "Victory", "Defeat", "Draw" }.Where(title => game.IsShown(title)));
        Assert.Equal($"{gold} {(wins ? rates.GemWhenWin : rates.GemWhenLose)}", $"{Shown("Gold")} {Shown("Gems")}");
        // The two columns hold eight entries between them however many play, from the lone player
        // of the last case to the six of the third.
        Assert.Equal(8, game.Widget("Left").Children.Count + game.Widget("Right").Children.Count);
        Assert.True(mine == 0 || game.IsShown("Left/Juno"));
        Assert.Equal(mode == GameMode.TeamDeathmatch, game.IsShown("Team"));
    }

    [Fact]
    public void A_buff_and_a_vip_bonus_compound_and_a_doubled_reward_is_paid_once()
    {
        var items = ItemDataController.Instance;
        items.dataOnServer.listBuffItem.Add(new() { ID = "BuffItem_Gold", Quantity = 1, IsUsing = true });
        items.baseData.listBuffItem.Single(buff => buff.ID == "BuffItem_Gold").Parameters = [20];
        VIPDataController.Instance.hasVIP = true;
        VIPDataController.Instance.currentVIPData = new() { ListBenefit = [new() { Value = 5 }, new() { Value = 10 }] };

        game.EnterMatch(withBots: false);
        Finish(experience: 7, gold: 100);

        // The buff gives 20 percent and the second benefit 10, so 100 × 1.20 × 1.10 = 132. Adding
        // the two would give 130, and using the first benefit would give 126.
        var raised = 132;
        // Read after Finish, so that the last check counts only what the doubling adds.
        var before = game.StoredBalance("GO");
        Assert.Equal(raised, Shown("Gold"));

        // Closing the ad early and confirming it forfeits the doubling, but the offer stays and
        // can be taken again.
        game.Click("Double").Click("AdSheet/Close").Click("ConfirmAlertDialog/Yes");
        Assert.Equal(raised, Shown("Gold"));

        // This time the ad is seen through. The direct call then asks for the doubling once more,
        // and the balance must still rise by a single 132 while the dialog shows 264.
        game.Click("Double").Wait(5).Click("AdSheet/Continue");
        Results.DoubleRewards();
        game.Widget("Buttons");

        Assert.Equal((before + raised, 2 * raised), (game.StoredBalance("GO"), Shown("Gold")));
        // Experience is doubled along with the gold, from 7 to 14.
        Assert.StartsWith("14/", game.TextOf("Experience/Bar"));
    }

    /// <summary>
    /// Part of an experience point, as in the 0.9 case, earns no offer, while one whole point, some
    /// gold or a single gem is enough alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0.9f, 0, 0, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(0, 5, 0, true)]
    [InlineData(0, 0, 1, true)]
    public void A_doubled_reward_is_offered_only_when_something_was_earned(
        float experience, int gold, int gems, bool offered)
    {
        // The match is not won, so its gems come from the losing rate.
        RewardDataController.Instance.baseData.rewardInMatch.GemWhenLose = gems;
        game.EnterMatch(withBots: false);
        Finish(experience, gold);

        Assert.Equal(offered, game.IsShown("Offer/Double"));
        // The way on must work with and without the Double button, since only that button depends
        // on the earnings.
        game.Click("Offer/Continue").WaitUntil(() => game.IsShown("Buttons"), withinSeconds: 15);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void The_bar_stops_at_the_stored_level_even_with_experience_to_spare(int level, int reached)
    {
        // Level 5 is made the highest, so the second case starts at the cap and must stay there,
        // while the first climbs from 1 to 2.
        var characters = CharacterDataController.Instance;
        (characters.baseData.MaxLevel, characters.dataOnServer.Level) = (5, level);
        game.EnterMatch(withBots: false);
        Finish(experience: characters.GetMaxEXPAtLevel(level) + 5, gold: 0);

        game.Click("Offer/Continue").Wait(12);

        // A climb stops at the congratulation, which holds the buttons back; without a climb the
        // buttons come directly. Just one of the two may be shown.
        Assert.Equal((reached > level, reached == level),
            (game.IsShown("CongratulationDialog"), game.IsShown("Buttons")));
        Assert.Equal($"{reached}", game.TextOf("Experience/Level"));
        Assert.StartsWith($"{characters.dataOnServer.EXP}/", game.TextOf("Experience/Bar"));
    }

    /// <summary>
    /// Two cards of 50 gold are paid in each case, hence the 100: a pick not used is granted
    /// anyway, and clicks on further cards add nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void The_player_gets_as_many_cards_as_allowed_however_many_are_clicked(int clicks)
    {
        Deal("Gold", quantity: 50);
        var before = game.EnterMatch(withBots: false).EndMatch().Wait(0.5f).StoredBalance("GO");

        for (var card = 0; card < clicks; card++)
        {
            // The same spot is clicked twice, so a second click on a card already turned must not
            // pay again.
            var place = game.Widget($"RandomBonusRewardItem[{card}]").Element.ScreenBounds.Centre;
            game.ClickAt(place).ClickAt(place);
        }

        game.Widget("Continue");
        Assert.Equal(before + 100, game.StoredBalance("GO"));
        Assert.All(game.World.All<RandomBonusRewardItem>(),
            card => Assert.True(card is { isOpened: true, rewardData: not null }));
    }

    [Fact]
    public void Every_turned_card_names_its_prize_and_not_only_its_kind()
    {
        Deal("Item_Bomb", quantity: 2);
        game.EnterMatch(withBots: false).EndMatch().Wait(0.5f);

        var place = game.Widget("RandomBonusRewardItem[0]").Element.ScreenBounds.Centre;
        game.ClickAt(place).Widget("Continue");
        game.Wait(1).CheckTexts();

        var cards = game.World.All<RandomBonusRewardItem>().ToList();
        Assert.All(cards.Where(card => card.borderOpenedByPlayer.IsActiveInHierarchy), card =>
            Assert.Equal("Bomb", card.title.Value));
        // Cards that the player did not pick are held to the same rule, by the name that belongs
        // to their own reward.
        Assert.All(cards, card => Assert.Equal(RewardNames.Of(card.rewardData!), card.title.Value));
        Assert.DoesNotContain(cards, card => card.title.Value is "Item" or "Buff Item" or "Booster" or "");
    }

    /// <summary>
    /// A quantity of 5 becomes 1 for both kinds. The gemstone's 2_4 is a range that settles on 2, 3
    /// or 4, and its name gains a word in letters, while the frag keeps its name.
    /// </summary>
    [Theory]
    [InlineData("GunFrags_Gun_03", "^GunFrags_Gun_03$")]
    [InlineData("Gemstone_Main_2_4", "^Gemstone_Main_[A-Za-z]+_[234]_-1$")]
    public void Frags_and_gemstones_come_singly(string drawn, string granted)
    {
        var reward = CardRewards.Settle(new(drawn, 5));

        Assert.Matches(granted, reward.RewardID);
        Assert.Equal(1, reward.Quantity);
    }

    [Fact]
    public void A_card_clicked_aside_from_the_keys_mark_leaves_the_mark_on_its_own_card()
    {
        // Two picks are needed, as the click uses one and Enter the other.
        MatchDataController.Instance.baseData.bonusRewardsInMatchOver.MaxRewardCanPick = 2;
        game.EnterMatch(withBots: false).EndMatch().Wait(1);
        // Kept from before the click, so the last check is on the card that was marked then.
        // Single also fails if no card or several bear the mark.
        var marked = game.World.All<RandomBonusRewardItem>().Single(card => card.borderChosen.IsActiveInHierarchy);

        game.Click("RandomBonusRewardItem[0]").Press(Key.Enter);

        Assert.True(marked.isOpened && marked.borderOpenedByPlayer.IsActiveInHierarchy);
    }

    [Fact]
    public void A_bot_takes_a_friend_request_as_a_player_would_and_nothing_reaches_a_player_of_its_name()
    {
        // A real player with the bot's name waits at the menu, where a request sent by name alone
        // would turn up.
        var namesake = realm.NewPlayer("Rook", atMenu: true);
        game.EnterMatch(withBots: false).Match.CreateAIPlayer(isOnline: false);
        game.World.Find<CharacterAIController>()!.Object.Require<CharacterControllerInMatch>().data.Name = "Rook";
        Finish(experience: 1, gold: 0);

        game.Click("Offer/Continue").WaitUntil(() => game.IsShown("MatchOverDialog/AddFriend"), withinSeconds: 15);
        game.Click("MatchOverDialog/AddFriend").Wait(2);
        // The namesake's game is run on too, so that a stray request has time to show before its
        // absence is checked.
        namesake.Wait(2);

        Assert.False(game.Widget("MatchOverDialog/AddFriend").Require<Button>().IsEnabled);
        Assert.False(namesake.IsShown("FriendRQ"));
    }

    /// <summary>
    /// Replaces the whole list with one entry, so that the prize of a picked card is known
    /// beforehand.
    /// </summary>
    private static void Deal(string reward, int quantity) =>
        MatchDataController.Instance.baseData.bonusRewardsInMatchOver.RandomPickRewards.ListRewardDetail =
            [new() { RewardID = reward, RatePick = 100, Quantity = [quantity] }];

    private int Shown(string earning) => int.Parse(game.TextOf($"Earnings/{earning}"));

    /// <summary>
    /// Needs a match already entered. The amounts go in before EndMatch and without bonuses, which
    /// the results add; Continue then passes the cards without a pick.
    /// </summary>
    private void Finish(float experience, int gold)
    {
        RewardDataController.Instance.EarnEXP(experience);
        RewardDataController.Instance.EarnGold(gold);
        game.EndMatch().Click("Continue").Widget("Offer");
    }
}
