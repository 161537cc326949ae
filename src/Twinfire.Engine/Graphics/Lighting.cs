namespace Twinfire.Engine.Graphics;

/// <summary>How a camera lights what it sees: two soft bands from a shade to a light, a rim and a highlight.</summary>
public sealed record Lighting
{
    /// <summary>How far a shadow reaches along the ground for each unit of height.</summary>
    public static readonly Vector3 ShadowSlant = new(0.5f, 0, -0.16f);

    public static Lighting Day { get; } = new();

    /// <summary>For a camera that looks its subject in the face.</summary>
    public static Lighting Showcase { get; } = new() { TowardsLight = new Vector3(-0.5f, 0.6f, -0.62f) };

    public Vector3 TowardsLight { get; init; } = new(-0.5f, 0.84f, -0.2f);

    public Color Light { get; init; } = new(1.04f, 1.01f, 0.95f);

    public Color Shade { get; init; } = new(0.62f, 0.54f, 0.78f);

    public Color Rim { get; init; } = new(0.3f, 0.3f, 0.36f);
}
