namespace Twinfire.Engine.Audio;

/// <summary>What the voices of one source share. The game's thread writes it and the mixer's thread reads it.</summary>
internal sealed class Channel
{
    public Vector2 Gain { get; set; }

    public bool IsClosed { get; set; }
}

/// <summary>One playing of a clip. Every change of level glides, so that nothing clicks.</summary>
internal sealed class Voice(SoundClip clip, Channel channel, float volume, bool loops)
{
    private const float Glide = 1 / (0.004f * SoundClip.SampleRate);
    private const float Inaudible = 0.0005f;

    /// <summary>A sound that is not synthesised by then would no longer belong to what is on the screen.</summary>
    private const int LongestWait = SoundClip.SampleRate / 4;

    private Vector2 gain;
    private int waited;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    public int Position { get; private set; }

    public bool IsStopping { get; private set; }

    public float Level => Stereo.Peak(channel.Gain) * volume;

    public void Stop() => IsStopping = true;

    /// <returns>False once it has ended.</returns>
    public bool AddTo(Span<Vector2> output)
    {
        IsStopping |= channel.IsClosed;

        if (!clip.IsRendered)
        {
            waited += output.Length;

            return !IsStopping && (loops || waited < LongestWait);
        }

        var frames = clip.Render();
        var target = IsStopping ? Vector2.Zero : channel.Gain * volume;
        if (Position == 0 && !loops)
        {
            gain = target;
        }

        for (var i = 0; i < output.Length; i++, Position++)
        {
            if (Position == frames.Length)
            {
                if (!loops)
                {
                    return false;
                }

                Position = 0;
            }

            gain = Stereo.Peak(target - gain) < Inaudible ? target : Vector2.Lerp(gain, target, Glide);
            output[i] += frames[Position] * gain;
        }

        return !IsStopping || gain != Vector2.Zero;
    }
}
