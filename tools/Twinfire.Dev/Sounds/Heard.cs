using Twinfire.Content.Audio;
using Twinfire.Engine.Audio;

namespace Twinfire.Dev.Sounds;

/// <summary>A recording of a sound, with what the ear would make of it.</summary>
internal sealed class Heard(Recording recording)
{
    /// <summary>How far under its own peak a sound counts as over.</summary>
    private const float Fade = 40;

    public Recording Recording => recording;

    public string Name => recording.Name;

    public SoundKind Kind => recording.Cue.Kind;

    /// <summary>In LUFS, over its loudest 0.4 s.</summary>
    public double Loudest { get; } = Loudness.Momentary(recording.Frames);

    /// <summary>In LUFS, over the whole, for music.</summary>
    public double Integrated { get; } = Loudness.Integrated(recording.Frames);

    /// <summary>In seconds: a loop's length, or until a sound falls <see cref="Fade"/> dB under its peak.</summary>
    public float Audible { get; } = recording.IsLoop ? recording.Seconds : AudibleLength(recording.Frames);

    public BandSpectrum Spectrum { get; } = BandSpectrum.Of(recording.Frames);

    public string Figures
    {
        get
        {
            var line = $"peak {recording.Peak,6:0.0} dBFS (unlimited {recording.UnlimitedPeak,5:0.0})   " +
                $"loudest 0.4 s {Loudest,6:0.0} LUFS   {Audible,6:0.00} s";
            if (!recording.IsLoop)
            {
                return line;
            }

            var (jump, nearby) = recording.Seam;

            return line + $"   whole {Integrated,6:0.0} LUFS   " +
                $"seam jump {jump:0.0000} (steepest near it {nearby:0.0000})";
        }
    }

    private static float AudibleLength(Vector2[] frames)
    {
        var peak = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var threshold = peak * MathF.Pow(10, -Fade / 20);
        var last = Array.FindLastIndex(frames, frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)) >= threshold);

        return (last + 1f) / SoundClip.SampleRate;
    }
}
