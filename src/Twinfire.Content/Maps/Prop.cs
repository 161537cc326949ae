namespace Twinfire.Content.Maps;

/// <summary>The room that a prop is given, with its long side along x, and the dice by which it varies.</summary>
internal readonly record struct Plot(float Length, float Width, Random Dice);

/// <summary>How a prop is in the way. Its collider is measured from its shape.</summary>
internal enum Footing
{
    /// <summary>Walked through.</summary>
    None,

    Square,

    Round,

    /// <summary>Square, and stops walkers but not shots.</summary>
    Low,
}

/// <summary>Something that a plan can place.</summary>
/// <param name="Joins">Neighbouring cells of it make one rectangular plot, instead of one prop each.</param>
internal sealed record Prop(Footing Footing, bool Joins, Func<Plot, Shape> Make)
{
    public static Prop Spanning(Func<Plot, Shape> make) => new(Footing.Square, Joins: true, make);

    public static Prop Landmark(Func<Plot, Shape> make) => new(Footing.Round, Joins: true, make);

    public static Prop Pool(Func<Plot, Shape> make) => new(Footing.Low, Joins: true, make);

    public static Prop Block(Func<Random, Shape> make) => new(Footing.Square, Joins: false, plot => make(plot.Dice));

    public static Prop Round(Func<Random, Shape> make) => new(Footing.Round, Joins: false, plot => make(plot.Dice));

    public static Prop Trim(Func<Random, Shape> make) => new(Footing.None, Joins: false, plot => make(plot.Dice));
}
