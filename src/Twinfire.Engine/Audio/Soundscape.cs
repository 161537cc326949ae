namespace Twinfire.Engine.Audio;

/// <summary>A sound that began, with its volume before any fall-off: zero if its source was muted.</summary>
public readonly record struct PlayedSound(string Name, float Volume);

/// <summary>
/// Where a world is heard from, and what is played in it, whether or not it has a <see cref="Mixer"/>.
/// </summary>
public sealed class Soundscape : WorldSystem
{
    private const float ShallowestGaze = -0.05f;

    private Camera? listener;

    public event Action<PlayedSound>? Played;

    public override StepPhase Phase => StepPhase.Presentation;

    /// <summary>The spot on the floor that the main camera looks at.</summary>
    internal Vector3 Ear
    {
        get
        {
            if (listener is not { IsRunning: true })
            {
                listener = Camera.Main;
            }

            if (listener?.Object is not { } eye)
            {
                return Vector3.Zero;
            }

            var gaze = eye.Forward;

            return gaze.Y < ShallowestGaze ? eye.Position - gaze * (eye.Position.Y / gaze.Y) : eye.Position;
        }
    }

    internal void Announce(PlayedSound sound) => Played?.Invoke(sound);

    protected internal override void Step() => listener = null;
}
