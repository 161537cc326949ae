namespace Twinfire.Content.Audio;

/// <summary>Makes the tones of one note, given its pitch and how long it is held.</summary>
internal delegate Score Instrument(float pitch, float length);

/// <summary>Reads notes written like "C4", "F#5" or "Bb2".</summary>
internal static class Notes
{
    private const string SemitonesFromC = "C D EF G A B";
    private const float MiddleC = 261.626f;

    public static float Pitch(string note)
    {
        var semitone = SemitonesFromC.IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
        {
            throw new FormatException($"\"{note}\" is not a note.");
        }

        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };

        return MiddleC * MathF.Pow(2, note[^1] - '4' + (semitone + accidental) / 12f);
    }

    public static string[] Split(string notes) => notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>One note after another, each ringing on under the next; with no gap, a chord.</summary>
    public static Score Run(Instrument instrument, string notes, float gap, float length)
    {
        var run = new Score();

        foreach (var (index, note) in Split(notes).Index())
        {
            run.Add(index * gap, instrument(Pitch(note), length));
        }

        return run;
    }

    /// <summary>The same phrase at another level, and moved to one side.</summary>
    public static Score Mixed(this Score phrase, float gain, float pan = 0)
    {
        var mixed = new Score();

        foreach (var (time, tone) in phrase.Notes)
        {
            mixed.Add(time, tone.Gain(gain).Panned(Math.Clamp(tone.Pan + pan, -1, 1)));
        }

        return mixed;
    }
}
