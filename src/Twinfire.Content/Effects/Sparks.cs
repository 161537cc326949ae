namespace Twinfire.Content.Effects;

/// <summary>The emitters that effects are put together from. Adjust one with <c>with</c>.</summary>
public static class Sparks
{
    public static readonly Color[] Fire = [0xffe066, 0xffb02e, 0xff7a29];
    public static readonly Color[] Gold = [0xfff3b8, 0xffd84a, 0xffc531];
    public static readonly Color[] Party = [0xff5560, 0xffc531, 0x52d04f, 0x3f9bff, 0xb48cff, 0xff8fd0];
    public static readonly Color[] Dust = [0xfff0d8, 0xf0d9b5, 0xe0c49c];

    private static readonly Mesh Pebble = Shapes.Egg(1, 0.8f, 0.9f).Faceted().ToMesh(Detail.Low);

    /// <summary>One shape that pops up and is gone.</summary>
    public static Emitter Flash(Stamp stamp, float size, Color color, float life = 0.2f) => new(stamp)
    {
        Burst = 1,
        Life = life,
        Size = size,
        Growth = (0.5f, 1),
        Spin = (20, 60),
        Colors = [color],
        Nearness = stamp == Stamp.Rays ? -0.12f : 0.6f,
        Ending = stamp is Stamp.Glow or Stamp.Rays ? Ending.Fade : Ending.Shrink,
        Glow = stamp is Stamp.Glow or Stamp.Rays ? 0.5f : 0,
    };

    /// <summary>A ring that races out along the ground.</summary>
    public static Emitter Shockwave(float radius, Color color, float life = 0.45f) => new(Stamp.Wave)
    {
        Burst = 1,
        Life = life,
        Size = 2 * radius,
        Growth = (0.15f, 1),
        Facing = Facing.Ground,
        Colors = [color],
        Ending = Ending.Fade,
    };

    /// <summary>A mark that lies on the ground for a while.</summary>
    public static Emitter Stain(Stamp stamp, float radius, Color color, float life) =>
        Shockwave(radius, color, life) with { Stamp = stamp, Offset = -Vector3.UnitY, Growth = (0.6f, 1), Spin = 1 };

    /// <summary>Clouds that billow out about that far, and drift up.</summary>
    public static Emitter Puffs(int count, float reach, float size, params Color[] colors) => new(Stamp.Puff)
    {
        Burst = count,
        Life = (0.45f, 0.75f),
        Radius = reach / 5,
        Spread = (10, 90),
        Speed = (3 * reach, 6 * reach),
        Drag = 6,
        Gravity = -4,
        Size = (0.7f * size, size),
        Growth = (0.5f, 1.1f),
        Spin = (20, 70),
        Colors = colors,
    };

    /// <summary>Quick thin lines that fly out every way.</summary>
    public static Emitter Streaks(int count, float speed, params Color[] colors) => new(Stamp.Dot)
    {
        Burst = count,
        Life = (0.25f, 0.45f),
        Spread = (15, 95),
        Speed = (0.6f * speed, speed),
        Drag = 4,
        Size = (0.1f, 0.16f),
        Stretch = 5,
        Facing = Facing.Motion,
        Colors = colors,
    };

    /// <summary>Small shapes that are tossed up and tumble down.</summary>
    public static Emitter Tossed(Stamp stamp, int count, float speed, float size, params Color[] colors) => new(stamp)
    {
        Burst = count,
        Life = (0.6f, 0.9f),
        Spread = (10, 65),
        Speed = (0.55f * speed, speed),
        Drag = 2.2f,
        Gravity = 9,
        Size = (0.6f * size, size),
        Spin = (120, 420),
        Colors = colors,
    };

    /// <summary>Solid lumps that bounce.</summary>
    public static Emitter Rubble(int count, float speed, float size, params Color[] colors) =>
        Tossed(Stamp.Dot, count, speed, size, colors) with { Mesh = Pebble, Drag = 0, Gravity = 32, Bounce = 0.45f };

    /// <summary>Shapes that keep floating up round whoever carries the effect.</summary>
    public static Emitter Rising(Stamp stamp, float rate, float size, params Color[] colors) => new(stamp)
    {
        Rate = rate,
        Life = (0.6f, 0.85f),
        Offset = new Vector3(0, 0.2f, 0),
        FromCircle = true,
        Radius = (0.7f, 1),
        Speed = (2.2f, 3.4f),
        Follows = true,
        Size = (0.65f * size, size),
        Growth = (0.3f, 1.1f),
        Colors = colors,
    };

    /// <summary>Lines of light that keep shooting up round whoever carries the effect.</summary>
    public static Emitter Beams(float rate, params Color[] colors) => Rising(Stamp.Dot, rate, 0.11f, colors) with
    {
        Life = (0.3f, 0.5f),
        Speed = (5, 8),
        Stretch = 10,
        Glow = 0.25f,
    };

    /// <summary>The same, that much higher.</summary>
    public static Emitter Raised(this Emitter emitter, float height) =>
        emitter with { Offset = emitter.Offset + Vector3.UnitY * height };
}
