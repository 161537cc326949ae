/*
 * Shows a harmless arrow on the bow and swaps it for a flying one at the shot. PrepairToShoot must
 * come before each Shoot; OnStarted does it for the first.
 */
namespace Twinfire.Game.Zombie;

/// <summary>The archer.</summary>
public sealed class Zombie_13 : ZombieController
{
    private const float MeleeWithin = 4;
    private const float ArrowSeconds = 4;

    public SceneObject arrowPosition = null!;
    public Template pfArrow = null!;

    /// <summary>Nocks an arrow, which stands still and hurts nobody.</summary>
    public void PrepairToShoot()
    {
        // Clears an arrow that was nocked but not shot, so they do not pile up.
        arrowPosition.DestroyChildren();
        Extension.AddChild(arrowPosition, pfArrow).Require<Collider>().IsEnabled = false;
    }

    public void Shoot()
    {
        // With nothing nocked, the event fires no arrow.
        if (arrowPosition.Children.Count > 0)
        {
            arrowPosition.DestroyChildren();
            Launch(pfArrow, arrowPosition, ArrowSeconds);
        }
    }

    protected override void OnAwake()
    {
        animator.On(nameof(PrepairToShoot), PrepairToShoot);
        animator.On(nameof(Shoot), Shoot);
    }

    protected override void OnStarted() => PrepairToShoot();

    protected override string Attack() => DistanceToTarget <= MeleeWithin ? "Attack2" : "Attack1";
}
