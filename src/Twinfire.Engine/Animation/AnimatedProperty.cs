/*
 * Gives clips one form for whatever they drive: a pair of delegates that read and write it as a
 * Vector4. Animator reads a target's rest value through Read, mixes the layers' values and hands
 * the result to Write. Properties are compared by reference, which is how Blend recognises a
 * rotation.
 */
namespace Twinfire.Engine.Animation;

/// <summary>Something about an object that clips can drive. Clips blend only if they share the same instance.</summary>
public sealed class AnimatedProperty
{
    private AnimatedProperty(Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write)
    {
        Read = read;
        Write = write;
    }

    /// <summary>A camera's angle of view.</summary>
    public static AnimatedProperty Lens { get; } =
        Of<Camera>(camera => camera.FieldOfView, (camera, angle) => camera.FieldOfView = angle);

    internal static AnimatedProperty Position { get; } =
        new(target => target.LocalPosition.AsVector4(), (target, value) => target.LocalPosition = value.AsVector3());

    internal static AnimatedProperty Rotation { get; } =
        new(target => target.LocalRotation.AsVector4(), (target, value) => target.LocalRotation = value.AsQuaternion());

    internal static AnimatedProperty Scale { get; } =
        new(target => target.LocalScale.AsVector4(), (target, value) => target.LocalScale = value.AsVector3());

    /// <summary>
    /// A blend passes through fractions, so the switch comes halfway: going from 0 to 1, a share of
    /// 0.4 still writes inactive and 0.5 writes active.
    /// </summary>
    internal static AnimatedProperty Active { get; } =
        new(target => new Vector4(target.IsActive ? 1 : 0), (target, value) => target.SetActive(value.X >= 0.5f));

    internal Func<SceneObject, Vector4> Read { get; }

    internal Action<SceneObject, Vector4> Write { get; }

    /// <summary>A float of a component. Keep the result in a static field.</summary>
    public static AnimatedProperty Of<T>(Func<T, float> get, Action<T, float> set)
        where T : Component =>
        new(target => new Vector4(get(target.Require<T>())), (target, value) => set(target.Require<T>(), value.X));

    /// <summary>
    /// A rotation's four numbers form a unit quaternion, which a plain lerp would shorten; Slerp
    /// keeps its length and turns evenly.
    /// </summary>
    internal Vector4 Blend(Vector4 from, Vector4 to, float share) => this == Rotation
        ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
        : Vector4.Lerp(from, to, share);
}
