using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Zombie;

/// <summary>What zombies throw, shoot and conjure. All of it is slow enough to step out of its way.</summary>
internal static class ZombieProjectiles
{
    public const float FlameLength = 10;

    private static readonly Mesh KnifeMesh =
        ZombieParts.Blade(0.9f).Turned(z: 90).At(0, 0, -0.5f).Glowing(0.5f).ToMesh();

    private static readonly Mesh ArrowMesh = Group(
        Cylinder(0.045f, 1.2f, sides: 5).Paint(Paints.Wood),
        Cone(0.15f, 0.32f, sides: 4).At(0, 0.7f, 0).Paint(Paints.Ivory),
        Cone(0.16f, 0.3f, 0.04f, sides: 4).At(0, -0.5f, 0).Paint(Paints.Red)).Turned(x: 90).Glowing(0.4f).ToMesh();

    private static readonly Mesh BoltMesh = Sphere(0.34f).Paint(Paints.Violet, Paints.Pink).Glowing().ToMesh();
    private static readonly Mesh RockMesh = Egg(2, 1.7f, 1.8f).Faceted().Paint(0x7d7699, 0xb5aecb).ToMesh(Detail.Low);

    private static readonly Mesh TornadoMesh =
        Repeat(5, ring => Cone(0.25f + 0.2f * ring, 0.34f, 0.42f + 0.2f * ring, sides: 7)
        .At(0.14f, 0.5f * ring - 0.8f, 0)
        .Turned(y: 130 * ring)).Paint(Paints.Violet, Paints.Ivory).Glowing(0.5f).ToMesh();

    private static readonly Emitter Fire = new(Stamp.Puff)
    {
        Rate = 70,
        Life = 0.55f,
        Direction = Vector3.UnitZ,
        Spread = (0, 7),
        Speed = FlameLength / 0.55f,
        Size = (1.4f, 2),
        Growth = (0.3f, 1.2f),
        Colors = Sparks.Fire,
        Follows = true,
    };

    private static readonly Emitter[] Healing =
        [Sparks.Rising(Stamp.Plus, 30, 0.6f, Paints.Green, Paints.Lime) with { Radius = (0.5f, 3) },
            Sparks.Shockwave(4, Paints.Green)];

    public static Template Knife { get; } = new("Knife", () => Missile(KnifeMesh, Paints.Steel, speed: 13));

    public static Template Arrow { get; } = new("Arrow", () => Missile(ArrowMesh, Paints.Red, speed: 15));

    public static Template Bolt { get; } = new("MagicBolt", () => Missile(BoltMesh, Paints.Pink, speed: 10));

    public static Template Tornado { get; } = new("Tornado", () => Flying(speed: 7, radius: 1, new DetectCollision())
        .With(Spinning(TornadoMesh, Vector3.UnitY, speed: 90, SimpleRotate.Status.Rotating)));

    public static Template Rock { get; } = new("Rock", () => new SceneObject()
        .With(Spinning(RockMesh, new Vector3(1, 0.4f, 0), speed: 25, SimpleRotate.Status.Idle))
        .With(
            new SphereCollider(2) { IsTrigger = true },
            new SimpleMove { status = SimpleMove.Status.Idle, speed = 190 },
            new Zombie_05_Rock()));

    /// <summary>A jet of fire along +z, to be put on an attack's collider.</summary>
    public static Particles Flame() => new(Fire);

    public static SceneObject HealingMagic() => new SceneObject("HealingMagic")
        .Hidden()
        .With(new Particles(Healing), new CapsuleCollider(4, 2) { IsTrigger = true, IsEnabled = false });

    private static SceneObject Missile(Mesh mesh, Color trail, float speed) => Flying(
            speed,
            radius: 0.3f,
            new DetectCollision
            {
                isDestroyWhenHitCollider = true,
                destroyWhenHitThisLayerName = [MatchTags.Player, MatchTags.Environment]
            })
        .With(new Model(mesh), new TrailRenderer(0.15f) { Width = 0.3f, Color = trail.WithAlpha(0.7f) });

    private static SceneObject Flying(float speed, float radius, DetectCollision relay) => new SceneObject().With(
        new SphereCollider(radius) { IsTrigger = true, IsSwept = true },
        new SimpleMove { status = SimpleMove.Status.Idle, direction = Vector3.UnitZ, speed = speed },
        relay);

    private static SceneObject Spinning(Mesh mesh, Vector3 axis, float speed, SimpleRotate.Status status) =>
        new SceneObject("Main").With(
        new Model(mesh),
        GroundMark.Shadow(1),
        new SimpleRotate { status = status, rotateDirection = axis, speed = speed, isRotateToDirection = false });
}
