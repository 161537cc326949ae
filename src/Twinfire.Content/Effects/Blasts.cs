using static Twinfire.Content.Effects.Sparks;

namespace Twinfire.Content.Effects;

/// <summary>Explosions, smashes and splashes.</summary>
internal static class Blasts
{
    private static readonly Color Scorch = new(0.16f, 0.1f, 0.22f, 0.55f);
    private static readonly Color[] Smoke = [0x6d6a8f, 0x8a86a8, 0x57537a];
    private static readonly Color[] Stone = [0x9a94ad, 0xb5aec4, 0x7d7794];
    private static readonly Color[] Soil = [0xa9744a, 0x8a5a3c, 0xc4935f];
    private static readonly Color[] Jam = [0xff4560, 0xe02a4f, 0xff7080];

    public static Emitter[] Bomb { get; } = Explosion(reach: 3);

    public static Emitter[] Rocket { get; } = Explosion(reach: 2);

    public static Emitter[] Rock { get; } =
    [
        Stain(Stamp.Blob, 1.4f, Scorch, life: 1.2f),
        Shockwave(2.4f, Dust[0]),
        Puffs(10, 1.7f, 1.3f, Dust).Raised(0.4f),
        Rubble(9, 10, 0.65f, Stone).Raised(0.4f),
        Flash(Stamp.Burst, 2.4f, Color.White, life: 0.15f).Raised(0.9f),
    ];

    public static Emitter[] Smash { get; } =
    [
        Stain(Stamp.Burst, 1.6f, Scorch, life: 0.95f),
        Shockwave(3, Color.White),
        Shockwave(2.2f, 0xffc531) with { Delay = 0.08f },
        Puffs(16, 2.4f, 1.1f, Dust).Raised(0.35f) with { Spread = (84, 90), Speed = (10, 13) },
        Rubble(8, 11, 0.45f, Soil),
        Streaks(10, 16, Color.White),
    ];

    public static Emitter[] Splash { get; } =
    [
        Flash(Stamp.Splat, 1.15f, Jam[0], life: 0.25f).Raised(0.2f),
        Tossed(Stamp.Ball, 10, 6, 0.24f, Jam)
            with { Life = (0.3f, 0.45f), Spread = (20, 100), Radius = 0.2f, Spin = 0 },
    ];

    /// <summary>A fighter going down: a white pop, a ring along the floor and stars knocked out of it.</summary>
    public static Emitter[] Knockout { get; } =
    [
        Flash(Stamp.Burst, 2.6f, Color.White, life: 0.18f).Raised(1.1f),
        Flash(Stamp.Rays, 3.4f, Jam[0], life: 0.35f).Raised(1.1f),
        Shockwave(2.6f, Jam[2]),
        Tossed(Stamp.Star, 7, 7, 0.42f, Gold) with { Life = (0.45f, 0.7f), Spread = (30, 80) },
        Puffs(6, 1, 0.7f, Dust).Raised(0.3f),
    ];

    public static Emitter[] Puddle { get; } = [Stain(Stamp.Splat, 0.38f, Jam[1].WithAlpha(0.8f), life: 0.95f)];

    private static Emitter[] Explosion(float reach) =>
    [
        Stain(Stamp.Blob, 0.7f * reach, Scorch, life: 0.33f * reach + 0.3f),
        Shockwave(1.25f * reach, 0xfff3b8),
        Puffs(9, 0.7f * reach, 0.55f * reach, Smoke).Raised(0.7f)
            with { Delay = 0.12f, Life = (0.6f, 0.8f), Gravity = -12 },
        Puffs(14, 0.7f * reach, 0.65f * reach, Fire).Raised(0.6f) with { Life = (0.35f, 0.55f), EndColor = 0xf0482e },
        Streaks(16, 8 * reach, Gold).Raised(0.5f),
        Tossed(Stamp.Star, 6, 4.5f * reach, 0.45f, Fire),
        Flash(Stamp.Glow, 2.4f * reach, 0xffb02e, life: 0.25f).Raised(1.8f),
        Flash(Stamp.Burst, 1.7f * reach, 0xffd84a).Raised(1.8f),
        Flash(Stamp.Burst, 1.1f * reach, Color.White).Raised(1.8f),
    ];
}
