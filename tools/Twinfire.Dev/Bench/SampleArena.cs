/*
 * Builds a scene of runners, particle fountains, scenery and a HUD from fixed seeds, so that it
 * comes out the same each time. Figures are modelled from shapes and turned into meshes, one for
 * each colour, which the runners share; the scenery is baked into a single mesh. The names "Head",
 * "LeftLeg" and "RightLeg" tie the clip, the runner's child objects and the figure's parts
 * together, and have to match in all three.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Dev.Bench;

/// <summary>
/// A crowded match that never changes, so that the renderer's figures can be compared from year to year.
/// </summary>
internal static class SampleArena
{
    public const int Figures = 50;

    private const int Fountains = 10;
    /// <summary>
    /// At this rate and a life of 1, a fountain keeps about 30 particles in the air, so that ten
    /// hold the 300 that the benchmark names.
    /// </summary>
    private const int ParticlesInFountain = 30;

    private static readonly Color[] Toys = [0xff5560, 0xffc531, 0x3f9bff, 0x8b62f5, 0xf3f1ff];

    /// <summary>
    /// The legs turn by opposite angles, so that one swings forward as the other swings back.
    /// </summary>
    private static readonly ClipSet Running = ClipSet.Playing(new Clip("Run", 0.6f, IsLoop: true)
        .Turn("LeftLeg", phase => new Vector3(45 * Curves.Wave(phase), 0, 0))
        .Turn("RightLeg", phase => new Vector3(-45 * Curves.Wave(phase), 0, 0))
        .Turn("Head", phase => new Vector3(0, 0, 6 * Curves.Wave(phase))));

    /// <summary>
    /// Has a random source of its own, so that the scenery is the same whether it is baked alone,
    /// to be timed, or for the arena.
    /// </summary>
    public static Mesh BakeScenery() => Scenery.Bake(Ground(), Props(new Random(1)));

    public static SceneObject Build()
    {
        // Places and turns are drawn from this one sequence: another draw, or another order, moves
        // what comes after it.
        var random = new Random(2);
        // Five meshes for fifty runners, ten to each.
        var meshes = Toys.Select(color => Figure(color).ToMesh()).ToArray();

        return new SceneObject("Arena")
            .With(new Model(BakeScenery()))
            .With(new SceneObject("Camera").At(0, 33, -23).Turned(x: 55).With(new Camera()))
            .With(Enumerable.Range(0, Figures).Select(index =>
                Runner(meshes[index % meshes.Length]).At(Spot(random)).Turned(y: random.Next(360))))
            .With(Enumerable.Range(0, Fountains).Select(_ => Fountain().At(Spot(random))))
            .With(SampleHud.Build());
    }

    /// <summary>
    /// The child objects are the joints: the parts of the mesh with the same names turn about these
    /// points.
    /// </summary>
    public static SceneObject Runner(Mesh mesh) => new SceneObject("Runner")
        .With(new Model(mesh), new Animator(Running), GroundMark.Shadow(0.75f), GroundMark.Ring(0.9f, 0x3f9bff))
        .With(
            new SceneObject("Head").At(0, 1.15f, 0),
            new SceneObject("LeftLeg").At(-0.2f, 0.5f, 0),
            new SceneObject("RightLeg").At(0.2f, 0.5f, 0));

    public static Shape Figure(Color color)
    {
        // Modelled downwards from its own origin, which is the hip, so that it swings from there.
        // The head is likewise built upwards from the neck.
        var leg = Group(
            Capsule(0.14f, 0.5f).Paint(0x3c3768).At(0, -0.18f, 0),
            Box(0.3f, 0.2f, 0.44f, round: 0.09f).Paint(0xf3f1ff).At(0, -0.4f, 0.06f));
        var head = Group(
            Box(0.95f, 0.82f, 0.85f, round: 0.33f).Paint(0xffc9a0).At(0, 0.4f, 0),
            Dome(0.55f).Paint(color.Darker(0.1f), color.Lighter(0.2f)).Glossy().At(0, 0.58f, 0),
            Egg(0.13f, 0.22f, 0.08f).Paint(0x1c1838).At(0.2f, 0.38f, 0.41f).Mirrored(),
            Cylinder(0.17f, 0.14f, round: 0.04f).Paint(0xf3f1ff).Turned(z: 90).At(0.52f, 0.42f, 0).Mirrored());

        return Group(
            Box(0.7f, 0.7f, 0.52f, round: 0.2f).Paint(color).At(0, 0.8f, 0),
            Box(0.5f, 0.5f, 0.26f, round: 0.1f).Paint(0xd98a12).At(0, 0.85f, -0.36f),
            Rod(new(0.42f, 1, 0), new(0.14f, 0.82f, 0.45f), 0.12f).Paint(color).Mirrored(),
            Box(0.2f, 0.26f, 0.8f, round: 0.06f).Paint(0x3c3768).At(0, 0.9f, 0.75f),
            head.On("Head"),
            leg.On("LeftLeg"),
            leg.On("RightLeg"));
    }

    /// <summary>
    /// From -16 to 16 across and from -10 to 11 in depth, which keeps things inside the walls.
    /// </summary>
    private static Vector3 Spot(Random random) => new(random.NextSingle() * 32 - 16, 0, random.NextSingle() * 21 - 10);

    private static SceneObject Fountain() => new SceneObject("Fountain").With(new Particles(new Emitter(Stamp.Ball)
    {
        Rate = ParticlesInFountain,
        Life = 1,
        Spread = (0, 30),
        Speed = (4, 7),
        Gravity = 10,
        Size = (0.25f, 0.5f),
        Colors = Toys,
    }));

    /// <summary>
    /// Tile 41 is the second of the second row: x = 1 * 2 - 39 = -37, and z the same. Adding the
    /// row to the index shifts the colours by one from row to row; without it, 40 being even, they
    /// would form stripes. The flat shapes on top are raised by 0.005 each, so that they don't
    /// flicker against what lies below.
    /// </summary>
    private static Shape Ground() => Group(
        Repeat(40 * 40, index => Tile(2, 2)
            .Paint((index + index / 40) % 2 == 0 ? 0x8fdb5cu : 0x85d254u)
            .At(index % 40 * 2 - 39, 0, index / 40 * 2 - 39)),
        Tile(80, 3.5f).Paint(0xf7c878).At(0, 0.005f, 0),
        Disc(5).Paint(0xffd98c).At(0, 0.01f, 0),
        Ring(3, 3.25f).Paint(0xffffff).At(0, 0.015f, 0));

    private static Shape Props(Random random)
    {
        var tree = Group(
            Cylinder(0.3f, 2).Paint(0x8a5a3c).Standing(),
            Sphere(0.95f).At(0.8f, 2.3f, 0).Around(3),
            Sphere(1.05f).At(0, 3, 0)).Paint(0x1f9450, 0x58d068);
        var barrel = Group(Cylinder(0.65f, 1.5f, round: 0.12f).Paint(0xf03c48), Torus(0.66f, 0.08f)).Standing();
        // The 25 blocks are 1.6 apart and centred: the first is at -19.2 and the last at 24 * 1.6
        // - 19.2 = 19.2.
        var wall = Repeat(25, index =>
            Box(1.6f, 1.1f, 1, round: 0.2f).Paint(index % 2 == 0 ? 0xfff0d8u : 0xff7a66u)
                .At(index * 1.6f - 19.2f, 0.55f, 0));

        // The trees stand in two rows of 18 behind the far wall: tree 18 begins the second, at x =
        // -29 and z = 18.5. Crates and barrels are strewn at random over the field.
        return Group(
            wall.At(0, 0, 12.5f),
            wall.Turned(y: 90).At(19.7f, 0, -7).Mirrored(),
            Repeat(36, index => tree.Turned(y: random.Next(360)).At(index % 18 * 3.4f - 29, 0, 15 + index / 18 * 3.5f)),
            Repeat(24, index =>
                Box(1.9f, 1.5f, 1.9f, round: 0.22f).Paint(Toys[index % Toys.Length]).Standing().At(Spot(random))),
            Repeat(8, _ => barrel.At(Spot(random))));
    }
}
