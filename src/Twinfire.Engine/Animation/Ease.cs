namespace Twinfire.Engine.Animation;

/// <summary>How a value travels to a key.</summary>
public enum Ease
{
    /// <summary>Sets off and arrives gently.</summary>
    Smooth,

    Linear,

    /// <summary>Gathers speed.</summary>
    In,

    /// <summary>Starts fast and slows down.</summary>
    Out,

    /// <summary>Winds up backwards first.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,

    /// <summary>Arrives like a dropped ball.</summary>
    Bounce,

    /// <summary>Waits, and jumps at the key's time.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the share of the way covered.</summary>
    public static float At(this Ease ease, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);

        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t * t,
            Ease.Out => 1 - Ease.In.At(1 - t),
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * 2.5f * MathF.PI)) * (1 - t) * (1 - t),
            Ease.Step => MathF.Floor(t),
            _ => t,
        };
    }
}
