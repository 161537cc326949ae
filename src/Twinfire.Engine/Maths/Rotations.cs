namespace Twinfire.Engine;

/// <summary>Rotations in degrees. A positive y turns +z towards +x, and a positive x tilts +z down.</summary>
public static class Rotations
{
    private const float NearlyVertical = 0.99999f;

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1, 1));

        return MathF.Abs(matrix.M32) < NearlyVertical
            ? new Vector3(
                Wrap(pitch), Wrap(MathF.Atan2(matrix.M31, matrix.M33)), Wrap(MathF.Atan2(matrix.M12, matrix.M22)))
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-matrix.M13, matrix.M11)), 0);
    }

    /// <summary>The upright rotation whose +z points along the direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, direction.Flat().Length()),
        0);

    public static float Angle(Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)));

    public static Quaternion TurnTowards(this Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);

        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    private static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
