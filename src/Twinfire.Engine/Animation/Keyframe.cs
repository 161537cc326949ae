namespace Twinfire.Engine.Animation;

/// <summary>
/// A value at a time in seconds, and the easing that leads up to it. Written as a tuple: <c>(0.2f, 1)</c> for a
/// float or the same on every axis, <c>(0.2f, x, y, z)</c> or <c>(0.2f, vector)</c>, each with an optional easing.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector3(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);
}
