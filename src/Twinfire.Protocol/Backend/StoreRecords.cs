namespace Twinfire.Protocol.Backend;

public sealed record BuyProductRequest(string ProductId);

/// <summary>A purchase in the test store. The store offers it again and again until it is finished.</summary>
/// <param name="ReceiptJson">The purchase data, exactly as signed.</param>
/// <param name="Validated">The receipt has had its one validation; only the credit and the finish are left.</param>
public sealed record StoreOrder(string OrderId, string ProductId, string ReceiptJson, string Signature, bool Validated);

public sealed record UnfinishedOrdersResult(List<StoreOrder> Orders);

/// <summary>Goods as the changes that they make: player records to write, and amounts to add by currency.</summary>
public sealed record Credit(Dictionary<string, string> Data, Dictionary<string, int> Currency);

/// <param name="Credit">
/// Applied in the same transaction, and only for a validated order that is not finished yet.
/// </param>
public sealed record FinishOrderRequest(string OrderId, Credit? Credit = null);

public sealed record ValidatePurchaseRequest(string ReceiptJson, string Signature);

public sealed record ValidatePurchaseResult(string OrderId, string ProductId);

public sealed record PurchaseItemRequest(string CatalogVersion, string ItemId, int Price, string VirtualCurrency);

public sealed record PurchaseItemResult(string ItemId, string ItemInstanceId);

/// <param name="Done">The task has paid today, and pays again after midnight UTC.</param>
public sealed record Offer(string Id, int Reward, bool Done);

/// <param name="Balance">What the player has earned on the offerwall and not yet spent.</param>
public sealed record OffersResult(List<Offer> Offers, int Balance);

public sealed record CompleteOfferRequest(string Id);

/// <param name="Credit">Applied in the same transaction.</param>
public sealed record SpendOfferBalanceRequest(int Amount, Credit? Credit = null);
