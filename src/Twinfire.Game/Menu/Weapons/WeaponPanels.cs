/*
 * Gives guns and second weapons a panel each on the shared base, adding selection by ID, sliding
 * for guns and a direct scroll for second weapons.
 */
namespace Twinfire.Game.Menu;

public sealed class GunPanelController() : WeaponPanelController(WeaponKind.Gun)
{
    public void SetSelectedGun(string gunID) => Select(gunID);

    public void Show() => Slide(true);

    public void Hide() => Slide(false);
}

public sealed class SecondWeaponPanelController() : WeaponPanelController(WeaponKind.SecondWeapon)
{
    private const int FirstIndexToFocus = 3;

    public void SetSelectedSecondWeapon(string secondWeaponID) => Select(secondWeaponID);

    public void ScrollViewFocusOnSecondWeapon()
    {
        if (SelectedIndex >= FirstIndexToFocus)
        {
            // Set at once, without a glide: index 3 gives 3 * 265 = 795.
            list.Offset = SelectedIndex * ListPitch;
        }
    }
}
