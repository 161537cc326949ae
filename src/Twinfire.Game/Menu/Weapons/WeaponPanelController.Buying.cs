/*
 * Buys and equips weapons, and offers frags where they fall short. BuyButtonOnClick checks the
 * level and leaves the rest to the armory, which gets one callback for a purchase and one that
 * offers frags. Equip takes an id instead of using the selection, because the dialog shown after a
 * purchase calls it for the weapon just bought.
 */
namespace Twinfire.Game.Menu;

public abstract partial class WeaponPanelController
{
    private const float BoughtEffectScale = 1.3f;
    private const float BoughtDialogDelay = 0.5f;
    private const float EquipVolume = 1.5f;

    private static UIMenuController Hub => UIMenuController.Instance;

    private bool IsLevelEnough => CharacterDataController.Instance.currentCharacterData.Level >= Selected.LevelRequire;

    public void BuyButtonOnClick()
    {
        // The level comes before the frags: a player who lacks both is told about the level.
        if (IsLevelEnough)
        {
            armory.Buy(SelectedID, CelebratePurchase, OfferFrags);
            return;
        }

        DialogController.ShowConfirmAlertDialog(
            Localization.Get("AlertDialog/Can not buy"),
            Localization.Get("AlertDialog/Can not buy gun content"),
            yesButtonText: "OK");
    }

    public void EquipButtonOnClick()
    {
        AudioController.Instance.PlaySound("snd_equiped", EquipVolume);
        Equip(SelectedID);
    }

    public void Equip(string weaponID)
    {
        armory.Equip(weaponID);
        // The armory's record must change first, since SetDetailInfo compares the weapon with the
        // equipped id to choose its buttons.
        SetDetailInfo();
        Hub.SetCharacterShow();
    }

    public void ShowFragsPanel() => kind.FragsPanel?.Show();

    /// <summary>Plays a sound, and an effect on the weapon's stand.</summary>
    public SceneObject Celebrate(string sound, string effect, float scale)
    {
        AudioController.Instance.PlaySound(sound);

        // The effect is returned so that a caller can end it early, as Charge does with its
        // recharge effect.
        return EffectController.CreateEffect(effect, Vector3.Zero, kind.Stand.EffectRoot, scale);
    }

    private void CelebratePurchase()
    {
        // The id is caught before the delay, so the dialog names the weapon bought even if another
        // is selected meanwhile.
        var weaponID = SelectedID;
        Celebrate("snd_buy", "Eff_Bought", BoughtEffectScale);

        After(BoughtDialogDelay, () =>
        {
            Hub.SetCharacterShow();
            DialogController.Show($"Buy{kind.Name}CompleteDialog", [weaponID]);
        });
    }

    private void OfferFrags() => DialogController.ShowConfirmAlertDialog(
        Localization.Get("AlertDialog/Not enough frags"),
        Localization.Get("AlertDialog/Not enough frags content"),
        showNoButton: true,
        onClickYesButton: () =>
        {
            // The alert is closed at once, so that it doesn't lie over the frags panel.
            World.Find<ConfirmAlertDialog>()?.CloseImmediately();
            ShowFragsPanel();
        });
}
