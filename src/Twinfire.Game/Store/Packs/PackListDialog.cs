/*
 * Gives the pack dialogs their rows and balances. A subclass calls SetPacks with its currency
 * code, as TopUpDialog does when it opens.
 */
namespace Twinfire.Game.Store;

/// <summary>A list of one currency's packs, under the player's balances.</summary>
public abstract class PackListDialog : DialogController
{
    public Text currentGemValue = null!;
    public Text currentGoldValue = null!;
    public SceneObject listPackRoot = null!;

    public void SetPacks(string currencyCode) => Rows<ListCurrenyPackItem>.Fill(
        listPackRoot,
        CurrencyController.Instance.currencyPacks.listCurrencyPack.Where(pack => pack.CurrencyCode == currencyCode),
        (row, pack) => row.Set(pack));

    /// <summary>
    /// Read anew on each update, so a purchase shows without refilling the list.
    /// </summary>
    protected override void OnUpdate()
    {
        currentGemValue.Value = $"{CurrencyController.Instance.Gem}";
        currentGoldValue.Value = $"{CurrencyController.Instance.Gold}";
    }
}
