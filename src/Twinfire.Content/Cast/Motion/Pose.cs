namespace Twinfire.Content.Cast;

/// <summary>
/// A hero at one moment. Angles are in degrees; hands are placed from the ground, as if the hips were at rest.
/// </summary>
internal readonly record struct Pose()
{
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole figure about its waist.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    /// <summary>Where the face points, however the chest is twisted.</summary>
    public Vector3 Head { get; init; }

    public Vector3 LeftHand { get; init; }

    public Vector3 RightHand { get; init; }

    /// <summary>Turns the right fist and what it holds.</summary>
    public Quaternion Grip { get; init; } = Quaternion.Identity;

    /// <summary>How far the right leg is swung back and the left one forward.</summary>
    public float Stride { get; init; }

    public float Straddle { get; init; }

    /// <summary>How far the cape and the plume are blown back.</summary>
    public float Wind { get; init; }

    /// <summary>From 0, wide open, to 1, shut.</summary>
    public float Squint { get; init; }

    /// <summary>The pose at a time between keys, each reached with its own easing.</summary>
    public static Pose Along(float time, params ReadOnlySpan<(float Time, Pose Pose, Ease Ease)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return from.Pose.Towards(to.Pose, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Pose;
    }

    public Pose Towards(Pose other, float share) => new()
    {
        Shift = Vector3.Lerp(Shift, other.Shift, share),
        Hips = Vector3.Lerp(Hips, other.Hips, share),
        Chest = Vector3.Lerp(Chest, other.Chest, share),
        Head = Vector3.Lerp(Head, other.Head, share),
        LeftHand = Vector3.Lerp(LeftHand, other.LeftHand, share),
        RightHand = Vector3.Lerp(RightHand, other.RightHand, share),
        Grip = Quaternion.Slerp(Grip, other.Grip, share),
        Stride = float.Lerp(Stride, other.Stride, share),
        Straddle = float.Lerp(Straddle, other.Straddle, share),
        Wind = float.Lerp(Wind, other.Wind, share),
        Squint = float.Lerp(Squint, other.Squint, share),
    };

    public Pose WithHandsMoved(Vector3 offset) =>
        this with { LeftHand = LeftHand + offset, RightHand = RightHand + offset };
}
