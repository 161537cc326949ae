/*
 * Registers the sounds of rewards, cards, gifts and upgrades. Short recipes stand in Register, and
 * longer ones are methods passed by name, which SoundBank calls for a Score when the clip is made.
 * Sparkle is the bell run laid over several of them, and the two constants keep the layers of
 * OpenGift and Charge in time.
 */
using static Twinfire.Content.Audio.Instruments;
using static Twinfire.Content.Audio.Notes;

namespace Twinfire.Content.Audio;

/// <summary>Gifts, upgrades and fanfares, in the key of the menu's music.</summary>
internal static class RewardSounds
{
    /// <summary>The seconds for which a gift rattles before it opens.</summary>
    private const float GiftSuspense = 1.7f;

    /// <summary>The seconds for which a weapon charges before it breaks through.</summary>
    private const float ChargeTime = 1.6f;

    public static void Register(SoundBank bank)
    {
        bank.Add("snd_getReward", -31, () => [Run(Bell, "C5 G5 C6 E6", 0.07f, 0.6f), Sparkle().Mixed(0.3f)]);
        bank.Add("snd_getReward_2", -29.5f, () => Run(Bell, "G5 D6 G6", 0.06f, 0.45f));
        bank.Add("snd_getReward_3", -33, () => Run(Bell, "C6 G6 E6 A6 G6 C7 A6 D7 C7 E7", 0.055f, 0.3f));
        bank.Add("snd_cardPicked", -32, () => [Whoosh(1200, 4200, 0.12f), Sparkle().Mixed(0.3f)]);
        bank.Add("snd_congratulation", -28, Fanfare);
        bank.Add("snd_openGift", -30.5f, OpenGift, playedAt: 1.8f);
        bank.Add("snd_upgrading", -32, Charge);

        bank.Add("snd_special", -32, () =>
        [
            Run(Bell, "F5 A5 B5 E6 F6 A6 B6 E7", 0.06f, 0.7f),
            Run(Strings, "F4 A4 C5 E5", 0, 0.7f).Mixed(0.5f),
        ]);

        bank.Add("snd_upgraded", -29.5f, () => new Score
        {
            Triangle(260, 0.18f).SlideTo(1040).Shaped(decay: 1).Gain(0.5f),
            { 0.08f, Run(Bell, "E5 A5 D6 G6", 0.05f, 0.4f) },
        });

        // A gap of 0.012 strums the brass: its five notes start within 0.048 seconds and are heard
        // as one spread chord.
        bank.Add("snd_breakthrough", -28, () => new Score
        {
            Thump(150, 0.6f).Driven(2),
            Noise(1.1f).LowPass(7000, 500).Gain(0.7f).Wet(0.4f),
            Run(Brass, "C4 G4 D5 E5 G5", 0.012f, 0.9f).Mixed(0.4f),
            { 0.15f, Sparkle().Mixed(0.3f) },
        });
    }

    private static Score Sparkle() => Run(Bell, "E7 C7 G7 D7 A7 E7", 0.05f, 0.22f);

    /// <summary>
    /// Brass adds 0.05 to each length, so the middle chord, started at 0.3 for 0.13, ends at 0.48,
    /// exactly where the final chord and the drum come in.
    /// </summary>
    private static Score Fanfare() => new()
    {
        Run(Brass, "E4 G4 C5", 0.09f, 0.1f),
        { 0.3f, Run(Brass, "F4 A4 D5", 0, 0.13f).Mixed(0.6f) },
        { 0.48f, Run(Brass, "C4 G4 C5 E5", 0, 0.75f).Mixed(0.6f) },
        { 0.48f, Thump(170, 0.3f) },
        { 0.48f, Noise(0.9f).HighPass(6000).Gain(0.25f).Wet(0.3f) },
        { 0.55f, Sparkle().Mixed(0.25f) },
    };

    /// <summary>
    /// Twelve notes at a thirteenth of the suspense start from 0 to about 1.44 seconds. With a
    /// length of 0 each Marimba note lasts 0.25, so the last ends near 1.69, just before the gift
    /// opens at 1.7.
    /// </summary>
    private static Score OpenGift() => new()
    {
        Noise(GiftSuspense).BandPass(900, 2400, 1).Fluttering(17, 0.9f).Shaped(1.5f, 0, 0.08f).Gain(0.6f),
        Run(Marimba, "G3 A3 C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", GiftSuspense / 13, 0).Mixed(0.4f),
        { GiftSuspense, Sine(280, 0.1f).SlideTo(900).Shaped(decay: 3) },
        { GiftSuspense, Run(Bell, "C6 E6 G6 C7", 0.03f, 0.8f).Mixed(0.5f) },
        { GiftSuspense, Sparkle().Mixed(0.25f) },
    };

    /// <summary>
    /// Both tones climb to eight times their pitch, three octaves, and keep a ratio of three to one
    /// at either end. The attacks are fixed seconds: the longest, 1.5, plus its release of 0.06
    /// just fits into ChargeTime, so shortening that means shortening them too.
    /// </summary>
    private static Score Charge() =>
    [
        Saw(98, ChargeTime).SlideTo(784).LowPass(400, 4200, 2).Fluttering(14, 0.5f).Shaped(1.1f, 0, 0.06f),
        Sine(294, ChargeTime).SlideTo(2352).Warbling(9, 0.02f).Shaped(1.4f, 0, 0.06f).Gain(0.4f),
        Noise(ChargeTime).BandPass(500, 6000).Shaped(1.5f, 0, 0.06f).Gain(0.5f),
    ];
}
