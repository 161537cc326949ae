using Twinfire.Engine.Audio;

namespace Twinfire.Dev.Sounds;

/// <summary>
/// Loudness in the manner of broadcast meters, in LUFS: both ears through a filter that weighs frequencies as the ear
/// does (a shelf that lifts what is above 1.5 kHz by 4 dB, and a cut below 40 Hz), then the mean square of a window.
/// </summary>
internal static class Loudness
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

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1;
        private double x2;
        private double y1;
        private double y2;

        /// <summary>The shelf that lifts the highs, in the form whose coefficients match the meters' own.</summary>
        public static Biquad HighShelf(double frequency, double quality, double gain)
        {
            var k = Warp(frequency);
            var high = Math.Pow(10, gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / quality + k * k;

            return new Biquad(
                (high + band * k / quality + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / quality + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / quality + k * k) / a0);
        }

        public static Biquad HighPass(double frequency, double quality)
        {
            var k = Warp(frequency);
            var a0 = 1 + k / quality + k * k;

            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / quality + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);

            return y;
        }

        private static double Warp(double frequency) => Math.Tan(Math.PI * frequency / SoundClip.SampleRate);
    }
}
