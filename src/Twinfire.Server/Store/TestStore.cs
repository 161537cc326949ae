/*
 * Takes an order through stages kept as times in one row of the orders table: Buy inserts it,
 * Validate sets validated_at and Finish sets finished_at. The client holds the receipt as signed
 * JSON and hands it back to Validate, which checks the signature before it reads the contents.
 * Goods are credited in Finish, from the credit in its request, and not in Validate.
 * RecordPurchase stands apart from these stages and touches no order.
 */
using System.Text.Json;

namespace Twinfire.Server.Store;

/// <summary>
/// A store that charges nothing. An order is bought, its receipt validated once by its buyer, and then finished; until
/// then it is listed as unfinished, so that a game which stopped half-way can take it up again.
/// </summary>
internal sealed class TestStore(TitleData titleData, TimeProvider clock)
{
    private const string ProductsKey = "IAPBaseData";

    public async Task<StoreOrder> Buy(Caller caller, BuyProductRequest request)
    {
        var productId = CheckProduct(request.ProductId);
        // The id and time made here go into both the receipt and the row, so the two agree. The 0
        // is the PurchaseState.
        var data = new PurchaseData(
            Secrets.NewId(),
            BackendRules.TitleId,
            productId,
            clock.Stamp(),
            0,
            Secrets.NewId());
        // This exact text is stored and signed. The signature covers its bytes, so the same data
        // serialized with other spacing or order would not pass.
        var receipt = JsonSerializer.Serialize(data, BackendJson.WebOptions);

        await caller.Sql.Execute(
            """
            INSERT INTO orders (id, player_id, product_id, receipt, ordered_at)
            VALUES (@OrderId, @PlayerId, @productId, @receipt, @PurchaseTime)
            """,
            new { data.OrderId, caller.PlayerId, productId, receipt, data.PurchaseTime });

        var key = await ReceiptKey.Load(caller.Sql);
        return new StoreOrder(data.OrderId, productId, receipt, key.Sign(receipt), Validated: false);
    }

    /// <summary>
    /// Signatures are not stored: the same key and the same stored text give the same signature
    /// again. Orders come oldest first, and one that was validated but not finished is listed with
    /// Validated true, which tells the game that only Finish is left.
    /// </summary>
    public static async Task<UnfinishedOrdersResult> ListUnfinished(Caller caller, Empty request)
    {
        var key = await ReceiptKey.Load(caller.Sql);
        var rows = await caller.Sql.Rows<(string Id, string ProductId, string Receipt, long? ValidatedAt)>(
            """
            SELECT id, product_id, receipt, validated_at FROM orders
            WHERE player_id = @PlayerId AND finished_at IS NULL ORDER BY ordered_at
            """,
            new { caller.PlayerId });

        return new UnfinishedOrdersResult([.. rows.Select(row =>
            new StoreOrder(row.Id, row.ProductId, row.Receipt, key.Sign(row.Receipt), row.ValidatedAt is not null))]);
    }

    public async Task<ValidatePurchaseResult> Validate(Caller caller, ValidatePurchaseRequest request)
    {
        // The check comes before the parsing, so what is deserialized below is text that this key
        // has signed.
        var key = await ReceiptKey.Load(caller.Sql);
        if (!key.Signed(request.ReceiptJson, request.Signature))
        {
            throw Refusal.Invalid("This store did not sign that receipt.", ErrorCodes.InvalidReceipt);
        }

        var data = JsonSerializer.Deserialize<PurchaseData>(request.ReceiptJson, BackendJson.WebOptions)!;
        await CheckBuyer(caller, data.OrderId);

        // The update is itself the test for first use: a second validation finds validated_at set,
        // changes no row and is refused. The condition on finished_at also refuses an order that
        // was finished without ever being validated.
        var validated = await caller.Sql.Execute(
            """
            UPDATE orders SET validated_at = @now
            WHERE id = @OrderId AND validated_at IS NULL AND finished_at IS NULL
            """,
            new { data.OrderId, now = clock.Stamp() });
        return validated > 0
            ? new ValidatePurchaseResult(data.OrderId, data.ProductId)
            : throw Refusal.Conflict(ErrorCodes.AlreadyUsed, "That receipt has been used.");
    }

    public async Task<Empty> Finish(Caller caller, FinishOrderRequest request)
    {
        await CheckBuyer(caller, Require.Name(request.OrderId, nameof(request.OrderId)));
        // Payable means validated and not yet finished, the only state in which an order may bring
        // goods.
        var isPayable = await caller.Sql.First<string>(
            "SELECT id FROM orders WHERE id = @OrderId AND validated_at IS NOT NULL AND finished_at IS NULL",
            new { request.OrderId }) is not null;
        // Only a request with a credit needs a payable order. Without one, an order may be
        // finished unvalidated, or finished again with no effect, so a client can repeat the call.
        if (request.Credit is not null && !isPayable)
        {
            throw Refusal.Conflict(ErrorCodes.AlreadyUsed, "That order has been finished, or was never validated.");
        }

        await Credits.Apply(caller, request.Credit);
        // The first finishing time stands, as a repeat matches no row. Once it is set, the order
        // is no longer payable, so its credit cannot be applied in a later call.
        await caller.Sql.Execute(
            "UPDATE orders SET finished_at = @now WHERE id = @OrderId AND finished_at IS NULL",
            new { request.OrderId, now = clock.Stamp() });
        return Empty.Value;
    }

    /// <summary>
    /// Only keeps a record: the catalog has one free item for each product, and the client credits the goods.
    /// </summary>
    public async Task<PurchaseItemResult> RecordPurchase(Caller caller, PurchaseItemRequest request)
    {
        Wallets.CheckCode(request.VirtualCurrency);
        if (request.CatalogVersion != BackendRules.CurrencyCatalog || request.Price != 0)
        {
            throw Refusal.Invalid($"The only catalog is \"{BackendRules.CurrencyCatalog}\", and its items cost 0.");
        }

        // An unknown product is refused here, before anything is written.
        var item = new PurchaseItemResult(CheckProduct(request.ItemId), Secrets.NewId());
        await caller.Sql.Execute(
            """
            INSERT INTO purchased_items (id, player_id, item_id, purchased_at)
            VALUES (@ItemInstanceId, @PlayerId, @ItemId, @now)
            """,
            new { item.ItemInstanceId, caller.PlayerId, item.ItemId, now = clock.Stamp() });
        return item;
    }

    /// <summary>
    /// Validate and Finish call this before they change anything, because their updates find the
    /// order by its id alone and do not look at the player. An id without a row is refused as not
    /// found.
    /// </summary>
    private static async Task CheckBuyer(Caller caller, string orderId)
    {
        var buyer = await caller.Sql.First<string>("SELECT player_id FROM orders WHERE id = @orderId", new { orderId });
        caller.MustBe(buyer ?? throw Refusal.NotFound("There is no such order."));
    }

    /// <summary>
    /// Parses the catalog at each call, so a changed document counts from the next purchase on. A
    /// missing document is read as an empty object, whose product list is null, and then each
    /// product is refused as not found. SKUs must match exactly, including case.
    /// </summary>
    private string CheckProduct(string productId)
    {
        var catalog = JsonSerializer.Deserialize<Catalog>(titleData[ProductsKey] ?? "{}", JsonSerializerOptions.Web);
        return catalog?.ListIAPProduct?.Exists(product => product.SKU == productId) == true
            ? productId
            : throw Refusal.NotFound("The store has no such product.");
    }

    /// <summary>
    /// Nullable, as a document may lack the list; CheckProduct then finds no product instead of
    /// failing.
    /// </summary>
    private sealed record Catalog(List<Product>? ListIAPProduct);

    private sealed record Product(string? SKU);

    /// <summary>
    /// The contents of a receipt. Validate reads back only OrderId and ProductId; the rest is for
    /// the client.
    /// </summary>
    private sealed record PurchaseData(
        string OrderId,
        string PackageName,
        string ProductId,
        long PurchaseTime,
        int PurchaseState,
        string PurchaseToken);
}
