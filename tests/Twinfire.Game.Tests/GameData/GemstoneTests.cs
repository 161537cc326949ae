/*
 * Covers gemstones from their value per level to merging, slots and their effect on weapons. An
 * owned gemstone is named by its base ID, level and slot, with -1 for the bag, so
 * Gemstone_Main_Damage_1_0 is a level 1 gemstone in slot 0. Moving one between bag and slot
 * therefore changes its ID, and copies with equal IDs share one entry with a quantity.
 */
namespace Twinfire.Game.Tests.GameData;

public sealed class GemstoneTests : GameDataTest
{
    private const string Damage = "Gemstone_Main_Damage";
    private const string Critical = "Gemstone_ExtraAttack_Critical";

    private static IEnumerable<string> Owned =>
        Gemstones.listGemstoneOwns.Select(each => $"{each.ID} x{each.Quantity}");

    [Fact]
    public void Values_grow_by_percent_from_level_one_or_linearly_from_level_two()
    {
        NewPlayer();

        // Damage is 1.5 to the power of the level, rounded to one decimal only at the end: level 3
        // is 3.375, so 3.4, while growing the rounded 2.2 would give 3.3. Critical adds 2 per
        // level to 5.
        Assert.Equal(
            [1.5f, 2.2f, 3.4f, 5.1f, 7.6f],
            Enumerable.Range(1, 5).Select(Gemstones.GetGemstoneBaseData(Damage)!.ValueAt));
        Assert.Equal([5, 7, 9], Enumerable.Range(1, 3).Select(Gemstones.GetGemstoneBaseData(Critical)!.ValueAt));
    }

    [Fact]
    public void Copies_merge_into_the_next_level()
    {
        var game = NewPlayer();
        Gemstones.AddGemstone($"{Damage}_1_-1", 6);
        Gemstones.AddGemstone($"{Damage}_1_-1");

        // A merge takes 2 copies at level 1, so 7 copies allow three and leave 1; the fourth try
        // returns an empty string. At level 2 it takes 3, which uses up all three results.
        var results = Enumerable.Range(0, 4).Select(_ => Gemstones.UpgradeGemstone($"{Damage}_1_-1")).ToList();
        Assert.Equal([$"{Damage}_2_-1", $"{Damage}_2_-1", $"{Damage}_2_-1", ""], results);
        Assert.True(Gemstones.IsCanUpgradeAnyGemstone());

        Gemstones.UpgradeGemstone($"{Damage}_2_-1");
        Reopen(game);

        Assert.Equal([$"{Damage}_1_-1 x1", $"{Damage}_3_-1 x1"], Owned);
        Assert.False(Gemstones.IsCanUpgradeAnyGemstone());
    }

    [Fact]
    public void Replacing_a_gemstone_with_its_twin_loses_no_copy()
    {
        NewPlayer();
        Gemstones.AddGemstone($"{Damage}_1_-1", 2);
        Gemstones.SetGemstoneToSlot(Gemstones.listGemstoneNotSet[0], 0);

        // Picked before the slot is emptied, although the removal puts an equal gemstone back into
        // the bag. Two copies went in, so 1 + 1 must remain.
        var lastInBag = Gemstones.listGemstoneNotSet[0];
        Gemstones.RemoveGemstoneFromSlot($"{Damage}_1_0");
        Gemstones.SetGemstoneToSlot(lastInBag, 0);

        Assert.Equal([$"{Damage}_1_-1 x1", $"{Damage}_1_0 x1"], Owned);
    }

    [Fact]
    public void Gemstones_strengthen_every_weapon_while_they_are_in_a_slot()
    {
        var game = NewPlayer();
        Gemstones.AddGemstone($"{Damage}_2_-1");
        Gemstones.AddGemstone($"{Critical}_1_-1");
        Gemstones.SetGemstoneToSlot(Gemstones.listGemstoneNotSet[0], 0);
        // Index 0 is now the critical gemstone, because the first one has left the bag.
        Gemstones.SetGemstoneToSlot(Gemstones.listGemstoneNotSet[0], 3);
        Reopen(game);

        Assert.Equal(3, Gemstones.GetTotalScore());
        // Level 2 gives 2.2 percent of the base damage 30, which is 0.66; the critical gemstone
        // adds 5 to the base 2.
        Assert.All(
            Guns.Weapons.Concat(Blades.Weapons),
            each => Assert.Equal((30.66f, 0.66f, 7), (each.Damage.Final, each.Damage.Upgrade, each.Critical.Final)));

        Gemstones.RemoveGemstoneFromSlot($"{Critical}_1_3");
        Assert.Equal(2, Blades.Weapons[0].Critical.Final);
        Assert.Single(Gemstones.GetListGemstoneNotSetByType(GemstoneCatalog.GemstoneType.ExtraAttack));
    }
}
