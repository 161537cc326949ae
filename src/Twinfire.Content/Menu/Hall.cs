/*
 * Models the hall behind the menu's stands from simple shapes, and puts it into the scene with
 * drifting motes and turning rays. Three meshes are made lazily, on first use, and shared by each
 * object that Build returns. The floor and props are baked together, while the wall and the rays
 * stay apart because the rays have to turn. Depth runs along z: the wall stands at WallDistance,
 * and smaller values are nearer the stands.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Menu;

/// <summary>
/// The champions' hall round the menu's stands: a tiled floor, pillars, banners and a great round window.
/// </summary>
internal static class Hall
{
    public static readonly Color Night = 0x2b2a7a;

    private const float WallDistance = 7;
    private const float WindowHeight = 2.3f;
    private const float WindowRadius = 2.9f;
    private const int RayCount = 12;

    /// <summary>
    /// The seed is fixed, so the props look alike on every run. The two crates draw from the same
    /// dice in turn, so reordering them changes both.
    /// </summary>
    private static readonly Lazy<Mesh> Baked = new(() => Scenery.Bake(Floor(), Props(new Random(3)), Detail.Medium));
    private static readonly Lazy<Mesh> Backdrop = new(() => Wall().ToMesh(Detail.Medium));
    private static readonly Lazy<Mesh> Rays = new(() => Repeat(RayCount, Ray).Glowing().ToMesh(Detail.Low));

    private static readonly Emitter Motes = new(Stamp.Glow)
    {
        Rate = 6,
        Life = (4, 6),
        Offset = new Vector3(0, 0, 3),
        FromCircle = true,
        Radius = (1, 4),
        Speed = (0.4f, 0.9f),
        Size = (0.1f, 0.22f),
        Colors = Sparks.Gold,
        Glow = 0.5f,
    };

    public static Mesh Mesh => Baked.Value;

    /// <summary>
    /// The rays' origin is the window's centre, so turning the object spins them about it. At 0.3
    /// before the wall they clear the glass, which is at 0.2, yet stay behind the front of the
    /// frame, at about 0.49.
    /// </summary>
    public static SceneObject Build() => new SceneObject(nameof(Hall))
        .With(new Model(Mesh), new Particles(Motes))
        .With(
            new SceneObject("Wall").With(new Model(Backdrop.Value)),
            new SceneObject("Rays").At(0, WindowHeight, WallDistance - 0.3f)
                .With(new Model(Rays.Value), new Animator(UiClips.Turning) { Speed = 0.4f }));

    /// <summary>
    /// The disc is stretched to twice its width, an ellipse 5.4 by 2.7 from the centre. It lies
    /// level with the tiles, so the layer sets it above them.
    /// </summary>
    private static Shape Floor() => Group(
        GroundKit.Chequer(44, 28, 0x6b5fc8, 0x6055bb, new Random(1)).At(0, 0, -6),
        GroundKit.Rimmed(Disc(2.7f).Scaled(2, 1, 1), 0x8478e0, Tone.Main.Face, growth: 1.025f).Layer(1));

    private static Shape Props(Random dice) => Group(
        PlantKit.Topiary(PlantKit.Leaf).Scaled(0.7f).At(5.9f, 0, 4.6f).Mirrored(),
        CargoKit.Crate(dice).Scaled(0.55f).Turned(y: 20).At(-7.6f, 0, 3.4f),
        CargoKit.Crate(dice).Scaled(0.42f).Turned(y: -15).At(-8.8f, 0, 2.6f),
        CargoKit.Barrel(Tone.Cancel.Face).Scaled(0.6f).At(7.7f, 0, 3.4f),
        CargoKit.Tyres().Scaled(0.55f).At(9, 0, 2.8f));

    /// <summary>
    /// Bays stand at x = 4.3, 7.9, 11.5, 15.1 and 18.7, then again mirrored. The first leaves room
    /// for the window, whose frame reaches 1.14 * 2.9 = 3.3 to each side.
    /// </summary>
    private static Shape Wall() => Group(
        Box(48, 12, 0.2f).Paint(0x4f8df0, Night).Glowing(0.6f).At(0, 6, 0),
        Box(48, 0.7f, 0.6f, round: 0.12f).Paint(0x3c3768).Standing(),
        Window().At(0, WindowHeight, -0.2f),
        Repeat(5, index => Bay(index).At(4.3f + 3.6f * index, 0, -0.5f)).Mirrored())
        .At(0, 0, WallDistance);

    /// <summary>
    /// The parts are modelled lying flat and then turned upright as one. The glass shades from pale
    /// at the centre to orange at the rim by distance over radius. The frame is drawn for a radius
    /// of 1 and scaled, so it follows WindowRadius, and the 28 beads sit at 3.05, on its flat face
    /// between 2.9 and 3.19.
    /// </summary>
    private static Shape Window() => Group(
        Lathe([(WindowRadius, 0), (0, 0)], sides: 48)
            .Paint(point => Color.Lerp(0xfff0b0, 0xff8a4c, point.Length() / WindowRadius))
            .Glowing(),
        Lathe([(1.14f, 0), (1.1f, 0.1f), (1, 0.1f), (0.97f, 0)], sides: 48).Scaled(WindowRadius).Paint(0x3c3768),
        Sphere(0.1f).Paint(0xfff3b8).Glowing().At(WindowRadius + 0.15f, 0.32f, 0).Around(28))
        .Turned(x: -90);

    /// <summary>A pillar, and the banner that hangs beside it.</summary>
    private static Shape Bay(int index) => Group(
        Box(0.85f, 12, 0.7f, round: 0.2f).Paint(0x8fb8ff, 0x4a4ab8).Standing(),
        Box(1.15f, 0.95f, 1, round: 0.14f).Paint(0x57508f).Standing(),
        Box(1, 0.18f, 0.85f, round: 0.08f).Paint(Tone.Main.Face).At(0, 1.05f, 0),
        Group(
            Extrude(0.06f, [(-0.7f, 0.5f), (0, 0), (0.7f, 0.5f), (0.7f, 9), (-0.7f, 9)])
                .Paint(index % 2 == 0 ? Tone.Cancel.Face : Tone.Premium.Face),
            GroundKit.Star(0.45f).Paint(Tone.Main.Face).Glowing(0.5f).Turned(x: -90).At(0, 1.05f, -0.06f))
            .At(1.8f, 2.1f, 0.2f));

    /// <summary>
    /// A thin triangle with its tip at the centre. Each spans about 15 degrees of the 30 that 360 /
    /// 12 allows, so the gaps are as wide as the rays; index 3 points a quarter turn from the
    /// first.
    /// </summary>
    private static Shape Ray(int index) => Extrude(0.01f, [(0, 0), (-0.38f, WindowRadius), (0.38f, WindowRadius)])
        .Paint(Color.White)
        .Translucent(0.25f)
        .Turned(z: 360f / RayCount * index);
}
