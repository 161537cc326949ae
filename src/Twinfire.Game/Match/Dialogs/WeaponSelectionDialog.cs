/*
 * Lets the player change weapons during a match, with one page of guns and one of melee weapons.
 * Set rebuilds the cells of both pages, and Show does so before it slides the dialog in. A pressed
 * cell calls Equip, which writes the choice into the match record and the player's own weapon
 * record, moves the highlight and passes the change to the character. Equip raises Equipped but
 * does not itself close the dialog.
 */
using WeaponTypes = Twinfire.Game.Frame.GameContrants.WeaponTypes;

namespace Twinfire.Game.Match;

/// <summary>Lets the player take up another of their guns or melee weapons in mid-match.</summary>
public sealed class WeaponSelectionDialog : Component
{
    private const float IdleTabAlpha = 0.3f;

    public SceneObject listGunRoot = null!;
    public SceneObject listSecondWeaponRoot = null!;
    public SceneObject listGunGridGroup = null!;
    public SceneObject listSecondWeaponGridGroup = null!;
    public Template pf_weaponItem = null!;
    public Image bgGunButton = null!;
    public Image bgSecondWeaponButton = null!;

    /// <summary>Raised when the player has picked a weapon.</summary>
    public event Action? Equipped;

    /// <summary>Raised once each time that the player closes the dialog.</summary>
    public event Action? Closed;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Needs a running match with a local character, or its users fail on null. MatchController
    /// assigns the character and its data before it calls Set.
    /// </summary>
    private static CharacterControllerInMatch Character => IMatch.Current!.characterController!;

    /// <summary>Fills both pages: the weapons owned, then the locked ones.</summary>
    public void Set()
    {
        var guns = GunDataController.Instance;
        var blades = SecondWeaponDataController.Instance;

        Fill(listGunGridGroup, guns.GetListGunDataBought(), guns.GetListGunDataNotBought());
        Fill(listSecondWeaponGridGroup, blades.GetListSecondWeaponBought(), blades.GetListSecondWeaponNotBought());
        MarkEquipped();
    }

    public void Show(WeaponTypes weaponType)
    {
        // Fills the pages anew at each opening, so that cells and highlight follow the current
        // records.
        Set();
        ShowPage(weaponType);
        Slide(isOpen: true);
    }

    public void ShowGun() => ShowPage(WeaponTypes.Gun);

    public void ShowSecondWeapon() => ShowPage(WeaponTypes.SecondWeapon);

    public void Close()
    {
        // A call while closed does nothing. IsOpen is already false when the listeners of Closed
        // run.
        if (IsOpen)
        {
            Slide(isOpen: false);
            Closed?.Invoke();
        }
    }

    /// <summary>The choice is kept in memory only. The next save of that weapon record carries it.</summary>
    internal void Equip(string weaponID, WeaponTypes weaponType)
    {
        var character = Character;

        if (weaponType == WeaponTypes.Gun)
        {
            // Both records take the id: MarkEquipped reads the match record, while the other one
            // is what a later save carries.
            character.data.EquippedGunID = GunDataController.Instance.dataOnServer.EquippedGunID = weaponID;
        }
        else
        {
            character.data.EquippedSecondWeaponID = weaponID;
            SecondWeaponDataController.Instance.dataOnServer.EquippedSecondWeaponID = weaponID;
        }

        MarkEquipped();
        // Runs once the records hold the new id. It passes the player's DefaultWeapon, not the
        // type just picked.
        character.SetWeapon(CharacterDataController.Instance.dataOnServer.DefaultWeapon);
        Equipped?.Invoke();
    }

    private void Fill(SceneObject grid, IEnumerable<WeaponData> owned, IEnumerable<WeaponData> locked)
    {
        void Add(IEnumerable<WeaponData> weapons, bool isLocked)
        {
            foreach (var weapon in weapons)
            {
                var cell = Extension.AddChild(grid, pf_weaponItem).Require<WeaponItemInWeaponSelection>();
                // Starts unmarked, because Set calls MarkEquipped once both grids are filled.
                cell.Set(weapon.ID, isEquipped: false, isLocked);
            }
        }

        // Without this each Set would add the whole list to the grid again.
        grid.DestroyChildren();
        Add(owned, isLocked: false);
        Add(locked, isLocked: true);
    }

    private void MarkEquipped()
    {
        var record = Character.data;

        foreach (var cell in Object.AllInChildren<WeaponItemInWeaponSelection>())
        {
            // Compares with both ids, so one pass serves guns and melee weapons, and each kind
            // keeps its own mark.
            cell.SetEquip(cell.weaponID == record.EquippedGunID || cell.weaponID == record.EquippedSecondWeaponID);
        }
    }

    private void ShowPage(WeaponTypes weaponType)
    {
        var isGun = weaponType == WeaponTypes.Gun;

        listGunRoot.SetActive(isGun);
        listSecondWeaponRoot.SetActive(!isGun);
        bgGunButton.Color = bgGunButton.Color.WithAlpha(isGun ? 1 : IdleTabAlpha);
        bgSecondWeaponButton.Color = bgSecondWeaponButton.Color.WithAlpha(isGun ? IdleTabAlpha : 1);
    }

    private void Slide(bool isOpen)
    {
        // Changes at once and not when the animation ends, so a second Close during the slide is
        // ignored.
        IsOpen = isOpen;
        Object.Require<Animator>().Play(isOpen ? "Show" : "Close");
        AudioController.Instance.PlaySound("snd_showHide");
    }
}
