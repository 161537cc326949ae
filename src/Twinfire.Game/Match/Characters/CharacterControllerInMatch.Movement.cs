/*
 * Turns stick input into walking, turning and aiming for the local player, and supplies the run
 * and idle steps for other characters. Each update MovementController calls Move or Idle, then
 * AttackRotateController sets isPressingAttack and turns the character to its aim. Move therefore
 * sees the aiming flag of the previous step. Both gaits end in Perform, which records the action
 * and picks a pose for legs and arms separately.
 */
namespace Twinfire.Game.Match;

public partial class CharacterControllerInMatch
{
    /// <summary>A stick pushed less far than this along both axes aims nothing.</summary>
    private const float AimThreshold = 0.5f;

    private const float FootStepVolume = 15;

    public bool lockedMove;

    /// <summary>The share of its speed that a slowing effect leaves it.</summary>
    public float offerMoveSpeed = 1;

    /// <summary>The attack stick is pushed far enough to aim.</summary>
    public bool isPressingAttack;

    protected virtual bool MayMove => MatchController.status == MatchController.Status.Started;

    /// <summary>
    /// Blocks Idle as well as Move, so neither can cut the blow or flinch short. Throwing is left
    /// out because Idle may still run during it.
    /// </summary>
    private bool IsRooted => status.SecondWeaponAttacking || status.Respawning || status.GettingHit;

    /// <summary>Runs for one step. A bot passes no direction, since its agent carries it.</summary>
    public virtual void Move(Vector3 direction, bool isRotate)
    {
        if (lockedMove)
        {
            Idle(true);
            return;
        }

        if (IsDead || !MayMove || IsRooted || status.ThrowingItem)
        {
            return;
        }

        // While the character aims or holds an item, walking must not turn it away from where it
        // faces.
        if (isRotate && !isPressingAttack && !status.HoldingItem)
        {
            Object.Rotation = JoystickController.targetRotation_Movement;
        }

        if (direction != Vector3.Zero)
        {
            navMeshAgent.IsEnabled = true;
            // With a MoveSpeed of 50 slowed to 0.6, this is 50 * 0.6 * 0.1 = 3 units a second, or
            // 0.06 in a step of 0.02 seconds.
            navMeshAgent.Move(direction * data.MoveSpeed * offerMoveSpeed * SpeedScale * Time.Delta);
        }

        Perform(Actions.Run);
    }

    public virtual void Idle(bool evenWhenIdle)
    {
        // Passing false avoids restarting the pose on every step; true reapplies it after the
        // weapon, item or status has changed.
        if (!IsDead && !IsRooted && (evenWhenIdle || action != Actions.Idle))
        {
            Perform(Actions.Idle);
        }
    }

    public virtual void Rotate(Quaternion rotation)
    {
        if (!IsDead && !IsMatchOver && !status.Respawning)
        {
            Object.Rotation = rotation;
        }
    }

    public void LockMove()
    {
        navMeshAgent.IsEnabled = false;
        lockedMove = true;
        Idle(true);
    }

    /// <summary>
    /// AssignObjects registers this with the animator under its own name, so renaming it also
    /// changes the event listened for.
    /// </summary>
    public void FootStep()
    {
        if (action == Actions.Run)
        {
            PlaySound("snd_footStep_1", FootStepVolume);
        }
    }

    protected virtual void MovementController()
    {
        if (!isMine || IsMatchOver || IsDead)
        {
            return;
        }

        navMeshAgent.IsEnabled = JoystickController.isPressingMovement;

        if (JoystickController.isPressingMovement)
        {
            Move(JoystickController.joystickDirection_Movement, true);
        }
        else
        {
            Idle(false);
        }
    }

    protected virtual void AttackRotateController()
    {
        if (!isMine || IsMatchOver)
        {
            return;
        }

        var aim = JoystickController.joystickDirection_Shoot;
        // The axes are tested one by one: a push of (0.6, 0) aims, while (0.4, 0.4) does not.
        isPressingAttack = JoystickController.isPressingAttack && (Aims(aim.X) || Aims(aim.Z));

        if (isPressingAttack)
        {
            Rotate(JoystickController.targetRotation_Shoot);
        }

        static bool Aims(float axis) => axis is > AimThreshold or <= -AimThreshold;
    }

    /// <summary>
    /// Sets the pace when the agent carries the character itself. Move multiplies the same factors
    /// for the stick, so the two should change together.
    /// </summary>
    private void UpdateAgentSpeed() => navMeshAgent.Speed = data.MoveSpeed * offerMoveSpeed * SpeedScale;

    private void Perform(Actions gait)
    {
        SetAction(gait, sendToOthers: true);
        PlayAnimation(gait, BaseLayer);

        // A throw or gunfire owns the arms, and only the legs change. A held item overrides the
        // shooting flag, so its pose is still applied.
        if (status.ThrowingItem || (status.GunShooting && !status.HoldingItem))
        {
            return;
        }

        var arms = status.HoldingItem ? HoldingState
            : HoldsGun ? GetAnimationName(Actions.Idle, UpperLayer)
            : FreeArmsState;
        PlayAnimation(arms, UpperLayer);
    }
}
