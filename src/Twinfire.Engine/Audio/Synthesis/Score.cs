using System.Collections;

namespace Twinfire.Engine.Audio;

/// <summary>A tone, or many of them.</summary>
public interface IPhrase
{
    IEnumerable<(float Time, SynthTone SynthTone)> Notes { get; }
}

/// <summary>The recipe of a sound. Write it as a list of phrases, with a time before any that comes later.</summary>
public sealed class Score : IPhrase, IEnumerable<IPhrase>
{
    private readonly List<(float Time, SynthTone SynthTone)> notes = [];

    /// <summary>
    /// The level of its loudest tenth of a second, in decibels below full scale. The synthesiser scales the whole to
    /// it, as far as it can without clipping, so the tones' levels only set their balance.
    /// </summary>
    public float Loudness { get; set; } = -20;

    /// <summary>The largest sample that the levelling may give it, which keeps a loud recipe from clipping.</summary>
    public float HighestPeak { get; set; } = 0.9f;

    /// <summary>Makes it a seamless loop of so many seconds: what rings past the end is laid over the start.</summary>
    public float? LoopLength { get; init; }

    /// <summary>In seconds.</summary>
    public float Length => LoopLength ?? RingingLength;

    public IEnumerable<(float Time, SynthTone SynthTone)> Notes => notes;

    internal float RingingLength =>
        notes.Max(note => note.Time + note.SynthTone.Length + (note.SynthTone.Reverb > 0 ? Reverberator.Tail : 0));

    public void Add(IPhrase phrase) => Add(0, phrase);

    public void Add(float time, IPhrase phrase) =>
        notes.AddRange(phrase.Notes.Select(note => (time + note.Time, note.SynthTone)));

    public IEnumerator<IPhrase> GetEnumerator() => notes.Select(note => note.SynthTone).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
