namespace Twinfire.Content.Audio;

/// <summary>
/// A loop in four-four time, written a section at a time. A line of music has a sign for each eighth: a note, "-" to
/// hold it or "." to rest; bar lines are for the eye.
/// </summary>
/// <param name="swing">How late each off-beat eighth comes, as a fraction of an eighth.</param>
internal sealed class Song(float beatsPerMinute, int bars, float swing = 0)
{
    private const int EighthsInABar = 8;
    private const float Legato = 0.9f;
    private const float SoftStroke = 0.45f;

    /// <summary>Each chord's root for the bass, then its notes, placed so that changes move the hand little.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C2 G3 C4 E4",
        ["Dm"] = "D2 A3 D4 F4",
        ["Em"] = "E2 G3 B3 E4",
        ["E"] = "E2 G#3 B3 E4",
        ["F"] = "F2 A3 C4 F4",
        ["G"] = "G2 G3 B3 D4",
        ["Gm"] = "G2 G3 Bb3 D4",
        ["Am"] = "A1 A3 C4 E4",
        ["A"] = "A1 A3 C#4 E4",
        ["Bb"] = "Bb1 Bb3 D4 F4",
    };

    private readonly float eighth = 30 / beatsPerMinute;
    private string[] chords = [];
    private int firstBar;

    public Score Score { get; } = new() { LoopLength = bars * 4 * 60 / beatsPerMinute };

    /// <summary>Begins the next section, which has a bar for each chord.</summary>
    public Song Section(string progression)
    {
        firstBar += chords.Length;
        chords = Notes.Split(progression);

        return this;
    }

    public Song Tune(Instrument instrument, float level, string line, float pan = 0, float transposition = 1) =>
        Play(instrument, level, pan, Notes.Split(line), (note, _) => [Notes.Pitch(note) * transposition]);

    /// <summary>Repeats one bar under every chord: "1" is its root, "5" the fifth and "8" the octave.</summary>
    public Song Bass(Instrument instrument, float level, string bar) =>
        Play(instrument, level, 0, Repeat(bar), (degree, chord) => [chord[0] * Interval(degree)]);

    /// <summary>Repeats one bar: "x" is the whole chord, and "1" to "3" are its notes an octave higher.</summary>
    public Song Chords(Instrument instrument, float level, string bar, float pan = 0) =>
        Play(instrument, level, pan, Repeat(bar), (sign, chord) =>
            sign == "x" ? chord[1..] : [chord[sign[0] - '0'] * 2]);

    /// <summary>Opens the section with a cymbal and ends it with a fill on the snare.</summary>
    public Song Drums(float level, Groove groove, string fill)
    {
        Score.Add(TimeOf(0), Groove.Crash.Mixed(level));

        for (var bar = 0; bar < chords.Length; bar++)
        {
            Strike(Groove.Kick, level, bar, groove.Kicks);
            Strike(Groove.Snare, level, bar, bar == chords.Length - 1 ? fill : groove.Snares);
            Strike(Groove.Hat, level, bar, groove.Hats);
        }

        return this;
    }

    private static float Interval(string degree) => degree switch
    {
        "5" => 1.5f,
        "8" => 2,
        _ => 1,
    };

    private string[] Repeat(string bar) => [.. chords.SelectMany(_ => Notes.Split(bar))];

    private Song Play(Instrument instrument, float level, float pan, string[] line, Func<string, float[], float[]> read)
    {
        if (line.Length != chords.Length * EighthsInABar)
        {
            throw new FormatException($"A line of {line.Length} eighths does not fill {chords.Length} bars.");
        }

        foreach (var (at, sign) in line.Index().Where(each => each.Item is not ("-" or ".")))
        {
            var held = 1 + line.Skip(at + 1).TakeWhile(next => next == "-").Count();
            var chord = Notes.Split(Voicings[chords[at / EighthsInABar]]).Select(Notes.Pitch).ToArray();
            var accent = at % 2 == 0 ? 1 : 0.85f;

            foreach (var pitch in read(sign, chord))
            {
                Score.Add(TimeOf(at), instrument(pitch, held * eighth * Legato).Mixed(level * accent, pan));
            }
        }

        return this;
    }

    private void Strike(Score drum, float level, int bar, string strokes)
    {
        foreach (var (sixteenth, stroke) in strokes.Index().Where(each => each.Item != '.'))
        {
            var at = bar * EighthsInABar + sixteenth / 2f;
            Score.Add(TimeOf(at), drum.Mixed(stroke == 'x' ? level : level * SoftStroke));
        }
    }

    private float TimeOf(float eighths) =>
        (firstBar * EighthsInABar + eighths + swing * (1 - MathF.Abs(eighths % 2 - 1))) * eighth;
}
