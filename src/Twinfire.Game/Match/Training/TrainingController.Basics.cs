using static Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Game.Match;

// The first lessons: walking, shooting and the bomb.
public sealed partial class TrainingController
{
    /// <summary>Long enough for a bomb to fly and land.</summary>
    private const float BombFlightSeconds = 2.5f;

    /// <summary>
    /// How far from the hero's middle a dummy rises at the nearest: its width and the hero's, and a step.
    /// </summary>
    private const float DummyClearance = 2.5f;

    private int currentTargetLocation;
    private int currentAttackTarget;
    private bool isFirstTouchMove;
    private bool isFirstTouchAttack;

    public void ReachTargetLocation()
    {
        var marker = targetLocations[currentTargetLocation];

        TutorialController.Hide(Tutorial_MoveCharacterToTheLocation);
        AudioController.Instance.PlaySound("snd_pickItem_1");
        EffectController.CreateEffect("Eff_Congratulation", marker.Position + Vector3.UnitY, timeToDestroy: 1);
        marker.SetActive(false);

        if (currentTargetLocation < targetLocations.Length - 1)
        {
            // The hint points at the ring that is now lit, so the player never has to guess where to go.
            targetLocations[++currentTargetLocation].SetActive(true);
            TutorialController.Show(Tutorial_MoveCharacterToTheLocation);
            return;
        }

        LockMove(true);
        GoodJob();

        Delay(2, () =>
        {
            LockAttack(false);
            TutorialController.Show(Tutorial_Attack);
        });
    }

    public void AttackTargetDead(SceneObject target)
    {
        if (target == usingItemTarget)
        {
            Run(TeachWeaponChange());
        }
        else if (target == secondWeaponTarget)
        {
            Run(TeachWeaponSelection());
        }
        else if (target == changedGunTarget)
        {
            Run(Finish());
        }
        else
        {
            AudioController.Instance.PlaySound("snd_pickItem_1");
            Run(currentAttackTarget < attackTargets.Length - 1 ? RaiseNextTarget() : OfferBomb());
        }
    }

    public void PickedItem()
    {
        LockMove(true);
        TutorialController.Hide(Tutorial_PickItem);
        TutorialController.Show(Tutorial_UsingItem);
        StandUp(usingItemTarget);

        World.All<ItemInMatchUI>().First(button => button.itemID == ItemIds.Bomb).AimStarted += () =>
        {
            TutorialController.Hide(Tutorial_UsingItem);
            Run(HelpAfterMiss());
        };
    }

    private IEnumerable<Wait> Welcome()
    {
        AudioController.Instance.PlayBackgroundMusic("bg_gameplay_2", Sounds.MusicVolume);
        welcomeAlert.SetActive(true);
        yield return Wait.Seconds(2.3f);

        welcomeAlert.SetActive(false);
        TutorialController.Show(Tutorial_YourCharacter);
        yield return Wait.Seconds(2.5f);

        LockMove(false);
        TutorialController.HideCurrentTutorial();
        TutorialController.Show(Tutorial_MoveCharacter);
    }

    private void TouchedMovement()
    {
        if (isFirstTouchMove)
        {
            return;
        }

        isFirstTouchMove = true;
        TutorialController.Hide(Tutorial_MoveCharacter);

        Delay(0.5f, () =>
        {
            // It stays until the ring is reached: a slow walker must not lose the way.
            targetLocations[0].SetActive(true);
            TutorialController.Show(Tutorial_MoveCharacterToTheLocation);
        });
    }

    private void TouchedAttack()
    {
        if (isFirstTouchAttack)
        {
            return;
        }

        isFirstTouchAttack = true;
        LockMove(false);
        TutorialController.Hide(Tutorial_Attack);

        Delay(0.5f, () =>
        {
            // The first hit takes the hint away, and each new dummy brings it back.
            StandUp(attackTargets[0]);
            TutorialController.Show(Tutorial_AttackTarget);
        });
    }

    private IEnumerable<Wait> RaiseNextTarget()
    {
        yield return Wait.Seconds(1);

        attackTargets[currentAttackTarget].SetActive(false);
        StandUp(attackTargets[++currentAttackTarget]);
        TutorialController.Show(Tutorial_AttackTarget);
    }

    /// <summary>
    /// Raises a dummy at its place, or, where the hero stands on it, as far off as it must be, on the far side of
    /// the place from the hero.
    /// </summary>
    private void StandUp(SceneObject dummy)
    {
        var hero = character.Object.Position.WithY(dummy.Position.Y);
        var away = dummy.Position - hero;

        if (away.Length() < DummyClearance)
        {
            // Someone standing exactly on the place gets the dummy on the camera's side, where nothing hides it.
            var direction = away.Length() > 0.01f ? Vector3.Normalize(away) : -Vector3.UnitZ;
            dummy.Position = hero + (direction * DummyClearance);
        }

        dummy.SetActive(true);
    }

    private IEnumerable<Wait> OfferBomb()
    {
        GoodJob();
        LockMove(true);
        yield return Wait.Seconds(1);

        LockMove(false);
        TutorialController.Show(Tutorial_PickItem);
        ItemShowInMatchController.SpawnItem(ItemIds.Bomb, itemShowPosition.Position).Picked += PickedItem;
    }

    /// <summary>There is only one bomb, so a player who has missed is told to shoot.</summary>
    private IEnumerable<Wait> HelpAfterMiss()
    {
        while (character.status.HoldingItem)
        {
            yield return Wait.NextStep;
        }

        yield return Wait.Seconds(BombFlightSeconds);

        if (usingItemTarget.Require<TrainingTargetController>().IsStanding)
        {
            TutorialController.Show(Tutorial_AttackTarget);
        }
    }
}
