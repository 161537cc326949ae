namespace Twinfire.Game.Store;

/// <summary>The store's own sheet, which names what is bought and charges nothing. To close it is to cancel.</summary>
public sealed class TestStoreDialog : DialogController
{
    public Image icon = null!;
    public Text productName = null!;
    public Text price = null!;

    private Action? onBuy;
    private Action? onCancel;

    public void Set(string nameTerm, Goods goods, Action onBuy, Action onCancel)
    {
        (this.onBuy, this.onCancel) = (onBuy, onCancel);
        icon.Show(goods.Icon);
        productName.Term = nameTerm;
        price.Value = goods.PriceText;
    }

    public void Buy()
    {
        if (!IsClosed)
        {
            onCancel = null;
            CloseImmediately();
            onBuy?.Invoke();
        }
    }

    protected override void OnDestroyed() => onCancel?.Invoke();
}
