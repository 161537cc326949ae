/*
 * Composes the menu's loop as three sections of eight chords, which together fill the 24 bars
 * given to Song. Every line is placed in the section begun last, so the order of the chained
 * sections is the order of the music. The first and third share chords and melody and differ in
 * their instruments.
 */
using static Twinfire.Content.Audio.Instruments;

namespace Twinfire.Content.Audio;

/// <summary>An easy, swinging stroll in C major.</summary>
internal static class MenuTheme
{
    private const string Verse = """
        E5 G5 . E5 D5 C5 D5 E5 | C5 - A4 C5 - - . . | A4 C5 . F5 E5 F5 A5 F5 | G5 - D5 - - . C5 D5 |
        E5 G5 . E5 D5 C5 D5 E5 | A5 - E5 C5 - - . E5 | F5 E5 D5 A4 . D5 E5 F5 | D5 - B4 G4 - - . . |
        """;

    private const string Chorus = """
        A5 - - G5 A5 - C6 - | B5 - G5 D5 - - E5 F5 | G5 - - E5 G5 - B5 - | A5 - E5 C5 - - D5 E5 |
        F5 - - E5 F5 - A5 - | G5 - D5 B4 - - C5 D5 | E5 - G5 C5 - - - - | . . . . B4 - D5 - |
        """;

    public static Score Compose()
    {
        // An eighth lasts 30 / 108, about 0.278 seconds, so a swing of 0.24 delays each off-beat
        // eighth by about 0.067.
        var song = new Song(beatsPerMinute: 108, bars: 24, swing: 0.24f);
        var shuffle = new Groove("x.......x.....o.", "....o.......o...", "x.o.x.o.x.o.x.o.");

        song.Section("C Am F G C Am Dm G")
            .Tune(Marimba, 0.55f, Verse)
            .Chords(Keys, 0.13f, "x - . x . . x .", pan: -0.3f)
            .Bass(RoundBass, 0.36f, "1 - . 1 5 - . 5")
            .Drums(0.4f, shuffle, fill: "....o.......o.o.");

        song.Section("F G Em Am Dm G C G")
            .Tune(Whistle, 0.36f, Chorus)
            .Chords(Strings, 0.1f, "x - - - - - - -")
            .Chords(Marimba, 0.16f, "1 2 3 2 1 2 3 2", pan: 0.4f)
            .Bass(RoundBass, 0.36f, "1 - 5 - 8 - 5 1")
            .Drums(0.45f, shuffle, fill: "....o.....o.o.x.");

        // Verse fits again because the progression is the first section's. The bell doubles it an
        // octave higher, as transposition multiplies the pitch.
        song.Section("C Am F G C Am Dm G")
            .Tune(Keys, 0.32f, Verse)
            .Tune(Bell, 0.1f, Verse, pan: 0.4f, transposition: 2)
            .Chords(Pluck, 0.12f, ". x . x . x x .", pan: -0.3f)
            .Bass(RoundBass, 0.36f, "1 - . 1 5 - 8 5")
            .Drums(0.4f, shuffle, fill: "....o.......o.o.");

        return song.Score;
    }
}
