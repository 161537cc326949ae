using static Twinfire.Content.Audio.Instruments;

namespace Twinfire.Content.Audio;

/// <summary>What the player hears of its own blows and of the blows it takes: short, and like nothing else.</summary>
internal static class HitSounds
{
    public static void Register(SoundBank bank)
    {
        // A bright, dry tick over the din of the guns, that says "that one got through".
        bank.Add("snd_hitLanded", -26, () =>
        [
            Click(4200),
            Triangle(1560, 0.07f).SlideTo(1240).Shaped(0.001f, decay: 4),
            Square(3120, 0.03f).LowPass(6000).Shaped(0.001f, decay: 5).Gain(0.25f),
            Noise(0.04f).BandPass(3400, 1600).Shaped(decay: 3).Gain(0.4f),
        ]);

        // A low, blunt thump with a crunch in it, which small speakers still carry.
        bank.Add("snd_hitTaken", -18, () =>
        [
            Thump(150, 0.2f).Driven(3),
            Saw(230, 0.14f).SlideTo(80).LowPass(900).Shaped(0.002f, decay: 4).Gain(0.5f),
            Triangle(330, 0.11f).SlideTo(170).Shaped(0.002f, decay: 4).Gain(0.45f),
            Noise(0.12f).LowPass(1800, 400).Shaped(0.001f, decay: 3).Gain(0.8f),
        ]);
    }
}
