/*
 * Builds up a SynthTone by chained calls, each returning a changed copy, so a base tone can be
 * kept and varied freely. Gain multiplies what is there, while the others replace their settings,
 * so the last call of a kind wins.
 */
namespace Twinfire.Engine.Audio;

/// <summary>Chained set-up, so that a recipe reads like a signal path.</summary>
public static class ToneShaping
{
    private const float FlatResonance = 0.7f;

    extension(SynthTone tone)
    {
        // Gain(0.5f) twice gives a quarter of the level.
        public SynthTone Gain(float factor) => tone with { Level = tone.Level * factor };

        public SynthTone SlideTo(float pitch, float? within = null) =>
            tone with { EndPitch = pitch, SlideTime = within };

        // Sets all three at once: Shaped(decay: 2) also puts attack and release back to their
        // defaults.
        public SynthTone Shaped(float attack = 0.002f, float decay = 6, float release = 0.02f) =>
            tone with { Attack = attack, Decay = decay, Release = release };

        // A tone holds one filter, so a later BandPass or HighPass replaces this one. Without a
        // second frequency the cut-off stays put.
        public SynthTone LowPass(float from, float? to = null, float resonance = FlatResonance) =>
            tone with { ToneFilter = new ToneFilter(FilterKind.LowPass, from, to ?? from, resonance) };

        public SynthTone BandPass(float from, float? to = null, float resonance = 1.5f) =>
            tone with { ToneFilter = new ToneFilter(FilterKind.BandPass, from, to ?? from, resonance) };

        public SynthTone HighPass(float from, float? to = null) =>
            tone with { ToneFilter = new ToneFilter(FilterKind.HighPass, from, to ?? from, FlatResonance) };

        public SynthTone Warbling(float rate, float depth) => tone with { Vibrato = new Wobble(rate, depth) };

        public SynthTone Fluttering(float rate, float depth) => tone with { Tremolo = new Wobble(rate, depth) };

        public SynthTone Modulated(float ratio, float depth) =>
            tone with { ModulationRatio = ratio, ModulationDepth = depth };

        public SynthTone Driven(float drive) => tone with { Drive = drive };

        public SynthTone Panned(float pan) => tone with { Pan = pan };

        public SynthTone Wet(float reverb) => tone with { Reverb = reverb };
    }
}
