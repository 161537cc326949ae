namespace Twinfire.Engine.Graphics;

/// <summary>How finely curves are cut. Small pieces get fewer triangles than large ones at every level.</summary>
public enum Detail
{
    /// <summary>For crowds and distant scenery.</summary>
    Low = 3,

    /// <summary>
    /// For what the match camera sees, where a figure stands some 60 pixels tall: one cut more a quarter circle looked
    /// no rounder there, and cost the software renderer a fifth more of a crowded frame.
    /// </summary>
    Medium = 4,

    /// <summary>For close-ups and icons.</summary>
    High = 14,
}
