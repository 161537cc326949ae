/*
 * Plays the menu's shop, gold and character screens the way a player would, by clicking widgets by
 * path, and then checks both what the screen shows and what was stored. Nearly all tests start
 * through Play, which makes a new player with a chosen number of gems, folds a string of clicks
 * over the driver and waits half a second. Balances and items are read back with StoredBalance and
 * Stored, so a purchase that only changed the screen would fail. The realm is shared by the
 * players of one test and disposed after it.
 */
using Twinfire.Game.Tests.Lint;

namespace Twinfire.Game.Tests.Menu;

public sealed class ShoppingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no player or purchase
    /// carries over from one case to the next.
    /// </summary>
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("Shop Item_Bomb/Buy", 3, "Items", "\"Item_Bomb\",\"Quantity\":1")]
    [InlineData("Shop Buffs BuffItem_Armor/Buy", 3, "Items", "BuffItem_Armor")]
    [InlineData("CharacterStand CharacterSkin_07 Skin/Buy", 450, "CharacterSkins", "CharacterSkin_07")]
    public void A_price_equal_to_the_balance_buys_and_one_gem_less_says_why_not(
        string clicks, int price, string key, string bought)
    {
        // One gem short is the closest refusal there is: for the bomb, 2 gems against a price of
        // 3. The balance must still be 2 afterwards, which shows that nothing was taken before the
        // refusal.
        var poor = Play(clicks, gems: price - 1);
        Assert.True(poor.IsShown(nameof(NotEnoughCurrencyDialog)));
        Assert.Equal(price - 1, poor.StoredBalance("GE"));
        Assert.DoesNotContain(bought, poor.Stored(key));

        var rich = Play(clicks, gems: price);
        Assert.Equal(0, rich.StoredBalance("GE"));
        Assert.Contains(bought, rich.Stored(key));
    }

    [Theory]
    [InlineData("Shop Item_Bomb/Buy", "Item_Bomb", 1, "Bomb")]
    [InlineData("Shop Buffs BuffItem_Armor/Buy", "BuffItem_Armor", 1, "Iron Vest")]
    [InlineData("Gold GoldPack_01/Buy", "Gold", 500, "Gold")]
    [InlineData("CharacterStand CharacterSkin_07 Skin/Buy", "CharacterSkin_07", 1, "Nova")]
    public void Every_purchase_says_what_it_brought(string clicks, string rewardID, int quantity, string name)
    {
        var game = Play(clicks, gems: 5000).CheckTexts();

        var dialog = game.World.Find<CongratulationDialog>()!;
        // Single also fails when a reward is listed twice, so the quantity compared below is the
        // whole of what was brought.
        var brought = Assert.Single(dialog.listReward);
        Assert.Equal((rewardID, quantity), (brought.RewardID, brought.Quantity));
        Assert.Equal(name, dialog.Object.AllInChildren<RewardItem>().Single().txtName!.Value);

        game.Click("CongratulationDialog/Close").Wait(1);
        Assert.False(game.IsShown(nameof(CongratulationDialog)));
    }

    [Fact]
    public void What_is_paid_for_just_before_the_game_closes_is_kept()
    {
        var game = Play("Shop", gems: 3);
        // The purchase is clicked while nothing can reach the server, and the game restarts
        // straight after the network returns. Only something remembered across the restart can
        // bring the balance from 3 to 0.
        realm.Network.IsDown = true;
        game.Click("Item_Bomb/Buy");
        realm.Network.IsDown = false;

        game.Restart().SignIn();

        Assert.Equal(0, game.StoredBalance("GE"));
        Assert.Contains("\"Item_Bomb\",\"Quantity\":1", game.Stored("Items"));
    }

    [Fact]
    public void Gold_is_bought_for_gems_while_they_last()
    {
        // The second purchase must fail: a pack costs 20 gems, so 39 leaves 19. The pack brings
        // 500 gold, and the other 500 of the expected 1000 were there before.
        var game = Play("Gold GoldPack_01/Buy CongratulationDialog/Close GoldPack_01/Buy", gems: 39);

        Assert.Equal((1000, 19), (game.StoredBalance("GO"), game.StoredBalance("GE")));
        Assert.True(game.IsShown(nameof(NotEnoughCurrencyDialog)));
    }

    [Fact]
    public void A_buff_is_switched_on_and_off_and_energy_is_not_for_sale()
    {
        var game = Play("Shop", gems: 100);
        Assert.False(game.IsShown("Item_Energy") || game.IsShown("ShopDialog/Go"));
        Assert.False(game.Click("Buffs").Widget("BuffItem_Armor/Use").Require<Button>().IsEnabled);

        game.Click("BuffItem_Armor/Buy").Click("CongratulationDialog/Close").Click("BuffItem_Armor/Use").Step(2);
        Assert.Contains("\"IsUsing\":true", game.Stored("Items"));

        game.Click("BuffItem_Armor/InUse").Step(2);
        // The search covers the stored text of all items, so this proves that nothing at all is
        // left in use, not just the armor.
        Assert.DoesNotContain("\"IsUsing\":true", game.Stored("Items"));
    }

    [Fact]
    public void A_bought_skin_loses_its_lock_at_once_and_keeps_its_place()
    {
        var game = Play("CharacterStand CharacterSkin_07", gems: 5000);
        // Taken before the purchase, because the list must not be sorted anew under the player's
        // eyes while the panel stays open.
        var place = game.Widget("CharacterSkin_07").SiblingIndex;
        Assert.True(game.IsShown("CharacterSkin_07/Lock"));

        game.Click("Skin/Buy").Click("CongratulationDialog/Close");

        Assert.False(game.IsShown("CharacterSkin_07/Lock"));
        Assert.True(game.IsShown("Skin/Use"));
        Assert.Equal(place, game.Widget("CharacterSkin_07").SiblingIndex);
    }

    [Fact]
    public void A_skin_that_is_worn_gives_its_bonus_and_comes_first_next_time()
    {
        var game = Play("CharacterStand Previous", gems: 5000);
        // Remembered while a skin without a bonus is shown, to have something to compare with once
        // another skin is worn.
        var health = game.TextOf("HealthRow/Value");
        Assert.Equal("No bonus", game.TextOf("Bonus"));

        game.Click("CharacterSkin_12").Click("Next").Click("Skin/Buy").Click("CongratulationDialog/Close");
        game.Click("Skin/Use").Widget("Skin/InUse");
        Assert.NotEqual(health, game.TextOf("HealthRow/Value"));

        game.Step(2).Restart().LoadScene(SceneNames.Login).Click("CharacterStand").Click("Previous").Click("Next");
        Assert.Equal(ShippedCatalogs.Skins.listCharacterSkin[^1].Name, game.TextOf("Skin"));
        Assert.True(game.IsShown("Skin/InUse"));
    }

    /// <summary>
    /// Each space separates two clicks, so a path cannot contain one: "Shop Item_Bomb/Buy" clicks
    /// Shop and then Item_Bomb/Buy. Aggregate hands on the driver that each click returns, and the
    /// wait comes once, after the last click.
    /// </summary>
    private GameDriver Play(string clicks, int gems) => clicks.Split(' ')
        .Aggregate(realm.NewPlayer(atMenu: true, gems: gems), (game, path) => game.Click(path))
        .Wait(0.5f);
}
