namespace Twinfire.Content.Maps;

/// <summary>All that is particular to one map.</summary>
internal sealed record MapDesign
{
    public required Plan Plan { get; init; }

    /// <summary>What the plan's characters stand for. A dot is bare floor.</summary>
    public required Dictionary<char, Prop> Legend { get; init; }

    /// <summary>The characters of the plan that mark named points.</summary>
    public Dictionary<char, string> Points { get; init; } = [];

    /// <summary>One side of the wall that closes the map.</summary>
    public required Func<Plot, Shape> Wall { get; init; }

    /// <summary>All that lies flat, inside the wall and out.</summary>
    public required Func<Site, Shape> Ground { get; init; }

    /// <summary>What stands outside the wall.</summary>
    public required Func<Site, Shape> Surroundings { get; init; }

    public Emitter[] Weather { get; init; } = [];
}
