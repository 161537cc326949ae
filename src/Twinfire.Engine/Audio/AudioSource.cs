namespace Twinfire.Engine.Audio;

/// <summary>
/// Plays one <see cref="Clip"/> at a time, and any number of one-shots over it, in real time. When it is disabled or
/// destroyed a loop stops, while other sounds ring out.
/// </summary>
public sealed class AudioSource : Component
{
    private const float FullVolumeDistance = 7;
    private const float SilentDistance = 32;
    private const float WidestPan = 0.6f;

    private Channel channel = new();
    private Voice? voice;
    private double endTime;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Plays the clip each time the source starts running.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>
    /// Grows quieter, and moves to the side, with its distance from the spot that the camera looks at.
    /// </summary>
    public bool IsPositional { get; set; }

    /// <summary>From 0 to 1; more counts as 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Tune();
        }
    } = 1;

    /// <summary>A muted source goes on playing, silently.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            Tune();
        }
    }

    /// <summary>Whether the clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => Object.IsInWorld && World.Clock.RealTime < endTime;

    private Mixer? Mixer => Object is { IsInWorld: true } ? World.Services.Find<Mixer>() : null;

    /// <summary>Plays the clip from its beginning, in place of the one that was playing.</summary>
    public void Play()
    {
        StopClip();

        if (Clip is not null && IsRunning)
        {
            endTime = Loop ? double.PositiveInfinity : World.Clock.RealTime + Clip.Length;
            voice = Begin(Clip, 1, Loop);
        }
    }

    /// <summary>Plays a clip once over whatever else is playing. The volume may be above 1.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
        {
            Begin(clip, volume, loops: false);
        }
    }

    /// <summary>Cuts the clip and every one-shot.</summary>
    public void Stop()
    {
        StopClip();
        channel.IsClosed = true;
        channel = new Channel();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void LateUpdate()
    {
        if (IsPositional && IsPlaying)
        {
            Tune();
        }
    }

    protected override void OnDisabled()
    {
        if (double.IsInfinity(endTime))
        {
            StopClip();
        }
    }

    private Voice? Begin(SoundClip clip, float volume, bool loops)
    {
        World.System<Soundscape>().Announce(new PlayedSound(clip.Name, IsMuted ? 0 : volume * Volume));
        Tune();

        return Mixer?.Begin(clip, channel, volume, loops);
    }

    private void StopClip()
    {
        voice?.Stop();
        voice = null;
        endTime = 0;
    }

    private void Tune()
    {
        if (Mixer is null)
        {
            return;
        }

        var offset = IsPositional ? Object.Position - World.System<Soundscape>().Ear : Vector3.Zero;
        var nearness = Math.Clamp((SilentDistance - offset.Length()) / (SilentDistance - FullVolumeDistance), 0, 1);
        var pan = Math.Clamp(offset.X * 2 / SilentDistance, -1, 1) * WidestPan;

        channel.Gain = Stereo.Pan(pan) * (IsMuted ? 0 : Volume * nearness * nearness);
    }
}
