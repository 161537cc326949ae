using Twinfire.Content.Audio;
using Twinfire.Engine.Audio;

namespace Twinfire.Driver;

/// <summary>
/// A sound as the player hears it: played alone, at its cue's volume and from nearby, through the game's mixer and
/// limiter. Music is taken from a loop that has been playing for a while, and starts at the loop's beginning.
/// </summary>
public sealed class Recording
{
    /// <summary>How much of the seam's neighbourhood, each way, a jump at the seam is weighed against.</summary>
    private const int SeamNeighbourhood = SoundClip.SampleRate / 200;

    /// <summary>Far enough under full scale that the limiter never acts.</summary>
    private const float Whisper = 1e-3f;

    private const int LoopWarmUp = SoundClip.SampleRate;

    private Recording(SoundClip clip, SoundCue cue, Vector2[] frames, float unlimitedPeak)
    {
        Name = clip.Name;
        IsLoop = clip.IsLoop;
        Cue = cue;
        Frames = frames;
        UnlimitedPeak = unlimitedPeak;
    }

    public string Name { get; }

    public SoundCue Cue { get; }

    /// <summary>Whether the game plays it round and round.</summary>
    public bool IsLoop { get; }

    /// <summary>Left in X, right in Y; for a loop, exactly one round of it.</summary>
    public Vector2[] Frames { get; }

    /// <summary>The peak that the mix would have had without its limiter, in decibels of full scale.</summary>
    public float UnlimitedPeak { get; }

    /// <summary>In decibels of full scale.</summary>
    public float Peak => Decibels(Frames.Max(Stereo.PeakOf));

    public float Seconds => Frames.Length / (float)SoundClip.SampleRate;

    /// <summary>Where a loop runs from its end into its start: the step there, and the steepest step near it.</summary>
    public (float Jump, float SteepestNearby) Seam => SeamOf(Frames);

    public static (float Jump, float SteepestNearby) SeamOf(Vector2[] frames)
    {
        var last = frames.Length - 1;
        var jump = Stereo.PeakOf(frames[0] - frames[last]);
        var nearby = Enumerable.Range(1, SeamNeighbourhood)
            .SelectMany(offset => new[] { Step(offset - 1, offset), Step(last - offset, last - offset + 1) })
            .Max();

        return (jump, nearby);

        float Step(int from, int to) => Stereo.PeakOf(frames[to] - frames[from]);
    }

    /// <summary>Every sound that the game has, from the registry of clips, each with its cue.</summary>
    public static IEnumerable<(string Path, SoundClip Clip, SoundCue Cue)> Registered(AssetLibrary assets) =>
        assets.Names<SoundClip>().Select(path => (
            path,
            assets.Require<SoundClip>(path),
            assets.Find<SoundCue>(path) ?? throw new KeyNotFoundException($"The sound \"{path}\" has no cue.")));

    public static Recording Of(SoundClip clip, SoundCue cue)
    {
        var frames = Play(clip, cue.Volume);
        var whispered = Play(clip, cue.Volume * Whisper);

        return new Recording(clip, cue, frames, Decibels(whispered.Max(Stereo.PeakOf) / Whisper));
    }

    public static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-9f));

    private static Vector2[] Play(SoundClip clip, float volume)
    {
        var world = new World();
        var mixer = world.Services.Add(new Mixer());
        var source = world.Spawn(new SceneObject()).Add(new AudioSource());
        var length = clip.Render().Length;

        if (clip.IsLoop)
        {
            (source.Clip, source.Loop, source.Volume) = (clip, true, volume);
            source.Play();

            var heard = Mix(mixer, LoopWarmUp + length);
            var round = heard[^length..];

            // Each round of the loop runs over the end of this one, so its first frames are moved to the front.
            var start = (length - (LoopWarmUp - Mixer.Delay) % length) % length;

            return [.. round[start..], .. round[..start]];
        }

        source.PlayOneShot(clip, volume);

        return Mix(mixer, Mixer.Delay + length)[Mixer.Delay..];
    }

    private static Vector2[] Mix(Mixer mixer, int length)
    {
        var frames = new Vector2[length];
        mixer.Mix(frames);

        return frames;
    }

    private static class Stereo
    {
        public static float PeakOf(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
    }
}
