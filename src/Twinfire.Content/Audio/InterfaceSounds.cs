/*
 * Registers the recipes for clicks, panels and purchases with the bank it is given, which puts its
 * folder before each name and decides the sound's kind. A recipe is a function, so its tones are
 * built when the library calls the factory that SoundBank wraps around it. The number after each
 * name is the loudness to be heard, in decibels.
 */
using static Twinfire.Content.Audio.Instruments;
using static Twinfire.Content.Audio.Notes;

namespace Twinfire.Content.Audio;

/// <summary>Buttons, panels and counters: short and soft.</summary>
internal static class InterfaceSounds
{
    public static void Register(SoundBank bank)
    {
        bank.Add("snd_click", -27.5f, () => [Sine(620, 0.07f).SlideTo(930, 0.02f), Click(2600).Gain(0.3f)]);
        bank.Add("snd_pop", -29, () => [Sine(480, 0.07f).SlideTo(1300).Shaped(decay: 4)]);
        bank.Add("snd_tick", -28.5f, () => [Sine(1175, 0.08f).Modulated(1.47f, 0.12f), Click(3000).Gain(0.4f)]);
        bank.Add("snd_wheel", -28, () => [Triangle(840, 0.045f).SlideTo(560), Click(2100).Gain(0.8f)]);
        bank.Add("snd_showHide", -29.5f, () => [Whoosh(500, 2200, 0.22f)]);

        bank.Add("snd_showHide_2", -31.5f, () =>
        [
            Whoosh(300, 2800, 0.28f).Panned(-0.4f),
            Whoosh(380, 3300, 0.32f).Panned(0.4f).Wet(0.1f),
        ]);

        bank.Add("snd_showHideDialog", -27.5f, () =>
        [
            Whoosh(700, 1900, 0.15f).Gain(0.9f),
            Sine(330, 0.16f).SlideTo(660, 0.1f).Shaped(0.03f, 3, 0.06f),
        ]);

        // Because the game plays it at 1.5, SoundBank aims the clip at about -33.5 dB, so that -30
        // is heard. The timed entries need a Score initializer; a bracketed list cannot hold them.
        bank.Add("snd_equiped", -30, playedAt: 1.5f, recipe: () => new Score
        {
            Click(1700),
            Thump(300, 0.07f).Gain(0.6f),
            { 0.09f, Click(3100) },
            { 0.09f, Run(Bell, "G5 D6", 0, 0.25f).Mixed(0.35f) },
        });

        bank.Add("snd_buy", -32, () => new Score
        {
            Click(2200),
            Thump(260, 0.08f).Gain(0.5f),
            { 0.04f, Noise(0.16f).BandPass(6000).Fluttering(38, 1).Gain(0.6f) },
            { 0.07f, Run(Bell, "A6 E6 C#7", 0.025f, 0.12f).Mixed(0.5f) },
        });
    }
}
