/*
 * Covers what RewardDataController draws, grants and pays. GetRandomRewards picks rows from a
 * table and opens any box it meets without giving anything to the player; GotRewards opens boxes
 * too, but hands each reward to the controller that its ID points to. Tables built by TableOf have
 * one certain row, so most tests need no luck, and only the test of the rates counts many draws.
 */
using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Game.Tests.GameData;

public sealed class RewardTests : GameDataTest
{
    [Fact]
    public void Every_kind_reaches_its_owner_and_lasts()
    {
        var game = NewPlayer();

        // The kinds are mixed in one call, and the last ID belongs to nobody, which must not keep
        // the grant from finishing.
        var grant = Rewards.GotRewards(
            [
                new("Gold", 100), new("Gem", 7), new("BuffItem_HealthArmor", 2), new("Item_Bomb", 3), new("EXP", 100),
                new("GiftPack_01", 2), new("GiftPack_02", 0), new("CharacterSkin_02", 1), new("GunFrags_Gun_04", 6),
                new("Gun_05", 1), new("SecondWeaponFrags_Axe_05", 8), new("Sword_02", 1),
                new("Gemstone_Main_Damage_1_-1", 3), new("Mystery", 9),
            ],
            isShowCongratulationDialog: false);

        Assert.True(grant.HasLevelledUp);
        // A gift pack is listed once per unit, and a quantity of 0 still lists it once.
        Assert.Equal(["GiftPack_01", "GiftPack_01", "GiftPack_02"], grant.GiftPacks);

        Reopen(game);

        Assert.Equal((600, 107, 2), (Wallet.Gold, Wallet.Gem, Character.dataOnServer.Level));
        Assert.Equal((2, 3), (Items.listBuffItem[0].Quantity, Items.GetItemDataByID("Item_Bomb")!.Quantity));
        Assert.Equal((6, 8), (Guns.GetFrags("Gun_04"), Blades.GetFrags("Axe_05")));
        // 5 and 2 are the numbers that end Gun_05 and Sword_02. Frags alone do not make Axe_05
        // owned.
        Assert.Equal((5, 2), (Guns.GetMaxOwnGunIndex(), Blades.GetMaxOwnSecondWeaponIndex()));
        Assert.True(Skins.GetDataByID("CharacterSkin_02")!.IsBought);
        Assert.Equal(1, Assert.Single(Gemstones.listGemstoneOwns).Quantity);
    }

    [Theory]
    [InlineData("GunFragsBoxID_01", "^GunFrags_Gun_03 4$")]
    [InlineData("SecondWeaponFragsBoxID_01", "^SecondWeaponFrags_Sword_02 3$")]
    [InlineData("GemstoneChest_01", "^Gemstone_ExtraBase_(Health|Armor|MoveSpeed|Dodge)_2_-1 1$")]
    public void A_box_is_opened_whether_drawn_or_granted_and_the_given_list_stays(string boxID, string content)
    {
        NewPlayer();
        List<RewardData> listed = [new(boxID, 9)];

        // The 9 belongs to the box and does not multiply its content: the gun box gives 4 frags,
        // not 36.
        var drawn = Assert.Single(Rewards.GetRandomRewards(Table(boxID, 9)));
        var granted = Assert.Single(Rewards.GotRewards(listed, isShowCongratulationDialog: false).Rewards);

        Assert.All([drawn, granted], reward => Assert.Matches(content, $"{reward.RewardID} {reward.Quantity}"));
        Assert.Equal((boxID, 9), (listed[0].RewardID, listed[0].Quantity));
        // Only one term is not zero for each box. Since the sum equals the granted amount alone,
        // the draw above gave the player nothing.
        Assert.Equal(
            granted.Quantity,
            Guns.GetFrags("Gun_03") + Blades.GetFrags("Sword_02") + Gemstones.dataOnServer.ListGemstone.Count);
    }

    [Theory]
    [InlineData("Item", "Item_Bomb")]
    [InlineData("BuffItem", "BuffItem_HealthArmor")]
    [InlineData("Item_Energy", "Item_Energy")]
    public void A_bare_item_word_becomes_an_item_that_can_be_held(string rowID, string drawnID)
    {
        NewPlayer();

        // Thirty draws, because one could miss a wrong pick: a bare Item must never turn into
        // Item_Energy, which is also in the catalog but comes only when named in full.
        var drawn = Rewards.GetRandomRewards(Table(rowID, 2), 30);

        Assert.Equal(Enumerable.Repeat((drawnID, 2), 30), drawn.Select(reward => (reward.RewardID, reward.Quantity)));
    }

    [Fact]
    public void Rows_share_the_rolls_by_width_and_the_roll_of_100_falls_to_any_row()
    {
        NewPlayer();
        var table = new RandomRewardData
        {
            ListRewardDetail =
            [
                new() { RewardID = "Gold", RatePick = 75, Quantity = [1] },
                new() { RewardID = "Gem", RatePick = 25, Quantity = [1] },
                new() { RewardID = "EXP", RatePick = 0, Quantity = [1] },
            ],
        };

        // Rolls run from 0 to 100, so each of the 101 values is expected 300 times. Gem gets 25 of
        // them, 7500, plus a third of the rolls of 100, about 7600 in all; EXP has no width and
        // gets only that third, about 100.
        var counts = Rewards.GetRandomRewards(table, 30300).CountBy(reward => reward.RewardID).ToDictionary();

        Assert.InRange(counts["Gem"], 7300, 7900);
        Assert.InRange(counts["EXP"], 60, 140);
    }

    [Fact]
    public void A_broken_table_gives_nothing_and_says_why()
    {
        var game = NewPlayer();
        game.Log.Expect("reward table is missing");
        game.Log.Expect("contains itself");
        // The box now contains itself, so opening it would never end without a check.
        Guns.Boxes[0].RandomFragsData = Table("GunFragsBoxID_01", 1);

        Assert.Empty(Rewards.GetGiftPackRewards("GiftPack_99"));
        Assert.Empty(Rewards.GetRandomRewards(Table("GunFragsBoxID_99", 1)));
        Assert.Empty(Rewards.GetRandomRewards(Table("GunFragsBoxID_01", 1)));
        // A sound box still opens after the loop was cut short.
        Assert.Single(Rewards.GetRandomRewards(Table("SecondWeaponFragsBoxID_01", 1)));
    }

    [Fact]
    public void Kills_pay_more_for_higher_levels_up_to_a_cap()
    {
        NewPlayer();
        int[] victims = [2, 8, int.MaxValue];

        // A victim below the killer's level 5 pays the plain 10. Level 8 is 3 above and adds 10
        // percent for each, giving 13, and the bonus stops at double, even for the largest level
        // an int can hold.
        Assert.Equal([10, 13, 20], victims.Select(level => Rewards.GetEXPKilledEnemy(5, level)));
        Assert.Equal([20, 26, 40], victims.Select(level => Rewards.GetGoldKilledEnemy(5, level)));
        Assert.Equal([0, 7.5f, 10], new[] { 0, 50, 200 }.Select(level => Rewards.GetEXPKilledZombie(5, level)));
    }

    private static RandomRewardData Table(string rewardID, int quantity) =>
        Extension.DeserializeObject<RandomRewardData>(TableOf(rewardID, quantity));
}
