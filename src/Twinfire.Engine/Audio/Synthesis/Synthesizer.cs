/*
 * Lays every note of a score into one stereo buffer, adds reverberation, folds the buffer into a
 * loop if asked, and levels the result. Notes go through ToneGenerator and Lay, which also fills a
 * mono send buffer that feeds the reverberator. Reverberation comes before the fold and levelling
 * comes last, since each step changes the sums that the next one works on.
 */
namespace Twinfire.Engine.Audio;

/// <summary>Turns a score into frames. The same score always gives the same sound.</summary>
internal static class Synthesizer
{
    private const int LoudnessWindow = SoundClip.SampleRate / 10;

    public static Vector2[] Render(Score score)
    {
        // Covers the longer of loop and ringing, so that Fold can always cut a whole loop out of
        // it.
        var frames = new Vector2[ToFrames(MathF.Max(score.Length, score.RingingLength)) + 1];
        var sent = new float[frames.Length];

        // Music plays the same few notes again and again.
        foreach (var notes in score.Notes.GroupBy(note => note.SynthTone with { Level = 1, Pan = 0, Reverb = 0 }))
        {
            // The group's key has neutral Level, Pan and Reverb, so tones that differ only in
            // those share this rendering; Lay applies each note's own values.
            var samples = new ToneGenerator(notes.Key).Render();

            foreach (var (time, tone) in notes)
            {
                Lay(samples, tone, frames.AsSpan(ToFrames(time)), sent.AsSpan(ToFrames(time)));
            }
        }

        if (score.Notes.Any(note => note.SynthTone.Reverb > 0))
        {
            Reverberator.AddTo(frames, sent);
        }

        if (score.LoopLength is { } length)
        {
            frames = Fold(frames, ToFrames(length));
        }

        Level(frames, score.Loudness, score.HighestPeak);

        return frames;
    }

    private static int ToFrames(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    private static void Lay(float[] samples, SynthTone tone, Span<Vector2> frames, Span<float> sent)
    {
        var gain = Stereo.Pan(tone.Pan) * tone.Level;
        var send = tone.Reverb * tone.Level;
        var count = Math.Min(samples.Length, frames.Length);

        for (var i = 0; i < count; i++)
        {
            frames[i] += gain * samples[i];
            sent[i] += send * samples[i];
        }
    }

    /// <summary>
    /// With a loop of 100 frames, frame 230 is added to frame 30, so a long tail may wrap more than
    /// once.
    /// </summary>
    private static Vector2[] Fold(Vector2[] frames, int length)
    {
        var loop = frames[..length];

        for (var i = length; i < frames.Length; i++)
        {
            loop[i % length] += frames[i];
        }

        return loop;
    }

    private static void Level(Vector2[] frames, float loudness, float highestPeak)
    {
        var peak = 0f;
        var energy = 0.0;
        var mostEnergy = 0.0;

        for (var i = 0; i < frames.Length; i++)
        {
            // A running sum over the last LoudnessWindow frames: the newest enters as the oldest
            // leaves.
            energy += frames[i].LengthSquared() - (i < LoudnessWindow ? 0 : frames[i - LoudnessWindow].LengthSquared());
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, Stereo.Peak(frames[i]));
        }

        var measured = (float)Math.Sqrt(mostEnergy / (2 * LoudnessWindow));
        // A loudness of -20 asks for a level of 0.1. If 0.05 was measured, that is a gain of 2,
        // but a peak of 0.6 under a limit of 0.9 allows only 1.5, and the smaller wins.
        var gain = MathF.Min(MathF.Pow(10, loudness / 20) / measured, highestPeak / peak);

        foreach (ref var frame in frames.AsSpan())
        {
            frame *= gain;
        }
    }
}
