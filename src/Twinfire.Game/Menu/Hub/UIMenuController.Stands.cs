/*
 * Keeps the menu's three stands in step with the current character record: skin, gun and second
 * weapon. SetShows redraws all three, and each setter redraws one by reading the record anew, so
 * code that changes the record must call the matching setter afterwards. The stands also carry
 * alert marks, which are switched from outside.
 */
namespace Twinfire.Game.Menu;

public sealed partial class UIMenuController
{
    private AssignObjects.ShowRoot Stands => assignObjects.showRoot;

    public void SetShows()
    {
        SetCharacterShow();
        SetGunShow();
        SetSecondWeaponShow();
    }

    public void SetCharacterShow() => SwitchMenuCharacter(Character.CharacterSkinID);

    public void SetGunShow() => Stands.Gun.ShowWeapon(Character.EquippedGunID);

    public void SetSecondWeaponShow() => Stands.SecondWeapon.ShowWeapon(Character.EquippedSecondWeaponID);

    /// <summary>Shows a skin without changing any record. An unknown one changes nothing.</summary>
    public void SwitchMenuCharacter(string skinID)
    {
        if (SkinFigures.Of(skinID) is { } figure)
        {
            Stands.Character.Display(figure);
        }
    }

    public void ShowAlertGun(bool isShow) => Stands.Gun.ShowAlert(isShow);

    public void ShowAlertSecondWeapon(bool isShow) => Stands.SecondWeapon.ShowAlert(isShow);

    public void ShowAlertCharacter(bool isShow) => Stands.Character.ShowAlert(isShow);

    public void ChangeDefaultWeapon()
    {
        CharacterDataController.Instance.ChangeDefaultWeapon(isSaveOnServer: true, isFromBregining: true);
        // The record is changed first, so that the figure and the icons are redrawn from the new
        // default. An empty stand has no figure to redraw and is skipped.
        Stands.Character.ObjectShowing?.Require<CharacterControllerInMenu>().SetCharacter();
        SetDefaultWeaponIcon();
    }

    private void SetDefaultWeaponIcon()
    {
        var isGun = Character.DefaultWeapon == GameContrants.WeaponTypes.Gun;

        // One icon is lit at a time: a default weapon type other than Gun lights the second
        // weapon's.
        assignObjects.changeDefaultWeaponGunIcon.SetActive(isGun);
        assignObjects.changeDefaultWeaponSecondWeaponIcon.SetActive(!isGun);
    }
}
