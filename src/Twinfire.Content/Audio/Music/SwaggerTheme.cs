/*
 * Composes the swaggering loop in three sections, the last bringing back the first one's chords,
 * bass and riff with a marimba in the lead. The sections' 24 chords match the bar count that sets
 * the loop's length, about 47.2 seconds. Adding or dropping a chord means changing that count and
 * every melody over it.
 */
using static Twinfire.Content.Audio.Instruments;

namespace Twinfire.Content.Audio;

/// <summary>A cheeky strut in D minor.</summary>
internal static class SwaggerTheme
{
    /// <summary>
    /// The end follows the chords, with Bb4 over Bb and C#5 over A, so the riff suits just this
    /// progression.
    /// </summary>
    private const string Riff = """
        D5 . F5 D5 . C5 D5 . | A5 - G5 F5 . D5 F5 . | G5 . B5 G5 . F5 D5 . | D5 - B4 G4 . . A4 C5 |
        D5 . F5 D5 . C5 D5 . | A5 - C6 A5 . G5 F5 . | F5 . D5 Bb4 . D5 F5 G5 | E5 - C#5 A4 - . . . |
        """;

    private const string Chorus = """
        D5 - F5 - Bb5 - A5 F5 | G5 - - E5 C5 - D5 E5 | F5 - A5 - C6 - A5 G5 | A5 - - F5 D5 - . . |
        Bb5 - A5 G5 - D5 G5 A5 | Bb5 - A5 F5 - D5 F5 G5 | A5 - - E5 - - C#5 E5 | A5 . A5 . A4 - . . |
        """;

    public static Score Compose()
    {
        // The swing is slight: off-beat eighths come about 0.02 seconds late.
        var song = new Song(beatsPerMinute: 122, bars: 24, swing: 0.08f);
        var strut = new Groove("x.....x.x.....o.", "....x..o....x...", "x.oox.o.x.oox.o.");
        var stomp = new Groove("x...x...x...x...", "....x.......x..o", "o.x.o.x.o.x.o.x.");

        song.Section("Dm Dm G G Dm Dm Bb A")
            .Tune(Pluck, 0.42f, Riff)
            .Chords(Keys, 0.14f, ". . x . . x . .", pan: 0.35f)
            .Bass(GrowlBass, 0.38f, "1 - . 8 . 1 5 8")
            .Drums(0.5f, strut, fill: "....x..o.o.ox.xx");

        song.Section("Bb C F Dm Gm Bb A A")
            .Tune(Lead, 0.22f, Chorus)
            .Chords(Strings, 0.13f, "x - - - - - - -")
            .Chords(Marimba, 0.18f, "1 3 2 3 1 3 2 3", pan: -0.4f)
            .Bass(GrowlBass, 0.36f, "1 . 8 1 . 8 1 5")
            .Drums(0.5f, stomp, fill: "x...x...x..oxoxx");

        song.Section("Dm Dm G G Dm Dm Bb A")
            .Tune(Marimba, 0.5f, Riff)
            .Chords(Brass, 0.2f, "x . . x . . x .")
            .Bass(GrowlBass, 0.38f, "1 - . 8 . 1 5 8")
            .Drums(0.5f, strut, fill: "....x.....x.x.xo");

        return song.Score;
    }
}
