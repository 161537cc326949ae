using static Twinfire.Content.Effects.Sparks;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Effects;

/// <summary>What a character wears for a while. Their origin is at its feet.</summary>
internal static class Auras
{
    private const float BubbleRadius = 1.45f;

    private static readonly Color[] Sky = [0xffffff, 0xa8f0ff, 0x5cc4ff];
    private static readonly Color[] Mint = [0xffffff, 0xc8ffb8, 0x2fe87a];

    private static readonly Mesh Bubble = Group(
        Sphere(BubbleRadius).Paint(0x3f9bff, 0xa8f0ff).Translucent(0.22f).Glossy(),
        Torus(BubbleRadius, 0.035f, degrees: 110).Around(2).Paint(0xe0fbff).Glowing().Turned(x: 22)).ToMesh();

    private static readonly ClipSet BubbleClips = new(
        new ClipLayer(new Clip("ScaleShow", 0.35f).Scale("Bubble", (0, 0.2f), (0.35f, 1, Ease.OutBack))),
        new ClipLayer(new Clip("Spin", 1.5f, IsLoop: true).Turn("Shell", phase => new Vector3(0, 360 * phase, 0)))
        {
            Default = "Spin",
        });

    public static Emitter[] Arrival { get; } =
    [
        Shockwave(2.2f, Sky[1]),
        Shockwave(1.5f, Color.White) with { Delay = 0.15f },
        Flash(Stamp.Glow, 2.4f, Sky[2], life: 0.6f).Raised(2) with { Stretch = 2.6f, Spin = 0 },
        Beams(45, Sky) with { Burst = 8, Duration = 0.55f },
        Rising(Stamp.Sparkle, 18, 0.6f, Sky) with { Duration = 0.8f, Swirl = 240 },
    ];

    public static Emitter[] Heal { get; } =
    [
        Shockwave(1.5f, Mint[1], life: 0.6f) with { Rate = 2.5f, Burst = 0, Duration = 0.9f, Follows = true },
        Beams(14, Mint) with { Duration = 0.9f },
        Rising(Stamp.Plus, 12, 0.75f, 0xffffff, 0x18c964, 0xc8ffb8) with { Burst = 3, Duration = 1, Swirl = 90 },
    ];

    public static Emitter[] PowerUp { get; } =
    [
        Shockwave(2.8f, Fire[0]),
        Shockwave(1.4f, Fire[2], life: 0.5f) with { Rate = 3, Follows = true },
        Rising(Stamp.Flame, 34, 0.75f, Fire)
            with { Life = (0.35f, 0.6f), Stretch = 1.5f, EndColor = 0xff4560, Swirl = 160 },
        Beams(12, Gold),
    ];

    public static SceneObject Shield() => new SceneObject()
        .With(new Animator(BubbleClips), new Particles(Shockwave(2.2f, Sky[1]), Rising(Stamp.Sparkle, 5, 0.45f, Sky)))
        .With(new SceneObject("Bubble").At(0, 1.05f, 0).With(new SceneObject("Shell").With(new Model(Bubble))));
}
