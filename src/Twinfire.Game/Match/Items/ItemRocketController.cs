/*
 * Chases one target from above and hurts that target alone. Fire creates the rocket, gives it its
 * ID and owner, and locks it on; Update then steers it each frame until it is close enough to
 * explode. This Update replaces the base one, so the arc started by Throw plays no part here.
 */
namespace Twinfire.Game.Match;

/// <summary>Dives from above at the target that it is locked on to, and never misses.</summary>
public sealed class ItemRocketController : ItemInMatchController
{
    private const float StartAside = -6;
    private const float Speed = 35;
    private const float ExplodesWithin = 0.8f;
    private const float BlastSeconds = 1;

    private SceneObject? target;

    public static void Fire(SceneObject target, CharacterControllerInMatch player)
    {
        if (!target.IsAlive || IMatch.Current is not { } match)
        {
            return;
        }

        // The rocket starts level with the match's overhead position and 6 units to the target's
        // negative x side, so it comes down at a slant.
        var start = new Vector3(target.Position.X + StartAside, match.overHeadPosition.Y, target.Position.Z);
        var rocket = World.Current
            .Instantiate(Template.Named(ItemIds.Rocket), start, Quaternion.Identity)
            .Require<ItemRocketController>();

        (rocket.itemID, rocket.player) = (ItemIds.Rocket, player);
        rocket.StartFire(target);
    }

    public void StartFire(SceneObject target)
    {
        this.target = target;
        AudioController.Instance.PlaySound("snd_rocket");
    }

    protected override void Update()
    {
        if (target is null)
        {
            return;
        }

        if (!target.IsAlive)
        {
            // A target that has gone takes the rocket with it, without a blast or damage.
            Object.Destroy();
            return;
        }

        Object.LookAt(target.Position);
        Object.Position = Object.Position.MoveTowards(target.Position, Speed * Time.Delta);

        if (Vector3.Distance(Object.Position, target.Position) < ExplodesWithin)
        {
            Explode(target.Get<ICombatant>());
        }
    }

    private void Explode(ICombatant? victim)
    {
        ShowBlast("Eff_RocketExplosion", BlastSeconds);
        victim?.UnlockedTarget(StatusAlerts.Rocket);
        // A target that is no ICombatant still gets the explosion, but has no lock to lift and no
        // health to take.
        victim?.GetHit(Damage, player.data.ID, playGetHitAnimation: true);
        Object.Destroy();
    }
}
