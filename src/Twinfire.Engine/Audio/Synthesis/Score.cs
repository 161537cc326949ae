using System.Collections;

namespace Twinfire.Engine.Audio;

/// <summary>The recipe of a sound: tones at their times. Write one as a collection initialiser.</summary>
public sealed class Score : IEnumerable<(float Time, Tone Tone)>
{
    private readonly List<(float Time, Tone Tone)> notes = [];

    /// <summary>
    /// The level of its loudest tenth of a second, in decibels below full scale. The synthesiser scales the whole to
    /// it, as far as it can without clipping, so the tones' levels only set their balance.
    /// </summary>
    public float Loudness { get; set; } = -20;

    /// <summary>Makes it a seamless loop of so many seconds: what rings past the end is laid over the start.</summary>
    public float? LoopLength { get; init; }

    /// <summary>In seconds.</summary>
    public float Length => LoopLength ?? RingingLength;

    internal float RingingLength =>
        notes.Max(note => note.Time + note.Tone.Length + (note.Tone.Reverb > 0 ? Reverberator.Tail : 0));

    public void Add(Tone tone) => Add(0, tone);

    public void Add(float time, Tone tone) => notes.Add((time, tone));

    public void Add(Score phrase) => Add(0, phrase);

    public void Add(float time, Score phrase) =>
        notes.AddRange(phrase.notes.Select(note => (time + note.Time, note.Tone)));

    public IEnumerator<(float Time, Tone Tone)> GetEnumerator() => notes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
