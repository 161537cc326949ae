/*
 * Carries the training from the fallen bomb target to the rewards and the load of the menu. Two
 * dummies' deaths, reported through AttackTargetDead, start the lessons on the change button and
 * the selection dialog; a third starts Finish. In between, the player's own presses move things
 * on: the HUD calls ChangedDefaultWeapon and WeaponSelectionClicked, and the dialog's events call
 * EquippedWeapon and ClosedWeaponSelection. Those calls can come at any time or repeat, so a guard
 * on the current hint or on weaponLesson lets each step count once.
 */
using static Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Game.Match;

// The last lessons, on changing weapons, and the reward.
public sealed partial class TrainingController
{
    /// <summary>
    /// Moves forward only. The HUD and the dialog report every click, and this tells which of them
    /// still matters.
    /// </summary>
    private WeaponLesson weaponLesson;

    private enum WeaponLesson
    {
        NotBegun,
        Choosing,
        Chosen,
        Closed,
    }

    public void ChangedDefaultWeapon()
    {
        // The HUD reports each press of the button, but only a press made while its hint is the
        // current one belongs to the lesson.
        if (TutorialController.currentTutorialID != Tutorial_ChangeDefaultWeapon)
        {
            return;
        }

        // Undoes the lock from TeachWeaponChange, so that the player can walk to the next dummy.
        LockMove(false);
        TutorialController.Hide(Tutorial_ChangeDefaultWeapon);

        Delay(1, () =>
        {
            // Up until the dummy falls, like every hint that says where to go next.
            StandUp(secondWeaponTarget);
            TutorialController.Show(Tutorial_SecondWeaponAttackTarget);
        });
    }

    public void WeaponSelectionClicked()
    {
        if (weaponLesson != WeaponLesson.NotBegun)
        {
            return;
        }

        weaponLesson = WeaponLesson.Choosing;
        TutorialController.Hide(Tutorial_WeaponSelection);

        Delay(0.4f, () =>
        {
            // The dialog may be closed, or a weapon equipped, within these 0.4 seconds. The state
            // has then left Choosing, and the hint would come up too late with nothing to take it
            // down.
            if (weaponLesson == WeaponLesson.Choosing)
            {
                TutorialController.Show(Tutorial_SelectWeapon);
            }
        });
    }

    public void DoneWeaponSelection()
    {
        GoodJob();
        // The lessons end with the gun in hand, and unlike the change at the start of the training
        // this one asks to be saved on the server.
        CharacterDataController.Instance.ChangeDefaultWeaponTo(
            GameContrants.WeaponTypes.Gun, isSaveOnServer: true, isFromBregining: true);

        Delay(1, () =>
        {
            StandUp(changedGunTarget);
            TutorialController.Show(Tutorial_ChangedGunAttackTarget);
        });
    }

    private IEnumerable<Wait> TeachWeaponChange()
    {
        // It is still up if the target was shot, and not bombed.
        TutorialController.HideCurrentTutorial();
        yield return Wait.Seconds(1);

        GoodJob();
        LockMove(true);
        yield return Wait.Seconds(2);

        LockChangeWeaponButton(false);
        TutorialController.Show(Tutorial_ChangeDefaultWeapon);
    }

    private IEnumerable<Wait> TeachWeaponSelection()
    {
        GoodJob();
        TutorialController.Hide(Tutorial_SecondWeaponAttackTarget);
        yield return Wait.Seconds(2);

        LockWeaponSelectionButton(false);
        TutorialController.Show(Tutorial_WeaponSelection);
    }

    private void EquippedWeapon()
    {
        // Only the first weapon equipped after the dialog opens brings up the OK hint; later ones
        // find the state at Chosen.
        if (weaponLesson == WeaponLesson.Choosing)
        {
            weaponLesson = WeaponLesson.Chosen;
            TutorialController.Show(Tutorial_SelectWeapon_OK);
        }
    }

    private void ClosedWeaponSelection()
    {
        if (weaponLesson == WeaponLesson.Closed)
        {
            return;
        }

        // Closing ends the lesson even if nothing was equipped. Setting the state first also
        // silences a hint that is still waiting in WeaponSelectionClicked.
        weaponLesson = WeaponLesson.Closed;
        character.SetWeapon(GameContrants.WeaponTypes.Gun);
        TutorialController.Hide(Tutorial_SelectWeapon);
        TutorialController.Hide(Tutorial_SelectWeapon_OK);

        Delay(1, DoneWeaponSelection, realTime: true);
    }

    private IEnumerable<Wait> Finish()
    {
        GoodJob();
        TutorialController.Hide(Tutorial_ChangedGunAttackTarget);
        yield return Wait.Seconds(3);

        character.LockMove();
        UITrainingController.Instance.ClearForResults();
        completedAlert.SetActive(true);
        yield return Wait.Seconds(2);

        completedAlert.SetActive(false);
        // Runs before the rewards are given, so that resetting the items comes ahead of anything
        // the rewards add.
        PutBackEquipment();

        // Stored together, so that closing the game cannot finish the training and lose its rewards.
        var rewards = RewardDataController.Instance;
        TutorialController.DoneTutorial(Tutorial_Training);
        rewards.GotRewards(rewards.baseData.trainingRewards);

        World.Find<CongratulationDialog>()!.onCloseComplete = () => LoadScene.Load(SceneNames.Menu);
    }

    /// <summary>
    /// The menu's lessons go on with the first gun. Dropping the pickups also rebuilds the character.
    /// </summary>
    private static void PutBackEquipment()
    {
        var guns = GunDataController.Instance;

        guns.Record.EquippedID = guns.Catalog.Weapons[0].ID;
        ItemDataController.Instance.ResetItem();
    }
}
