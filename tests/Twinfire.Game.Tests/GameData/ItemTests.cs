/*
 * Covers items that are bought, picked up in a match or used as buffs. Bought units belong to the
 * stored record, whereas those added with saveOnServer false last only until ResetItem, which
 * starts the next match from the record. The tests alternate resets and reopenings to tell the two
 * kinds apart. Buffs count down in matches through ConsumeBuffItemUsing.
 */
namespace Twinfire.Game.Tests.GameData;

public sealed class ItemTests : GameDataTest
{
    private const string Bomb = "Item_Bomb";
    private const string Buff = "BuffItem_HealthArmor";

    private static int Bombs => Items.GetItemDataByID(Bomb)!.Quantity;

    [Fact]
    public void Pickups_are_spent_first_and_end_with_the_match_while_bought_items_stay()
    {
        var game = NewPlayer();
        game.Complete((done, fail) => Items.BuyItem(Bomb, done, fail));
        Items.ResetItem();

        Items.AddItem(Bomb, 3, saveOnServer: false);
        // One bought and three picked up make 4, and 3 are left afterwards. The reset below still
        // finds the bought one, so the unit spent was a pickup.
        Items.ConsumeItem(Bomb, 5, saveOnServer: true);
        Assert.Equal(3, Bombs);

        Items.ResetItem();
        Assert.Equal(1, Bombs);

        Items.AddItem(Bomb, 3, saveOnServer: false);
        // Saving while pickups are held must not write them: the reopened game has 1, not 4.
        Items.SaveDataOnServer();
        Reopen(game);
        Assert.Equal(1, Bombs);

        Items.ConsumeItem(Bomb, 1, saveOnServer: true);
        Reopen(game);
        Assert.Equal(0, Bombs);
    }

    /// <summary>
    /// The price is 10.5: 10 gems do not cover it and nothing changes, while 11 do and only 10 are
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(11, 1, 1)]
    public void A_fractional_price_must_be_covered_and_is_charged_rounded_down(int gems, int bombs, int gemsLeft)
    {
        NewPlayer();
        Wallet.Gem = gems;

        Items.BuyItem(Bomb);

        Assert.Equal((bombs, gemsLeft), (Bombs, Wallet.Gem));
    }

    [Fact]
    public void A_buff_lasts_the_matches_its_units_paid_for_and_no_more()
    {
        var game = NewPlayer();
        Assert.False(game.Succeeds((done, fail) => Items.UseItem(Buff, done, fail)));

        Items.BuyBuffItem(Buff);
        Items.UseItem(Buff);
        var healthWithout = Character.currentCharacterData.MaxHealth;
        var inMatch = Character.currentCharacterDataInMatch;

        Items.ResetItem();
        // With a living character the match is still on, so the buff keeps its effect although its
        // quantity has reached 0.
        Character.localCharacter = new Fighter { Record = inMatch };
        Items.ConsumeBuffItemUsing(1);
        Items.ResetItem();
        Assert.Equal(0, Assert.Single(Character.currentCharacterDataInMatch.BuffItemsUsing).Quantity);
        Assert.True(Character.currentCharacterDataInMatch.MaxHealth > healthWithout);

        // Without a character the match is over, and the spent buff may now go.
        Character.localCharacter = null;
        Reopen(game);
        Items.ResetItem();
        Items.ConsumeBuffItemUsing(1);
        Assert.Empty(Character.currentCharacterDataInMatch.BuffItemsUsing);
        Assert.Equal(healthWithout, Character.currentCharacterDataInMatch.MaxHealth);
        Assert.False(game.Succeeds((done, fail) => Items.UseItem(Buff, done, fail)));

        // The spent buff was dropped from the stored record too, not only from the one in memory.
        Reopen(game);
        Assert.False(Items.GetBuffItemDataByID(Buff)!.IsUsing);
    }
}
