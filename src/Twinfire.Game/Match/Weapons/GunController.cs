/*
 * Turns one trigger pull into a sound, a muzzle flash and one or more bullets. Set must run before
 * anything else, since it ties the gun to its character and builds the pools of bullets and
 * flashes. Shoot then calls CreatBullet, which subclasses override to choose muzzles and angles,
 * and Launch takes a bullet from the pool, places it and starts it. The bullet comes back through
 * ReturnBullet when its flight ends.
 */
namespace Twinfire.Game.Match;

/// <summary>
/// A gun in a character's hand. The character decides when to fire; the gun turns a shot into bullets.
/// </summary>
public class GunController : Component
{
    private const int PoolSize = 10;
    private const float FlashSeconds = 0.5f;
    private const float FlashScale = 3;

    public GunDataController.GunData gunData = null!;
    public SceneObject? character;

    protected CharacterControllerInMatch characterController = null!;

    private GunDataController.GunData gunDataPowerUp = null!;
    private SoundClip? shootSound;
    private OwnedPool? bullets;
    private OwnedPool? flashes;

    public string gunID => gunData.ID;

    /// <summary>
    /// Read as each bullet starts, so a power-up affects shots fired while it lasts and not those
    /// already in flight. It changes only the damage: bullets take accuracy and critical chance
    /// from gunData.
    /// </summary>
    public float ShotDamage => (characterController.status.UsingPowerUp ? gunDataPowerUp : gunData).Damage.Final;

    /// <summary>
    /// Looked up on first use and then kept. The order of the children matters, because Launch
    /// picks a muzzle by its index.
    /// </summary>
    protected IReadOnlyList<SceneObject> bulletSpawns => field ??= Object.Child("BulletSpawns").Children;

    private string BulletTemplate => $"Bullet_{gunID}";

    public virtual void Set(GunDataController.GunData gunData, SceneObject character)
    {
        (this.gunData, this.character) = (gunData, character);
        // Worked out once here, so that a shot only has to choose between two ready sets of data.
        gunDataPowerUp = GunDataController.Instance.GetDataPowerUp(gunData, CharacterControllerInMatch.FromCatalog);
        characterController = character.Require<CharacterControllerInMatch>();

        bullets = new OwnedPool(Object, BulletTemplate, PoolSize);
        flashes = new OwnedPool(Object, $"MuzzleSplash_{gunID}", PoolSize);
        shootSound = Sounds.Named($"GunShoot/snd_{gunID}");
    }

    public Vector3[] MuzzlePositions() => [.. bulletSpawns.Select(muzzle => muzzle.Position)];

    /// <summary>
    /// The positions passed in place only the flash, with the gun's first muzzle standing in when
    /// the array is empty. The bullets start from where the muzzles are now. Both rolls are shared
    /// by all bullets of the shot.
    /// </summary>
    public virtual void Shoot(Vector3[] bulletSpawnPositions, float randomNumberForCritical, float randomNumberForDodge)
    {
        characterController.PlaySound(shootSound, 1);

        if (flashes?.Show(FlashSeconds) is { } flash)
        {
            flash.Position = bulletSpawnPositions is [var first, ..] ? first : bulletSpawns[0].Position;
            flash.Rotation = characterController.Object.Rotation;
            flash.Scaled(FlashScale);
        }

        CreatBullet(randomNumberForCritical, randomNumberForDodge);
    }

    public virtual void EndShoot()
    {
    }

    /// <summary>
    /// Forgets the old target, or the next flight of this bullet would chase it, or not steer at
    /// all if it had been reached.
    /// </summary>
    public void ReturnBullet(SceneObject bullet)
    {
        var flight = bullet.Require<BulletController>();
        (flight.playerTarget, flight.reachTheTarget) = (null, false);

        bullets?.Return(bullet);
        bullet.SetParent(Object);
    }

    protected override void OnDestroyed()
    {
        bullets?.Release();
        flashes?.Release();
    }

    protected virtual void CreatBullet(float randomNumberForCritical, float randomNumberForDodge) =>
        Launch(muzzle: 0, yaw: 0, randomNumberForCritical, randomNumberForDodge);

    /// <param name="yaw">Degrees aside from the way that the character faces.</param>
    protected void Launch(int muzzle, float yaw, float criticalRoll, float dodgeRoll)
    {
        // When the pool gives none, a new bullet is built, hidden so that it touches nothing
        // before it is in place.
        var bullet = bullets?.Take() ?? World.Spawn(Template.Named(BulletTemplate).Build().Hidden());
        var shooter = characterController.data;

        // Detached from the gun, so that the character's turning does not swing the bullet in
        // flight.
        bullet.SetParent(null);
        bullet.LocalScale = Vector3.One;
        bullet.Rotation = Rotations.Euler(0, yaw, 0) * characterController.Object.Rotation;
        // The order matters: the bullet is switched on at the breech and only then moved to the
        // muzzle. Switched on at the muzzle, it would miss whatever stands along the barrel.
        bullet.Position = Breech(bulletSpawns[muzzle].Position);
        bullet.SetActive(true);
        bullet.Position = bulletSpawns[muzzle].Position;

        bullet.Require<BulletController>()
            .SetAndStart(
                shooter.ID, shooter.Team, this, characterController.status.UsingMagnet, criticalRoll, dodgeRoll);
    }

    /// <summary>
    /// The point of the barrel's line that is level with the shooter. Shots are traced from there, since a long barrel
    /// reaches through a wall, or past an enemy, that the shooter stands against.
    /// </summary>
    protected Vector3 Breech(Vector3 muzzle)
    {
        var shooter = characterController.Object;

        // Takes away the part of the offset that points forward. With the shooter at the origin
        // facing +Z and the muzzle at (0.3, 1, 1.2), the result is (0.3, 1, 0): height and
        // sideways offset stay.
        return muzzle - shooter.Forward * Vector3.Dot(muzzle - shooter.Position, shooter.Forward);
    }
}

/// <summary>Fires two bullets side by side.</summary>
public sealed class Gun_09 : GunController
{
    protected override void CreatBullet(float randomNumberForCritical, float randomNumberForDodge)
    {
        // Uses the second and third muzzles, so the gun's BulletSpawns needs at least three
        // children.
        Launch(muzzle: 1, yaw: 0, randomNumberForCritical, randomNumberForDodge);
        Launch(muzzle: 2, yaw: 0, randomNumberForCritical, randomNumberForDodge);
    }
}

/// <summary>Fires a fan of three bullets.</summary>
public sealed class Gun_10 : GunController
{
    public float offerY = 22;

    protected override void CreatBullet(float randomNumberForCritical, float randomNumberForDodge)
    {
        // With offerY at 22 the bullets leave at 0, -22 and 22 degrees, a fan 44 degrees wide.
        // Each carries the full ShotDamage, not a third of it.
        Launch(muzzle: 0, yaw: 0, randomNumberForCritical, randomNumberForDodge);
        Launch(muzzle: 1, -offerY, randomNumberForCritical, randomNumberForDodge);
        Launch(muzzle: 2, offerY, randomNumberForCritical, randomNumberForDodge);
    }
}
