/*
 * Picks the attack clip by distance, the base choice up to 4 units away and "Attack2" beyond, and
 * registers ThrowKnife with the animator under its own method name.
 */
namespace Twinfire.Game.Zombie;

/// <summary>The knife thrower.</summary>
public sealed class Zombie_03 : ZombieController
{
    private const float MeleeWithin = 4;
    private const float KnifeSeconds = 2;

    public SceneObject knifePosition = null!;
    public Template pfKnife = null!;

    public void ThrowKnife() => Launch(pfKnife, knifePosition, KnifeSeconds);

    protected override void OnAwake() => animator.On(nameof(ThrowKnife), ThrowKnife);

    protected override string Attack() => DistanceToTarget <= MeleeWithin ? base.Attack() : "Attack2";
}
