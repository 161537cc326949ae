namespace Twinfire.Game.Menu;

/// <summary>Either currency's packs as products of the store. Its parameter is the code to open on.</summary>
public sealed class ShopDialog_Old : PackListDialog
{
    public void ShowGemPacks() => SetPacks(CurrencyCatalog.GEMCODE);

    public void ShowGoldPacks() => SetPacks(CurrencyCatalog.GOLDCODE);

    protected override void OnStart() => SetPacks(parameters.FirstOrDefault() ?? CurrencyCatalog.GEMCODE);
}
