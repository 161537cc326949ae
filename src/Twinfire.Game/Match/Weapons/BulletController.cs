/*
 * Flies one shot from the gun that launched it until it hits something or its time runs out.
 * SetAndStart fills the shot's data and starts two timers, one that looks for a magnet's target
 * and one that ends the flight. Update moves the bullet every frame, and a contact goes through
 * HitCollider to the victim and then to DestroyWhenHit, which decides whether the bullet stops.
 * HideBullet hands it back to its gun for reuse, so whatever a flight changes must be reset before
 * the next one. Subclasses override the hit steps.
 */
namespace Twinfire.Game.Match;

/// <summary>A pooled bullet. It flies straight, or after the nearest enemy while its shooter has a magnet.</summary>
public class BulletController : Component, ITriggerListener
{
    private const float TickSeconds = 0.2f;
    private const float MagnetReach = 4;
    private const float HomingEndsWithin = 0.2f;

    public BulletDataController.BulletData bulletData = new();

    /// <summary>The life of a bullet that hits nothing.</summary>
    public float timeToDestroy = 0.7f;

    public SceneObject? playerTarget;
    public bool reachTheTarget;
    /// <summary>
    /// True only in flight. While it is false, Update does not move the bullet and contacts are
    /// ignored.
    /// </summary>
    public bool isSet;

    protected GunController gunController = null!;

    private bool usingMagnet;

    private static bool IsMatchOver => MatchController.status == MatchController.Status.Over;

    public virtual void SetAndStart(
        string playerShotID,
        int playerTeam,
        GunController gunController,
        bool usingMagnet,
        float randomNumberForCritical,
        float randomNumberForDodge)
    {
        (this.gunController, this.usingMagnet, isSet) = (gunController, usingMagnet, true);
        bulletData.Fill(
            playerShotID,
            playerTeam,
            gunController.gunData,
            gunController.ShotDamage,
            randomNumberForCritical,
            randomNumberForDodge);

        // A shot lives about as long as a tick, so a magnet looks at once, and turns the shot as soon as it finds.
        Every(TickSeconds, OnUpdate, first: 0);
        After(timeToDestroy, HideBullet);
    }

    /// <summary>
    /// The timers must be cancelled, or the old life timer would cut short the next flight of the
    /// same object. A bullet in flight is not a child of its gun and may outlast it; with no pool
    /// to go back to, it is destroyed.
    /// </summary>
    public void HideBullet()
    {
        isSet = false;
        CancelTimers();

        if (gunController.IsAlive)
        {
            gunController.ReturnBullet(Object);
        }
        else
        {
            Object.Destroy();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // A bullet sets out from inside its shooter.
        if (!isSet || other.Object == gunController.character)
        {
            return;
        }

        if (IsMatchOver)
        {
            HideBullet();
        }
        else
        {
            HitCollider(other.Object);
        }
    }

    protected override void Update()
    {
        if (isSet)
        {
            Advance();
        }
    }

    protected virtual void HitCollider(SceneObject obj)
    {
        // The strike comes first because the next call may give the bullet back to the pool.
        bulletData.Strike(obj);
        DestroyWhenHit(obj);
    }

    protected virtual void DestroyWhenHit(SceneObject obj)
    {
        // Friends and shield bearers do not stop the bullet. A wall has no character, so neither
        // test spares it.
        var passesThrough = bulletData.Spares(obj) || obj.Character?.status.UsingShield == true;

        if ((obj.IsEnvironment || obj.IsCombatant) && !passesThrough)
        {
            HideBullet();
        }
    }

    private void Advance() => Object.Translate(Vector3.UnitZ * bulletData.MoveSpeed * Time.Delta);

    private void OnUpdate()
    {
        if (IsMatchOver)
        {
            Object.Destroy();
        }
        else if (!reachTheTarget)
        {
            CheckNearestEnemy();
            Steer();
            Advance();
        }
    }

    private void Steer()
    {
        if (playerTarget is { IsAlive: true })
        {
            // Aims at the bullet's own height, so that it turns sideways only and stays level.
            var aim = playerTarget.Position.WithY(Object.Position.Y);
            Object.LookAt(aim);
            reachTheTarget = Vector3.Distance(Object.Position, aim) < HomingEndsWithin;
        }
    }

    private void CheckNearestEnemy()
    {
        // A target once found is kept for the whole flight, even if it dies. With nobody in reach
        // MinBy gives null, and the next tick looks again.
        if (usingMagnet && playerTarget is null)
        {
            playerTarget = Physics.OverlapSphere(Object.Position, MagnetReach)
                .Select(collider => collider.Object)
                .Where(candidate => candidate.IsCombatant && !bulletData.Spares(candidate))
                .MinBy(candidate => Vector3.Distance(candidate.Position, Object.Position));
        }
    }
}
