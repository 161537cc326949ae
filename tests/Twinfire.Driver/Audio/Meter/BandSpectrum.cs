using Twinfire.Engine.Audio;

namespace Twinfire.Driver;

/// <summary>
/// How a sound's energy spreads over the third-octave bands from 50 Hz to 16 kHz: each band's level in decibels under
/// the sound's strongest band, and never below <see cref="Floor"/>, so that its loudness does not count, only its
/// colour.
/// </summary>
public sealed class BandSpectrum
{
    public const double Floor = -40;

    private const int Size = 8192;
    private const int Hop = Size / 4;
    private const int LowestBand = -13;
    private const int HighestBand = 12;

    /// <summary>Where the ear begins to hear a tone as shrill.</summary>
    private const double Shrill = 4000;

    private BandSpectrum(double[] levels, double shrillness) => (Levels, Shrillness) = (levels, shrillness);

    public static IEnumerable<double> Centres =>
        Enumerable.Range(LowestBand, HighestBand - LowestBand + 1).Select(band => 1000 * Math.Pow(2, band / 3.0));

    public double[] Levels { get; }

    /// <summary>In decibels: how much of the sound's energy lies above 4 kHz.</summary>
    public double Shrillness { get; }

    public static BandSpectrum Of(Vector2[] frames)
    {
        var middle = frames.Select(frame => (frame.X + frame.Y) / 2).ToArray();
        var power = new double[Size / 2];

        for (var start = -Size / 2; start < middle.Length; start += Hop)
        {
            var stretch = Fft.PowerAt(middle, start, Size);

            for (var bin = 0; bin < power.Length; bin++)
            {
                power[bin] += stretch[bin];
            }
        }

        var bands = Centres.Select(centre => BandPower(power, centre)).ToArray();
        var strongest = bands.Max();

        var firstShrill = (int)Math.Ceiling(Shrill * Size / SoundClip.SampleRate);
        var shrillness = 10 * Math.Log10((power[firstShrill..].Sum() + 1e-30) / (power.Sum() + 1e-30));

        return new BandSpectrum(
            [.. bands.Select(band => Math.Max(Floor, 10 * Math.Log10(band / strongest)))],
            shrillness);
    }

    /// <summary>The mean difference, in decibels, of two sounds' band levels.</summary>
    public double DistanceTo(BandSpectrum other) => Levels.Zip(other.Levels, (a, b) => Math.Abs(a - b)).Average();

    private static double BandPower(double[] power, double centre)
    {
        var binWidth = (double)SoundClip.SampleRate / Size;
        var low = (int)Math.Ceiling(centre * Math.Pow(2, -1 / 6.0) / binWidth);
        var high = (int)Math.Floor(centre * Math.Pow(2, 1 / 6.0) / binWidth);

        return Enumerable.Range(low, Math.Max(1, high - low + 1)).Sum(bin => power[bin]) + 1e-30;
    }
}
