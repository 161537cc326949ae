using Twinfire.Engine.Collision;

namespace Twinfire.Engine.Navigation;

/// <summary>The places on a flat map where a walker can stand. It is immutable: bake it once and share it.</summary>
public sealed class NavigationGrid
{
    public const float Spacing = 0.5f;

    private readonly bool[] walkable;

    /// <summary>
    /// Bakes a rectangle of x and z round the static colliders of a tree, which need not be in a world.
    /// </summary>
    public NavigationGrid(SceneObject scenery, Rect bounds)
    {
        var obstacles = scenery.AllInChildren<Collider>().Where(each => each is { IsStatic: true, IsTrigger: false });

        Bounds = bounds;
        Walls = new Walls(obstacles.Select(collider => collider.Hull), bounds);
        Columns = (int)(bounds.Width / Spacing);
        Rows = (int)(bounds.Height / Spacing);
        walkable = [.. Enumerable.Range(0, Columns * Rows).Select(node => Walls.IsFree(PositionOf(node)))];
    }

    public Rect Bounds { get; }

    public Walls Walls { get; }

    /// <summary>The positions of all walkable nodes.</summary>
    public IEnumerable<Vector3> Nodes =>
        Enumerable.Range(0, walkable.Length).Where(node => walkable[node]).Select(PositionOf);

    internal int Columns { get; }

    internal int Rows { get; }

    /// <summary>The nearest walkable node, or null on a map that has none.</summary>
    private Vector3? NearestNode(Vector3 point) => NearestIndex(point) is { } node ? PositionOf(node) : null;

    /// <summary>
    /// The point itself if a walker fits there, else the nearest place where one does, at the same height.
    /// </summary>
    public Vector3 NearestFree(Vector3 point) => Walls.PushOut(point) ?? NearestNode(point)?.WithY(point.Y) ?? point;

    internal bool IsWalkable(int column, int row) =>
        (uint)column < Columns && (uint)row < Rows && walkable[row * Columns + column];

    internal Vector3 PositionOf(int node) =>
        new(Bounds.X + (node % Columns + 0.5f) * Spacing, 0, Bounds.Y + (node / Columns + 0.5f) * Spacing);

    internal int? NearestIndex(Vector3 point)
    {
        var column = Math.Clamp((int)((point.X - Bounds.X) / Spacing), 0, Columns - 1);
        var row = Math.Clamp((int)((point.Z - Bounds.Y) / Spacing), 0, Rows - 1);
        var nearest = (int?)null;
        var least = float.MaxValue;

        // Square rings, until none of a ring's nodes could be nearer.
        for (var ring = 0; ring < Math.Max(Columns, Rows) && (ring - 0.5f) * Spacing < least; ring++)
        {
            for (var down = -ring; down <= ring; down++)
            {
                for (var across = -ring; across <= ring; across += Math.Abs(down) == ring ? 1 : 2 * ring)
                {
                    var node = (row + down) * Columns + column + across;
                    var distance = Vector3.Distance(PositionOf(node), point.Flat());

                    if (distance < least && IsWalkable(column + across, row + down))
                    {
                        (nearest, least) = (node, distance);
                    }
                }
            }
        }

        return nearest;
    }
}
