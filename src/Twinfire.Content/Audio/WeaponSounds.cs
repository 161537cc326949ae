using static Twinfire.Content.Audio.Instruments;

namespace Twinfire.Content.Audio;

/// <summary>A voice for each gun, and the swings of swords and axes.</summary>
internal static class WeaponSounds
{
    public static void RegisterGuns(SoundBank bank)
    {
        bank.Add("snd_Gun_01", -21, Popping);
        bank.Add("snd_Gun_02", -22, Barking);
        bank.Add("snd_Gun_03", -21, Buzzing);
        bank.Add("snd_Gun_04", -20, Cracking);
        bank.Add("snd_Gun_05", -21, Drumming);
        bank.Add("snd_Gun_06", -21, Whirring);
        bank.Add("snd_Gun_07", -19, Piercing);
        bank.Add("snd_Gun_08", -22, Freezing);
        bank.Add("snd_Gun_09", -20, Twin);
        bank.Add("snd_Gun_10", -18, Spread);
        bank.Add("snd_Gun_11", -24, Beam);
        bank.Add("snd_Gun_12", -19, Launcher);
    }

    public static void RegisterSwings(SoundBank bank)
    {
        for (var number = 1; number <= 3; number++)
        {
            var pitch = 0.7f + 0.15f * number;

            bank.Add($"snd_swordAttack_{number}", -22, () => new Score
            {
                Whoosh(1100 * pitch, 4600 * pitch, 0.24f),
                { 0.09f, Ring(2700 * pitch, 0.3f).Shaped(attack: 0.03f).Gain(0.12f) },
            });

            bank.Add($"snd_axeAttack_{number}", -21, () =>
            [
                Whoosh(1300 * pitch, 260 * pitch, 0.34f),
                Sine(170 * pitch, 0.32f).SlideTo(70).Shaped(0.13f, 1, 0.18f).Gain(0.2f),
            ]);
        }
    }

    private static Score Shot(float body, float crack, float length) =>
    [
        Thump(body, length).Driven(2).Gain(0.8f),
        Noise(length).BandPass(crack, crack / 3, 0.9f).Shaped(0.0005f, 7).Gain(1.7f),
    ];

    private static SynthTone Zap(float pitch, float length) =>
        Square(pitch, length).SlideTo(pitch / 6).LowPass(5000, 900).Shaped(decay: 4);

    private static SynthTone Ring(float pitch, float length) => Sine(pitch, length).Modulated(1.41f, 0.2f);

    private static Score Piercing() =>
    [
        Shot(260, 4800, 0.16f),
        Saw(3600, 0.35f).SlideTo(420, 0.14f).BandPass(3600, 700, 2).Gain(0.6f).Wet(0.3f),
    ];

    private static Score Freezing() => new()
    {
        Noise(0.22f).HighPass(2500, 7000).Gain(0.5f),
        Sine(900, 0.2f).SlideTo(300).Warbling(34, 0.2f).Shaped(decay: 4),
        { 0.02f, Ring(2350, 0.2f).Gain(0.3f).Wet(0.3f) },
        { 0.06f, Ring(3130, 0.2f).Gain(0.2f).Wet(0.3f) },
    };

    /// <summary>Two blasts, one from each barrel, falling like a pair of zaps.</summary>
    private static Score Twin() => new()
    {
        Blaster(2300).Mixed(1, pan: -0.35f),
        { 0.05f, Blaster(1900).Mixed(0.7f, pan: 0.35f) },
    };

    private static Score Blaster(float pitch) =>
    [
        Square(pitch, 0.1f).SlideTo(pitch / 5).LowPass(7000, 1500).Shaped(decay: 3),
        Sine(pitch / 2, 0.08f).SlideTo(pitch / 10).Gain(0.6f),
    ];

    /// <summary>A toy's hollow pop, like a cork.</summary>
    private static Score Popping() =>
    [
        Thump(520, 0.08f).Driven(1.5f),
        Noise(0.07f).BandPass(1150, 750, 6).Shaped(0.0005f, 5).Gain(2.5f),
        Zap(1100, 0.07f).Gain(0.2f),
    ];

    /// <summary>A quick rasp, for the gun that fires fastest.</summary>
    private static Score Buzzing() =>
    [
        Square(190, 0.11f).SlideTo(140).LowPass(3000, 900, 1.5f).Shaped(decay: 5),
        Noise(0.05f).HighPass(3500).Shaped(0.0005f, 6).Gain(0.6f),
        Thump(260, 0.06f).Gain(0.5f),
    ];

    /// <summary>
    /// A deep rifle's boom under a sharp crack, with the clack of its bolt, which rings off the walls.
    /// </summary>
    private static Score Cracking() =>
    [
        Thump(150, 0.2f).Driven(5).Gain(0.45f),
        Saw(260, 0.15f).SlideTo(120).LowPass(1800, 500).Shaped(0.0005f, 5).Gain(0.6f),
        Noise(0.16f).BandPass(700, 300, 1.2f).Shaped(0.0005f, 5),
        Noise(0.12f).HighPass(4500).Shaped(0.0005f, 7).Gain(0.9f).Wet(0.3f),
        Ring(3200, 0.12f).Gain(0.25f),
    ];

    /// <summary>A flam: a soft grace stroke, then the punch, with the rattle of a snare behind it.</summary>
    private static Score Drumming() => new()
    {
        Click(3300).Gain(0.3f),
        Triangle(760, 0.04f).SlideTo(600).Shaped(0.0005f, 5).Gain(0.3f),
        { 0.015f, Thump(330, 0.12f).Driven(4).Gain(0.5f) },
        { 0.015f, Triangle(760, 0.1f).SlideTo(540).Shaped(0.0005f, 5).Gain(0.7f) },
        { 0.015f, Noise(0.14f).BandPass(1800, 1200, 2.5f).Fluttering(60, 0.5f).Shaped(0.0005f, 5).Gain(2) },
        { 0.015f, Click(3300).Gain(0.5f) },
    };

    /// <summary>A revolver: its hammer's click, then a dry bark that rings on the cylinder's steel.</summary>
    private static Score Barking() => new()
    {
        Click(5200).Gain(0.5f),
        { 0.014f, Noise(0.05f).HighPass(1400).Shaped(0.0003f, 8).Gain(1.4f) },
        { 0.014f, Noise(0.06f).BandPass(900, 600, 1.5f).Shaped(0.0003f, 6).Driven(2) },
        { 0.016f, Ring(2100, 0.22f).Shaped(0.001f, 4).Gain(0.3f).Wet(0.2f) },
    };

    /// <summary>A spinning barrel's flutter.</summary>
    private static Score Whirring() =>
    [
        Saw(140, 0.2f).SlideTo(90).LowPass(3000, 600, 3).Fluttering(45, 0.7f).Shaped(decay: 3),
        Noise(0.18f).BandPass(900, 2600, 3).Fluttering(45, 0.8f).Gain(0.7f),
        Thump(240, 0.08f).Gain(0.5f),
    ];

    private static Score Spread() => new()
    {
        Thump(190, 0.26f).Driven(3),
        Noise(0.34f).LowPass(6000, 500).Driven(2.5f).Wet(0.15f),
        { 0.24f, Click(1500).Gain(0.5f) },
        { 0.32f, Click(2400).Gain(0.5f) },
    };

    private static Score Launcher() =>
    [
        Thump(170, 0.3f).Driven(4).Gain(0.6f),
        Saw(220, 0.2f).SlideTo(90).LowPass(1500, 400).Shaped(decay: 4).Gain(0.4f),
        Noise(0.16f).BandPass(420, 900, 9).Shaped(decay: 4).Gain(3),
        Whoosh(700, 2200, 0.3f).Gain(0.4f),
    ];

    /// <summary>
    /// Each layer fades out over the start of its own next round, and fits a whole number of periods into one, so the
    /// hum never dips.
    /// </summary>
    private static Score Beam()
    {
        const float round = 1;
        const float overlap = 0.1f;

        SynthTone[] layers =
        [
            Saw(110, round + overlap).LowPass(1200, resonance: 2).Fluttering(20, 0.4f),
            Saw(112, round + overlap).LowPass(800).Gain(0.4f),
            Sine(660, round + overlap).Warbling(10, 0.03f).Gain(0.35f),
            Noise(round + overlap).BandPass(4200).Fluttering(30, 0.8f).Gain(0.25f),
        ];
        var beam = new Score { LoopLength = round };

        foreach (var layer in layers)
        {
            beam.Add(layer.Shaped(overlap, decay: 0, release: overlap));
        }

        return beam;
    }
}
