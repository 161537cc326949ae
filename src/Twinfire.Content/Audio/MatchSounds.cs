/*
 * Registers what is heard during a match, from the countdown to the sting that ends it. The
 * countdown beeps go to the signals bank and the others to the main one. Sting and Groan are
 * shared builders: the three results differ just in their notes, and the three zombies in pitch,
 * mouth resonance and length.
 */
using static Twinfire.Content.Audio.Instruments;
using static Twinfire.Content.Audio.Notes;

namespace Twinfire.Content.Audio;

/// <summary>Countdowns, steps, hits, falls and the zombies' groans.</summary>
internal static class MatchSounds
{
    public static void Register(SoundBank bank, SoundBank signals)
    {
        signals.Add("snd_readyCountdown", -23, () => [Run(Keys, "G4 G5", 0, 0.14f), Click(2400)], playedAt: 4);
        signals.Add("snd_countdown", -25, () => [Sine(1320, 0.05f).Modulated(1.5f, 0.1f).Shaped(decay: 1)], 3);
        // A playedAt of 15 takes about 23.5 dB off the clip, which is aimed near -59.5, and lowers
        // its highest peak fifteenfold. Change it together with the volume the game uses.
        bank.Add("snd_footStep_1", -36, () => [Thump(210, 0.06f), Noise(0.06f).LowPass(1500, 500)], playedAt: 15);
        bank.Add("snd_hit", -24, () => [Thump(420, 0.09f).Driven(2), Noise(0.06f).BandPass(2400, 900)]);

        bank.Add("snd_go", -18.5f, playedAt: 2, recipe: () =>
        [
            Run(Brass, "C4 G4 C5 E5 C6", 0, 0.5f).Mixed(0.5f),
            Thump(180, 0.25f),
            Noise(0.7f).HighPass(5000).Gain(0.3f),
        ]);

        bank.Add("snd_killedEnemy", -20, playedAt: 1.8f, recipe: () => new Score
        {
            Thump(240, 0.16f).Driven(2),
            Click(1800),
            { 0.03f, Run(Bell, "A5 E6 A6", 0.06f, 0.45f).Mixed(0.8f) },
        });

        // The three lead notes start at 0.05, 0.17 and 0.29, and Lead adds 0.02 to each, so the
        // last ends at 0.41, just as the falling saw takes over.
        bank.Add("snd_dead", -17, playedAt: 2.5f, recipe: () => new Score
        {
            Thump(170, 0.3f).Driven(2),
            { 0.05f, Run(Lead, "E5 C5 A4", 0.12f, 0.1f).Mixed(0.4f) },
            { 0.41f, Saw(330, 0.55f).SlideTo(110).LowPass(1800).Warbling(11, 0.05f).Shaped(decay: 2).Gain(0.5f) },
        });

        bank.Add("snd_targetAppear", -21, playedAt: 1.5f, recipe: () =>
        [
            Triangle(170, 0.4f).SlideTo(440, 0.12f).Warbling(19, 0.12f).Shaped(decay: 4),
            Click(1200),
        ]);

        // The match's end: won rises to a bright chord, lost falls into a minor one, drawn hangs unresolved.
        bank.Add("snd_matchWon", -20.5f, () => Sting("C4 E4 G4", "C5 E5 G5 C6", sparkle: "G6 C7 E7 G7"));
        bank.Add("snd_matchLost", -20, () => Sting("G4 Eb4 C4", "C3 G3 C4 Eb4", sparkle: null));
        bank.Add("snd_matchDrawn", -20, () => Sting("C4 G4 D5", "C4 F4 G4 D5", sparkle: "D6 G6"));

        bank.Add("snd_zombie_1", -23, () => Groan(125, 70, mouth: 720, 0.65f));
        bank.Add("snd_zombie_2", -23, () => Groan(190, 95, mouth: 900, 0.45f));
        bank.Add("snd_zombie_3", -23, () => Groan(88, 58, mouth: 560, 0.8f));
    }

    /// <summary>Three quick notes, then a held chord on a soft hit of the drum, and perhaps bells over it.</summary>
    private static Score Sting(string leadIn, string chord, string? sparkle)
    {
        // The chord's start at 0.4 assumes three lead-in notes, at 0, 0.13 and 0.26; a fourth
        // would land at 0.39 and blur into it. Brass rings 0.05 past the 0.12 asked for, so the
        // third note ends at 0.43, under the chord.
        var sting = new Score
        {
            Run(Brass, leadIn, 0.13f, 0.12f).Mixed(0.6f),
            { 0.4f, Run(Brass, chord, 0, 0.9f).Mixed(0.5f) },
            { 0.4f, Run(Strings, chord, 0, 1.1f).Mixed(0.3f) },
            { 0.4f, Thump(160, 0.3f).Gain(0.6f) },
        };

        // Null leaves the bells out, as for a lost match. Otherwise they enter 0.05 seconds after
        // the chord.
        if (sparkle is not null)
        {
            sting.Add(0.45f, Run(Bell, sparkle, 0.06f, 0.4f).Mixed(0.25f));
        }

        return sting;
    }

    /// <summary>A rattling throat through two resonances that close from "ah" to "oo".</summary>
    private static Score Groan(float from, float to, float mouth, float length)
    {
        // One throat feeds the three filters below, so its slide, warble and flutter stay in step
        // and are heard as a single voice.
        var throat = Saw(from, length).SlideTo(to).Warbling(7, 0.05f).Fluttering(27, 0.55f).Shaped(0.04f, 1, 0.2f);

        // For a mouth of 720 the resonances close from 720 to 324 and from 1224 to 828, while the
        // breath falls from 1440 to 720.
        return
        [
            throat.BandPass(mouth, mouth * 0.45f, 5),
            throat.BandPass(mouth * 1.7f, mouth * 1.15f, 6).Gain(0.7f),
            throat.LowPass(260).Gain(0.7f),
            Noise(length).BandPass(mouth * 2, mouth).Shaped(0.05f, 3).Gain(0.3f),
        ];
    }
}
