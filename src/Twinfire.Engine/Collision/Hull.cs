using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Twinfire.Engine.Collision;

/// <summary>
/// A box of <paramref name="HalfSize"/> padded all round by <paramref name="Radius"/>, somewhere in the world. That
/// one form is also the point, the sphere and the capsule.
/// </summary>
internal readonly record struct Hull(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    /// <summary>How far it reaches from its centre along the world's axes.</summary>
    public Vector3 Extent =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX * HalfSize, Rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY * HalfSize, Rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * HalfSize, Rotation))
        + new Vector3(Radius);

    public static Hull Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Hull Capsule(Vector3 from, Vector3 to, float radius) => new(
        (from + to) / 2,
        Rotations.LookAlong(to - from),
        Vector3.UnitZ * Vector3.Distance(from, to) / 2,
        radius);

    /// <summary>The upright box round all that the hull passes through.</summary>
    public JBoundingBox BoundsAlong(Vector3 motion) =>
        new(Vector3.Min(Centre, Centre + motion) - Extent, Vector3.Max(Centre, Centre + motion) + Extent);

    /// <summary>
    /// Whether it meets the other on its way, where, and after what share of the way: 0 if they overlap.
    /// </summary>
    public bool Meets(in Hull other, Vector3 motion, out Vector3 point, out float share)
    {
        point = Centre;
        share = 0;

        if (NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Centre, other.Centre))
        {
            return true;
        }

        if (motion == Vector3.Zero)
        {
            return false;
        }

        var isHit = NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, Centre, other.Centre, motion, JVector.Zero,
            out _, out var onOther, out _, out share);
        point = onOther;

        return isHit && share <= 1;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + ((Vector3)direction).Normalized() * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
