using Twinfire.Engine.Audio;

namespace Twinfire.Driver;

/// <summary>How a sound's level moves, in steps of 5 ms: how soon it peaks, and how long it lasts.</summary>
public sealed class Envelope
{
    public const int Step = SoundClip.SampleRate / 200;

    private const double OnsetDepth = 40;
    private const double BodyDepth = 30;

    private readonly double[] levels;

    public Envelope(Vector2[] frames)
    {
        levels = [.. frames.Chunk(Step).Select(chunk => Level(chunk.Average(frame => frame.LengthSquared() / 2)))];
        var peak = Array.IndexOf(levels, levels.Max());
        var onset = Array.FindIndex(levels, level => level >= levels[peak] - OnsetDepth);
        var end = Array.FindLastIndex(levels, level => level >= levels[peak] - BodyDepth);

        Attack = Seconds(peak - onset);
        Body = Seconds(end + 1 - onset);
    }

    /// <summary>In seconds, from the first step within 40 dB of the peak to the peak.</summary>
    public float Attack { get; }

    /// <summary>In seconds, from the onset until the level last comes within 30 dB of the peak.</summary>
    public float Body { get; }

    private static double Level(double power) => 10 * Math.Log10(Math.Max(power, 1e-20));

    private static float Seconds(int steps) => steps * (float)Step / SoundClip.SampleRate;
}
