/*
 * Loads today's pack whenever the panel is shown and buys the one it then stored, even if the day
 * changes meanwhile.
 */
namespace Twinfire.Game.Store;

/// <summary>Sells the pack of the server's day of the week.</summary>
public sealed class TodayPackPanel : SlidingView
{
    public TopUpCatalog.TodayPack todayPack = new();
    public SceneObject listRewardRoot = null!;
    public Text price = null!;

    public void Set()
    {
        todayPack = TopUpDataController.Instance.GetTodayPack();
        price.Value = Goods.InMoney(todayPack.Price);
        Rows<RewardItem>.Fill(listRewardRoot, todayPack.ListReward, (cell, reward) => cell.Set(reward, true, true));
    }

    public void Show() => Slide(true);

    public void Close() => Slide(false);

    /// <summary>
    /// Close runs only on success, so a failed or cancelled purchase leaves the panel open.
    /// </summary>
    public void Buy() => IAPController.Instance.PurchaseProduct(todayPack.SKU, Close);

    protected override void OnShown() => Set();
}
