/*
 * Composes the loop for the results from two sections of eight chords, over which the bell and
 * then the marimba carry the tune. Sections are written in playing order, each starting where the
 * last one's chords end. The 16 bars passed to Song set the loop's length, about 45.7 seconds, and
 * must match the chords written.
 */
using static Twinfire.Content.Audio.Instruments;

namespace Twinfire.Content.Audio;

/// <summary>A slow, warm sway in C major, for the cards and the results after a match: the fight is over.</summary>
internal static class ResultsTheme
{
    private const string Verse = """
        E5 - - - G5 - - - | A5 - - - E5 - - - | F5 - - - A5 - C6 - | B5 - - - G5 - - - |
        E5 - - - G5 - C6 - | C6 - - - A5 - E5 - | F5 - - - D5 - A4 - | B4 - - - D5 - - - |
        """;

    /// <summary>
    /// The last bar is silent but still spelled out, since a line has to fill all eight chords.
    /// </summary>
    private const string Chorus = """
        A5 - - - C6 - - - | B5 - - - D6 - - - | G5 - - - B5 - - - | C6 - - - A5 - - - |
        A5 - - - F5 - C5 - | D5 - - - B4 - G4 - | C5 - - - - - - - | . . . . . . . . |
        """;

    public static Score Compose()
    {
        var song = new Song(beatsPerMinute: 84, bars: 16);
        // The hats fall on the off-beat eighths, all of them soft strokes.
        var brush = new Groove("x...............", "........o.......", "..o...o...o...o.");

        song.Section("C Am F G C Am Dm G")
            .Tune(Bell, 0.3f, Verse)
            .Chords(Strings, 0.2f, "x - - - - - - -")
            .Chords(Keys, 0.1f, ". . x . . . x .", pan: -0.3f)
            .Bass(RoundBass, 0.32f, "1 - - - 5 - - -")
            .Drums(0.1f, brush, fill: "........o...o.o.");

        song.Section("F G Em Am F G C C")
            .Tune(Marimba, 0.4f, Chorus)
            .Chords(Strings, 0.2f, "x - - - - - - -")
            .Chords(Keys, 0.1f, ". . x . . . x .", pan: 0.3f)
            .Bass(RoundBass, 0.32f, "1 - - - 5 - 8 -")
            .Drums(0.1f, brush, fill: "........o...o.o.");

        return song.Score;
    }
}
