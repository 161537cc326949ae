/*
 * Registers, under string names, factories for the match's weapons, bullets, muzzle flashes,
 * pickups, bomb, rocket, coin and aiming mark. Register hands the library a factory for each name,
 * and most of these join a model from WeaponModels, ShotModels or PickupModels to the controller
 * that drives it, with colliders and sound where needed. The weapon's id picks the controller and
 * also forms the names, so ids and names must change together. Prepare stands apart and builds
 * models ahead of their use.
 */
namespace Twinfire.Content.Match;

/// <summary>The weapons, bullets, items and coins, each a model with its behaviour.</summary>
public static class ArsenalTemplates
{
    private const int IconSize = 256;
    private const float BulletRadius = 0.2f;
    private const float BlastRadius = 3;
    private const float PickupRadius = 0.9f;

    /// <summary>A gun shows its flash at three times the template's size.</summary>
    private const float FlashScale = 1 / 3f;

    // Pools stop walkers, but shots fly over them.
    private static readonly Filter NotWater =
        Filter.OnLayer("Default", MatchTags.Environment, MatchTags.Player, MatchTags.Zombie);

    private static readonly Emitter[] Splash =
    [
        Sparks.Shockwave(Bullet_Explosition_Gun_12.Radius, Sparks.Fire[1]),
        Sparks.Puffs(8, 1.6f, 1.2f, Sparks.Fire),
        Sparks.Flash(Stamp.Burst, 3, Sparks.Fire[0]),
    ];

    /// <summary>
    /// The disc ends at 2.84, where the ring begins, and the ring ends at BlastRadius. The bomb's
    /// trigger uses the same constant, so a change to it moves the mark and the blast together.
    /// </summary>
    private static readonly Mesh AimMesh = Shapes.Group(
        Shapes.Ring(BlastRadius - 0.16f, BlastRadius).Paint(Tone.Cancel.Face),
        Shapes.Disc(BlastRadius - 0.16f).Paint(Tone.Cancel.Face.WithAlpha(0.22f)),
        Shapes.Tile(0.14f, 0.7f).At(0, 0.01f, 0.6f).Around(4).Paint(Color.White)).Glowing().ToMesh(Detail.High);

    public static void Register(AssetLibrary assets)
    {
        foreach (var id in WeaponModels.Ids)
        {
            assets.Add($"{id}_Icon", () =>
                new Sprite(Portrait.Of(IconSize, IconSize, () => WeaponModels.Displayed(id))));
        }

        foreach (var id in WeaponModels.GunIds)
        {
            assets.AddTemplate(id, () => Gun(id));
            assets.AddTemplate($"Bullet_{id}", () => Bullet(id));
            assets.AddTemplate($"MuzzleSplash_{id}", () =>
                new SceneObject().With(ShotModels.MuzzleFlash(id).Scaled(FlashScale)));
        }

        foreach (var id in WeaponModels.MeleeIds)
        {
            // The first letter chooses the behaviour: a melee id that starts with a capital S gets
            // the sword's controller, and any other gets the axe's.
            assets.AddTemplate(id, () =>
                WeaponModels.Build(id).With(id.StartsWith('S') ? new SwordController() : new AxeController()));
        }

        foreach (var id in PickupModels.Ids)
        {
            assets.AddTemplate($"{id}_Show", () => Pickup(id));
        }

        assets.AddTemplate(ItemIds.Bomb, Bomb);
        assets.AddTemplate(ItemIds.Rocket, () => PickupModels.Rocket().With(new ItemRocketController()));
        assets.AddTemplate("GoldDrop", Coin);
        // The mesh sits on a child 0.12 up, so code can place the root at ground height without
        // losing that lift.
        assets.AddTemplate("ItemMarkInMap", () =>
            new SceneObject().With(new SceneObject().At(0, 0.12f, 0).With(new Model(AimMesh))));
    }

    /// <summary>Makes the meshes, so that no first shot has to.</summary>
    public static void Prepare()
    {
        // The objects built here are dropped; only the work of making their meshes counts.
        WeaponModels.Ids.ToList().ForEach(id => WeaponModels.Build(id));
        WeaponModels.GunIds.ToList().ForEach(id => ShotModels.Bullet(id));
        PickupModels.Coin();
    }

    private static SceneObject Gun(string id)
    {
        var gun = WeaponModels.Build(id);

        return gun.With(id switch
        {
            "Gun_09" => new Gun_09(),
            "Gun_10" => new Gun_10(),
            "Gun_11" => BeamOn(gun),
            _ => new GunController(),
        });
    }

    /// <summary>
    /// Adds the beam to the gun as a hidden child at its muzzle, so the gun's model must have a
    /// child named "Muzzle". The same end object goes to the beam's model, under the beam and into
    /// endPoint, so all three refer to one set of sparks. The hum belongs to the beam and not to
    /// the gun, so that it plays when the beam is enabled.
    /// </summary>
    private static Gun_11 BeamOn(SceneObject gun)
    {
        var end = ShotModels.BeamSparks();
        var hum = new AudioSource
        {
            Clip = Sounds.Named("GunShoot/snd_Gun_11"),
            Loop = true,
            PlaysWhenEnabled = true,
            IsPositional = true,
        };
        var beam = ShotModels.Beam(end)
            .At(gun.Child("Muzzle").LocalPosition)
            .With(ShotModels.BeamSparks(), end)
            .With(hum)
            .Hidden();
        gun.With(beam);

        return new Gun_11 { bullet = beam, endPoint = end, maxDistance = Reaches.Shot };
    }

    private static SceneObject Bullet(string gunId)
    {
        var bullet = gunId switch
        {
            "Gun_07" => new Bullet_Gun_07(),
            "Gun_08" => new Bullet_Gun_08(),
            "Gun_12" => new Bullet_Gun_12 { pf_explosion = new Template("Explosion_Gun_12", Explosion) },
            _ => new BulletController(),
        };
        // "Gun_07" gives the BulletID "Bullet_07", while the template itself is registered as
        // "Bullet_Gun_07".
        bullet.bulletData.BulletID = gunId.Replace("Gun", "Bullet");
        bullet.bulletData.MoveSpeed = Reaches.BulletSpeed;
        // The lifetime is distance over speed, so a bullet covers Reaches.Shot whatever its speed:
        // a reach of 12 at a speed of 24 would give 0.5 seconds.
        bullet.timeToDestroy = Reaches.Shot / Reaches.BulletSpeed;

        return ShotModels.Bullet(gunId)
            .With(new SphereCollider(BulletRadius) { IsTrigger = true, IsSwept = true, Touches = NotWater }, bullet);
    }

    private static SceneObject Explosion() => new SceneObject().With(
        new Particles(Splash),
        new AudioSource { Clip = Sounds.Named("snd_explosion_Gun_12"), IsPositional = true },
        new Bullet_Explosition_Gun_12());

    private static SceneObject Pickup(string itemId) => PickupModels.Pickup(itemId).Tagged(MatchTags.Pickup).With(
        Reach(),
        new MapMarker { Sprite = Sprite.Named($"{itemId}_Icon"), Color = Color.White, Size = 13 },
        new ItemShowInMatchController());

    private static SceneObject Bomb()
    {
        var bomb = PickupModels.Bomb();
        bomb.Child("Main").With(Spin(new Vector3(1, 0, 0.4f), speed: 60, SimpleRotate.Status.Idle));

        // The blast trigger starts disabled, so the bomb can be carried or thrown without hitting
        // anyone until the collider is enabled.
        return bomb.With(
            new CapsuleCollider(BlastRadius, 2 * BlastRadius) { IsTrigger = true, IsEnabled = false },
            new ItemBombController());
    }

    private static SceneObject Coin()
    {
        var (coin, drop) = (PickupModels.Coin(), new GoldDropController());
        coin.Child("Main").At(0, 0.45f, 0).With(Spin(Vector3.UnitY, speed: 24, SimpleRotate.Status.Rotating));

        return coin.With(
            Reach(),
            new BouncingBody { Launch = new Vector3(0, 3, 1.6f) },
            new DetectCollision { onCollision = drop.CollisionEnter },
            drop);
    }

    /// <summary>
    /// Centred half a unit up, the sphere spans heights from -0.4 to 1.4. It reacts only to the
    /// Player tag, which bots carry too.
    /// </summary>
    private static SphereCollider Reach() =>
        new(PickupRadius) { IsTrigger = true, Centre = Vector3.UnitY / 2, Touches = Filter.Tagged(MatchTags.Player) };

    private static SimpleRotate Spin(Vector3 axis, float speed, SimpleRotate.Status status) =>
        new() { status = status, rotateDirection = axis, speed = speed, isRotateToDirection = false };
}
