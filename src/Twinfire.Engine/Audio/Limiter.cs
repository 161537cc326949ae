namespace Twinfire.Engine.Audio;

/// <summary>Turns loud passages down. It delays the sound a little, so as to be down before a peak arrives.</summary>
internal sealed class Limiter
{
    public const int LookAhead = 128;

    /// <summary>1.2 dB under full scale, which leaves room for the last of the glide down to it.</summary>
    public const float Ceiling = 0.871f;

    private const float Attack = 8f / LookAhead;
    private const float Release = 1 / (0.15f * SoundClip.SampleRate);

    /// <summary>How much of the way back to full gain the release can climb while a frame waits to be heard.</summary>
    private static readonly float RiseWhileWaiting = 1 - MathF.Pow(1 - Release, LookAhead);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int cursor;
    private int hold;
    private float allowed = 1;
    private float gain = 1;

    /// <summary>The least gain of the last call to <see cref="Apply"/>: 1 if it let everything through.</summary>
    public float LeastGain { get; private set; } = 1;

    public void Apply(Span<Vector2> frames)
    {
        LeastGain = gain;

        foreach (ref var frame in frames)
        {
            Watch(Stereo.Peak(frame));
            gain += (allowed - gain) * Attack;
            LeastGain = MathF.Min(LeastGain, gain);

            (frame, delayed[cursor]) = (Vector2.Clamp(delayed[cursor] * gain, -Vector2.One, Vector2.One), frame);
            cursor = (cursor + 1) % LookAhead;
        }
    }

    private void Watch(float peak)
    {
        if (peak * (allowed + (1 - allowed) * RiseWhileWaiting) >= Ceiling)
        {
            allowed = MathF.Min(allowed, Ceiling / peak);
            hold = LookAhead;
        }
        else if (hold > 0)
        {
            hold--;
        }
        else
        {
            allowed += (1 - allowed) * Release;
        }
    }
}
