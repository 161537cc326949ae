namespace Twinfire.Engine.Animation;

/// <summary>One property of one named object.</summary>
internal readonly record struct Channel(string Target, AnimatedProperty Property);

/// <summary>
/// What a clip does to one channel. A relative track is laid over the pose that the object had before.
/// </summary>
internal sealed record Track(Channel Channel, Curve Curve, bool IsRelative)
{
    public Vector4 Sample(float phase, Vector4 rest)
    {
        var value = Curve(phase);

        if (Channel.Property == AnimatedProperty.Rotation)
        {
            var rotation = Rotations.Euler(value);

            return (IsRelative ? rest.AsQuaternion() * rotation : rotation).AsVector4();
        }

        if (!IsRelative)
        {
            return value.AsVector4();
        }

        return Channel.Property == AnimatedProperty.Scale ? rest * value.AsVector4() : rest + value.AsVector4();
    }
}
