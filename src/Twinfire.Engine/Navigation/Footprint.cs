using Twinfire.Engine.Collision;

namespace Twinfire.Engine.Navigation;

/// <summary>The ground that an upright collider covers: a rounded rectangle, turned about y.</summary>
internal sealed class Footprint(Hull hull)
{
    private readonly Quaternion inverse = Quaternion.Inverse(hull.Rotation);

    /// <summary>How far outside it a point is (not positive inside), and the direction away from it.</summary>
    public float DistanceTo(Vector3 point, out Vector3 away)
    {
        var local = Vector3.Transform((point - hull.Centre).Flat(), inverse);
        var beyond = (local - Vector3.Clamp(local, -hull.HalfSize, hull.HalfSize)).Flat();
        away = Vector3.Transform(beyond.Normalized(), hull.Rotation);

        return beyond.Length() - hull.Radius;
    }
}
