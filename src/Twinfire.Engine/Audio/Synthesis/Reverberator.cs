/*
 * Adds a stereo echo tail to a mono signal, over whole arrays at once. Each ear gets its own run
 * with different delays: five feedback loops side by side are averaged, then smeared by filters in
 * series. No state outlives a call.
 */
namespace Twinfire.Engine.Audio;

/// <summary>A small bright room: damped echoes in parallel, smeared by all-pass filters.</summary>
internal static class Reverberator
{
    /// <summary>The seconds in which it dies away by 60 decibels.</summary>
    public const float Tail = 0.9f;

    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // In samples, all prime, so that no two echoes keep falling together.
    private static readonly int[] LeftEchoes = [1049, 1259, 1453, 1693, 1901];
    private static readonly int[] RightEchoes = [1103, 1213, 1511, 1637, 1973];
    private static readonly int[] Smears = [463, 199, 83];

    /// <summary>
    /// The tail ends where the input does, so it rings out only over silence left there; the input
    /// must be no shorter than the output.
    /// </summary>
    public static void AddTo(Vector2[] output, float[] sent)
    {
        var left = Reverberate(sent, LeftEchoes);
        var right = Reverberate(sent, RightEchoes);

        for (var i = 0; i < output.Length; i++)
        {
            output[i] += new Vector2(left[i], right[i]);
        }
    }

    private static float[] Reverberate(float[] input, int[] echoes)
    {
        var output = new float[input.Length];

        foreach (var delay in echoes)
        {
            var line = new float[delay];
            // A 1049-sample loop goes round about 37.8 times in the tail, and 0.833 each time
            // leaves 0.001, or -60 dB.
            var feedback = MathF.Pow(0.001f, delay / (Tail * SoundClip.SampleRate));
            var damped = 0f;

            for (var i = 0; i < input.Length; i++)
            {
                ref var slot = ref line[i % delay];
                // Reads what was stored one delay ago, before it is overwritten; this low-pass
                // makes high frequencies die sooner.
                damped += (slot - damped) * Brightness;
                slot = input[i] + damped * feedback;
                output[i] += damped / echoes.Length;
            }
        }

        foreach (var delay in Smears)
        {
            var line = new float[delay];

            for (var i = 0; i < output.Length; i++)
            {
                ref var slot = ref line[i % delay];
                var fed = output[i] + slot * Smear;
                // Feeding back and subtracting the same share keeps all frequencies equally loud,
                // and only spreads them in time.
                output[i] = slot - fed * Smear;
                slot = fed;
            }
        }

        return output;
    }
}
