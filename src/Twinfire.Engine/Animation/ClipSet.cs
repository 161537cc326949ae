namespace Twinfire.Engine.Animation;

/// <summary>
/// The states of one layer, each named after its clip. Where layers drive the same thing, the later wins.
/// </summary>
public sealed record ClipLayer(params IReadOnlyList<Clip> Clips)
{
    /// <summary>The state that starts by itself each time the animator's object becomes active.</summary>
    public string? Default { get; init; }
}

/// <summary>Everything that an animator can play. It is immutable: make it once and share it.</summary>
public sealed class ClipSet
{
    /// <summary>One layer with no default state.</summary>
    public ClipSet(params IReadOnlyList<Clip> clips)
        : this(new ClipLayer(clips))
    {
    }

    public ClipSet(ClipLayer first, params ClipLayer[] above)
    {
        ClipLayer[] layers = [first, .. above];

        Clips = [.. layers.SelectMany(layer => layer.Clips).DistinctBy(clip => clip.Name)];
        Channels = [.. layers.SelectMany(layer => layer.Clips).SelectMany(ChannelsOf).Distinct()];
        States = [.. layers.Select(layer => layer.Clips.ToDictionary(clip => clip.Name, Compile))];
        Defaults = [.. layers.Select((layer, index) => layer.Default is null ? null : States[index][layer.Default])];
    }

    public static ClipSet None { get; } = new();

    /// <summary>The clips of all layers, each name once.</summary>
    public IReadOnlyList<Clip> Clips { get; }

    internal Channel[] Channels { get; }

    internal Dictionary<string, ClipState>[] States { get; }

    internal ClipState?[] Defaults { get; }

    /// <summary>One clip that plays by itself, such as a pickup's spin or an effect's burst.</summary>
    public static ClipSet Playing(Clip clip) => new(new ClipLayer(clip) { Default = clip.Name });

    private static IEnumerable<Channel> ChannelsOf(Clip clip) => clip.Tracks.Select(track => track.Channel);

    private ClipState Compile(Clip clip)
    {
        var tracks = new Track?[Channels.Length];

        foreach (var track in clip.Tracks)
        {
            tracks[Array.IndexOf(Channels, track.Channel)] = track;
        }

        return new ClipState(clip, tracks);
    }
}

/// <summary>A clip with its tracks in the order of its set's channels.</summary>
internal sealed record ClipState(Clip Clip, Track?[] Tracks);
