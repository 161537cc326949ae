namespace Twinfire.Engine;

/// <summary>A world's two times. Game time follows <see cref="Scale"/>; real time never stops.</summary>
public sealed class Clock
{
    public long StepNumber { get; private set; }

    /// <summary>Seconds of game time to a real second; zero pauses the game.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this step covers.</summary>
    public float Delta { get; private set; } = World.StepLength;

    public double GameTime { get; private set; }

    public double RealTime => (double)StepNumber / World.StepsPerSecond;

    internal void Advance()
    {
        StepNumber++;
        Delta = World.StepLength * Scale;
        GameTime += (double)Scale / World.StepsPerSecond;
    }
}
