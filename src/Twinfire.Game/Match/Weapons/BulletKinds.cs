/*
 * Varies what a bullet does on contact, for the guns whose shots are not plain. Each bullet
 * overrides HitCollider, which deals the hit, or DestroyWhenHit, which decides whether the flight
 * ends, and leaves the flight itself to BulletController. The exploding bullet also creates a
 * separate object that passes the same shot data to everything near it.
 */
namespace Twinfire.Game.Match;

/// <summary>Pierces: only a wall stops it, and each enemy that it passes through weakens it.</summary>
public sealed class Bullet_Gun_07 : BulletController
{
    private const float LeastDamage = 5;

    public float percentDecreaseDamageAfterThroughEnemy = 30;

    private float firstDamage;
    private int enemiesThrough;

    public override void SetAndStart(
        string playerShotID,
        int playerTeam,
        GunController gunController,
        bool usingMagnet,
        float randomNumberForCritical,
        float randomNumberForDodge)
    {
        // The base call fills in the damage, so it has to run before that is remembered. Resetting
        // the count matters because the bullet is reused.
        base.SetAndStart(
            playerShotID, playerTeam, gunController, usingMagnet, randomNumberForCritical, randomNumberForDodge);
        (firstDamage, enemiesThrough) = (bulletData.Damage, 0);
    }

    protected override void HitCollider(SceneObject obj)
    {
        base.HitCollider(obj);

        if (obj.IsCombatant && !bulletData.Spares(obj))
        {
            // The loss is a share of the first damage and not of what is left. From 100 at 30
            // percent, successive enemies take 100, 70, 40, 10 and then the least, 5. It is
            // applied after the hit, so the first enemy takes the full damage.
            var loss = firstDamage * ++enemiesThrough * percentDecreaseDamageAfterThroughEnemy / 100;
            bulletData.Damage = MathF.Max(firstDamage - loss, LeastDamage);
        }
    }

    protected override void DestroyWhenHit(SceneObject obj)
    {
        if (obj.IsEnvironment)
        {
            HideBullet();
        }
    }
}

/// <summary>Slows the enemy that it hits, by its gun's percentage and for its gun's time.</summary>
public sealed class Bullet_Gun_08 : BulletController
{
    protected override void HitCollider(SceneObject obj)
    {
        if (bulletData.Spares(obj))
        {
            // Leaves before the base call, so a friend is neither slowed nor struck, and the
            // bullet flies on.
            return;
        }

        // Needs at least two parameters, the percentage and then the time. With fewer, the shot
        // still hits but slows nobody.
        if (gunController.gunData.OtherParameters is [var percentSlow, var time, ..])
        {
            obj.Get<ICombatant>()?.SlowMovement(percentSlow, time);
        }

        base.HitCollider(obj);
    }
}

/// <summary>Explodes on every wall and figure that it touches.</summary>
public sealed class Bullet_Gun_12 : BulletController
{
    public Template pf_explosion = null!;

    protected override void DestroyWhenHit(SceneObject obj)
    {
        if (obj.IsEnvironment || obj.IsCombatant)
        {
            World.Instantiate(pf_explosion, Object.Position, Quaternion.Identity)
                .Require<Bullet_Explosition_Gun_12>()
                .Explosion(bulletData);
        }

        // The base still decides whether the bullet ends, so one that touches a friend explodes
        // there and flies on.
        base.DestroyWhenHit(obj);
    }
}

/// <summary>The splash of an exploding bullet.</summary>
public sealed class Bullet_Explosition_Gun_12 : Component
{
    public const float Radius = 2.34f;

    private const float Seconds = 1;

    public void Explosion(BulletDataController.BulletData bulletData)
    {
        // Strikes at once, while the data still belongs to this shot; the bullet that owns it may
        // be refilled for another. Things that cannot be shot are passed over by Strike.
        Physics.OverlapSphere(Object.Position, Radius).ForEach(victim => bulletData.Strike(victim.Object));

        if (AudioController.Instance.isSoundOn)
        {
            Object.Require<AudioSource>().Play();
        }

        // The sound plays from this object, so it has to outlive the strike for a moment.
        Object.DestroyAfter(Seconds);
    }
}
