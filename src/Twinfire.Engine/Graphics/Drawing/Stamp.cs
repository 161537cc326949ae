namespace Twinfire.Engine.Graphics;

/// <summary>The white pictures that particles, marks and lines are made of. All are drawn in one call.</summary>
public enum Stamp
{
    /// <summary>Fades from its centre to nothing.</summary>
    Glow,

    /// <summary>A disc with a soft edge.</summary>
    Blob,

    Dot,

    /// <summary>A disc shaded like a sphere.</summary>
    Ball,

    /// <summary>A shaded cloud.</summary>
    Puff,

    Ring,

    /// <summary>A ring that is sharp outside and fades inwards.</summary>
    Wave,

    Star,

    /// <summary>A thin star of four points.</summary>
    Sparkle,

    /// <summary>A comic-strip bang.</summary>
    Burst,

    /// <summary>Sunbeams.</summary>
    Rays,

    Plus,

    Splat,

    Square,

    /// <summary>An arrowhead that points up.</summary>
    Chevron,

    /// <summary>A drop whose point is up.</summary>
    Flame,
}
