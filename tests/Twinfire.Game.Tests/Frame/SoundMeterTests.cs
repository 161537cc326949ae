/*
 * Checks the loudness, spectrum, cepstrum, speaker and envelope measurements against synthesised
 * signals. Input comes by two routes: Tone computes a plain sine directly, while Frames renders a
 * Score through SoundClip. The results are held to narrow ranges worked out from the signal. The
 * cepstral test instead compares one reference sound, Pew with Crack, with variations of itself
 * from ReferencePairs.
 */
using Twinfire.Engine.Audio;

namespace Twinfire.Game.Tests.Frame;

/// <summary>The meter that the sound's targets rest on, read on signals whose figures are known.</summary>
public sealed class SoundMeterTests
{
    /// <summary>A falling "pew" of 75 ms, the gesture that two guns once shared.</summary>
    private static readonly SynthTone Pew = new SynthTone(Wave.Square, 500, 0.075f)
        .SlideTo(200)
        .LowPass(3000)
        .Shaped(0.001f, decay: 4);

    /// <summary>
    /// The short noise layer that goes with Pew. For noise, the pitch serves to pick the draw,
    /// which is why a reference pair changes it from 1 to 2.
    /// </summary>
    private static readonly SynthTone Crack = new SynthTone(Wave.Noise, 1, 0.02f).BandPass(3000).Shaped(0.0005f, 5);

    /// <summary>Pairs that a person calls one sound, and pairs that a person calls two.</summary>
    public static TheoryData<string, Score, bool> ReferencePairs => new()
    {
        { "a semitone higher", [Pew with { Pitch = 530, EndPitch = 212 }, Crack], false },
        { "10% longer", [Pew with { Length = 0.0825f }, Crack], false },
        { "another draw of its noise", [Pew, Crack with { Pitch = 2 }], false },
        { "rising", [Pew with { Pitch = 200, EndPitch = 500 }, Crack], true },
        { "a steady tone", [Pew with { Pitch = 316, EndPitch = null }, Crack], true },
        { "four times as long", [Pew with { Length = 0.3f }, Crack], true },
        { "a noise burst", [Pew with { Wave = Wave.Noise }, Crack], true },
    };

    [Theory]
    [MemberData(nameof(ReferencePairs))]
    public void The_cepstral_distance_parts_the_pairs_a_person_calls_different(string beside, Score other, bool differs)
    {
        var distance = Cepstrum.Of(Frames([Pew, Crack])).DistanceTo(Cepstrum.Of(Frames(other)));

        // Leaves a gap of 1 dB: a pair heard as different must reach the threshold, and a pair
        // heard as the same must stay more than 1 dB under it. A distance in between fails either
        // way, so the threshold cannot sit right beside a pair.
        var isPlaced = differs ? distance >= SoundTargets.CepstrallyApart : distance < SoundTargets.CepstrallyApart - 1;
        Assert.True(isPlaced, $"A pew and one {beside} lie {distance:0.0} dB apart.");
    }

    [Fact]
    public void A_sine_at_minus_23_dBFS_in_both_ears_reads_minus_23_LUFS()
    {
        // The amplitude is 10^(-23/20), about 0.071. A sine's mean square lies 3 dB below its
        // peak, but summing two equal ears adds those 3 dB back, so the reading is -23 again.
        var sine = Tone(1000, MathF.Pow(10, -23 / 20f), seconds: 3);

        Assert.Equal(-23, Loudness.Momentary(sine), 0.1);
        Assert.Equal(-23, Loudness.Integrated(sine), 0.1);
    }

    [Fact]
    public void A_tone_lands_in_its_own_band_and_leaves_the_bands_an_octave_away_empty()
    {
        var levels = BandSpectrum.Of(Tone(1000, 0.5f, seconds: 1)).Levels;
        // Centres are matched to within 1 Hz because a computed centre need not be exactly 1000.
        var band = BandSpectrum.Centres.ToList().FindIndex(centre => Math.Abs(centre - 1000) < 1);

        // The tone's amplitude is only 0.5 and its band still reads 0, so levels are relative to
        // the strongest band.
        Assert.Equal(0, levels[band]);
        // Three bands make an octave. Nearer neighbours are left out, since a band's slopes let
        // some of the tone into them.
        Assert.All(levels.Where((_, i) => Math.Abs(i - band) >= 3), level => Assert.InRange(level, -100, -30));
    }

    /// <summary>
    /// The losses fit a second-order high-pass with its corner near 200 Hz: about 3 dB there, about
    /// 24 dB two octaves below, and almost none at 1000.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0.1)]
    [InlineData(200, 2.9, 3.2)]
    [InlineData(50, 22, 26)]
    public void A_small_speaker_takes_the_lows(float pitch, double leastLoss, double mostLoss)
    {
        var tone = Tone(pitch, 0.5f, seconds: 1);

        // The loudness weighting at a single pitch is the same before and after the speaker, so it
        // cancels in the difference and only the speaker's loss remains.
        Assert.InRange(Loudness.Momentary(tone) - Loudness.Momentary(SmallSpeaker.Play(tone)), leastLoss, mostLoss);
    }

    [Fact]
    public void An_envelope_hears_a_struck_attack_a_swelling_one_and_how_long_each_lasts()
    {
        // A decay of 0 holds the level after the attack, so the body should last nearly the whole
        // 0.2 s. The two sounds differ only in their attack, 1 ms against 100 ms.
        var struck = new Envelope(Frames([new SynthTone(Wave.Sine, 800, 0.2f) { Attack = 0.001f, Decay = 0 }]));
        var swelling = new Envelope(Frames([new SynthTone(Wave.Sine, 800, 0.2f) { Attack = 0.1f, Decay = 0 }]));

        Assert.InRange(struck.Attack, 0, 0.01f);
        Assert.InRange(swelling.Attack, 0.09f, 0.2f);
        Assert.InRange(struck.Body, 0.19f, 0.21f);
    }

    /// <summary>
    /// The one-argument Vector2 puts the same sample in both ears, which the loudness figures above
    /// depend on.
    /// </summary>
    private static Vector2[] Tone(float pitch, float amplitude, float seconds) =>
    [
        .. Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate))
            .Select(i => new Vector2(amplitude * MathF.Sin(MathF.Tau * pitch * i / SoundClip.SampleRate))),
    ];

    private static Vector2[] Frames(Score score) => new SoundClip("reference", score).Render().ToArray();
}
