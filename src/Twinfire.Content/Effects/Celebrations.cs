using static Twinfire.Content.Effects.Sparks;

namespace Twinfire.Content.Effects;

/// <summary>Pickups, purchases and upgrades.</summary>
internal static class Celebrations
{
    private static readonly Color[] Magic = [0xffffff, 0xd9b8ff, 0x8fe3ff];

    public static Emitter[] ItemAppears { get; } =
    [
        Shockwave(1.7f, Color.White),
        Puffs(8, 1, 0.8f, Color.White, 0xf3f1ff).Raised(0.35f) with { Spread = (70, 90) },
        Tossed(Stamp.Sparkle, 8, 8, 0.6f, Gold).Raised(0.5f),
    ];

    public static Emitter[] CoinTaken { get; } =
    [
        Flash(Stamp.Ring, 2, Gold[0], life: 0.25f) with { Ending = Ending.Fade },
        Flash(Stamp.Sparkle, 1.9f, Color.White),
        Tossed(Stamp.Star, 7, 9, 0.45f, Gold) with { Life = (0.3f, 0.45f) },
    ];

    public static Emitter[] Congratulation { get; } =
    [
        Flash(Stamp.Wave, 3.2f, Color.White, life: 0.3f) with { Ending = Ending.Fade },
        Confetti(22, speed: 10, size: 0.24f),
        Tossed(Stamp.Star, 6, 9, 0.55f, Gold),
    ];

    public static Emitter[] Bought { get; } =
    [
        Flash(Stamp.Rays, 3.4f, Gold[1], life: 0.9f).Raised(0.7f),
        Flash(Stamp.Wave, 2.6f, Color.White, life: 0.35f).Raised(0.5f) with { Ending = Ending.Fade },
        Confetti(46, speed: 9, size: 0.13f).Raised(0.3f) with { Life = (1, 1.6f), Gravity = 4, Drag = 3 },
        Tossed(Stamp.Star, 9, 6, 0.26f, Gold).Raised(0.3f) with { Gravity = 4 },
    ];

    public static Emitter[] Upgraded { get; } =
    [
        Shockwave(2, Gold[0]),
        Beams(40, Gold) with { Burst = 6, Duration = 0.4f, Radius = (1, 1.4f) },
        Rising(Stamp.Chevron, 16, 0.6f, 0x7dff8a, 0xffe066)
            with { Burst = 3, Duration = 0.45f, Radius = (1, 1.4f), Speed = (3, 5) },
        Tossed(Stamp.Sparkle, 8, 8, 0.45f, Color.White).Raised(0.6f),
    ];

    /// <summary>Draws light in for as long as it is there.</summary>
    public static Emitter[] Recharge { get; } =
    [
        Flash(Stamp.Glow, 2, Magic[1], life: 0.5f) with { Rate = 4 },
        Flash(Stamp.Ring, 2.8f, Magic[2], life: 0.5f) with { Rate = 3, Growth = (1, 0.2f), Ending = Ending.Fade },
        Streaks(0, 0, Magic) with
        {
            Rate = 60,
            Life = 0.35f,
            Spread = (0, 180),
            Radius = (1.5f, 1.9f),
            Speed = -4.2f,
            Drag = 0,
            Size = (0.04f, 0.07f),
            Growth = (0, 1.2f),
        },
    ];

    public static Emitter[] Breakthrough { get; } =
    [
        Flash(Stamp.Rays, 6.5f, Gold[1], life: 1),
        Flash(Stamp.Wave, 6, Magic[1], life: 0.45f) with { Growth = (0.1f, 1), Ending = Ending.Fade },
        Streaks(26, 14, Magic) with { Spread = (0, 180), Size = (0.06f, 0.1f) },
        Tossed(Stamp.Star, 18, 8, 0.4f, Gold) with { Spread = (0, 150), Gravity = 3, Life = (0.8f, 1.3f) },
        Flash(Stamp.Glow, 5, Color.White, life: 0.35f),
        Flash(Stamp.Burst, 2.8f, Color.White),
    ];

    private static Emitter Confetti(int count, float speed, float size) =>
        Tossed(Stamp.Square, count, speed, size, Party) with { Stretch = 0.55f };
}
