namespace Twinfire.Game.Zombie;

public partial class ZombieController
{
    /// <summary>The breath that it takes after a clip before it goes on.</summary>
    protected const float ClipPause = 0.1f;

    protected const float SmashSeconds = 0.5f;

    private const float BlowSeconds = 0.4f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakeAmount = 0.3f;

    /// <summary>Takes whatever one of its attacks has touched.</summary>
    public void AttackHitObject(SceneObject col) =>
        col.Character?.GetHit(data.Damage, data.ID, playGetHitAnimation: false);

    public void EnableMeleeAttackCollider() => Strike(meleeAttackCollider, BlowSeconds);

    public void EnableMeleeAttackColliderWithoutAutoDisable() => meleeAttackCollider.SetActive(true);

    public void DisableMeleeAttackCollider() => meleeAttackCollider.SetActive(false);

    /// <summary>Marks the ground where something is about to land.</summary>
    internal static void Warn(Vector3 position, float radius, float seconds) =>
        EffectController.CreateEffect("DangerZone", position.Flat(), scale: radius, timeToDestroy: seconds);

    /// <summary>Shows a blast, and shakes the camera with it.</summary>
    internal static void Quake(string effectName, Vector3 position, float scale = 1)
    {
        EffectController.CreateEffect(effectName, position, scale: scale);

        CameraPlayerController.Existing?.Shake(ShakeSeconds, ShakeAmount);
    }

    /// <summary>Chooses the clip of the next attack. The clip's events deal the damage.</summary>
    protected virtual string Attack() =>
        listMeleeAttackAnimationName.Count > 0 ? Chance.Pick(listMeleeAttackAnimationName) : "Attack1";

    protected virtual void PlayAttack(string clip)
    {
        PlayAnimation(clip, ClipPause, Idle);
        Restart(LengthOf(clip), DisableIsAttacking);
    }

    /// <summary>Switches an attack's collider on for a moment.</summary>
    protected void Strike(SceneObject attackCollider, float seconds)
    {
        attackCollider.SetActive(true);
        Delay(seconds, () => attackCollider.SetActive(false));
    }

    /// <summary>
    /// Sends off something that flies by itself the way the zombie faces, and hurts the players it touches.
    /// </summary>
    protected SceneObject Launch(Template projectile, SceneObject from, float lifetime)
    {
        var flying = World.Instantiate(projectile, from.Position, Object.Rotation);
        flying.Require<SimpleMove>().status = SimpleMove.Status.StartedMove;
        flying.Require<DetectCollision>().onHit = AttackHitObject;
        flying.DestroyAfter(lifetime);

        return flying;
    }

    private void AttackController()
    {
        if (status.dead || status.isSpawning || !IsMatchOn || !status.reachedTarget || !status.isCanAttack)
        {
            return;
        }

        GetTarget();

        if (currentTarget is null || status.isAttacking || status.gettingHit)
        {
            return;
        }

        navMeshAgent.IsEnabled = false;
        LookAtTarget();
        action = Action.Attack;
        (status.isAttacking, status.isCanAttack) = (true, false);

        PlayAttack(Attack());
        Restart((100 - data.AttackSpeed) / 10, EnableCanAttack);
    }

    private void EnableCanAttack() => status.isCanAttack = true;

    private void DisableIsAttacking() => status.isAttacking = false;
}
