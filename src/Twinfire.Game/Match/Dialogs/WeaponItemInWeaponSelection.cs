/*
 * Shows one weapon as a cell with its icon, name, damage, lock and equipped mark.
 * WeaponSelectionDialog creates the cell, calls Set with the id and lock, and calls SetEquip when
 * the equipped weapon may have changed; EquipWeapon hands the player's pick back to that dialog.
 */
namespace Twinfire.Game.Match;

/// <summary>One weapon in the grid of the <see cref="WeaponSelectionDialog"/>.</summary>
public sealed class WeaponItemInWeaponSelection : Component
{
    private const float LockedAlpha = 0.5f;

    public Image bg = null!;
    public Image icon = null!;
    public Text txtName = null!;

    /// <summary>The weapon's damage, its main stat.</summary>
    public Text txtDamage = null!;

    public SceneObject lockedIcon = null!;
    public Color equipingColor;
    public Color normalColor;
    public Color lockedColor;

    public string weaponID { get; private set; } = "";

    public bool isEquiping { get; private set; }

    public bool isLocked { get; private set; }

    /// <summary>
    /// Worked out from weaponID, so it means something only after Set. Every kind other than
    /// SecondWeapon counts as a gun.
    /// </summary>
    public GameContrants.WeaponTypes weaponType => RewardIds.KindOf(weaponID) == RewardKind.SecondWeapon
        ? GameContrants.WeaponTypes.SecondWeapon
        : GameContrants.WeaponTypes.Gun;

    public void Set(string id, bool isEquipped, bool isNotOwned)
    {
        Object.Name = weaponID = id;
        isLocked = isNotOwned;

        icon.Show($"{id}_Icon");
        ShowNameAndDamage();
        icon.Color = icon.Color.WithAlpha(isLocked ? LockedAlpha : 1);
        lockedIcon.SetActive(isLocked);
        Object.Require<Button>().IsEnabled = !isLocked;

        // Comes after isLocked is set, because the background colour depends on it.
        SetEquip(isEquipped);
    }

    public void SetEquip(bool isEquip)
    {
        isEquiping = isEquip;
        // Locked wins over equipped.
        bg.Color = isLocked ? lockedColor : isEquip ? equipingColor : normalColor;
    }

    public void EquipWeapon() => Object.GetInParents<WeaponSelectionDialog>()!.Equip(weaponID, weaponType);

    private void ShowNameAndDamage()
    {
        IArmory armory = weaponType == GameContrants.WeaponTypes.SecondWeapon
            ? SecondWeaponDataController.Instance
            : GunDataController.Instance;
        var weapon = armory.Find(weaponID);

        txtName.Value = weapon?.Name ?? "";
        // Rounds halves to the even number: 12.5 shows as 12 and 13.5 as 14.
        txtDamage.Value = weapon is null ? "" : $"{MathF.Round(weapon.Damage.Final)}";
    }
}
