using Twinfire.Content.Audio;
using Twinfire.Engine.Audio;

namespace Twinfire.Driver;

/// <summary>A sound as the mix gets it, with what the ear would make of it.</summary>
public sealed class Heard
{
    /// <summary>How far under its own peak a sound counts as over.</summary>
    private const float Fade = 40;

    /// <summary>Recorded through the mixer and its limiter.</summary>
    public Heard(Recording recording)
        : this(recording.Name, recording.Cue, recording.IsLoop, recording.Frames, recording.UnlimitedPeak)
    {
    }

    private Heard(string name, SoundCue cue, bool isLoop, Vector2[] frames, float ownPeak)
    {
        Name = name;
        Cue = cue;
        IsLoop = isLoop;
        Frames = frames;
        OwnPeak = ownPeak;
        Peak = Recording.Decibels(frames.Max(PeakOf));
        Loudest = Loudness.Momentary(frames);
        Integrated = Loudness.Integrated(frames);
        Audible = isLoop ? frames.Length / (float)SoundClip.SampleRate : AudibleLength(frames);
        Spectrum = BandSpectrum.Of(frames);
        Cepstrum = Cepstrum.Of(frames);
        Envelope = new Envelope(frames);

        var small = SmallSpeaker.Play(frames);
        LoudestOnASmallSpeaker = Loudness.Momentary(small);
        EnvelopeOnASmallSpeaker = new Envelope(small);
    }

    public string Name { get; }

    public SoundCue Cue { get; }

    public SoundKind Kind => Cue.Kind;

    public bool IsLoop { get; }

    /// <summary>Left in X, right in Y; for a loop, one round of it.</summary>
    public Vector2[] Frames { get; }

    /// <summary>In dBFS: what the mix would peak at with this sound alone and no limiter.</summary>
    public float OwnPeak { get; }

    /// <summary>In dBFS, as heard: after the limiter, if it went through one.</summary>
    public float Peak { get; }

    /// <summary>In LUFS, over its loudest 0.4 s.</summary>
    public double Loudest { get; }

    /// <summary>In LUFS, over the whole, for music.</summary>
    public double Integrated { get; }

    /// <summary>In seconds: a loop's length, or until a sound falls <see cref="Fade"/> dB under its peak.</summary>
    public float Audible { get; }

    public BandSpectrum Spectrum { get; }

    public Cepstrum Cepstrum { get; }

    public Envelope Envelope { get; }

    /// <summary>In LUFS, over its loudest 0.4 s, through a laptop's speaker.</summary>
    public double LoudestOnASmallSpeaker { get; }

    public Envelope EnvelopeOnASmallSpeaker { get; }

    public (float Jump, float SteepestNearby) Seam => Recording.SeamOf(Frames);

    public string Figures
    {
        get
        {
            var line = $"peak {Peak,6:0.0} dBFS (own {OwnPeak,5:0.0})   " +
                $"loudest 0.4 s {Loudest,6:0.0} LUFS   {Audible,6:0.00} s";
            if (Kind == SoundKind.Gun)
            {
                line += $"   small speaker -{Loudest - LoudestOnASmallSpeaker:0.0} LU, " +
                    $"attack {EnvelopeOnASmallSpeaker.Attack * 1000:0} ms, " +
                    $"body {EnvelopeOnASmallSpeaker.Body * 1000:0} of {Envelope.Body * 1000:0} ms";
            }

            if (Kind == SoundKind.Signal)
            {
                line += $"   above 4 kHz {Spectrum.Shrillness:0.0} dB";
            }

            if (!IsLoop)
            {
                return line;
            }

            var (jump, nearby) = Seam;

            return line + $"   whole {Integrated,6:0.0} LUFS   " +
                $"seam jump {jump:0.0000} (steepest near it {nearby:0.0000})";
        }
    }

    /// <summary>The clip itself at its cue's volume, as the mixer sums it, with no limiter after it.</summary>
    public static Heard Clip(SoundClip clip, SoundCue cue)
    {
        var gain = cue.Volume * Mixer.MasterGain;
        var frames = clip.Render().ToArray().Select(frame => frame * gain).ToArray();

        return new Heard(clip.Name, cue, clip.IsLoop, frames, Recording.Decibels(frames.Max(PeakOf)));
    }

    private static float PeakOf(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    private static float AudibleLength(Vector2[] frames)
    {
        var peak = frames.Max(PeakOf);
        var threshold = peak * MathF.Pow(10, -Fade / 20);
        var last = Array.FindLastIndex(frames, frame => PeakOf(frame) >= threshold);

        return (last + 1f) / SoundClip.SampleRate;
    }
}
