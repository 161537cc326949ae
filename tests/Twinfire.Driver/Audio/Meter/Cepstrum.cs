using Twinfire.Engine.Audio;

namespace Twinfire.Driver;

/// <summary>
/// A sound as a run of short spectra from its onset, each smoothed into a few cepstral coefficients, with the sound's
/// own mean colour taken out of them: the band distance judges colour, and this judges what the colour and the level
/// do over time. Two sounds with one envelope and one motion of their pitch lie close, whatever their colours.
/// </summary>
public sealed class Cepstrum
{
    private const int Size = 1024;
    private const int Hop = SoundClip.SampleRate / 200;
    private const int Bands = 24;
    private const int Coefficients = 13;
    private const double LowestFrequency = 100;
    private const double HighestFrequency = 12000;
    private const double Floor = -60;
    private const double OnsetDepth = 40;
    private const float Heard = 0.4f;

    private static readonly double[][] Filters = MelFilters();

    private readonly double[][] windows;
    private readonly bool[] silent;

    private Cepstrum(double[][] windows, bool[] silent) => (this.windows, this.silent) = (windows, silent);

    public static Cepstrum Of(Vector2[] frames)
    {
        var middle = frames.Select(frame => (frame.X + frame.Y) / 2).ToArray();
        var threshold = middle.Max(MathF.Abs) * MathF.Pow(10, (float)-OnsetDepth / 20);
        var onset = Math.Max(0, Array.FindIndex(middle, sample => MathF.Abs(sample) >= threshold));
        var count = (int)(Heard * SoundClip.SampleRate) / Hop;

        var bands = Enumerable.Range(0, count)
            .Select(window => BandPowers(Fft.PowerAt(middle, onset + window * Hop - Size / 2, Size)))
            .ToArray();
        var loudest = bands.Max(window => window.Max());
        var levels = bands
            .Select(window => window.Select(power => Math.Max(Floor, 10 * Math.Log10(power / loudest))).ToArray())
            .ToArray();

        var silent = levels.Select(window => window.All(level => level <= Floor)).ToArray();
        var windows = levels.Select(Transform).ToArray();
        var heard = windows.Where((_, i) => !silent[i]).ToList();

        // The first coefficient is the level, which keeps the envelope; the others are the shape of the spectrum.
        for (var k = 1; k < Coefficients; k++)
        {
            var mean = heard.Average(window => window[k]);

            foreach (var (i, window) in windows.Index())
            {
                window[k] = silent[i] ? 0 : window[k] - mean;
            }
        }

        return new Cepstrum(windows, silent);
    }

    /// <summary>
    /// In decibels: the root-mean-square difference, per band, of the two smoothed spectra, averaged over the windows
    /// in which either sound is heard.
    /// </summary>
    public double DistanceTo(Cepstrum other)
    {
        var heard = Enumerable.Range(0, windows.Length).Where(i => !silent[i] || !other.silent[i]).ToList();
        if (heard.Count == 0)
        {
            return 0;
        }

        return heard.Average(i =>
            Math.Sqrt(windows[i].Zip(other.windows[i], (a, b) => (a - b) * (a - b)).Sum() / Bands));
    }

    /// <summary>The orthonormal cosine transform's first coefficients.</summary>
    private static double[] Transform(double[] levels) =>
    [
        .. Enumerable.Range(0, Coefficients).Select(k =>
            Math.Sqrt((k == 0 ? 1.0 : 2.0) / Bands) *
            levels.Select((level, n) => level * Math.Cos(Math.PI * k * (n + 0.5) / Bands)).Sum()),
    ];

    private static double[] BandPowers(double[] power) =>
        [.. Filters.Select(filter => filter.Zip(power, (weight, bin) => weight * bin).Sum() + 1e-20)];

    /// <summary>Triangles evenly spaced on the mel scale, each from one neighbour's centre to the other's.</summary>
    private static double[][] MelFilters()
    {
        static double Mel(double hertz) => 2595 * Math.Log10(1 + hertz / 700);
        static double Hertz(double mel) => 700 * (Math.Pow(10, mel / 2595) - 1);

        var (low, high) = (Mel(LowestFrequency), Mel(HighestFrequency));
        var edges = Enumerable.Range(0, Bands + 2).Select(i => Hertz(low + (high - low) * i / (Bands + 1))).ToArray();
        var binWidth = (double)SoundClip.SampleRate / Size;

        return
        [
            .. Enumerable.Range(0, Bands).Select(band => Enumerable.Range(0, Size / 2).Select(bin =>
            {
                var frequency = bin * binWidth;
                var rising = (frequency - edges[band]) / (edges[band + 1] - edges[band]);
                var falling = (edges[band + 2] - frequency) / (edges[band + 2] - edges[band + 1]);

                return Math.Max(0, Math.Min(rising, falling));
            }).ToArray()),
        ];
    }
}
