namespace Twinfire.Engine.Navigation;

/// <summary>
/// Gives a scene its navigation grid. In a scene without one, walkers go straight and floods find nothing.
/// </summary>
public sealed class Navigator(NavigationGrid grid) : Component
{
    /// <summary>What a unit of walking costs in a flood.</summary>
    public const int CostPerUnit = 1000;

    public static Navigator? Current => World.Current.Find<Navigator>();

    public NavigationGrid Grid => grid;

    internal GridSearch Search => field ??= new GridSearch(grid);

    /// <summary>
    /// Starts a search for the nodes within a cost of the node nearest to a point. It ends in the next step.
    /// </summary>
    public static Flood Flood(Vector3 start, int maxCost) =>
        new(World.Current.Clock, Current?.Search.Flood(start, maxCost) ?? []);
}

/// <summary>A search outwards from a point. In a routine: <c>yield return flood.Finished;</c></summary>
public sealed class Flood(Clock clock, IReadOnlyList<Vector3> reached)
{
    private readonly long startStep = clock.StepNumber;

    public bool IsDone => clock.StepNumber > startStep;

    public Wait Finished => Wait.NextStep;

    /// <summary>The positions of the nodes reached, in order of rising cost.</summary>
    public IReadOnlyList<Vector3> Nodes => IsDone ? reached : [];

    /// <summary>
    /// The last node reached, then every <paramref name="rate"/>-th before it. A rate below 1 counts as 1.
    /// </summary>
    public List<Vector3> Sample(int rate) => [.. Nodes.Reverse().Where((_, index) => index % Math.Max(rate, 1) == 0)];
}
