/*
 * Builds the scene trees for pickups, bombs, rockets and coins. Each call makes a new tree, but
 * the mesh inside is made once, on first use, and shared by all trees of its kind. The moving part
 * is the child "Main", while the ground marks hang on the root and so stay down when "Main" bobs.
 * The shapes at the end are centred near their origin, which lets the same bomb and rocket serve
 * both as thrown things and, resized and turned, as pickups.
 */
using Twinfire.Engine.Animation;
using static Twinfire.Content.Arsenal.Paints;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Arsenal;

/// <summary>How the things that are picked up and thrown look. Each tree has its mesh on the child "Main".</summary>
public static class PickupModels
{
    /// <summary>
    /// The hover clip swings about 0, so the height itself comes from where Pickup places "Main".
    /// </summary>
    private const float HoverHeight = 1;

    private static readonly Lazy<Mesh> BombMesh = new(() => BombShape().ToMesh());
    private static readonly Lazy<Mesh> RocketMesh = new(() => RocketShape().ToMesh());
    private static readonly Lazy<Mesh> CoinMesh = new(() => CoinShape().ToMesh(Detail.Low));

    // Each mesh is made when a pickup of its kind is first shown: the content's registry names them all at start.
    private static readonly Dictionary<string, (Lazy<Mesh> Mesh, Color Halo)> Pickups = new()
    {
        ["Item_Health"] = (new(() => FirstAid().ToMesh()), Green),
        ["Item_Shield"] = (new(() => Shield().ToMesh()), Blue),
        ["Item_Magnet"] = (new(() => Magnet().ToMesh()), Red),
        ["Item_Bomb"] = (new(() => BombShape().Scaled(1.25f).ToMesh()), Violet),
        ["Item_Rocket"] = (new(() => RocketShape().Turned(x: -90).Turned(z: -35).Scaled(0.85f).ToMesh()), Orange),
        ["Item_Energy"] = (new(() => Bolt().ToMesh()), Orange),
    };

    // It sways instead of spinning, so that the flat ones never show only their edge.
    private static readonly ClipSet Hover = ClipSet.Playing(new Clip("Hover", 2.4f, IsLoop: true)
        .Move("Main", phase => new Vector3(0, 0.14f * Curves.Wave(2 * phase), 0))
        .Turn("Main", phase => new Vector3(0, 35 * Curves.Wave(phase), 0)));

    /// <summary>
    /// The rocket's tail ends at z = -0.73, so the puffs start just behind it. At 60 a second and
    /// up to 0.45 seconds each, at most about 27 are in the air per rocket.
    /// </summary>
    private static readonly Emitter Exhaust = new(Stamp.Puff)
    {
        Rate = 60,
        Life = (0.25f, 0.45f),
        Offset = new Vector3(0, 0, -0.8f),
        Radius = (0, 0.3f),
        Size = (0.5f, 0.8f),
        Colors = [Flame, Orange],
        EndColor = Ivory,
    };

    /// <summary>
    /// The offset lies by the fuse's tip, which BombShape puts at (0.1, 0.6, 0); move them
    /// together.
    /// </summary>
    private static readonly Emitter FuseSparks = new(Stamp.Sparkle)
    {
        Rate = 22,
        Life = 0.22f,
        Offset = new Vector3(0.12f, 0.62f, 0),
        Spread = (0, 180),
        Speed = 1.5f,
        Size = 0.4f,
        Colors = [Flame, Orange],
    };

    /// <summary>
    /// Listing the ids makes no meshes.
    /// </summary>
    public static IEnumerable<string> Ids => Pickups.Keys;

    /// <summary>An item hovering over a ring on the ground, leaning back to face the match camera.</summary>
    public static SceneObject Pickup(string itemId)
    {
        // An unknown id throws a KeyNotFoundException.
        var (mesh, halo) = Pickups[itemId];

        // The Animator sits on the root and finds its part by the name "Main". Reading mesh.Value
        // is what makes the mesh the first time.
        return new SceneObject()
            .With(Main(mesh.Value).At(0, HoverHeight, 0).Turned(x: 30))
            .With(GroundMark.Shadow(0.6f), new GroundMark(Stamp.Wave, 1, halo), new Animator(Hover));
    }

    public static SceneObject Bomb() =>
        new SceneObject().With(Main(BombMesh.Value).With(new Particles(FuseSparks))).With(GroundMark.Shadow(0.45f));

    /// <summary>Flies along +z.</summary>
    public static SceneObject Rocket() =>
        new SceneObject().With(Main(RocketMesh.Value).With(new Particles(Exhaust))).With(GroundMark.Shadow(0.6f));

    /// <summary>Stands on its edge, centred on its origin.</summary>
    public static SceneObject Coin() => new SceneObject().With(Main(CoinMesh.Value)).With(GroundMark.Shadow(0.3f));

    /// <summary>
    /// The name has to match the one in the hover clip.
    /// </summary>
    private static SceneObject Main(Mesh mesh) => new SceneObject("Main").With(new Model(mesh));

    /// <summary>
    /// The star is 0.13 thick against the coin's 0.1, so it stands out by 0.015 on both faces.
    /// </summary>
    private static Shape CoinShape() => Group(
        Cylinder(0.3f, 0.1f, sides: 10).Turned(x: 90).Paint(Gold),
        Extrude(0.13f, Outlines.Star(5, 0.19f, 0.09f)).Paint(Flame)).Glowing(0.45f).Glossy();

    /// <summary>
    /// The red band's radius is only 0.005 more than the ball's, enough to keep it on the surface.
    /// </summary>
    private static Shape BombShape() => Group(
        Sphere(0.38f).Paint(Charcoal, 0x6a6694).Glossy(),
        Cylinder(0.385f, 0.1f).Paint(Red),
        Cylinder(0.13f, 0.14f).At(0, 0.4f, 0).Paint(Steel),
        Rod(new Vector3(0, 0.45f, 0), new Vector3(0.1f, 0.6f, 0), 0.035f).Paint(Flame).Glowing());

    /// <summary>
    /// Drawn nose up, as pairs of radius and height, and laid along +z by the last turn; the pickup
    /// undoes that turn before it leans the rocket. Hull and nose are separate for their colours
    /// and share the point (0.28, 0.3), so no gap opens between them.
    /// </summary>
    private static Shape RocketShape() => Group(
        Lathe([(0, -0.6f), (0.2f, -0.6f), (0.29f, -0.15f), (0.28f, 0.3f)]).Paint(Ivory),
        Lathe([(0.28f, 0.3f), (0.19f, 0.6f), (0, 0.85f)]).Paint(Red),
        Egg(0.24f, 0.24f, 0.64f).At(0, 0.05f, 0).Paint(Ice),
        Wedge(0.34f, 0.5f, 0.07f, ridge: -1).At(0.36f, -0.45f, 0).Around(4).Paint(Red),
        Cone(0.2f, 0.14f, 0.14f).At(0, -0.66f, 0).Paint(Charcoal)).Glossy().Turned(x: 90);

    /// <summary>
    /// The cross is 0.47 deep and the case 0.42, so one pair of bars shows on the front and the
    /// back.
    /// </summary>
    private static Shape FirstAid() => Group(
        Box(1, 0.78f, 0.42f, 0.14f).Paint(Ivory),
        Box(0.54f, 0.18f, 0.47f).Paint(Green).Glowing(0.4f),
        Box(0.18f, 0.54f, 0.47f).Paint(Green).Glowing(0.4f),
        Torus(0.2f, 0.055f, 180).Turned(x: -90).At(0, 0.36f, 0).Paint(Charcoal));

    private static Shape Shield()
    {
        var plate = Extrude(
            0.2f,
            [(0, -0.6f), (0.34f, -0.36f), (0.48f, -0.02f), (0.48f, 0.42f), (0, 0.58f), (-0.48f, 0.42f),
                (-0.48f, -0.02f), (-0.34f, -0.36f)],
            bevel: 0.05f);

        // Three layers, each thicker than the one around it: 0.2, then 0.2 * 1.5 = 0.3, then 0.36.
        // That brings each out on both faces, and the 0.76 scale leaves an ivory rim.
        return Group(
            plate.Paint(Ivory),
            plate.Scaled(0.76f, 0.76f, 1.5f).Paint(Blue),
            Extrude(0.36f, Outlines.Star(5, 0.22f, 0.1f)).Paint(Gold)).Glossy(0.2f);
    }

    /// <summary>
    /// The legs stand at 0.32, the bend's own radius, and start at -0.08, where the bend ends; the
    /// tips take over at 0.24. Change these numbers together.
    /// </summary>
    private static Shape Magnet() => Group(
        Torus(0.32f, 0.16f, 180).Turned(x: 90).At(0, -0.08f, 0).Paint(Red),
        Cylinder(0.16f, 0.32f).At(0.32f, 0.08f, 0).Mirrored().Paint(Red),
        Cylinder(0.175f, 0.24f).At(0.32f, 0.36f, 0).Mirrored().Paint(Ivory)).Glossy().Turned(z: -25);

    /// <summary>On a dark disc, as on the power-up's button: bare yellow is lost against sand and paving.</summary>
    private static Shape Bolt() => Group(
        Cylinder(0.56f, 0.14f).Turned(x: 90).Paint(Charcoal),
        Extrude(
            0.24f,
            [(-0.14f, -0.68f), (0.46f, 0.14f), (0.08f, 0.14f), (0.18f, 0.68f), (-0.46f, -0.12f), (-0.06f, -0.12f)],
            bevel: 0.04f).Paint(Gold, Flame).Glowing(0.6f));
}
