namespace Twinfire.Engine.Collision;

/// <summary>
/// Where a cast met a collider, and how far it had gone. One that starts inside meets it at its start.
/// </summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>
/// Questions to the current world's colliders, as they stand at this moment. Lists are the caller's to keep, the
/// nearest hit first. A ray leaves a figure that it starts in unhindered, but not scenery.
/// </summary>
public static class Physics
{
    private const float Horizon = 1000;

    public static Hit? Raycast(Ray ray, float distance = Horizon, Filter filter = default) =>
        Shoot(ray, distance, filter) is [var nearest, ..] ? nearest : null;

    public static List<Hit> RaycastAll(Ray ray, float distance = Horizon, Filter filter = default) =>
        [.. Shoot(ray, distance, filter)];

    public static Hit? Linecast(Vector3 from, Vector3 to, Filter filter = default) =>
        Raycast(new Ray(from, (to - from).Normalized()), Vector3.Distance(from, to), filter);

    /// <summary>
    /// All that a moving capsule round the line between two points touches, including what it overlaps at the start.
    /// </summary>
    public static List<Hit> SweepCapsule(Vector3 a, Vector3 b, float radius, Vector3 motion, Filter filter = default) =>
        [.. Cast(Hull.Capsule(a, b, radius), motion, filter)];

    public static List<Collider> OverlapSphere(Vector3 centre, float radius, Filter filter = default) =>
        Cast(Hull.Sphere(centre, radius), Vector3.Zero, filter).ConvertAll(hit => hit.Collider);

    private static List<Hit> Shoot(Ray ray, float distance, Filter filter)
    {
        var hits = Cast(Hull.Sphere(ray.Origin, 0), ray.Direction * MathF.Min(distance, Horizon), filter);
        hits.RemoveAll(static hit => hit.Distance == 0 && !hit.Collider.IsStatic);

        return hits;
    }

    private static List<Hit> Cast(in Hull hull, Vector3 motion, Filter filter)
    {
        var system = World.Current.System<CollisionSystem>();
        system.FollowPoses();

        return system.Cast(hull, motion, filter);
    }
}
