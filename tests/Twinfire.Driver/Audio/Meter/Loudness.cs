using Twinfire.Engine.Audio;

namespace Twinfire.Driver;

/// <summary>
/// Loudness in the manner of broadcast meters, in LUFS: both ears through a filter that weighs frequencies as the ear
/// does (a shelf that lifts what is above 1.5 kHz by 4 dB, and a cut below 40 Hz), then the mean square of a window.
/// </summary>
public static class Loudness
{
    private const double Offset = -0.691;
    private const int Window = SoundClip.SampleRate * 4 / 10;
    private const int Hop = Window / 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The loudest 0.4 s. A shorter sound counts as padded with silence to that length.</summary>
    public static double Momentary(Vector2[] frames) => Blocks(frames).Max();

    /// <summary>The whole, without its silences: what a meter gives for a piece of music.</summary>
    public static double Integrated(Vector2[] frames)
    {
        var blocks = Blocks(frames).Where(block => block > AbsoluteGate).ToList();
        var threshold = Mean(blocks) + RelativeGate;

        return Mean([.. blocks.Where(block => block > threshold)]);
    }

    private static double Mean(IReadOnlyCollection<double> blocks) =>
        blocks.Count == 0 ? double.NegativeInfinity : ToLoudness(blocks.Average(FromLoudness));

    private static double ToLoudness(double power) => Offset + 10 * Math.Log10(Math.Max(power, 1e-20));

    private static double FromLoudness(double loudness) => Math.Pow(10, (loudness - Offset) / 10);

    private static IEnumerable<double> Blocks(Vector2[] frames)
    {
        var weighted = Weighted(frames);
        var running = new double[weighted.Length + 1];

        for (var i = 0; i < weighted.Length; i++)
        {
            running[i + 1] = running[i] + weighted[i];
        }

        for (var start = 0; start == 0 || start + Window <= weighted.Length; start += Hop)
        {
            var end = Math.Min(start + Window, weighted.Length);

            yield return ToLoudness((running[end] - running[start]) / Window);
        }
    }

    /// <summary>The weighted power of each frame, both ears summed.</summary>
    private static double[] Weighted(Vector2[] frames)
    {
        var power = new double[frames.Length];

        foreach (var ear in new Func<Vector2, float>[] { frame => frame.X, frame => frame.Y })
        {
            var shelf = Biquad.HighShelf(1681.97, 0.70718, 3.99984);
            var cut = Biquad.HighPass(38.1355, 0.50033);

            for (var i = 0; i < frames.Length; i++)
            {
                var sample = cut.Next(shelf.Next(ear(frames[i])));
                power[i] += sample * sample;
            }
        }

        return power;
    }
}
