using Twinfire.Engine.Collision;

namespace Twinfire.Engine.Navigation;

/// <summary>
/// The exact outlines of a map's obstacles. Walkers slide along these rather than along the grid's cells, so that a
/// round or slanted wall feels as smooth as it looks.
/// </summary>
public sealed class Walls
{
    /// <summary>How far every walker's centre keeps from a wall.</summary>
    private const float Clearance = 0.5f;

    private const float Sight = 2;
    private const float Stride = 0.2f;
    private const float Tolerance = 0.005f;
    private const float Graze = 0.1f;
    private const int MostPushes = 6;
    private const float AnkleHeight = 0.05f;
    private const float HeadHeight = 2;

    private readonly Rect bounds;
    private readonly int columns;

    // For each square unit of the map, the footprints within sight of it.
    private readonly List<Footprint>?[] nearby;

    internal Walls(IEnumerable<Hull> obstacles, Rect bounds)
    {
        this.bounds = bounds;
        columns = (int)bounds.Width + 1;
        nearby = new List<Footprint>?[columns * ((int)bounds.Height + 1)];

        foreach (var hull in obstacles)
        {
            if (hull.Centre.Y + hull.Extent.Y > AnkleHeight && hull.Centre.Y - hull.Extent.Y < HeadHeight)
            {
                Add(hull);
            }
        }
    }

    /// <summary>Whether a walker fits there.</summary>
    public bool IsFree(Vector3 point) => RoomAt(point, out _) >= Clearance - Tolerance;

    /// <summary>Whether a walker can go straight from one point to the other, at most brushing a wall.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (point, end) = (from.Flat(), to.Flat());

        while (true)
        {
            var spare = RoomAt(point, out _) - Clearance + Graze;
            if (spare < 0 || point == end)
            {
                return spare >= 0;
            }

            point = point.MoveTowards(end, MathF.Max(spare, Stride));
        }
    }

    /// <summary>Where a walker on a free spot ends up after trying to move, however far, along the ground.</summary>
    public Vector3 Slide(Vector3 from, Vector3 offset)
    {
        var motion = Vector3.Zero.MoveTowards(offset.Flat(), bounds.Width + bounds.Height);
        var strides = (int)MathF.Ceiling(motion.Length() / Stride);

        for (var i = 0; i < strides && PushOut(from + motion / strides) is { } next; i++)
        {
            from = next;
        }

        return from;
    }

    /// <summary>The free spot beside a point that is too close to a wall; none for one inside it or wedged.</summary>
    internal Vector3? PushOut(Vector3 point)
    {
        for (var i = 0; i < MostPushes; i++)
        {
            // Always the nearest wall first: the seam between two flush walls then cannot catch a walker.
            var room = RoomAt(point, out var away);
            if (room >= Clearance - Tolerance)
            {
                return point;
            }

            if (room <= 0)
            {
                break;
            }

            point += away * (Clearance - room);
        }

        return null;
    }

    private float RoomAt(Vector3 point, out Vector3 away)
    {
        var room = Sight;
        away = Vector3.Zero;

        Nearer(point.X - bounds.X, Vector3.UnitX, ref away);
        Nearer(bounds.Max.X - point.X, -Vector3.UnitX, ref away);
        Nearer(point.Z - bounds.Y, Vector3.UnitZ, ref away);
        Nearer(bounds.Max.Y - point.Z, -Vector3.UnitZ, ref away);

        var (column, row) = SquareAt(point);
        if (nearby[row * columns + column] is { } footprints)
        {
            foreach (var footprint in footprints)
            {
                Nearer(footprint.DistanceTo(point, out var direction), direction, ref away);
            }
        }

        return room;

        void Nearer(float distance, Vector3 direction, ref Vector3 best)
        {
            if (distance < room)
            {
                (room, best) = (distance, direction);
            }
        }
    }

    private void Add(Hull hull)
    {
        var footprint = new Footprint(hull);
        var reach = hull.Extent + new Vector3(Sight);
        var (first, last) = (SquareAt(hull.Centre - reach), SquareAt(hull.Centre + reach));

        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                (nearby[row * columns + column] ??= []).Add(footprint);
            }
        }
    }

    private (int Column, int Row) SquareAt(Vector3 point) =>
        ((int)Math.Clamp(point.X - bounds.X, 0, bounds.Width), (int)Math.Clamp(point.Z - bounds.Y, 0, bounds.Height));
}
