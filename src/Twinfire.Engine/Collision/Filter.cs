namespace Twinfire.Engine.Collision;

/// <summary>Which colliders count. By default, every solid one.</summary>
public readonly record struct Filter
{
    /// <summary>When set, the collider's object must be on one of these layers.</summary>
    public string[]? Layers { get; init; }

    /// <summary>When set, the collider's object must bear one of these tags.</summary>
    public string[]? Tags { get; init; }

    /// <summary>An object that is passed over, with all below it.</summary>
    public SceneObject? Except { get; init; }

    public bool IncludesTriggers { get; init; }

    public static Filter OnLayer(params string[] layers) => new() { Layers = layers };

    public static Filter Tagged(params string[] tags) => new() { Tags = tags };

    internal bool Accepts(Collider collider) =>
        collider.IsRunning
        && (IncludesTriggers || !collider.IsTrigger)
        && (Layers is null || Array.IndexOf(Layers, collider.Object.Layer) >= 0)
        && (Tags is null || Array.IndexOf(Tags, collider.Object.Tag) >= 0)
        && (Except is null || !collider.Object.IsUnder(Except));
}
