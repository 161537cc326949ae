/*
 * Small vector and float helpers that return a new value and leave their argument alone, so
 * callers must use the result.
 */
namespace Twinfire.Engine;

public static class Vectors
{
    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    /// <summary>The vector's shadow on the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector.WithY(0);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = Vector3.Distance(from, to);

        // The zero check matters when maxDistance is negative: equal points would otherwise divide
        // by zero.
        return distance <= maxDistance || distance == 0 ? to : Vector3.Lerp(from, to, maxDistance / distance);
    }

    /// <summary>
    /// The step takes the gap's sign, so 5 towards 2 by 1 gives 4.
    /// </summary>
    public static float MoveTowards(this float from, float to, float maxDistance) =>
        MathF.Abs(to - from) <= maxDistance ? to : from + MathF.CopySign(maxDistance, to - from);
}
