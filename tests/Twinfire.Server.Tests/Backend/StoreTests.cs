/*
 * Plays two store flows against a live server: buying a product whose signed receipt is then
 * validated, and earning and spending an offer balance. Each test runs once on SQLite and once on
 * PostgreSQL, with its own backend and freshly signed-in players. The steps build on each other,
 * because the orders and balances left by one call are what the next is checked against, so their
 * order matters.
 */
using Twinfire.Protocol.Backend;

namespace Twinfire.Server.Tests.Backend;

public class StoreTests
{
    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task A_receipt_is_good_once_for_its_own_buyer_and_stays_listed_until_it_is_finished(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        backend.Server.TitleData["IAPBaseData"] = """{"ListIAPProduct":[{"SKU":"small"},{"SKU":"large"}]}""";
        var (buyer, thief) = (await backend.NewPlayer(), await backend.NewPlayer());

        Assert.Equal(ErrorCodes.NotFound, await buyer.Send(Operations.BuyProduct, new("unlisted")).ErrorCode());
        var order = await buyer.Send(Operations.BuyProduct, new("small"));
        // This purchase goes through another operation and must leave no trace among the
        // unfinished orders, which are compared with the one order below.
        await buyer.Send(Operations.PurchaseItem, new("Currency", "small", 0, "GE"));
        // What follows is answered by a new server on the same database, so the order and the
        // validity of its signature must outlive the server that issued them.
        await backend.Restart();

        var validate = Operations.ValidateGooglePlayPurchase;
        var receipt = new ValidatePurchaseRequest(order.ReceiptJson, order.Signature);
        // The signature still belongs to the text with "small". "large" is a listed product too,
        // so the refusal comes from the mismatch and not from an unknown SKU.
        var forged = receipt with { ReceiptJson = order.ReceiptJson.Replace("small", "large") };
        Assert.Equal([order], await Unfinished(buyer));
        Assert.Equal(ErrorCodes.InvalidReceipt, await buyer.Send(validate, forged).ErrorCode());
        // The refused attempts come before the good one on purpose: the buyer's validation still
        // succeeds after them, so they have not used the receipt up.
        Assert.Equal(ErrorCodes.Forbidden, await thief.Send(validate, receipt).ErrorCode());
        Assert.Equal(ErrorCodes.Forbidden, await thief.Send(Operations.FinishOrder, new(order.OrderId)).ErrorCode());
        Assert.Equal("small", (await buyer.Send(validate, receipt)).ProductId);
        Assert.Equal(ErrorCodes.AlreadyUsed, await buyer.Send(validate, receipt).ErrorCode());
        Assert.Equal([order with { Validated = true }], await Unfinished(buyer));

        await buyer.Send(Operations.FinishOrder, new(order.OrderId));
        Assert.Empty(await Unfinished(buyer));
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task An_offer_pays_once_a_day_into_a_balance_that_is_spent_once(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var player = await backend.NewPlayer();
        var offer = (await player.Send(Operations.GetOffers, Empty.Value)).Offers[0];

        var wall = await player.Send(Operations.CompleteOffer, new(offer.Id));
        Assert.Equal([offer.Id], wall.Offers.Where(each => each.Done).Select(each => each.Id));
        Assert.Equal(ErrorCodes.AlreadyUsed, await player.Send(Operations.CompleteOffer, new(offer.Id)).ErrorCode());

        // The clock starts at noon UTC, so twelve hours land exactly on midnight. The offer opens
        // again with the new day, not 24 hours after the last payment.
        backend.Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(2 * offer.Reward, (await player.Send(Operations.CompleteOffer, new(offer.Id))).Balance);
        Assert.Equal(0, (await player.Send(Operations.SpendOfferBalance, new(2 * offer.Reward))).Balance);
        Assert.Equal(ErrorCodes.InsufficientFunds, await player.Send(Operations.SpendOfferBalance, new(1)).ErrorCode());
    }

    private static async Task<List<StoreOrder>> Unfinished(TestPlayer player) =>
        (await player.Send(Operations.GetUnfinishedOrders, Empty.Value)).Orders;
}
