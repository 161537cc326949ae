namespace Twinfire.Engine.Audio;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A square wave that is high for a quarter of its period: thin and reedy.</summary>
    Pulse,

    Noise,
}

public enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>A filter whose cut-off sweeps, over the length of its tone, between two frequencies.</summary>
public readonly record struct ToneFilter(FilterKind Kind, float From, float To, float Resonance);

/// <summary>A regular wavering, so many times a second.</summary>
public readonly record struct Wobble(float Rate, float Depth);

/// <summary>One oscillator through a filter and an envelope. Times are in seconds and pitches in hertz.</summary>
/// <param name="Length">From the start of the attack to the end of the release.</param>
public sealed record SynthTone(Wave Wave, float Pitch, float Length) : IPhrase
{
    public float Level { get; init; } = 1;

    /// <summary>The pitch that it slides to, if it slides.</summary>
    public float? EndPitch { get; init; }

    /// <summary>How long the slide takes; the whole length if not given.</summary>
    public float? SlideTime { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How often the level halves over the length: 0 holds it, 8 is a pluck.</summary>
    public float Decay { get; init; } = 6;

    public float Release { get; init; } = 0.02f;

    public ToneFilter? ToneFilter { get; init; }

    /// <summary>Its depth is a fraction of the pitch.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>Its depth is a fraction of the level.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>The pitch of a sine that bends the phase, over this tone's: whole for wood, broken for metal.</summary>
    public float ModulationRatio { get; init; }

    /// <summary>How far the phase is bent at first, in periods. It dies away with the level.</summary>
    public float ModulationDepth { get; init; }

    /// <summary>Gain into a soft clipper; 0 leaves the tone clean.</summary>
    public float Drive { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes into the reverberation.</summary>
    public float Reverb { get; init; }

    IEnumerable<(float Time, SynthTone SynthTone)> IPhrase.Notes => [(0, this)];
}
