/*
 * Replaces the usual death with a fuse. Dead shows the danger zone, starts the Flick routine and
 * schedules Explode, which stops the flashing, turns on the blast collider and removes the zombie.
 * Until Explode runs, the zombie stays in the match's list of living zombies.
 */
namespace Twinfire.Game.Zombie;

/// <summary>
/// The exploder: killed, it flashes faster and faster and then blows up. It counts as alive until then.
/// </summary>
public sealed class Zombie_08 : ZombieController
{
    private const float FuseSeconds = 2.5f;
    private const float BlastSeconds = 0.7f;
    private const float FirstFlash = 0.3f;
    private const float FlashQuickening = 0.02f;
    private const float BlastScale = 1.3f;

    private static readonly Color Glow = new(1, 0.25f, 0.25f);

    private SceneObject explosionColldier = null!;

    protected override void OnAwake() => explosionColldier = Object.Child("ExplosionCollider").Hidden();

    protected override void Dead()
    {
        // The blast collider also gives the danger zone its radius, so the marked ground matches
        // the blast.
        var radius = explosionColldier.Require<SphereCollider>().Radius;
        EffectController.CreateEffect("DangerZone", Vector3.Zero, Object, radius, FuseSeconds);

        BlendInto("Blowup_Prepair", 0.1f);
        Run(Flick());
        After(FuseSeconds, Explode);
    }

    private IEnumerable<Wait> Flick()
    {
        var body = model.Require<Model>();

        // The waits run 0.3, 0.28, 0.26 and so on. The loop has no exit of its own: StopRoutines
        // in Explode ends it.
        for (var timeToFlick = FirstFlash; ; timeToFlick -= FlashQuickening)
        {
            yield return Wait.Seconds(timeToFlick);

            AudioController.Instance.PlaySound("snd_countdown", 3);
            body.Tint = body.Tint == Glow ? Color.White : Glow;
        }
    }

    private void Explode()
    {
        StopRoutines();
        explosionColldier.SetActive(true);
        model.SetActive(false);
        EffectController.CreateEffect(
            "Eff_BombExplosion", Object.Position + new Vector3(0, 0.4f, 0), scale: BlastScale);

        if (WasKilledByMe)
        {
            DropGold();
        }

        // The next wave waits for this list to empty, so it cannot be called before the blast.
        Match.listZombieAlive.Remove(this);
        Object.DestroyAfter(BlastSeconds);
    }
}
