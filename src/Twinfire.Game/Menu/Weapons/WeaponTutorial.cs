/*
 * Chooses the tutorial hint for a kind of weapon from the steps that are already done. Guns and
 * SecondWeapons hold the step IDs of the two lessons; ShowNextHint leads the player to the next
 * place to go, and OnWeaponPicked to what to do with the picked weapon. No progress is stored
 * here, since TutorialController is asked each time.
 */
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Menu;

/// <summary>The steps that teach one kind of weapon: upgrade it, open a box of its frags, break it through.</summary>
/// <param name="WeaponID">The weapon that the lesson is given on.</param>
public sealed record WeaponTutorial(
    string WeaponID,
    TutorialID Select,
    TutorialID Upgrade,
    TutorialID ShowGetFrags,
    TutorialID GetFrags,
    TutorialID BackFromFrags,
    TutorialID Breakthrough)
{
    public static WeaponTutorial Guns { get; } = new(
        "Gun_01",
        TutorialID.Tutorial_SelectGun,
        TutorialID.Tutorial_UpgradeGun,
        TutorialID.Tutorial_ShowGetGunFrags,
        TutorialID.Tutorial_GetGunFrags,
        TutorialID.Tutorial_BackToGunManagerFromGetGunFrags,
        TutorialID.Tutorial_BreakthroughGun);

    public static WeaponTutorial SecondWeapons { get; } = new(
        "Sword_01",
        TutorialID.Tutorial_SelectSecondWeapon,
        TutorialID.Tutorial_UpgradeSecondWeapon,
        TutorialID.Tutorial_ShowGetSecondWeaponFrags,
        TutorialID.Tutorial_GetSecondWeaponFrags,
        TutorialID.Tutorial_BackToSecondWeaponManagerFromGetSecondWeaponFrags,
        TutorialID.Tutorial_BreakthroughSecondWeapon);

    public bool IsOver => IsDone(Breakthrough);

    public void ShowNextHint()
    {
        // After the upgrade the hint leads to the frags until a box has been opened. Before the
        // upgrade, and again between the frags and the breakthrough, it leads to the weapon. Once
        // all three are done, nothing is shown.
        if (IsDone(Upgrade) && !IsDone(GetFrags))
        {
            TutorialController.Show(ShowGetFrags);
        }
        else if (!IsDone(Upgrade) || !IsOver)
        {
            TutorialController.Show(Select);
        }
    }

    public void OnWeaponPicked()
    {
        // The old hint goes first, so that it cannot hide the one shown next.
        TutorialController.HideCurrentTutorial();
        TutorialController.CheckAndShowTutorial(IsDone(Upgrade) ? Breakthrough : Upgrade);
    }

    private static bool IsDone(TutorialID step) => TutorialController.CheckTutorialDone(step);
}
