/*
 * Builds the sounds that recipes are put together from, in two layers. The raw waves, thumps,
 * clicks and whooshes give a single SynthTone, onto which callers chain filters, envelopes and
 * gains. The pitched voices, from Bell to GrowlBass, give a Score from a pitch in hertz and a held
 * length in seconds, so they fit the Instrument delegate and can be handed to Notes.Run or a Song.
 */
namespace Twinfire.Content.Audio;

/// <summary>The raw tones, the band and the noises that every recipe is made of.</summary>
internal static class Instruments
{
    public static SynthTone Sine(float pitch, float length) => new(Wave.Sine, pitch, length);

    public static SynthTone Triangle(float pitch, float length) => new(Wave.Triangle, pitch, length);

    public static SynthTone Saw(float pitch, float length) => new(Wave.Saw, pitch, length);

    public static SynthTone Square(float pitch, float length) => new(Wave.Square, pitch, length);

    public static SynthTone Pulse(float pitch, float length) => new(Wave.Pulse, pitch, length);

    public static SynthTone Noise(float length) => new(Wave.Noise, 1, length);

    /// <summary>A falling sine: the weight of a drum, a shot or a step.</summary>
    public static SynthTone Thump(float pitch, float length) => Sine(pitch, length).SlideTo(pitch / 3, length * 0.6f);

    public static SynthTone Click(float brightness) =>
        Noise(0.025f).BandPass(brightness).Shaped(0.0005f, release: 0.01f);

    /// <summary>
    /// Attack and release share out the whole length, so the noise swells and fades with no steady
    /// part: 0.2 seconds gives 0.09 up and 0.11 down.
    /// </summary>
    public static SynthTone Whoosh(float from, float to, float length) =>
        Noise(length).BandPass(from, to, 2).Shaped(length * 0.45f, decay: 1, release: length * 0.55f);

    public static Score Bell(float pitch, float length) =>
    [
        Sine(pitch, length).Modulated(3.5f, 0.1f).Wet(0.35f),
        Sine(pitch * 2, length * 0.6f).Gain(0.2f).Wet(0.35f),
    ];

    /// <summary>
    /// The fixed 0.25 seconds let the note sound even when length is 0, which the fast run in
    /// OpenGift relies on.
    /// </summary>
    public static Score Marimba(float pitch, float length) =>
    [
        Sine(pitch, 0.25f + length * 0.7f).Shaped(decay: 5).Wet(0.3f),
        Sine(pitch * 4, 0.1f).Gain(0.25f).Wet(0.2f),
    ];

    public static Score Keys(float pitch, float length) =>
        [Sine(pitch, length + 0.08f).Modulated(1, 0.22f).Shaped(0.004f, 2, 0.08f).Wet(0.3f)];

    /// <summary>
    /// Both cutoffs are multiples of the pitch, so high and low notes keep the same colour: at 220
    /// Hz the filter closes from 1540 to 330.
    /// </summary>
    public static Score Pluck(float pitch, float length) =>
        [Pulse(pitch, length + 0.08f).LowPass(pitch * 7, pitch * 1.5f).Shaped(decay: 3, release: 0.05f).Wet(0.25f)];

    public static Score Brass(float pitch, float length) =>
        Doubled(Saw(pitch, length + 0.05f).LowPass(pitch * 6, pitch * 2.5f, 1).Shaped(0.018f, 1, 0.07f).Wet(0.3f));

    public static Score Strings(float pitch, float length) =>
        Doubled(Saw(pitch, length + 0.2f).LowPass(1300).Shaped(0.15f, 0.5f, 0.25f).Wet(0.5f));

    public static Score Lead(float pitch, float length) =>
    [
        Square(pitch, length + 0.02f).LowPass(3200, 1800).Shaped(0.008f, 0.8f, 0.05f).Warbling(5.5f, 0.004f).Wet(0.35f),
    ];

    public static Score Whistle(float pitch, float length) =>
        [Triangle(pitch, length + 0.04f).Shaped(0.025f, 0.7f, 0.08f).Warbling(5, 0.005f).Wet(0.45f)];

    public static Score RoundBass(float pitch, float length) =>
        [Sine(pitch, length).Modulated(1, 0.25f).Shaped(0.005f, 1.3f, 0.04f)];

    /// <summary>
    /// The negative gain turns the sine upside down against the saw, so its sign, not just its
    /// size, decides how the two fundamentals add or cancel.
    /// </summary>
    public static Score GrowlBass(float pitch, float length) =>
    [
        Saw(pitch, length).LowPass(1400, 260, 1.4f).Shaped(0.004f, 1, 0.03f).Gain(0.6f),
        Sine(pitch, length).Shaped(0.004f, 1, 0.03f).Gain(-0.6f),
    ];

    /// <summary>Two players, slightly out of tune with each other, one on each side.</summary>
    private static Score Doubled(SynthTone tone) =>
    [
        (tone with { Pitch = tone.Pitch * 0.997f }).Panned(-0.5f).Gain(0.6f),
        (tone with { Pitch = tone.Pitch * 1.003f }).Panned(0.5f).Gain(0.6f),
    ];
}
