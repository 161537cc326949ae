/*
 * Moves a rock to its landing place and opens a short window in which its shards can hit. Throw
 * flies an arc that Update advances, while FallingToPosition leaves the movement to SimpleMove;
 * both call SetOff for the thrower and the ground warning, and both end in Shatter. The Shards
 * collider is off from creation until Shatter, so its enabled state is what makes the rock
 * harmful.
 */
namespace Twinfire.Game.Zombie;

/// <summary>A thrown or falling rock. It is harmless until it shatters, and then hurts one player.</summary>
public sealed class Zombie_05_Rock : Component, ITriggerListener
{
    private const float ThrowHeight = 2.5f;
    private const int ThrowPoints = 7;
    private const float UnitsPerStep = 0.8f;
    private const float ShardSeconds = 0.4f;
    private const float ThrowWarning = 0.7f;
    private const float FallWarning = 1.1f;

    private ZombieController zombieThrow = null!;
    private Arc? flight;

    private SphereCollider Shards => Object.Require<SphereCollider>();

    public void Throw(Vector3 position, ZombieController zombieThrow)
    {
        // Leaves the hand but keeps its place in the world, so the arc starts where the rock was
        // held.
        Object.SetParent(null, keepWorldPose: true);
        flight = new Arc(Object.Position, position, ThrowHeight, ThrowPoints);
        SetOff(position, zombieThrow, ThrowWarning);
    }

    public void FallingToPosition(Vector3 targetPosition, ZombieController zombieThrow)
    {
        SimpleMove.MoveTo(Object, targetPosition, Object.Require<SimpleMove>().speed, onComplete: Shatter);
        SetOff(targetPosition, zombieThrow, FallWarning);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Shards.IsEnabled && other.Object.Tag == MatchTags.Player)
        {
            // Switched off before the hit is passed on, so a second player touching the shards is
            // not hurt.
            Shards.IsEnabled = false;
            zombieThrow.AttackHitObject(other.Object);
        }
    }

    protected override void OnCreated() => Shards.IsEnabled = false;

    protected override void Update()
    {
        // A falling rock has no flight and skips this, as does a frame in which no time passes.
        if (Time.Delta > 0 && flight?.Carry(Object, UnitsPerStep) == true)
        {
            flight = null;
            Shatter();
        }
    }

    private void SetOff(Vector3 landing, ZombieController thrower, float seconds)
    {
        zombieThrow = thrower;
        Object.Child("Main").Get<SimpleRotate>()?.status = SimpleRotate.Status.Rotating;
        // The warning takes its size from the shard collider, so the two stay equal if the radius
        // changes.
        ZombieController.Warn(landing, Shards.Radius, seconds);
    }

    private void Shatter()
    {
        Shards.IsEnabled = true;
        Object.Child("Main").SetActive(false);
        Object.DestroyAfter(ShardSeconds);
        ZombieController.Quake("Eff_RockExplosion", Object.Position);
    }
}
