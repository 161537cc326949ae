namespace Twinfire.Engine.Animation;

/// <summary>A value over a clip's phase, which runs from 0 at its start to 1 at its end.</summary>
public delegate Vector3 Curve(float phase);

/// <summary>Shapes for procedural curves. Each repeats as the phase passes 1.</summary>
public static class Curves
{
    /// <summary>0, up to 1, down to -1 and back.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>0, up to 1 and back, with a sharp landing.</summary>
    public static float Hop(float phase) => MathF.Abs(MathF.Sin(phase * MathF.PI));

    /// <summary>0, up to 1 and back, gently at both ends.</summary>
    public static float Pulse(float phase) => (1 - MathF.Cos(phase * MathF.Tau)) / 2;

    internal static Curve Through(Keyframe[] keys, float length)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
        {
            throw new ArgumentException("A track needs keys, in the order of their times.", nameof(keys));
        }

        return phase => Sample(keys, phase * length);
    }

    private static Vector3 Sample(Keyframe[] keys, float time)
    {
        if (time < keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return Vector3.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
