/*
 * Decides where the zombie goes and which clip it plays. GetTarget picks the nearest living
 * player, or a spawn point to roam to when nobody lives; CheckReachTarget turns distance into
 * status.reachedTarget; MoveController reads that flag and either runs on or idles. They run on
 * separate timers and meet in currentTarget, status and action. Clips started through
 * PlayAnimation or BlendInto end up in AwaitAnimation, which keeps a single pending callback, so a
 * new clip drops whatever the old one would have led to.
 */
namespace Twinfire.Game.Zombie;

public partial class ZombieController
{
    private const float ArrivalDistance = 0.8f;

    public CharacterControllerInMatch? currentTarget;

    /// <summary>The share of its speed that a slowing shot leaves it.</summary>
    public float offerMoveSpeed = 1;

    /// <summary>Where it roams to while nobody is alive.</summary>
    protected Vector3 moveToPosition;

    protected string currentAnimationName = "";

    private System.Action? onAnimationFinish;

    /// <summary>In units a second, without any slowing.</summary>
    protected float FullSpeed => data.MoveSpeed * CharacterControllerInMatch.SpeedScale;

    protected bool IsBusy => status.gettingHit || status.dead || status.isSpawning;

    /// <summary>
    /// Needs a target: callers check currentTarget for null first.
    /// </summary>
    protected float DistanceToTarget => Vector3.Distance(Object.Position, currentTarget!.Object.Position);

    public void Idle()
    {
        if (!IsBusy && action != Action.Idle)
        {
            navMeshAgent.IsEnabled = false;
            action = Action.Idle;
            BlendInto("Idle", 0.3f);
        }
    }

    public void Run() => SetOff(Action.Run, speedShare: 1);

    public void Walk() => SetOff(Action.Walk, speedShare: 0.5f);

    /// <summary>
    /// The percentage is what remains, not what is taken away: 30 leaves 0.3 of FullSpeed. The
    /// share is kept in offerMoveSpeed, so a gait that starts during the slowing is slowed as well.
    /// </summary>
    public void SlowMovement(float percentSlow, float time)
    {
        SetSpeedShare(percentSlow / 100);
        ui.ShowAlert(StatusAlerts.Slowed, true);
        Restart(time, ToNormalMoveSpeed);
    }

    protected void GetTarget()
    {
        if (status.dead || !IsMatchOn)
        {
            return;
        }

        // Starting from null lets the first living player be taken without measuring, and the null
        // test below then guards DistanceToTarget.
        currentTarget = null;

        foreach (var player in Match.listPlayer)
        {
            if (!player.IsDead
                && (currentTarget is null
                || Vector3.Distance(Object.Position, player.Object.Position) < DistanceToTarget))
            {
                currentTarget = player;
            }
        }

        moveToPosition = currentTarget?.Object.Position ?? Chance.Pick(Match.listSpawnPoint);
        // This can clear the flag but never set it. Without a living target there is nothing in
        // reach; otherwise CheckReachTarget's last answer stands.
        status.reachedTarget &= currentTarget is not null;
    }

    protected virtual void MoveController()
    {
        if (IsBusy || status.isJumping)
        {
            return;
        }

        if (IsMatchOn && !status.reachedTarget)
        {
            if (currentTarget is not null || !status.isAttacking)
            {
                // Run returns early when already running, yet the destination is renewed at each
                // tick, which is how the chase follows a moving player.
                Run();
                navMeshAgent.SetDestination(currentTarget?.Object.Position ?? moveToPosition);
            }
        }
        else if (!IsMatchOn || action != Action.Attack)
        {
            Idle();
        }
    }

    /// <summary>Plays a clip from its start, and goes on once it is over.</summary>
    protected void PlayAnimation(string animationName, float pause, System.Action? onComplete)
    {
        animator.Play(animationName, startTime: 0);
        AwaitAnimation(animationName, pause, onComplete);
    }

    /// <summary>Blends into a clip, unless that is playing already.</summary>
    protected void BlendInto(string animationName, float seconds, System.Action? onComplete = null)
    {
        if (currentAnimationName != animationName)
        {
            animator.CrossFade(animationName, seconds);
            AwaitAnimation(animationName, seconds, onComplete);
        }
    }

    /// <summary>
    /// Throws if the animator has no clip of that name, so awaited clips and attack clips have to
    /// exist.
    /// </summary>
    protected float LengthOf(string animationName) => animator.Clips.First(clip => clip.Name == animationName).Length;

    private void AwaitAnimation(string animationName, float pause, System.Action? onComplete)
    {
        (currentAnimationName, onAnimationFinish) = (animationName, onComplete);
        // Drops the finish of the clip being replaced. A flinch during an attack, for one, must
        // not be cut short by the attack's own return to Idle.
        Cancel(OnAnimationFinish);

        if (onComplete is not null)
        {
            After(LengthOf(animationName) + pause, OnAnimationFinish);
        }
    }

    private void OnAnimationFinish() => onAnimationFinish?.Invoke();

    private void SetOff(Action gait, float speedShare)
    {
        if (IsBusy || status.isJumping || action == gait)
        {
            return;
        }

        if (lockedMove || !IsMatchOn)
        {
            Idle();
            return;
        }

        navMeshAgent.IsEnabled = true;
        // The shares multiply: a walk at 0.5 while slowed to 0.3 goes at 0.15 of FullSpeed.
        navMeshAgent.Speed = FullSpeed * offerMoveSpeed * speedShare;
        action = gait;
        BlendInto($"{gait}", 0.2f);
    }

    private void CheckReachTarget()
    {
        if (status.dead || !IsMatchOn)
        {
            return;
        }

        if (currentTarget is { IsDead: true })
        {
            GetTarget();
        }
        else if (currentTarget is not null)
        {
            // A running attack counts as reached even if the player steps away, so the zombie
            // doesn't set off in the middle of its clip.
            status.reachedTarget = DistanceToTarget <= data.MaxAttackRange || status.isAttacking;
        }
        else if (Vector3.Distance(Object.Position, moveToPosition) <= ArrivalDistance)
        {
            moveToPosition = Chance.Pick(Match.listSpawnPoint);
        }
    }

    private void LookAtTarget()
    {
        if (IsMatchOn && !navMeshAgent.IsEnabled && !status.dead && currentTarget is not null)
        {
            // Aims at the target's place but at the zombie's own height, so it turns without
            // tilting.
            Object.LookAt(currentTarget.Object.Position.WithY(Object.Position.Y));
        }
    }

    private void SetSpeedShare(float share)
    {
        offerMoveSpeed = share;
        navMeshAgent.Speed = FullSpeed * share;
    }

    private void ToNormalMoveSpeed()
    {
        SetSpeedShare(1);
        ui.ShowAlert(StatusAlerts.Slowed, false);
    }
}
