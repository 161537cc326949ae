namespace Twinfire.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Where something sits in the room it is given. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Fills the room; what has a fixed size is centred instead.</summary>
    Stretch,
}

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect area) =>
        new(area.X + Left, area.Y + Top, MathF.Max(area.Width - Total.X, 0), MathF.Max(area.Height - Total.Y, 0));
}

/// <summary>
/// A point, line or area of a parent, in shares of its size from (0, 0) at the bottom left to (1, 1). What is pinned
/// to a line or an area stretches along it.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor TopLeft => At(0, 1);

    public static Anchor Top => At(0.5f, 1);

    public static Anchor TopRight => At(1, 1);

    public static Anchor Left => At(0, 0.5f);

    public static Anchor Centre => At(0.5f, 0.5f);

    public static Anchor Right => At(1, 0.5f);

    public static Anchor BottomLeft => At(0, 0);

    public static Anchor Bottom => At(0.5f, 0);

    public static Anchor BottomRight => At(1, 0);

    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX);

    public static Anchor RightEdge => new(Vector2.UnitX, Vector2.One);

    public static Anchor Whole => new(Vector2.Zero, Vector2.One);

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}

internal static class Alignment
{
    /// <summary>The share of the spare room that comes before what is aligned.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
