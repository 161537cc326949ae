/*
 * Picks a melee clip within 7 units and the fire breath beyond, while animator events switch the
 * matching colliders and the flame on and off. Attack first clears whatever the previous clip left
 * active.
 */
namespace Twinfire.Game.Zombie;

/// <summary>The flame spitter: it swipes and smashes what is near, and breathes fire at what is far.</summary>
public sealed class Zombie_10 : ZombieController
{
    private const float MeleeWithin = 7;
    private const float EmberSeconds = 0.5f;

    public SceneObject spitFlame = null!;
    public SceneObject attack2Collider = null!;

    public void EnableSpitFlame() => spitFlame.SetActive(true);

    public void DisableSpitFlame()
    {
        // Stopping the particles first lets those in the air burn out for half a second before the
        // object is hidden.
        spitFlame.GetInChildren<Particles>()?.Stop();
        Delay(EmberSeconds, () => spitFlame.SetActive(false));
    }

    public void EnableAttack1() => Strike(meleeAttackCollider, SmashSeconds);

    public void EnableAttack2()
    {
        Quake("Eff_SmashGroundExplosion", attack2Collider.Position);
        Strike(attack2Collider, SmashSeconds);
    }

    protected override void OnAwake()
    {
        animator.On(nameof(EnableSpitFlame), EnableSpitFlame);
        animator.On(nameof(DisableSpitFlame), DisableSpitFlame);
        animator.On(nameof(EnableAttack1), EnableAttack1);
        animator.On(nameof(EnableAttack2), EnableAttack2);
    }

    protected override string Attack()
    {
        // A clip cut short may not have reached the event that ends its effect, so each attack
        // starts with all three off.
        spitFlame.SetActive(false);
        meleeAttackCollider.SetActive(false);
        attack2Collider.SetActive(false);

        return DistanceToTarget <= MeleeWithin ? base.Attack() : "Attack3";
    }
}
