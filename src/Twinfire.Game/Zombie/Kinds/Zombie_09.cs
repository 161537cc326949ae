/*
 * Runs a leap as a chain of steps. Attack picks the clip, PlayAttack starts it with a time limit,
 * the JumpToTarget event begins the flight, Land makes the impact and SetInGround returns to idle.
 * They share jumpToPosition and the SetInGround timer.
 */
namespace Twinfire.Game.Zombie;

/// <summary>The jumper: it leaps on to a far target and smashes the ground there.</summary>
public sealed class Zombie_09 : ZombieController
{
    private const string LeapClip = "JumpingAttack";
    private const float MeleeWithin = 6;
    private const float LongestLeap = 3;
    private const float WarningSeconds = 0.7f;
    private const float ImpactSeconds = 0.1f;

    public SceneObject jumpingAttackCollider = null!;

    private Vector3 jumpToPosition;

    public void JumpToTarget()
    {
        // If the target is gone by now, the place noted in Attack serves instead. The height is
        // the zombie's own, so take-off and landing are level.
        jumpToPosition = (currentTarget?.Object.Position ?? jumpToPosition).WithY(Object.Position.Y);
        // Teammate bots pass over a jumping zombie when they choose an enemy.
        status.isJumping = true;
        navMeshAgent.IsEnabled = false;

        Warn(jumpToPosition, jumpingAttackCollider.Require<SphereCollider>().Radius, WarningSeconds);
        Object.Require<ParabolMovement>().StartMoveWithSetOption(jumpToPosition, Object, Land);
    }

    protected override void OnAwake() => animator.On(nameof(JumpToTarget), JumpToTarget);

    protected override string Attack()
    {
        jumpToPosition = currentTarget!.Object.Position;

        return DistanceToTarget <= MeleeWithin ? "Attack2" : LeapClip;
    }

    protected override void PlayAttack(string clip)
    {
        if (clip == LeapClip)
        {
            PlayAnimation(clip, ClipPause, null);
            // Should the flight never begin or finish, this still ends the attack after three
            // seconds.
            Restart(LongestLeap, SetInGround);
        }
        else
        {
            base.PlayAttack(clip);
        }
    }

    private void Land()
    {
        Object.Position = jumpToPosition;

        if (!status.dead)
        {
            Quake("Eff_SmashGroundExplosion", Object.Position, scale: 2);
            jumpingAttackCollider.SetActive(true);
            // Sets the same timer again, now to 0.1 seconds, which is how long the impact collider
            // stays on.
            Restart(ImpactSeconds, SetInGround);
        }
    }

    /// <summary>Ends a leap, whether or not it ever landed.</summary>
    private void SetInGround()
    {
        if (!status.dead)
        {
            Object.Position = Object.Position.Flat();
            (status.isJumping, status.isAttacking) = (false, false);
            jumpingAttackCollider.SetActive(false);
            Idle();
        }
    }
}
