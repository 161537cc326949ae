/*
 * Stores the pose relative to the parent and derives the world pose from it on demand. Setting a
 * local value marks the object and its descendants stale. Reading a world value goes through
 * Posed, which recomputes a stale pose from the parent and caches it. World setters convert the
 * value to the parent's space and store it as a local one.
 */
namespace Twinfire.Engine;

public sealed partial class SceneObject
{
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Posed().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().worldRotation;
        // Undoes the product in Posed, world = parent * local, so the inverse goes on the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this object, axis by axis: nothing is ever skewed.</summary>
    public Vector3 Scale
    {
        get => Posed().worldScale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.Scale);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// Row vectors meet the factors from left to right: scale, rotation, then translation, as in
    /// ToWorld.
    /// </summary>
    public Matrix4x4 LocalToWorld =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * Scale, Rotation);

    /// <summary>
    /// Reverses ToWorld step by step. At position (10, 0, 0), unrotated and with scale 2, the world
    /// point (14, 0, 0) gives (4, 0, 0) / 2 = (2, 0, 0).
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscale(Vector3.Transform(worldPoint - Position, Quaternion.Inverse(Rotation)), Scale);

    /// <summary>Turns +z towards a point. The object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
        {
            Rotation = Rotations.LookAlong(point - Position);
        }
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    /// <summary>
    /// An axis scaled to 0 yields 0 instead of infinity or NaN; what the value held along that axis
    /// is lost.
    /// </summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private SceneObject Posed()
    {
        if (isPoseStale)
        {
            // Reading the parent's world values refreshes a stale parent first, and so on upwards.
            // A fresh object therefore has fresh ancestors, which InvalidatePose relies on when it
            // stops early.
            worldPosition = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
            worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
            worldScale = Parent is null ? LocalScale : Parent.Scale * LocalScale;
            isPoseStale = false;
        }

        return this;
    }

    private void InvalidatePose()
    {
        // A stale object never has a fresh descendant, so the walk can stop here.
        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;

        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }
}
