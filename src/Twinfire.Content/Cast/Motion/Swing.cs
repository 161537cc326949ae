namespace Twinfire.Content.Cast;

/// <summary>A stroke of a blade: wound up, cut through an arc in front of the hero, and brought back.</summary>
/// <param name="Slant">Where the cut comes from, in degrees: 0 overhead, 90 the hero's right, -90 the left.</param>
/// <param name="Leap">How high the hero jumps into it.</param>
/// <param name="Spins">Whether the hero turns full circle with it.</param>
internal sealed record Swing(float Slant, float Leap = 0, bool Spins = false)
{
    public const float Length = 0.5f;

    private const float CutStart = 0.14f;
    private const float CutEnd = 0.3f;
    private const float RecoveryStart = 0.37f;
    private const float Reach = 0.5f;

    public static Swing[] All { get; } =
        [new(82), new(-78), new(50, Leap: 0.12f), new(24, Leap: 0.5f), new(88, Leap: 0.2f, Spins: true)];

    public Motion From(Pose stance, bool isTwoHanded) => time =>
    {
        var cut = Cutting(stance, Ease.Smooth.At((time - CutStart) / (CutEnd - CutStart)), isTwoHanded);
        var pose = Pose.Along(
            time,
            (0, stance, default),
            (CutStart, cut, Ease.Out),
            (RecoveryStart, cut, Ease.Linear),
            (Length, stance, Ease.Smooth));

        return pose with
        {
            Shift = pose.Shift + Vector3.UnitY * Leap * Curves.Hop(MathF.Min(1, time / CutEnd)),
            Hips = new(0, Spins ? -360 * Ease.Smooth.At((time - CutStart) / (Length - CutStart)) : 0, 0),
        };
    };

    private Pose Cutting(Pose stance, float progress, bool isTwoHanded)
    {
        var sideways = float.SinPi(Slant / 180);

        // A cut from above stops short of the ground, and a backhand cannot start behind the shoulder.
        var angle = float.Lerp(Slant < 0 ? 10 : -25, 100 + 55 * MathF.Abs(sideways), progress);
        var grip = Rotations.Euler(0, 0, -Slant) * Rotations.Euler(angle, 0, 0);
        var blade = Vector3.Transform(Vector3.UnitY, grip);
        var hand = new Vector3(0.42f - 0.32f * MathF.Abs(sideways), 0.8f, 0.22f) + blade * Reach;

        return stance with
        {
            Shift = new(0, -0.04f * progress, float.Lerp(-0.08f, 0.22f, progress)),
            Chest = new(float.Lerp(-10, 16, progress), sideways * (80 - angle) * 0.55f, 0),
            Head = new(-10, sideways * (80 - angle) * 0.15f, 0),
            RightHand = hand,
            LeftHand = isTwoHanded ? hand - blade * 0.2f : new(-0.58f, 0.78f, float.Lerp(0.3f, -0.25f, progress)),
            Grip = grip,
            Stride = float.Lerp(14, -30, progress),
            Straddle = 12,
            Wind = 28 * progress,
        };
    }
}
