using Twinfire.Engine.Audio;

namespace Twinfire.Driver;

/// <summary>A second-order filter, one sample at a time, in the form that the broadcast meters use.</summary>
internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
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

    /// <summary>A flat, second-order high-pass, which leaves what lies well above it as it was.</summary>
    public static Biquad Butterworth(double frequency)
    {
        const double Quality = 0.70711;
        var k = Warp(frequency);
        var a0 = 1 + k / Quality + k * k;

        return new Biquad(1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / Quality + k * k) / a0);
    }

    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);

        return y;
    }

    private static double Warp(double frequency) => Math.Tan(Math.PI * frequency / SoundClip.SampleRate);
}
