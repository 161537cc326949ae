/*
 * Checks how the wheel's rewards are drawn from its rules, and that tickets and the stored wheel
 * outlast a restart. The drawing tests open a player first and then change the loaded rules in
 * place, since the controller draws from those. They repeat the draw 50 times, because one lucky
 * draw would prove little.
 */
namespace Twinfire.Game.Tests.LiveOps;

public sealed class WheelDataTests : LiveOpsTest
{
    public WheelDataTests() =>
        Realm.TitleData[RewardCatalog.KEYBASEDATAONSERVER] = """{"giftPackRewards": {"listGiftPack": [{}]}}""";

    private static MiniGameDataController MiniGames => MiniGameDataController.Instance;

    /// <summary>
    /// Each expected list adds up to 10 slots. With 3 gold, 2 gems and four other rewards only 9
    /// are taken, so gold gets the tenth. With 9 gold there is room for 1 gem, though 3 are asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "BuffItem_HealthArmor 1, Gem 2, GiftPack_01 1, Gold 4, Item_Bomb 1, MiniGameTicket 1")]
    [InlineData(4, 3, "Gem 3, GiftPack_01 1, Gold 4, Item_Bomb 1, MiniGameTicket 1")]
    [InlineData(9, 3, "Gem 1, Gold 9")]
    public void Every_slot_is_filled_in_the_drawn_proportions(int gold, int gems, string expected)
    {
        NewPlayer();
        var rules = MiniGames.baseData.luckyWheelBaseData;
        (rules.GoldSlots, rules.GemSlots) = ([gold], [gems]);

        for (var draw = 0; draw < 50; draw++)
        {
            var counts = MiniGames.GetLuckyWheelRewards(isSaveOnServer: false).CountBy(reward => reward.RewardID);

            // Sorted, because the counts come in the order in which the rewards first appear on
            // the wheel.
            Assert.Equal(expected, string.Join(", ", counts.Select(each => $"{each.Key} {each.Value}").Order()));
        }
    }

    [Theory]
    [InlineData(new[] { 5, 9 }, 2)]
    [InlineData(new[] { 5 }, 1)]
    public void Gold_amounts_differ_wherever_the_catalog_lets_them(int[] quantities, int distinct)
    {
        NewPlayer();
        MiniGames.baseData.luckyWheelBaseData.ListRewardDetail.Find(row => row.RewardID == "Gold")!.Quantity =
            [.. quantities];

        for (var draw = 0; draw < 50; draw++)
        {
            var gold = MiniGames.GetLuckyWheelRewards(isSaveOnServer: false).Where(reward => reward.RewardID == "Gold");

            Assert.Equal(distinct, gold.DistinctBy(reward => reward.Quantity).Count());
        }
    }

    [Fact]
    public void Tickets_and_the_stored_wheel_survive_a_restart()
    {
        var game = NewPlayer();
        var stored = Extension.SerializeObject(MiniGames.GetLuckyWheelRewards(isSaveOnServer: true));
        // A draw that is not saved must leave the stored wheel as it was.
        MiniGames.GetLuckyWheelRewards(isSaveOnServer: false);
        Rewards.GotRewards([new(RewardIds.Ticket, 3)], isShowCongratulationDialog: false);
        MiniGames.ConsumeTicket(1);

        Reopen(game);

        Assert.Equal(stored, Extension.SerializeObject(MiniGames.dataOnServer.currentLuckyWheelRewards));
        Assert.Equal(2, MiniGames.dataOnServer.MiniGameTickets);
    }
}
