namespace Twinfire.Engine.Collision;

/// <summary>
/// A volume that follows its object's pose and scale. Queries find solid ones. A trigger instead tells the
/// <see cref="ITriggerListener"/>s on its own object of each solid collider that it begins to touch.
/// </summary>
public abstract class Collider : Component
{
    private ColliderProxy? proxy;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    public bool IsTrigger { get; init; }

    /// <summary>Scenery: it never moves, and navigation is baked round it.</summary>
    public bool IsStatic { get; init; }

    /// <summary>
    /// For a fast trigger: it touches all that it passed since the last step, nearest first, and its object stands
    /// at the place of each contact while the listeners run.
    /// </summary>
    public bool IsSwept { get; init; }

    /// <summary>What a trigger can touch. It never touches the objects above it.</summary>
    public Filter Touches { get; init; }

    internal Hull Hull => Measure(Object.ToWorld(Centre), Object.Rotation, Vector3.Abs(Object.Scale));

    protected override void OnEnabled() => World.System<CollisionSystem>().Add(proxy ??= new ColliderProxy(this));

    protected override void OnDisabled() => World.System<CollisionSystem>().Remove(proxy!);

    private protected abstract Hull Measure(Vector3 centre, Quaternion rotation, Vector3 scale);
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    private protected override Hull Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Size * scale / 2, 0);
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override Hull Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Hull.Sphere(centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's y. The height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius { get; set; } = radius;

    public float Height { get; set; } = height;

    private protected override Hull Measure(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var scaledRadius = Radius * MathF.Max(scale.X, scale.Z);
        var halfShaft = MathF.Max(Height * scale.Y / 2 - scaledRadius, 0);

        return new Hull(centre, rotation, Vector3.UnitY * halfShaft, scaledRadius);
    }
}

/// <summary>A component that wants to know what the trigger on its object touches.</summary>
public interface ITriggerListener
{
    /// <summary>Comes once for each meeting, also when either of the two is switched on inside the other.</summary>
    void OnTriggerEnter(Collider other);
}
