/*
 * Composes the 24-bar chase loop by filling one Song, section by section. Each Section call moves
 * on past the previous chords, and the calls chained after it write into those bars, so it has to
 * come first. The melodies need eight signs for each chord, or Song throws a FormatException.
 */
using static Twinfire.Content.Audio.Instruments;

namespace Twinfire.Content.Audio;

/// <summary>A headlong run in A minor.</summary>
internal static class ChaseTheme
{
    private const string Verse = """
        A4 . A4 C5 E5 - D5 C5 | A4 - - C5 F5 - E5 C5 | E5 . E5 G5 E5 - D5 C5 | D5 - - B4 G4 - B4 . |
        A4 . A4 C5 E5 - A5 G5 | F5 - - E5 C5 - A4 C5 | D5 . D5 F5 A5 - G5 F5 | E5 - - B4 G#4 - B4 . |
        """;

    private const string Chorus = """
        A5 - - F5 - - C5 F5 | G5 - - D5 - - B4 D5 | E5 - G5 - C6 - B5 G5 | A5 - - E5 - - . E5 |
        F5 - - A5 - - C6 A5 | B5 - - G5 - - D5 G5 | G#5 - E5 - B5 - G#5 - | E5 - - - - - . . |
        """;

    /// <summary>
    /// The closing G#4 leads back to the A4 that opens Verse when the loop comes round.
    /// </summary>
    private const string Bridge = """
        F5 - - - E5 - D5 - | C5 - - - - - A4 C5 | D5 - - - F5 - A5 - | E5 - - - - - . . |
        C5 - - - F5 - A5 - | D5 - - - G5 - B5 - | G#5 - - - E5 - B4 - | E5 . E5 . D5 C5 B4 G#4 |
        """;

    public static Score Compose()
    {
        var song = new Song(beatsPerMinute: 140, bars: 24);
        var drive = new Groove("x...x...x...x...", "....x.......x...", "o.x.o.x.o.x.o.xo");
        // The snare falls once, on the third beat, where drive has it on the second and fourth, so
        // the bridge feels half as fast at the same tempo.
        var halfTime = new Groove("x.....x...x.....", "........x.......", "x.oox.oox.oox.oo");

        song.Section("Am F C G Am F Dm E")
            .Tune(Lead, 0.22f, Verse)
            .Chords(Pluck, 0.14f, ". x . x . x . x", pan: -0.35f)
            .Bass(GrowlBass, 0.36f, "1 1 8 1 1 8 1 8")
            .Drums(0.5f, drive, fill: "....x.....o.xoxx");

        // The plucked signs are chord notes an octave up, grouped three, three and two like the
        // tune: over F, "1 2 3" gives A4 C5 F5.
        song.Section("F G C Am F G E E")
            .Tune(Brass, 0.42f, Chorus)
            .Chords(Strings, 0.13f, "x - - - - - - -")
            .Chords(Pluck, 0.12f, "1 2 3 1 2 3 2 3", pan: 0.4f)
            .Bass(GrowlBass, 0.36f, "1 8 1 8 1 8 5 8")
            .Drums(0.5f, drive, fill: "....x...x.x.xxxx");

        song.Section("Dm Am Dm Am F G E E")
            .Tune(Whistle, 0.34f, Bridge)
            .Chords(Strings, 0.15f, "x - - - - - - -")
            .Chords(Marimba, 0.2f, "3 1 2 3 1 2 3 1", pan: -0.4f)
            .Bass(GrowlBass, 0.36f, "1 - - 1 - 1 5 8")
            .Drums(0.5f, halfTime, fill: "o.o.o.o.ooooxxxx");

        return song.Score;
    }
}
