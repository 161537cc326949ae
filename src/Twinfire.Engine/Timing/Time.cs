namespace Twinfire.Engine;

/// <summary>The current world's clock.</summary>
public static class Time
{
    public const float RealDelta = World.StepLength;

    /// <inheritdoc cref="Clock.Delta"/>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Seconds of game time since the world was made.</summary>
    public static float Now => (float)World.Current.Clock.GameTime;

    /// <inheritdoc cref="Clock.Scale"/>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
