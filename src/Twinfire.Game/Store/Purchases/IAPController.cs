namespace Twinfire.Game.Store;

// An order is bought, validated, and finished together with its goods. Until then the store keeps offering it, so a
// purchase that an outage or a restart has cut short is taken up again, and none is paid twice.
public sealed partial class IAPController
{
    private Action? onComplete;
    private Action? onFail;
    private bool mayHaveUnfinishedOrders = true;

    /// <summary>Raised once the goods of a purchase are stored.</summary>
    public event Action? Credited;

    public bool IsPurchasePending { get; private set; }

    private static PlayFabManager Gateway => PlayFabManager.Instance;

    /// <summary>Asks the player, then credits and shows the goods. Fails while another purchase is pending.</summary>
    public void PurchaseProduct(string productId, Action? onComplete = null, Action? onFail = null)
    {
        var product = baseData.ListIAPProduct.Find(each => each.SKU == productId);

        if (IsPurchasePending)
        {
            onFail?.Invoke();
            return;
        }

        (IsPurchasePending, this.onComplete, this.onFail) = (true, onComplete, onFail);

        if (product is null || Goods.Of(productId) is not { } goods)
        {
            Fail("Store/Not available");
        }
        else if (Master.Instance.isTesting)
        {
            goods.Credit();
            Succeed(goods);
        }
        else
        {
            DialogController.Show<TestStoreDialog>(createNewEvenOpening: true)
                .Set(product.DisplayName, goods, () => Order(productId), () => End(this.onFail));
        }
    }

    /// <summary>Takes up a purchase that was cut short, in this run or an earlier one.</summary>
    public void RestorePurchases()
    {
        if (!mayHaveUnfinishedOrders)
        {
            return;
        }

        Gateway.Send(Operations.GetUnfinishedOrders, Empty.Value, answer =>
        {
            var order = answer.Orders.Find(each => Goods.Of(each.ProductId) is not null);
            mayHaveUnfinishedOrders = order is not null;

            // Another scene may have begun meanwhile, and a match must not be interrupted.
            if (order is not null && !IsPurchasePending && World.Scenes.CurrentName == SceneNames.Menu)
            {
                ProcessPurchase(order);
            }
        });
    }

    /// <summary>Credits the product that the order's receipt names, if the backend accepts the receipt.</summary>
    public void ProcessPurchase(StoreOrder order)
    {
        IsPurchasePending = true;
        DialogController.ShowLoadingAlertDialog(Localization.Get("Processing"));

        if (order.Validated)
        {
            Deliver(order.OrderId, order.ProductId);
            return;
        }

        Gateway.ValidateGooglePlayPurchase(
            order.ReceiptJson,
            order.Signature,
            receipt =>
            {
                Gateway.PurchaseItem(receipt.ProductId, BackendRules.CurrencyCatalog, 0, CurrencyCatalog.GEMCODE);
                Deliver(receipt.OrderId, receipt.ProductId);
            },
            error =>
            {
                if (error.Code == ErrorCodes.InvalidReceipt)
                {
                    Gateway.Send(Operations.FinishOrder, new FinishOrderRequest(order.OrderId));
                }

                Fail(error);
            });
    }

    private void Order(string productId)
    {
        DialogController.ShowLoadingAlertDialog(Localization.Get("Processing"));
        Gateway.Send(Operations.BuyProduct, new BuyProductRequest(productId), ProcessPurchase, Fail);
    }

    private void Deliver(string orderId, string productId)
    {
        if (Goods.Of(productId) is not { } goods)
        {
            Fail("Store/Not available");
            return;
        }

        Gateway.SendWithCredit(
            Operations.FinishOrder,
            goods.Credit,
            credit => new FinishOrderRequest(orderId, credit),
            () => Succeed(goods),
            () =>
            {
                End(onFail);
                DialogController.ShowConnectFailDialog();
            });
    }

    private void Succeed(Goods goods)
    {
        End(onComplete);
        Credited?.Invoke();
        goods.Present();
    }

    private void Fail(BackendException error)
    {
        Log.Info($"The purchase failed: {error.Report}");
        mayHaveUnfinishedOrders = true;
        Fail(error.IsRefusal ? "Store/Refused" : "Store/Interrupted");
    }

    private void Fail(string term)
    {
        End(onFail);
        DialogController.ShowConfirmAlertDialog(
            Localization.Get("Store/Failed"), Localization.Get(term), yesButtonText: "OK");
    }

    private void End(Action? outcome)
    {
        (IsPurchasePending, onComplete, onFail) = (false, null, null);
        DialogController.CloseLoadingAlertDialog();
        outcome?.Invoke();
    }
}
