namespace Twinfire.Engine.Graphics;

/// <summary>
/// Moves all of a world's particles. It has a random source of its own, so looks never change a game.
/// </summary>
public sealed class ParticleSystem : WorldSystem
{
    private readonly Random random = new(0);

    public override StepPhase Phase => StepPhase.Presentation;

    /// <summary>Gives extra time to every particle that runs in game time, such as while the game is paused.</summary>
    public void Advance(float seconds) => Advance(seconds, realSeconds: 0);

    protected internal override void Step() => Advance(World.Clock.Delta, Time.RealDelta);

    private void Advance(float gameSeconds, float realSeconds)
    {
        foreach (var particles in World.All<Particles>())
        {
            if (particles.IsEnabled)
            {
                particles.Advance(particles.UsesRealTime ? realSeconds : gameSeconds, random);
            }
        }
    }
}
