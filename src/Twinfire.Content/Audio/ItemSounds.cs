/*
 * Registers the sounds of pickups, healing, shields, explosions and target warnings. The two
 * warnings go to the signals bank and the rest to the other, so the bank chosen decides a sound's
 * kind and folder. Most recipes layer a melodic Run over noise or a sliding tone, while Beep and
 * Blast hold the voices that several of them share.
 */
using static Twinfire.Content.Audio.Instruments;
using static Twinfire.Content.Audio.Notes;

namespace Twinfire.Content.Audio;

/// <summary>Pickups, and what they do.</summary>
internal static class ItemSounds
{
    public static void Register(SoundBank bank, SoundBank signals)
    {
        bank.Add("snd_goldCollect", -25, () => [Run(Bell, "D7 G6 G7", 0.035f, 0.2f), Click(5000).Gain(0.4f)]);
        bank.Add("snd_pickItem", -20, () => Run(Marimba, "C5 E5 G5 D6 C6", 0.065f, 0.15f));
        bank.Add("snd_pickItem_1", -21, () => [Sine(400, 0.08f).SlideTo(1100), Run(Pluck, "D5 A5 D6", 0.05f, 0.1f)]);
        bank.Add("snd_itemShowUp", -26, () => [Whoosh(900, 3600, 0.25f), Run(Bell, "A5 D6 E6", 0.07f, 0.3f)]);
        bank.Add("snd_throwItem", -23, () => [Whoosh(1700, 450, 0.3f), Whistle(700, 0.05f).Mixed(0.1f)]);
        bank.Add("snd_bombExplosion", -18.5f, () => Blast(1.2f));
        bank.Add("snd_explosion_Gun_12", -17, () => Blast(0.55f));
        signals.Add("snd_lockedTarget", -29, () => Run(Beep, "B4 F5 B4 F5 F5", 0.09f, 0.07f), playedAt: 1.5f);
        // Eight beeps 0.12 seconds apart: the last starts at 0.84 and ends at 0.9. Playing at 0.6
        // makes the clip louder, not softer: its target becomes about -25.1 dB.
        signals.Add(
            "snd_countdownTarget",
            -29.5f,
            () => Run(Beep, "F5 F5 F5 F5 G5 G5 A5 B5", 0.12f, 0.06f),
            playedAt: 0.6f);

        bank.Add("snd_heal", -21, playedAt: 1.5f, recipe: () =>
        [
            Run(Whistle, "C5 E5 G5 B5 D6", 0.08f, 0.3f),
            Noise(0.7f).BandPass(3000, 8000).Shaped(0.3f, 2, 0.3f).Gain(0.25f),
        ]);

        bank.Add("snd_shield", -20, playedAt: 1.5f, recipe: () => new Score
        {
            Saw(110, 0.7f).SlideTo(220, 0.2f).LowPass(300, 2600, 4).Fluttering(16, 0.5f).Shaped(0.08f, 3, 0.2f),
            { 0.15f, Run(Bell, "A5 E6", 0, 0.7f).Mixed(0.4f) },
        });

        // The saw swells for 0.2 seconds, holds, and spends its last 0.05 fading, from 0.4 to
        // 0.45. The drum and the chord enter at 0.4, so they cover that fade; move all of them
        // together.
        bank.Add("snd_powerUpCharacter", -18, playedAt: 1.5f, recipe: () => new Score
        {
            Saw(82, 0.45f).SlideTo(660).LowPass(500, 5000, 2).Shaped(0.2f, 0, 0.05f).Gain(0.5f),
            { 0.4f, Thump(190, 0.35f).Driven(2) },
            { 0.4f, Run(Brass, "A3 E4 A4 E5", 0, 0.55f).Mixed(0.55f) },
        });

        bank.Add("snd_rocket", -18, () =>
        [
            Thump(200, 0.2f).Driven(2),
            Noise(1.3f).BandPass(500, 2600, 1).Fluttering(31, 0.3f).Shaped(0.05f, 3, 0.4f).Gain(1.6f),
            Saw(70, 1.1f).SlideTo(210).LowPass(700).Shaped(0.05f, 3, 0.3f).Gain(0.4f),
        ]);
    }

    /// <summary>A round, glassy beep: a sine with a soft bell's overtone, never a bare square.</summary>
    private static Score Beep(float pitch, float length) =>
        [Sine(pitch, length).Modulated(2, 0.03f).Shaped(0.004f, 1.5f, 0.02f)];

    /// <summary>
    /// The fluttering layer starts late at 0.08 but lasts 0.8 of the length, so it ends inside the
    /// blast as long as length is at least 0.4: for 0.55 it stops at 0.52, for 1.2 at 1.04.
    /// </summary>
    private static Score Blast(float length) => new()
    {
        Thump(130, length * 0.7f).Driven(3),
        Noise(length).LowPass(3800, 110).Driven(4).Shaped(decay: 5, release: 0.2f).Wet(0.25f),
        Noise(0.09f).HighPass(1500).Gain(0.5f),
        { 0.08f, Noise(length * 0.8f).BandPass(1900, 700).Fluttering(21, 1).Gain(0.4f).Wet(0.3f) },
    };
}
