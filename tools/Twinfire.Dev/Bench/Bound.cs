using System.Globalization;

namespace Twinfire.Dev.Bench;

/// <summary>Where a figure must lie, said once for the reader and the check alike.</summary>
internal sealed record Bound(double Least, double Most)
{
    /// <summary>
    /// A bound that the game is known to miss for now: its miss is told but fails nothing, and the day it holds the
    /// bench fails, so that the mark goes.
    /// </summary>
    public bool IsKnownMiss { get; init; }

    public Bound KnownMiss() => this with { IsKnownMiss = true };

    public static Bound AtLeast(double least) => new(least, double.PositiveInfinity);

    public static Bound AtMost(double most) => new(double.NegativeInfinity, most);

    public static Bound Between(double least, double most) => new(least, most);

    public bool Holds(double value) => value >= Least && value <= Most;

    public override string ToString() => Text() + (IsKnownMiss ? ", known to miss" : "");

    private string Text() => (double.IsInfinity(Least), double.IsInfinity(Most)) switch
    {
        (false, true) => $"at least {Text(Least)}",
        (true, false) => $"at most {Text(Most)}",
        _ => $"{Text(Least)} to {Text(Most)}",
    };

    private static string Text(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
