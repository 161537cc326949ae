/*
 * Ties each tutorial step to the scene objects it concerns, either by name or by a function that
 * finds them in the current world. Names suit objects that are known beforehand, such as the
 * "Trainee" that TrainingScene names and the "TargetLocation" that TrainingProps builds, and must
 * change together with them. Functions suit sets that change during play.
 */
using static Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Content.Match;

internal static class TrainingHints
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTip(Tutorial_YourCharacter, "Trainee");
        assets.AddTip(Tutorial_MoveCharacter, "Trainee", "Keys/W", "Keys/A", "Keys/S", "Keys/D");
        assets.AddTip(Tutorial_MoveCharacterToTheLocation, "TargetLocation");
        assets.AddTip(Tutorial_Attack, "Trainee", "Keys/Left mouse button");
        assets.AddTip(Tutorial_AttackTarget, StandingTargets);
        // Passed as a function, since the items are looked up in the world of the moment, not at
        // registration.
        assets.AddTip(
            Tutorial_PickItem,
            () => World.Current.All<ItemShowInMatchController>().Select(item => item.Object));
        assets.AddTip(Tutorial_UsingItem, $"Items/{ItemIds.Bomb}");
        assets.AddHint(Tutorial_ChangeDefaultWeapon, "ChangeDefaultWeapon");
        assets.AddTip(Tutorial_SecondWeaponAttackTarget, StandingTargets);
        assets.AddHint(Tutorial_WeaponSelection, "GunSelection");
        assets.AddHint(Tutorial_SelectWeapon, OtherWeapons);
        assets.AddHint(Tutorial_SelectWeapon_OK, "WeaponSelectionDialog/OK");
        assets.AddTip(Tutorial_ChangedGunAttackTarget, StandingTargets);
    }

    /// <summary>
    /// Leaves out targets that are down, so the result shrinks as they fall and is empty once none
    /// stands.
    /// </summary>
    private static IEnumerable<SceneObject> StandingTargets() =>
        World.Current.All<TrainingTargetController>().Where(target => target.IsStanding).Select(
            target => target.Object);

    /// <summary>
    /// Skips the cells marked as equipped: of three cells with one equipped, two are returned.
    /// </summary>
    private static IEnumerable<SceneObject> OtherWeapons() =>
        World.Current.All<WeaponItemInWeaponSelection>().Where(cell => !cell.isEquiping).Select(cell => cell.Object);
}
