namespace Twinfire.Game.Menu;

/// <summary>Shows a weapon just bought, and offers to equip it. Its one parameter is the weapon's id.</summary>
public abstract class BuyWeaponCompleteDialog(WeaponKind kind) : DialogController
{
    public Image icon = null!;
    public Text weaponName = null!;

    public void EquipButtonOnClick()
    {
        kind.Panel?.Equip(parameters[0]);
        Close();
    }

    protected override void OnShowDialog()
    {
        icon.Show($"{parameters[0]}_Icon");
        weaponName.Value = kind.Armory.Find(parameters[0])!.Name;
    }
}

public sealed class BuyGunCompleteDialog() : BuyWeaponCompleteDialog(WeaponKind.Gun);

public sealed class BuySecondWeaponCompleteDialog() : BuyWeaponCompleteDialog(WeaponKind.SecondWeapon);
