namespace Twinfire.Engine.Graphics;

/// <summary>How finely curves are cut. Small pieces get fewer triangles than large ones at every level.</summary>
public enum Detail
{
    /// <summary>For crowds and distant scenery.</summary>
    Low = 3,

    /// <summary>
    /// For what the match camera sees, where a figure stands some 60 pixels tall. One cut more a quarter circle looks
    /// no rounder there, and costs the software renderer a fifth more of a crowded frame.
    /// </summary>
    Match = 4,

    /// <summary>For nearer views, such as the menu's hall, and for measuring a shape.</summary>
    Medium = 5,

    /// <summary>For close-ups and icons.</summary>
    High = 14,
}
