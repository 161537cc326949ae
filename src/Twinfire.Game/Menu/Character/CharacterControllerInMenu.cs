/*
 * Shows the equipped weapon on a menu figure each time the figure is enabled. SetWeapon picks the
 * weapon's ID, reads its kind from that ID, and from the kind derives both the hand root and the
 * idle animation.
 */
using static Twinfire.Game.Frame.GameContrants;

namespace Twinfire.Game.Menu;

/// <summary>Puts the player's default weapon into the hand of a figure that is only on show.</summary>
public sealed class CharacterControllerInMenu : Component
{
    private const float GunScale = 0.95f;

    private static readonly string[] Kinds = ["Gun", "Sword", "Axe"];

    private static CharacterDataController.CharacterData Character =>
        CharacterDataController.Instance.currentCharacterData;

    public void SetCharacter() => SetWeapon(Character.DefaultWeapon);

    public void SetWeapon(WeaponTypes weaponType)
    {
        var isGun = weaponType == WeaponTypes.Gun && Character.EquippedGunID != "";
        var weaponID = isGun ? Character.EquippedGunID : Character.EquippedSecondWeaponID;

        // The first kind found in the ID, whatever its case, wins. An ID that names none returns
        // before anything is cleared, so the figure keeps what it holds.
        if (Array.Find(Kinds, kind => weaponID.Contains(kind, StringComparison.OrdinalIgnoreCase)) is not { } held)
        {
            return;
        }

        // All the roots are emptied, since the weapon held before may have been of another kind.
        foreach (var kind in Kinds)
        {
            Object.Child($"{kind}Root").DestroyChildren();
        }

        Extension.AddChild(Object.Child($"{held}Root"), ShowStand.TemplateOf(weaponID), isGun ? GunScale : 1);
        Object.Require<Animator>().Play($"Base-{held}-Idle");
    }

    protected override void OnEnabled() => SetCharacter();
}
