namespace Twinfire.Engine.Audio;

/// <summary>A sound or a piece of music. It is only a score until somebody wants to hear it.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Vector2[]> frames;
    private int isRequested;

    public SoundClip(string name, Score score)
    {
        Name = name;
        Length = score.Length;
        IsLoop = score.LoopLength is not null;
        frames = new Lazy<Vector2[]>(() => Synthesizer.Render(score));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether its end runs seamlessly into its beginning.</summary>
    public bool IsLoop { get; }

    /// <summary>Left in X, right in Y. The first call synthesises them, so the game's thread never makes it.</summary>
    public ReadOnlySpan<Vector2> Render() => frames.Value;

    internal bool IsRendered => frames.IsValueCreated;

    internal void RenderInBackground()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
        {
            _ = Task.Run(() => frames.Value);
        }
    }
}
