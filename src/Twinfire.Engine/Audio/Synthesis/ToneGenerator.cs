/*
 * Renders a tone sample by sample: an oscillator feeds a filter, then come decay, drive, the
 * attack and release ramps, and tremolo. Steer refreshes the phase step and filter coefficient at
 * intervals, and must run before the first Oscillate, because Saw divides by the step. Phases and
 * filter states carry over from sample to sample and are not reset, so an instance serves one
 * rendering.
 */
namespace Twinfire.Engine.Audio;

/// <summary>Turns one tone into samples.</summary>
internal sealed class ToneGenerator(SynthTone tone)
{
    private const float SampleTime = 1f / SoundClip.SampleRate;
    private const float HighestCutOff = 18000;

    /// <summary>Pitch and cut-off change slowly, so they are worked out once for this many samples.</summary>
    private const int ControlInterval = 8;

    /// <summary>
    /// Seeded from the tone itself, so that the same tone gets the same noise at each rendering.
    /// </summary>
    private readonly Random noise = new((int)(tone.Pitch + tone.Length * SoundClip.SampleRate));
    /// <summary>
    /// Phases count in periods and are wrapped to stay from 0 up to 1.
    /// </summary>
    private float phase;
    private float modulatorPhase;
    private float step;
    private float warp;
    private float bandState;
    private float lowState;

    public float[] Render()
    {
        var samples = new float[(int)(tone.Length * SoundClip.SampleRate)];
        // The factor for one sample. Over the whole length the factors multiply to 0.5 to the
        // power of Decay, so a Decay of 6 ends at 1/64.
        var fade = MathF.Pow(0.5f, tone.Decay / samples.Length);
        var remaining = 1f;

        for (var i = 0; i < samples.Length; i++, remaining *= fade)
        {
            var time = i * SampleTime;
            if (i % ControlInterval == 0)
            {
                Steer(time);
            }

            // The decay follows the filter, so its ringing fades too, and precedes the drive, so
            // the clipping softens as the tone dies away.
            var sample = Filtered(Oscillate(remaining)) * remaining;
            if (tone.Drive > 0)
            {
                sample = MathF.Tanh(sample * tone.Drive);
            }

            var edges = MathF.Min(1, time / tone.Attack) * MathF.Min(1, (tone.Length - time) / tone.Release);
            // Abs turns each half-turn of the sine into a dip, so the time is halved to get Rate
            // dips a second rather than twice as many.
            samples[i] = sample * edges * (1 - MathF.Abs(Swing(tone.Tremolo, time / 2)));
        }

        return samples;
    }

    private static float Swing(Wobble wobble, float time) =>
        wobble.Depth == 0 ? 0 : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Rate * time);

    /// <summary>
    /// Moves by equal ratios in equal times, as pitch is heard: halfway from 200 to 800 is 400.
    /// Both ends must be above zero, and progress past 1 holds the end value.
    /// </summary>
    private static float Sweep(float from, float to, float progress) =>
        from * MathF.Pow(to / from, MathF.Min(1, progress));

    private void Steer(float time)
    {
        var pitch = tone.EndPitch is { } end
            ? Sweep(tone.Pitch, end, time / (tone.SlideTime ?? tone.Length))
            : tone.Pitch;
        step = pitch * (1 + Swing(tone.Vibrato, time)) * SampleTime;

        if (tone.ToneFilter is { } filter)
        {
            var cutOff = MathF.Min(HighestCutOff, Sweep(filter.From, filter.To, time / tone.Length));
            // The tangent makes the digital filter's cut-off fall on the wanted frequency. It
            // grows without bound towards half the sample rate, hence the cap.
            warp = MathF.Tan(MathF.PI * cutOff * SampleTime);
        }
    }

    private float Oscillate(float remaining)
    {
        var at = phase;
        phase = Wrap(phase + step);

        if (tone.ModulationDepth > 0)
        {
            modulatorPhase = Wrap(modulatorPhase + step * tone.ModulationRatio);
            at = Wrap(at + tone.ModulationDepth * remaining * MathF.Sin(MathF.Tau * modulatorPhase));
        }

        // Subtracting a shifted saw cancels the ramps and leaves only the steps: Square alternates
        // between -1 and 1, Pulse between -0.5 and 1.5, which still averages zero.
        return tone.Wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * at),
            Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
            Wave.Saw => Saw(at),
            Wave.Square => Saw(at) - Saw(Wrap(at + 0.5f)),
            Wave.Pulse => Saw(at) - Saw(Wrap(at + 0.25f)),
            _ => noise.NextSingle() * 2 - 1,
        };
    }

    /// <summary>The jump is rounded off over two samples, which keeps high notes from aliasing.</summary>
    private float Saw(float at)
    {
        // Each correction reaches one step to its side of the jump. At the jump itself the ramp
        // gives -1 and this adds 1, so the sample lands midway, at 0.
        var afterJump = MathF.Max(0, 1 - at / step);
        var beforeJump = MathF.Max(0, 1 - (1 - at) / step);

        return 2 * at - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    /// <summary>A state-variable filter with trapezoidal integrators, which stays stable while it sweeps.</summary>
    private float Filtered(float input)
    {
        if (tone.ToneFilter is not { } filter)
        {
            return input;
        }

        var damping = 1 / filter.Resonance;
        // Solves the feedback loop for this sample from the stored states, so high must come
        // first, then band, then low; the states are updated only after their old values have been
        // used.
        var high = (input - (damping + warp) * bandState - lowState) / (1 + warp * (warp + damping));
        var band = warp * high + bandState;
        var low = warp * band + lowState;
        bandState = warp * high + band;
        lowState = warp * band + low;

        return filter.Kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band,
            _ => high,
        };
    }

    private static float Wrap(float value) => value - MathF.Floor(value);
}
