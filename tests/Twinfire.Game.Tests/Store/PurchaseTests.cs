/*
 * Buys gems, daily packs and energy through the dialogs, and then compares what the server has
 * stored. The constructor fixes the random gift and starts the player with no gold and no gems, so
 * that balances can be given as exact sums. Purchases go through the test store's dialog or, for
 * tampered ones, straight into ProcessPurchase. Several tests end in AssertOnePackStored, which
 * describes the state after exactly one first purchase of the second pack.
 */
using Twinfire.Game.LiveOps;
using Twinfire.Game.Store;

namespace Twinfire.Game.Tests.Store;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// Gems in gem_pack_02, which also count towards the top-up value, while the first-time gems do
    /// not.
    /// </summary>
    private const int SecondPack = 550;
    private const int FirstTimeGems = 100;

    private readonly Realm realm = new();
    private readonly GameDriver game;

    public PurchaseTests()
    {
        // The bonus has a gift pack, which is drawn by lot: here it always holds one bomb.
        const string Key = RewardCatalog.KEYBASEDATAONSERVER;
        var catalog = Extension.DeserializeObject<RewardCatalog.BaseData>(ShippedFiles.Title(Key));

        // Each pack is reduced to a single reward with a single possible quantity, so the draw has
        // only one outcome.
        foreach (var pack in catalog.giftPackRewards.listGiftPack)
        {
            pack.NumberOfRewards = [1];
            pack.ListRewardDetail = [new() { RewardID = "Item_Bomb", RatePick = 100, Quantity = [1] }];
        }

        realm.TitleData[Key] = Extension.SerializeObject(catalog);
        // Made after the catalog is replaced, so that the player never meets the shipped gift
        // packs.
        game = realm.NewPlayer(atMenu: true, gold: 0, gems: 0);
    }

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_first_pack_is_stored_with_its_bonus_and_level_before_anything_is_dismissed()
    {
        game.Click("Bonus").Click("See packs").Click("GemPack_02/Buy").Click("TestStoreDialog/Buy");
        game.Widget(nameof(PurchaseCompletedDialog));

        // Checked while the completion dialog is still open: the goods may not depend on the
        // player closing it.
        AssertOnePackStored();
        Assert.Single(realm.Network.Sent(Operations.PurchaseItem));
        Assert.False(game.IsShown("Bonus") || game.IsShown(nameof(LoadingAlertDialog)));

        game.Wait(1).Click("Dismiss").Wait(2);
        // The congratulation starts without rewards and shows them only after the key press.
        Assert.Empty(game.Widget(nameof(CongratulationDialog)).AllInChildren<RewardItem>());
        game.Press(Key.Enter).Wait(2);
        Assert.NotEmpty(game.Widget(nameof(CongratulationDialog)).AllInChildren<RewardItem>());

        game.Restart().LoadScene(SceneNames.Login).Click("Gems").Click("GemPack_01/Buy").Click("TestStoreDialog/Buy");
        game.Wait(1);
        // The second purchase adds only its own 100 gems: 550 + 100 + 100 = 750. The gold stays at
        // 3000, so the first-time bonus was not given again.
        Assert.Equal((SecondPack + FirstTimeGems + 100, 3000), (game.StoredBalance("GE"), game.StoredBalance("GO")));
    }

    /// <summary>
    /// One case breaks the validation of the receipt, the other the finishing of the order after
    /// it. Neither may credit anything or use up the first-time bonus.
    /// </summary>
    [Theory]
    [InlineData("/Client/ValidateGooglePlayPurchase")]
    [InlineData("/Store/FinishOrder")]
    public void A_purchase_that_is_cut_short_is_reported_and_paid_once_after_a_restart(string path)
    {
        using (realm.Network.Fail(path))
        {
            game.Click("Gems").Click("GemPack_02/Buy").Click("TestStoreDialog/Buy").Widget(nameof(ConfirmAlertDialog));

            Assert.False(game.Wait(1).IsShown(nameof(LoadingAlertDialog)));
            Assert.Equal(0, game.StoredBalance("GE"));
            Assert.Contains("\"IsFirstTopUp\":true", game.Stored(TopUpDataController.KEYDATAONSERVER));
        }

        // The outage ended with the using block, so this start can complete the open order. The
        // second restart would expose an order that is paid again.
        game.Restart().LoadScene(SceneNames.Login).Widget(nameof(PurchaseCompletedDialog));
        game.Restart().LoadScene(SceneNames.Login).WaitForScene(SceneNames.Menu).Wait(2);

        AssertOnePackStored();
    }

    [Fact]
    public void A_cancel_a_second_purchase_a_forged_receipt_and_a_replayed_one_credit_nothing()
    {
        var store = game.Get<IAPController>();

        game.Click("Gems").Click("GemPack_02/Buy");
        // The store's dialog for the first purchase is still open, so another one has to fail.
        // Cancelling then leaves no order sent at all.
        Assert.False(game.Succeeds((done, fail) => store.PurchaseProduct("gem_pack_04", done, fail)));
        game.Click("Cancel").Step();
        Assert.Empty(realm.Network.Sent(Operations.BuyProduct));

        var cheap = game.Ask(Operations.BuyProduct, new("gem_pack_01"));
        // The receipt now names a dearer pack than the order it came with.
        store.ProcessPurchase(cheap with { ReceiptJson = cheap.ReceiptJson.Replace("pack_01", "pack_04") });
        game.Click("ConfirmAlertDialog/OK").Wait(1);

        var order = game.Ask(Operations.BuyProduct, new("gem_pack_02"));
        // This time the receipt is untouched and the product beside it is changed.
        store.ProcessPurchase(order with { ProductId = "gem_pack_04" });
        game.Wait(1);
        // The genuine order is the only one that may pay. Sending it again, even marked as
        // validated, must leave the balance at one pack.
        store.ProcessPurchase(order);
        game.Wait(1);
        store.ProcessPurchase(order with { Validated = true });
        game.Wait(1);

        AssertOnePackStored();
    }

    [Fact]
    public void The_pack_of_the_day_is_sold_once_and_is_no_top_up()
    {
        game.Click("Today").Click("TodayPackPanel/Buy").Click("TestStoreDialog/Buy");
        game.Widget(nameof(CongratulationDialog));
        Assert.Equal((120, 3000), (game.StoredBalance("GE"), game.StoredBalance("GO")));

        game.Restart().LoadScene(SceneNames.Login).Widget("Bonus");
        Assert.False(game.IsShown("Today"));
        // The label still shows no level, so this pack did not count towards VIP.
        Assert.Equal("VIP", game.TextOf("VIP"));
    }

    /// <summary>
    /// The refill costs 45 gems and gives back the 45 energy taken. With 45 gems, 155 energy
    /// becomes 200 and no gems are left; with 44, nothing changes.
    /// </summary>
    [Theory]
    [InlineData(45, 0, 200)]
    [InlineData(44, 44, 155)]
    public void Energy_is_refilled_at_exactly_its_price(int gems, int gemsLeft, int energy)
    {
        game.Get<CurrencyController>().Gem = gems;
        game.Get<EnergyDataController>().UpdateEnergy(-45);

        game.Click("Energy").Click("BuyEnergyDialog/Buy").Wait(0.5f);

        Assert.Equal(gemsLeft, game.StoredBalance("GE"));
        Assert.Contains($"\"CurrentEnegies\":{energy}", game.Stored(EnergyDataController.KEYDATAONSERVER));
        // Gems are left only in the refused case, so gemsLeft tells which of the two dialogs is
        // expected.
        Assert.Equal(gemsLeft > 0, game.IsShown(nameof(NotEnoughCurrencyDialog)));
        Assert.Equal(gemsLeft == 0 ? "45" : null, game.World.Find<PurchaseCompletedDialog>()?.txt_rewardValue.Value);
    }

    [Fact]
    public void A_task_pays_once_a_day_and_an_uncollected_balance_waits_for_the_next_visit()
    {
        // Completed by a direct request, so no dialog is there yet to collect what it pays.
        game.Ask(Operations.CompleteOffer, new("Tip_Zombies"));

        game.Click("Free").Click("Tasks").Wait(2).Press(Key.Enter).Click("Tip_Aim/Read").Click("ConfirmAlertDialog/OK");
        game.Wait(2).Press(Key.Enter).Wait(1).CheckTexts();
        Assert.Equal(5, game.StoredBalance("GE"));
        Assert.False(game.IsShown("Tip_Aim/Read"));

        // A day later the task can be read again, but its return alone adds nothing to the 5 gems.
        realm.Clock.Advance(TimeSpan.FromDays(1));
        game.Click("OfferwallDialog/Close").Click("GetFreeGemDialog/Tasks").Widget("Tip_Aim/Read");
        Assert.Equal(5, game.StoredBalance("GE"));
    }

    /// <summary>
    /// Expects 550 + 100 = 650 gems, a VIP level of at least 1, and the one bomb that the
    /// constructor put into the gift pack.
    /// </summary>
    private void AssertOnePackStored()
    {
        Assert.Equal((SecondPack + FirstTimeGems, 3000), (game.StoredBalance("GE"), game.StoredBalance("GO")));
        Assert.Contains($"\"CurrentTopUpValue\":{SecondPack}", game.Stored(TopUpDataController.KEYDATAONSERVER));
        Assert.Matches("\"CurrentVIP\":[1-9]", game.Stored(VIPDataController.KEYDATAONSERVER));
        Assert.Contains("\"Item_Bomb\",\"Quantity\":1", game.Stored(ItemDataController.KEYDATAONSERVER));
        Assert.Contains("\"MiniGameTickets\":5", game.Stored(MiniGameDataController.KEYDATAONSERVER));
    }
}
