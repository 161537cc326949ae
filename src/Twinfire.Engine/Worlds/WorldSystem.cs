namespace Twinfire.Engine;

/// <summary>Work that a world does once a step for many components at a time.</summary>
public abstract class WorldSystem
{
    public World World { get; internal init; } = null!;

    public abstract StepPhase Phase { get; }

    protected internal abstract void Step();
}

/// <summary>The places in a step where systems run, in their order.</summary>
public enum StepPhase
{
    /// <summary>First of all, right after the inbox is delivered.</summary>
    Network,

    /// <summary>Before the components' updates.</summary>
    Input,

    /// <summary>After the updates and the timers.</summary>
    Movement,

    Animation,

    /// <summary>Just before the late updates.</summary>
    Collision,

    /// <summary>Last, after destructions and a scene switch: layout, particles, sound.</summary>
    Presentation,
}
