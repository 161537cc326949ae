namespace Twinfire.Content.Zombie;

/// <summary>Fits a zombie out for its way of fighting: its component, its clips, and what those two need.</summary>
internal sealed class ZombieKinds(SceneObject root, SceneObject gear, float height)
{
    public const float SmashRadius = 2.8f;

    public static readonly Vector3 SmashCentre = new(0, 0, 4.5f);

    /// <returns>Null for a kind that this version of the game does not know.</returns>
    public (ZombieController Zombie, ClipSet Clips)? Fit(string kind) => kind switch
    {
        "Walker" => (new ZombieController(), ZombieClips.Walker),
        "Heavy" => (new ZombieController(), ZombieClips.Heavy),
        "KnifeThrower" =>
            (new Zombie_03 { knifePosition = Muzzle(), pfKnife = ZombieProjectiles.Knife }, ZombieClips.KnifeThrower),
        "Roller" => (
            new Zombie_04 { rollingAttackCollider = Hurts("RollingAttackCollider", 1.7f) }, ZombieClips.Roller),
        "RockThrower" => (RockThrower(), ZombieClips.RockThrower),
        "Exploder" => (Exploder(), ZombieClips.Exploder),
        "Jumper" => (Jumper(), ZombieClips.Jumper),
        "FlameSpitter" => (FlameSpitter(), ZombieClips.FlameSpitter),
        "Archer" => (new Zombie_13 { arrowPosition = Muzzle(), pfArrow = ZombieProjectiles.Arrow }, ZombieClips.Archer),
        "Healer" => (Healer(), ZombieClips.Healer),
        "Summoner" => (
            new Zombie_15 { tornadoPosition = Muzzle(), pfTornado = ZombieProjectiles.Tornado }, ZombieClips.Summoner),
        _ => null,
    };

    /// <summary>A ball that hurts the players in it while it is active.</summary>
    public SceneObject Hurts(string name, float radius, Vector3 centre = default) =>
        Hurts(name, new SphereCollider(radius) { IsTrigger = true, Centre = Vector3.UnitY / 2 }).At(centre);

    private SceneObject Hurts(string name, Collider shape) => Point(name, Vector3.Zero)
        .Hidden()
        .With(shape, new DetectCollision
        {
            onCollision = touched => root.Require<ZombieController>().AttackHitObject(touched),
        });

    private SceneObject Point(string name, Vector3 position)
    {
        var point = new SceneObject(name).At(position);
        gear.With(point);

        return point;
    }

    private SceneObject Muzzle() => Point("Muzzle", new Vector3(0, 1.1f, 0.9f));

    private Zombie_05 RockThrower() => new()
    {
        rockPosition = Point("RockPosition", new Vector3(0, height + 0.4f, 0)),
        attack1Position = Point("Attack1Position", new Vector3(0, 0, 3)),
        pfRock = ZombieProjectiles.Rock,
    };

    private Zombie_08 Exploder()
    {
        Hurts("ExplosionCollider", 3.4f).SetParent(root);

        return new Zombie_08();
    }

    private Zombie_09 Jumper()
    {
        root.With(new ParabolMovement { heightVal = 4, speed = 2.4f });

        return new Zombie_09 { jumpingAttackCollider = Hurts("JumpingAttackCollider", 2.2f) };
    }

    private Zombie_10 FlameSpitter()
    {
        var length = ZombieProjectiles.FlameLength;
        var jet = new BoxCollider(new Vector3(1.8f, 2, length))
        {
            IsTrigger = true,
            Centre = Vector3.UnitZ * length / 2,
        };

        return new Zombie_10
        {
            spitFlame = Hurts("SpitFlame", jet).At(0, 1.6f, 1).With(ZombieProjectiles.Flame()),
            attack2Collider = Hurts("Attack2Collider", SmashRadius, SmashCentre),
        };
    }

    private Zombie_14 Healer()
    {
        var magic = ZombieProjectiles.HealingMagic();
        gear.With(magic);

        return new Zombie_14 { bulletPosition = Muzzle(), pfBullet = ZombieProjectiles.Bolt, healingMagic = magic };
    }
}
