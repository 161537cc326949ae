namespace Twinfire.Engine.Navigation;

/// <summary>Floods and A* over one grid, in scratch space that every search reuses.</summary>
internal sealed class GridSearch(NavigationGrid grid)
{
    private const int StraightCost = (int)(NavigationGrid.Spacing * Navigator.CostPerUnit);
    private const int DiagonalCost = (int)(StraightCost * 1.41422f);

    private readonly Visit[] visits = new Visit[grid.Columns * grid.Rows];
    private readonly PriorityQueue<int, long> frontier = new();
    private readonly List<Vector3> trail = [];

    // Bots flood every few seconds, and each flood is read a step later; handed back, its list serves the next one.
    private readonly Stack<List<int>> spareNodeLists = new();
    private int? goal;
    private int search;

    /// <summary>
    /// The nodes that can be reached within a cost, the cheapest first, in a list that stays theirs until it is given
    /// back with <see cref="GiveBack"/>.
    /// </summary>
    public NodePositions Flood(Vector3 start, int maxCost)
    {
        Begin(start, destination: null);
        var reached = spareNodeLists.TryPop(out var spare) ? spare : [];
        reached.Clear();

        while (Next() is { } node && visits[node].Cost <= maxCost)
        {
            reached.Add(node);
        }

        return new NodePositions(grid, reached);
    }

    public void GiveBack(NodePositions flooded) => spareNodeLists.Push(flooded.Nodes);

    /// <summary>Replaces the corners by those of a way to the destination, or as near to it as one can get.</summary>
    public void FindPath(Vector3 start, Vector3 destination, List<Vector3> corners)
    {
        var end = grid.NearestFree(destination.Flat());
        corners.Clear();

        if (grid.Walls.IsClear(start, end))
        {
            corners.Add(end);

            return;
        }

        Begin(start, end);
        var closest = -1;

        while (closest != goal && Next() is { } node)
        {
            closest = closest < 0 || Estimate(node) < Estimate(closest) ? node : closest;
        }

        trail.Clear();

        if (closest == goal && grid.Walls.IsClear(grid.PositionOf(closest), end))
        {
            trail.Add(end);
        }

        for (var node = closest; node >= 0; node = visits[node].From)
        {
            trail.Add(grid.PositionOf(node));
        }

        PullTaut(start, corners);
    }

    // The trail runs backwards from the end. A point is a corner if the one after it is out of sight.
    private void PullTaut(Vector3 anchor, List<Vector3> corners)
    {
        for (var i = trail.Count - 1; i >= 0; i--)
        {
            if (i == 0 || !grid.Walls.IsClear(anchor, trail[i - 1]))
            {
                anchor = trail[i];
                corners.Add(anchor);
            }
        }
    }

    private void Begin(Vector3 start, Vector3? destination)
    {
        search++;
        frontier.Clear();
        goal = destination is { } end ? grid.NearestIndex(end) : null;

        if (grid.NearestIndex(start) is { } first)
        {
            Offer(first, from: -1, cost: 0);
        }
    }

    private int? Next()
    {
        while (frontier.TryDequeue(out var node, out _))
        {
            if (!visits[node].IsSettled)
            {
                visits[node].IsSettled = true;
                OfferNeighbours(node);

                return node;
            }
        }

        return null;
    }

    private void OfferNeighbours(int node)
    {
        var (row, column) = Math.DivRem(node, grid.Columns);

        for (var z = row - 1; z <= row + 1; z++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                // A diagonal needs both of the nodes beside it, so that it never cuts a corner.
                if (grid.IsWalkable(x, z) && grid.IsWalkable(x, row) && grid.IsWalkable(column, z))
                {
                    var cost = x == column || z == row ? StraightCost : DiagonalCost;
                    Offer(z * grid.Columns + x, node, visits[node].Cost + cost);
                }
            }
        }
    }

    private void Offer(int node, int from, int cost)
    {
        if (visits[node].Search != search || cost < visits[node].Cost)
        {
            visits[node] = new Visit { Search = search, From = from, Cost = cost };

            // Among equals the one nearer the goal comes first, which spares A* most of an open floor.
            var estimate = Estimate(node);
            frontier.Enqueue(node, ((long)(cost + estimate) << 32) + estimate);
        }
    }

    private int Estimate(int node)
    {
        if (goal is not { } end)
        {
            return 0;
        }

        var across = Math.Abs(node % grid.Columns - end % grid.Columns);
        var down = Math.Abs(node / grid.Columns - end / grid.Columns);

        return Math.Min(across, down) * DiagonalCost + Math.Abs(across - down) * StraightCost;
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public int Cost;
        public bool IsSettled;
    }
}
