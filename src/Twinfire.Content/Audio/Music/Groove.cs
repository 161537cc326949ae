using static Twinfire.Content.Audio.Instruments;

namespace Twinfire.Content.Audio;

/// <summary>One bar of drums in sixteenths: "x" is a stroke, "o" a soft one and "." a rest.</summary>
internal sealed record Groove(string Kicks, string Snares, string Hats)
{
    public static Score Kick => [Thump(150, 0.22f).Shaped(decay: 4).Driven(1.5f), Click(1800).Gain(0.2f)];

    public static Score Snare =>
    [
        Noise(0.17f).BandPass(3000, 1800, 0.7f).Gain(1.1f).Wet(0.25f),
        Triangle(230, 0.09f).SlideTo(170).Gain(0.5f),
    ];

    public static Score Hat => [Noise(0.055f).HighPass(7000).Gain(0.25f).Panned(0.3f)];

    public static Score Crash => [Noise(1.5f).BandPass(8000, 5500, 0.8f).Gain(0.35f).Panned(-0.3f).Wet(0.3f)];
}
