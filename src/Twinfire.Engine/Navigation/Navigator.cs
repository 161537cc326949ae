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
    /// Starts a search for the nodes within a cost of the node nearest to a point. It ends in the next step. Dispose
    /// of it once its nodes have been read, so that the next search can reuse their space.
    /// </summary>
    public static Flood Flood(Vector3 start, int maxCost) =>
        Current is { } navigator
            ? new(World.Current.Clock, navigator.Search, navigator.Search.Flood(start, maxCost))
            : new(World.Current.Clock, search: null, reached: null);
}

/// <summary>
/// A search outwards from a point. In a routine: <c>using var flood = ...; yield return flood.Finished;</c>
/// </summary>
public sealed class Flood : IDisposable
{
    private readonly Clock clock;
    private readonly long startStep;
    private readonly GridSearch? search;
    private NodePositions? reached;

    internal Flood(Clock clock, GridSearch? search, NodePositions? reached)
    {
        this.clock = clock;
        this.search = search;
        this.reached = reached;
        startStep = clock.StepNumber;
    }

    public bool IsDone => clock.StepNumber > startStep;

    public Wait Finished => Wait.NextStep;

    /// <summary>The positions of the nodes reached, in order of rising cost; none once it is disposed of.</summary>
    public IReadOnlyList<Vector3> Nodes => IsDone && reached is not null ? reached : [];

    /// <summary>
    /// The last node reached, then every <paramref name="rate"/>-th before it. A rate below 1 counts as 1.
    /// </summary>
    public List<Vector3> Sample(int rate)
    {
        var nodes = Nodes;
        var sample = new List<Vector3>();

        for (var i = nodes.Count - 1; i >= 0; i -= Math.Max(rate, 1))
        {
            sample.Add(nodes[i]);
        }

        return sample;
    }

    public void Dispose()
    {
        if (reached is not null)
        {
            search?.GiveBack(reached);
            reached = null;
        }
    }
}
