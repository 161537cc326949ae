namespace Twinfire.Engine.Graphics;

/// <summary>How finely curves are cut. Small pieces get fewer triangles than large ones at every level.</summary>
public enum Detail
{
    /// <summary>For crowds and distant scenery.</summary>
    Low = 3,

    /// <summary>For what the match camera sees.</summary>
    Medium = 5,

    /// <summary>For close-ups and icons.</summary>
    High = 14,
}
