/*
 * Draws one weapon of the list, with its progress towards being bought while it is locked. Set
 * reads the record from the kind's armory and keeps the id, which OnClick hands to the panel.
 * SetSelected changes only the look, so the choice itself stays with the panel.
 */
namespace Twinfire.Game.Menu;

/// <summary>One weapon in a panel's list. It is named after the weapon's id.</summary>
public sealed class ListWeaponItem(WeaponKind kind) : Component
{
    public string weaponID = "";
    public Image imgIcon = null!;
    public Text txtName = null!;
    public SceneObject lockIcon = null!;
    public SceneObject selectedLook = null!;
    public float selectedScale = 1.2f;

    /// <summary>How far a locked weapon is from being bought.</summary>
    public Image fragsBar = null!;
    public Text txtFrags = null!;

    public void Set(string weaponID, bool isUnlocked)
    {
        var weapon = kind.Armory.Find(weaponID)!;

        this.weaponID = weaponID;
        Object.Named(weaponID);
        imgIcon.Show($"{weaponID}_Icon");
        // The suffix starts with the first breakthrough: the bare name at 0, "Name +2" at 2.
        txtName.Value = weapon.BreakthroughTimes > 0 ? $"{weapon.Name} +{weapon.BreakthroughTimes}" : weapon.Name;
        lockIcon.SetActive(!isUnlocked);

        // The bar's parent is switched, so that everything around the bar goes with it.
        fragsBar.Object.Parent!.SetActive(!isUnlocked);
        // The cast keeps the fraction: 15 frags of 60 fill 0.25 of the bar.
        fragsBar.Fill = (float)weapon.Frags / weapon.Price;
        txtFrags.Value = $"{weapon.Frags}/{weapon.Price}";
    }

    public void SetSelected(bool isSelected)
    {
        selectedLook.SetActive(isSelected);
        imgIcon.Object.Scaled(isSelected ? selectedScale : 1);
    }

    public void OnClick()
    {
        kind.Panel?.Select(weaponID);
        kind.Tutorial.OnWeaponPicked();
    }
}
