namespace Twinfire.Game.Match;

public partial class CharacterControllerInMatch
{
    /// <summary>Each point of speed below this adds a hundredth of a second between attacks.</summary>
    private const float SpeedOfNoPause = 110;

    private const int SwingStates = 5;

    /// <summary>Only the training sets it.</summary>
    public bool lockedAttack;

    public bool isCanAttack = true;

    private float attackSpeedTime;
    private bool listensToAttackStick;

    /// <summary>Whether it is in no state to shoot or swing.</summary>
    protected virtual bool RefusesAttacks => IsUnfitToAttack;

    private bool IsUnfitToAttack => IsDead || IsMatchOver || IsRooted || HasItemInHand;

    private bool HasItemInHand => status.HoldingItem || status.ThrowingItem;

    private bool WantsToAttack => isMine ? JoystickController.isPressingAttack : useAI && brain!.isStartAttack;

    public void StartAttack()
    {
        WeaponData? inHand = HoldsGun ? weapon.Gun?.gunData : weapon.SecondWeapon?.secondWeaponData;

        if (inHand is not null && isCanAttack)
        {
            attackSpeedTime = (SpeedOfNoPause - inHand.Speed.Final) / 100;
            AttackOnce();
        }
    }

    public virtual void EndAttack()
    {
        if (!HasItemInHand)
        {
            StopShooting();
        }
    }

    public void GunShoot()
    {
        if (IsUnfitToAttack || !isCanAttack || lockedAttack || !HoldsGun || weapon.Gun is not { } gun)
        {
            return;
        }

        AttackRotateController();

        if (gun is not Gun_11)
        {
            onAnimationComplete = EndShotAnimation;
            RPC_PlayAnimation(GetAnimationName(Actions.Attack, UpperLayer), UpperLayer, false, true, 0);
        }

        doShoot(Object.Position, Object.Rotation, gun.MuzzlePositions(), Roll(), Roll());
        PauseAttacks(attackSpeedTime);
    }

    public void SecondWeaponAttack()
    {
        if (RefusesAttacks || lockedAttack || HoldsGun)
        {
            return;
        }

        AttackRotateController();
        doSecondWeaponAttack(Object.Position, Object.Rotation, Roll(), Roll());
        PlayAnimation($"{GetAnimationName(Actions.Attack, BaseLayer)}-{Chance.Range(1, SwingStates + 1)}", BaseLayer);
        PauseAttacks(MathF.Max(attackSpeedTime, SecondWeaponController.SwingSeconds));
    }

    /// <summary>
    /// Every client fires the same shot from the same pose with the same rolls, and so deals the same damage.
    /// </summary>
    public virtual void doShoot(
        Vector3 position,
        Quaternion rotation,
        Vector3[] muzzles,
        float criticalRoll,
        float dodgeRoll)
    {
        if (!RefusesAttacks && weapon.Gun is { } gun)
        {
            Place(position, rotation);
            gun.Shoot(muzzles, criticalRoll, dodgeRoll);
            status.GunShooting = true;
        }
    }

    public virtual void doSecondWeaponAttack(Vector3 position, Quaternion rotation, float criticalRoll, float dodgeRoll)
    {
        if (!RefusesAttacks && weapon.SecondWeapon is { } blade)
        {
            status.SecondWeaponAttacking = true;
            Place(position, rotation);
            blade.Attack(criticalRoll, dodgeRoll);
            Restart(SecondWeaponController.SwingSeconds, EndSwing);
        }
    }

    protected void ListenToAttackStick()
    {
        JoystickController.Instance.AddAttackPointerDownEvent(StartAttack);
        JoystickController.Instance.AddAttackPointerUpEvent(EndAttack);
        listensToAttackStick = true;
    }

    /// <summary>Ends a swing at once, for a copy whose driver has already begun the next.</summary>
    protected void EndSwing()
    {
        secondWeaponCollider.SetActive(false);
        status.SecondWeaponAttacking = false;
        Idle(true);
    }

    private static float Roll() => Chance.Range(0f, 100f);

    private void AttackOnce()
    {
        if (HoldsGun)
        {
            GunShoot();
        }
        else
        {
            SecondWeaponAttack();
        }
    }

    private void PauseAttacks(float seconds)
    {
        isCanAttack = false;
        Wait(seconds, RepeatAttack);
    }

    private void RepeatAttack()
    {
        isCanAttack = true;

        if (WantsToAttack)
        {
            AttackOnce();
        }
    }

    // A flinch, a throw or a death breaks the repeat; a player who still holds the stick expects it to go on.
    private void ResumeHeldAttack()
    {
        if (listensToAttackStick && WantsToAttack)
        {
            StartAttack();
        }
    }

    private void EndShotAnimation()
    {
        StopShooting();
        Idle(true);
    }

    private void StopShooting()
    {
        status.GunShooting = false;
        weapon.Gun?.EndShoot();
    }
}
