/*
 * Checks who gets a ranking reward and what a ranking page holds when requests fail or records are
 * odd. The constructor replaces the reward brackets with two small ones. Scorer then makes players
 * with one statistic each, and Page turns the controller's callback into a plain list.
 */
using Twinfire.Game.Store;
using Twinfire.Game.Tests.LiveOps;
using static Twinfire.Catalogs.RankingCatalog;
using static Twinfire.Game.Store.RankingDataController;

namespace Twinfire.Game.Tests.Store;

public sealed class RankingDataTests : LiveOpsTest
{
    public RankingDataTests()
    {
        // The first bracket names no positions and the second covers place 2 only, so a player in
        // second place fits both and the amount paid tells which one counted.
        var brackets = $$"""[{"ListReward": {{Gold(1)}} }, {"Positions": [2, 2], "ListReward": {{Gold(20)}} }]""";
        Realm.TitleData[KEYBASEDATAONSERVER] =
            $$"""{"ListRewardPVP": {{brackets}}, "ListRewardZombie": {{brackets}} }""";
    }

    private static RankingDataController Rankings => RankingDataController.Instance;

    [Fact]
    public void The_last_bracket_around_a_scoring_player_pays_once_a_day()
    {
        Scorer("TotalKills", 9);
        var game = Reopen(Scorer("TotalKills", 5));
        // Five kills put the player second behind nine. There is no zombie score, so that ranking
        // offers nothing.
        Assert.Equal((true, false), (Rankings.isCanGetRankingRewardsPVP, Rankings.isCanGetRankingRewardsZombie));

        Assert.True(Rankings.Claim(RankingType.TotalKills));
        Assert.False(Rankings.isCanGetRankingRewardsPVP || Rankings.Claim(RankingType.TotalScores));

        ComeBack(game, afterHours: 1);
        // The 20 of the second bracket was paid, and an hour later the same day still blocks
        // another claim.
        Assert.Equal((520, false), (Wallet.Gold, Rankings.Claim(RankingType.TotalKills)));

        ComeBack(game, afterHours: 12);
        Assert.True(Rankings.isCanGetRankingRewardsPVP);
    }

    [Fact]
    public void A_failed_request_leaves_the_player_unranked_and_nobody_waiting()
    {
        // The score is stored before the outage begins, so only the failed request can leave the
        // player unranked.
        var game = Scorer("TotalScores", 700);
        using var outage = Realm.Network.Fail("Leaderboard");

        Reopen(game);

        Assert.Equal(
            (Unranked, false),
            (Rankings.myRankingDataZombie.RankPosition, Rankings.isCanGetRankingRewardsZombie));
        // Page returns only if the callback is called, so an empty list also proves that a failed
        // request still answers.
        Assert.Empty(Page(game, RankingType.TotalScores));
    }

    [Fact]
    public void A_page_completes_whatever_the_public_records_hold()
    {
        // A level that is not a number has to become 0 and a missing country an empty text, while
        // the valid wins are kept.
        Scorer("TotalKills", 9).Ask(
            Operations.UpdatePublicRecord,
            new(new() { ["DisplayName"] = "Kim", ["Level"] = "many", ["Wins"] = "3", ["Kills"] = "1" }));
        Scorer("TotalKills", 7);
        var game = Scorer("TotalKills", 5);
        // Fails for the third player's record alone, so the other two rows must still be filled.
        using var outage = Realm.Network.Fail(Operations.GetPublicRecord.Path, game.Get<PlayFabManager>().playFabID);

        // Sorted here, so the test does not depend on the order in which the rows arrive.
        var rows = Page(game, RankingType.TotalKills).OrderBy(row => row.RankPosition).ToList();

        Assert.Equal([(1, 9), (2, 7), (3, 5)], rows.Select(row => (row.RankPosition, row.Kills)));
        Assert.True(rows[0] is { DisplayName: "Kim", Level: 0, Wins: 3, CountryCode: "" });
        // This player never wrote a record, yet the row gets a name and a level from 5 to 14.
        Assert.True(rows[1] is { DisplayName.Length: > 0, Level: >= 5 and <= 14 });
        Assert.True(rows[2] is { DisplayName: "", Level: 0 });
        Assert.Empty(Page(game, RankingType.TotalScores));
    }

    private static List<CharacterDataController.PublisherData> Page(GameDriver game, RankingType type)
    {
        // Stays null until the callback runs, which keeps an empty page apart from one that has
        // not come yet.
        List<CharacterDataController.PublisherData>? page = null;
        game.Get<RankingDataController>().GetListPlayerRankingByPositions(type, [0, PageSize], rows => page = rows);
        game.WaitUntil(() => page is not null);

        return page!;
    }

    private GameDriver Scorer(string statistic, int value)
    {
        var game = NewPlayer();
        game.Ask(Operations.UpdatePlayerStatistics, new([new(statistic, value)]));

        return game;
    }
}
