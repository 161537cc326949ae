namespace Twinfire.Driver;

/// <summary>The power spectra of windowed stretches of a sound.</summary>
public static class Fft
{
    /// <summary>
    /// The power in each of the size / 2 bins, the i-th at i * rate / size hertz, of a Hann-windowed stretch that
    /// begins at <paramref name="start"/>. What lies outside the samples counts as silence.
    /// </summary>
    public static double[] PowerAt(float[] samples, int start, int size)
    {
        var bins = new Complex[size];

        for (var i = 0; i < size; i++)
        {
            var at = start + i;
            var sample = at >= 0 && at < samples.Length ? samples[at] : 0;
            bins[i] = sample * Hann(i, size);
        }

        Transform(bins);

        return [.. bins.Take(size / 2).Select(bin => bin.Magnitude * bin.Magnitude)];
    }

    private static double Hann(int i, int size) => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / size);

    /// <summary>In place, radix 2; the size must be a power of two.</summary>
    private static void Transform(Complex[] bins)
    {
        var size = bins.Length;

        for (int i = 1, j = 0; i < size; i++)
        {
            var bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (bins[i], bins[j]) = (bins[j], bins[i]);
            }
        }

        for (var span = 2; span <= size; span <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / span);

            for (var first = 0; first < size; first += span)
            {
                var twiddle = Complex.One;

                for (var k = 0; k < span / 2; k++)
                {
                    var even = bins[first + k];
                    var odd = bins[first + k + span / 2] * twiddle;
                    bins[first + k] = even + odd;
                    bins[first + k + span / 2] = even - odd;
                    twiddle *= turn;
                }
            }
        }
    }
}
