namespace Twinfire.Game.Match;

/// <summary>Fires a beam for as long as the attack lasts, which hurts what it touches at a steady tick.</summary>
public sealed class Gun_11 : GunController
{
    private const float QuickestTick = 0.05f;

    /// <summary>The beam with its two flashes and its audio source, shown while it is on.</summary>
    public SceneObject bullet = null!;

    public SceneObject endPoint = null!;
    public float maxDistance = 14;

    private readonly BulletDataController.BulletData bulletData = new() { BulletID = "Bullet_11", MoveSpeed = 0 };
    private SceneObject? target;

    public bool isShooting { get; private set; }

    public override void Shoot(
        Vector3[] bulletSpawnPositions,
        float randomNumberForCritical,
        float randomNumberForDodge)
    {
        if (isShooting)
        {
            return;
        }

        var shooter = characterController.data;
        bulletData.Fill(
            shooter.ID, shooter.Team, gunData, gunData.Damage.Final, randomNumberForCritical, randomNumberForDodge);

        isShooting = true;
        bullet.Require<AudioSource>().IsMuted = !AudioController.Instance.isSoundOn;
        bullet.SetActive(true);
        Trace();
        Every(MathF.Max(gunData.OtherParameters.FirstOrDefault(), QuickestTick), SendDamage, first: 0);
    }

    public override void EndShoot()
    {
        (isShooting, target) = (false, null);
        bullet.SetActive(false);
        CancelTimers();
    }

    protected override void LateUpdate()
    {
        if (!isShooting)
        {
            return;
        }

        if (MatchController.status == MatchController.Status.Over
            || (characterController.isMine && !JoystickController.isPressingAttack))
        {
            EndShoot();
        }
        else
        {
            Trace();
        }
    }

    // Like a bullet, the beam goes through the shooter's friends to the first wall or enemy behind them.
    private void Trace()
    {
        var muzzle = bulletSpawns[0].Position;
        var breech = Breech(muzzle);
        var farthest = muzzle + characterController.Object.Forward * maxDistance;
        var reach = new Ray(breech, (farthest - breech).Normalized());
        var stop = Physics.RaycastAll(reach, Vector3.Distance(breech, farthest), new() { Except = character })
            .Where(hit => Stops(hit.Object))
            .Select(hit => (Hit?)hit)
            .FirstOrDefault();

        target = stop?.Object;
        endPoint.Position = stop?.Point ?? farthest;
    }

    private bool Stops(SceneObject touched) =>
        (touched.IsEnvironment || touched.Get<IShootable>() is not null) && !bulletData.Spares(touched);

    private void SendDamage()
    {
        if (target is { IsAlive: true })
        {
            bulletData.Strike(target);
        }
    }
}
