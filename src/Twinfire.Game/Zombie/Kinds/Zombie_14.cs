/*
 * Chooses between a bolt and a healing spell. Attack casts the spell only when
 * isCanUseHealingMagic is set and CheckAlliesToHeal finds a wounded zombie ahead; animator events
 * then start the effect, heal and stop it. The check and the healing both use AlliesAhead, but
 * with different reach, 20 against 100.
 */
namespace Twinfire.Game.Zombie;

/// <summary>The healer: it fires bolts, and every so often heals the wounded in front of it instead.</summary>
public sealed class Zombie_14 : ZombieController
{
    private const float CheckSweep = 20;
    private const float HealSweep = 100;
    private const float BoltSeconds = 4;
    private const float AfterglowSeconds = 3;

    private static readonly Filter Zombies = Filter.OnLayer(MatchTags.Zombie);

    public SceneObject bulletPosition = null!;
    public Template pfBullet = null!;

    /// <summary>The healing's particles, and a capsule collider that gives its size.</summary>
    public SceneObject healingMagic = null!;

    public (int Least, int Limit) timeToUseHealingMagic = (10, 15);
    public float healPercent = 50;

    private bool isCanUseHealingMagic = true;

    public bool CheckAlliesToHeal() =>
        AlliesAhead(CheckSweep).Any(ally => ally.data.CurrentHealth < ally.data.MaxHealth);

    public void EnableHealingMagic()
    {
        healingMagic.SetActive(true);
        healingMagic.Require<Particles>().Play();
        // Heals whatever the longer sweep finds, the unhurt included, and not just the zombie that
        // prompted the spell.
        AlliesAhead(HealSweep).ToList().ForEach(ally => ally.GetHeal(healPercent));
    }

    public void DisableHealingMagic()
    {
        healingMagic.Require<Particles>().Stop();
        // Hides the object only after three seconds, so the last particles can fade.
        Delay(AfterglowSeconds, () => healingMagic.SetActive(false));
    }

    public void ShootBullet() => Launch(pfBullet, bulletPosition, BoltSeconds);

    protected override void OnAwake()
    {
        animator.On(nameof(EnableHealingMagic), EnableHealingMagic);
        animator.On(nameof(DisableHealingMagic), DisableHealingMagic);
        animator.On(nameof(ShootBullet), ShootBullet);
    }

    protected override string Attack()
    {
        // The flag is tested first, which spares the physics sweep while the spell recharges.
        if (!isCanUseHealingMagic || !CheckAlliesToHeal())
        {
            return "Attack1";
        }

        isCanUseHealingMagic = false;
        // The recharge starts when the spell is chosen, not when it ends. The upper limit is
        // excluded, so it lasts 10 to 14 seconds.
        After(Chance.Range(timeToUseHealingMagic.Least, timeToUseHealingMagic.Limit), () =>
            isCanUseHealingMagic = true);

        return "Attack2_Healing";
    }

    private IEnumerable<ZombieController> AlliesAhead(float distance)
    {
        var area = healingMagic.Require<CapsuleCollider>();
        // Centre is the capsule's middle, so half the height is taken off to reach its foot. With
        // a centre 1 up and a height of 2, it spans 0 to 2 above the zombie's position.
        var bottom = Object.Position + area.Centre - Vector3.UnitY * area.Height / 2;

        return Physics.SweepCapsule(
            bottom, bottom + Vector3.UnitY * area.Height, area.Radius, Object.Forward * distance, Zombies)
            .Select(hit => hit.Object.Get<ZombieController>())
            .OfType<ZombieController>();
    }
}
