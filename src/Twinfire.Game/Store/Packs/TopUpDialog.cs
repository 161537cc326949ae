/*
 * Fills the inherited list with gem packs on opening, and leads to the free gems and the manual
 * top-up link.
 */
namespace Twinfire.Game.Store;

/// <summary>Lists the packs of gems.</summary>
public sealed class TopUpDialog : PackListDialog
{
    public SceneObject manualTopUpButton = null!;

    private static string? ManualTopUpLink => Master.Instance.gameInfo.linkToManualTopUpUsingMobile;

    public void GoToManualTopUpUsingMobile() => ServerLinks.Open(ManualTopUpLink);

    public void FreeGemButtonOnClick() => Show<GetFreeGemDialog>();

    protected override void OnShowDialog()
    {
        // Without a link the button is hidden.
        manualTopUpButton.SetActive(!string.IsNullOrWhiteSpace(ManualTopUpLink));
        SetPacks(CurrencyCatalog.GEMCODE);
    }
}
