/*
 * Handles the player's inventory, currency balances, item purchases and store receipts, with one
 * backend operation for each call. Most calls go through Request, which logs its line and sends
 * only while signed in, while Succeeds and Fails wrap the caller's callbacks in log lines. A
 * currency addition takes another path while gathering is set, and then nothing is sent from here.
 * Receipt validation goes straight to Send, so that its caller sees the error itself.
 */
namespace Twinfire.Game.Account;

public sealed partial class PlayFabManager
{
    public void GetCurrentInventory(Action<GetUserInventoryResult>? onComplete = null, Action? onFail = null)
    {
        Request(
            "PlayFab: Getting Current Inventory..",
            Operations.GetUserInventory,
            Empty.Value,
            onComplete,
            Fails(PlayerDataError, onFail));
    }

    public void AddCurrency(
        string currencyCode,
        int amount,
        Action<CurrencyChangeResult>? onComplete = null,
        Action? onFail = null)
    {
        // While gathering is set, the amount and onComplete are handed to it and no request goes
        // out, so a caller must not expect an immediate answer. SubtractCurrency has no such
        // branch and sends at once.
        if (gathering is not null)
        {
            gathering.Add(currencyCode, amount, onComplete);
            return;
        }

        Request(
            "PlayFab: Adding Currency..",
            Operations.AddUserVirtualCurrency,
            new CurrencyChangeRequest(currencyCode, amount),
            Succeeds("PlayFab: Add currency success!..", onComplete),
            Fails("PlayFab: Error", onFail));
    }

    public void SubtractCurrency(
        string currencyCode,
        int amount,
        Action<CurrencyChangeResult>? onComplete = null,
        Action? onFail = null)
    {
        Request(
            "PlayFab: Subtracting currency..",
            Operations.SubtractUserVirtualCurrency,
            new CurrencyChangeRequest(currencyCode, amount),
            Succeeds("PlayFab: Subtract currency success!", onComplete),
            Fails("PlayFab: Error: ", onFail));
    }

    public void PurchaseItem(
        string itemId,
        string catalog,
        int price,
        string currencyCode,
        Action<PurchaseItemResult>? onComplete = null,
        Action? onFail = null)
    {
        Request(
            $"PlayFab: Purchasing Item <{itemId}>..",
            Operations.PurchaseItem,
            new PurchaseItemRequest(catalog, itemId, price, currencyCode),
            Succeeds("PlayFab: Purchase item success!", onComplete),
            Fails("PlayFab: Error", onFail));
    }

    /// <summary>Has a store receipt validated, which succeeds once, for its own buyer.</summary>
    /// <param name="onFail">Only an error that <see cref="BackendException.IsRefusal"/> is final.</param>
    public void ValidateGooglePlayPurchase(
        string receiptJson,
        string signature,
        Action<ValidatePurchaseResult>? onComplete = null,
        Action<BackendException>? onFail = null)
    {
        var request = new ValidatePurchaseRequest(receiptJson, signature);
        // Fails would reduce the error to a parameterless call, yet the caller needs the
        // BackendException to tell a final refusal from a failure after which the receipt can be
        // tried again.
        Send(Operations.ValidateGooglePlayPurchase, request, onComplete, onFail);
    }
}
