using System.Collections;

namespace Twinfire.Engine.Navigation;

/// <summary>Nodes that turn into positions only when read: a bot floods thousands of them to pick one.</summary>
internal sealed class NodePositions(NavigationGrid grid, List<int> nodes) : IReadOnlyList<Vector3>
{
    public List<int> Nodes => nodes;

    public int Count => nodes.Count;

    public Vector3 this[int index] => grid.PositionOf(nodes[index]);

    public IEnumerator<Vector3> GetEnumerator() => nodes.Select(grid.PositionOf).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
