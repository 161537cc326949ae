/*
 * Tests the player's fighting record: how points, skins, weapons, gemstones and buffs shape the
 * stats, how experience buys levels, and how bots are drawn to match. NewPlayer sets up a player,
 * optionally from stored JSON. A test then changes it through the shared controllers and calls
 * Reopen where it has to prove that something was saved. Lasting stats are read from
 * currentCharacterData, and those for a fight, with buffs included, from the match record.
 */
using static Twinfire.Game.GameData.CharacterDataController;

namespace Twinfire.Game.Tests.GameData;

public sealed class CharacterTests : GameDataTest
{
    /// <summary>
    /// Read afresh at each use, because a weapon change puts another record in its place.
    /// </summary>
    private static CharacterDataInMatch InMatch => Character.currentCharacterDataInMatch;

    [Fact]
    public void Stat_points_raise_the_stats_and_last()
    {
        var game = NewPlayer(("Character", """{"Points": 5}"""));
        Assert.Equal((200, 200, 7, 2), StatsOf(Character.currentCharacterData));

        // Health gets this point and another from the loop, so it ends above armor although both
        // start at 200. That spends the five points, and none is left.
        Character.UpgradeValue(UpgradeableTypes.Health);
        Array.ForEach(Enum.GetValues<UpgradeableTypes>(), type => Character.UpgradeValue(type));
        Reopen(game);

        Assert.Equal((206.1f, 203, 8, 3), StatsOf(Character.currentCharacterData));
        Assert.Equal(0, Character.dataOnServer.Points);
    }

    [Fact]
    public void Bonuses_build_on_each_other_and_buffs_reach_only_the_match()
    {
        NewPlayer();

        Guns.EquipGun("Gun_05");
        Assert.Equal((200, 200, 7, 2), StatsOf(InMatch));

        Skins.SetCharacterSkin(null, "CharacterSkin_02", isSaveDataOnServer: true);
        Guns.EquipGun("Gun_04");
        Blades.EquipSecondWeapon("Axe_05");
        Assert.Equal((231, 220, 10.5f, 3), StatsOf(InMatch));

        // Index supplies the slot numbers 0 and 1. A gemstone is added first because its data is
        // then looked up to fill the slot.
        foreach (var (slot, id) in new[] { "Gemstone_ExtraBase_Dodge_1_-1", "Gemstone_ExtraBase_Health_1_-1" }.Index())
        {
            Gemstones.AddGemstone(id);
            Gemstones.SetGemstoneToSlot(Gemstones.GetGemstoneData(id)!, slot);
        }

        Items.AddBuffItem("BuffItem_HealthArmor", 1, saveOnServer: true);
        Items.UseItem("BuffItem_HealthArmor");
        // Works the stats out again now that the gemstones and the buff are in place.
        Character.SetData(isFromBegining: false);

        // Health goes from 231 to 254.1, a tenth more, and this lasting record stops there. The
        // buff adds a tenth of 254.1 in the match record only, which gives 279.51.
        Assert.Equal((254.1f, 220, 10.5f, 6), StatsOf(Character.currentCharacterData));
        Assert.Equal(279.51f, InMatch.CurrentHealth, 0.001f);
        Assert.Equal((InMatch.CurrentHealth, 220), (InMatch.MaxHealth, InMatch.Armor));
    }

    /// <summary>
    /// Level 1 costs 100 and level 2 costs 120, so 250 buys both and leaves 30. Stored experience
    /// counts too: 60 + 50 pays for level 1 and leaves 10. A player who starts at level 30 buys
    /// nothing and keeps the whole sum.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 250, 2, 30)]
    [InlineData(1, 60, 50, 1, 10)]
    [InlineData(1, 40, 50, 0, 90)]
    [InlineData(4, 0, 172 + 207, 2, 0)]
    [InlineData(29, 0, 40000, 2, 40000 - 16484 - 19781)]
    [InlineData(30, 7, 50000, 0, 50007)]
    public void Experience_buys_levels_and_points(int level, int stored, int gain, int levels, int left)
    {
        var game = NewPlayer(("Character", $$"""{"Level": {{level}}, "EXP": {{stored}}}"""));

        Assert.Equal([levels, left], Character.GotEXP(gain));

        Reopen(game);
        // Each level gained also brings one stat point, so the points equal the levels.
        Assert.Equal(
            (level + levels, left, levels),
            (InMatch.Level, InMatch.CurrentEXP, Character.dataOnServer.Points));
        // The public record is asked from the server by ID, to prove that it follows the new
        // level.
        Assert.Equal($"{level + levels}", game.Ask(Operations.GetPublicRecord, new(InMatch.ID)).Data!["Level"].Value);
    }

    [Fact]
    public void Switching_weapons_in_a_match_keeps_health_energy_and_a_running_power_up()
    {
        var game = NewPlayer();
        // Powering up gives the fighter a record with 280 health and leaves the match record at
        // 200.
        var fighter = new Fighter { Record = Character.GetDataPowerUp(InMatch), IsPoweredUp = true };
        Assert.Equal((280, 280, 200), (fighter.Record.MaxHealth, fighter.Record.CurrentHealth, InMatch.MaxHealth));

        // The weapon change finds the running fight through localCharacter, and takes health,
        // energy, team and the power-up from there.
        Character.localCharacter = fighter;
        (fighter.Record.CurrentHealth, fighter.Record.CurrentEnergy, fighter.Record.Team) = (250, 60, 2);
        Character.ChangeDefaultWeapon(isSaveOnServer: false, isFromBregining: false);

        // The fighter and the controller must share one record afterwards, or damage would reach
        // only one of them.
        Assert.Same(fighter.Record, InMatch);
        Assert.Equal(GameContrants.WeaponTypes.SecondWeapon, InMatch.DefaultWeapon);
        Assert.Equal(
            (280, 250, 60, 2),
            (InMatch.MaxHealth, InMatch.CurrentHealth, InMatch.CurrentEnergy, InMatch.Team));

        Reopen(game);
        // The change was not saved on the server, so reopening brings the gun back.
        Assert.Equal(GameContrants.WeaponTypes.Gun, InMatch.DefaultWeapon);
    }

    [Fact]
    public void Bots_stay_close_to_the_players_strength_without_buffs_and_weapons()
    {
        NewPlayer();
        // Draws 300 bots, enough for the lowest and highest values to turn up almost surely. It is
        // a function so that a second set can be drawn once the player is stronger.
        List<CharacterDataInMatch> Bots() =>
            [.. Enumerable.Range(0, 300).Select(_ => Character.GetCharacterDataForAI())];

        Items.AddBuffItem("BuffItem_HealthArmor", 1, saveOnServer: true);
        Items.UseItem("BuffItem_HealthArmor");

        var bots = Bots();
        // The player's buff is already in use here, and these ranges must not move because of it.
        Assert.Equal((1, 10), (bots.Min(bot => bot.Level), bots.Max(bot => bot.Level)));
        Assert.Equal((150, 290), (bots.Min(bot => bot.CurrentHealth), bots.Max(bot => bot.CurrentHealth)));
        Assert.Equal(["Gun_01", "Gun_02", "Gun_03"], bots.Select(bot => bot.EquippedGunID).Distinct().Order());

        Character.GotEXP(100);
        Guns.UnlockGun("Gun_05");
        Blades.UnlockSecondWeapon("Axe_05");

        bots = Bots();
        Assert.Equal(["Gun_03", "Gun_04", "Gun_05"], bots.Select(bot => bot.EquippedGunID).Distinct().Order());
        Assert.Equal(
            ["Axe_04", "Axe_05", "Axe_06", "Sword_04", "Sword_05", "Sword_06"],
            bots.Select(bot => bot.EquippedSecondWeaponID).Distinct().Order());
        // The copy is another object, so the comparison goes member by member. It proves that a
        // bot's record survives the byte form.
        Assert.Equivalent(bots[0], Master.ByteArrayToObject(Master.ObjectToByteArray(bots[0])));
    }

    [Fact]
    public void Bots_drawn_for_one_match_never_share_an_id()
    {
        NewPlayer();
        List<CharacterDataInMatch> drawn = [];

        // Among this many, some draws of the id are bound to meet.
        for (var i = 0; i < 2000; i++)
        {
            // Hands over the bots drawn so far, so that an ID already taken can be avoided.
            drawn.Add(Twinfire.Game.Match.PlayScene.DrawBotRecord(drawn));
        }

        Assert.Equal(drawn.Count, drawn.DistinctBy(bot => bot.ID).Count());
    }

    /// <summary>
    /// The first two cases sit on either side of the price: 99 gems are refused and kept, while 100
    /// buy the skin and leave 0.
    /// </summary>
    [Theory]
    [InlineData("CharacterSkin_02", 99, false, 99)]
    [InlineData("CharacterSkin_02", 100, true, 0)]
    [InlineData("CharacterSkin_03", 0, true, 0)]
    public void A_balance_that_reaches_the_price_buys_a_skin(string skinID, int gems, bool isBought, int gemsLeft)
    {
        var game = NewPlayer();
        Wallet.Gem = gems;

        Skins.BuyCharacterSkin(skinID);
        // Reopening first proves that both the purchase and the new balance were saved.
        Reopen(game);

        Assert.Equal((isBought, gemsLeft), (Skins.GetDataByID(skinID)!.IsBought, Wallet.Gem));
    }

    /// <summary>
    /// The expected tuples in this class follow this order: health, armor, speed, dodge. Both the
    /// lasting record and the match record can be passed.
    /// </summary>
    private static (float, float, float, float) StatsOf(CharacterData data) =>
        (data.MaxHealth, data.Armor, data.MoveSpeed, data.Dodge);
}
