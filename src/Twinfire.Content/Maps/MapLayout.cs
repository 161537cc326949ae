/*
 * Works out once, in the constructor, where each prop and wall of a design goes, and keeps the
 * results as placements. Bake turns those placements into the visible mesh and Colliders turns the
 * same ones into physics objects, so the two agree. Props vary by dice with a fixed seed, drawn in
 * the order in which the plan yields its areas and then the walls. Changing that order, or the
 * number of draws in one prop, alters the props that come after it.
 */
using Twinfire.Engine.Collision;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>A design's props and walls in their places: the one source of both its mesh and its colliders.</summary>
internal sealed class MapLayout
{
    private const float WallThickness = 1.4f;
    private const float ObstacleHeight = 3;
    private const float LowHeight = 0.2f;
    private const float TerrainSize = 200;
    /// <summary>
    /// Used twice: for the props' dice and for a fresh Random in each Bake, so the ground and
    /// surroundings do not depend on how many draws the props took.
    /// </summary>
    private const int Seed = 7;

    private readonly MapDesign design;
    private readonly List<Placement> placements = [];
    private readonly Random dice = new(Seed);

    public MapLayout(MapDesign design)
    {
        this.design = design;

        // A mark that is missing from the legend does not join, so each of its cells is an area of
        // its own.
        var areas = design.Plan.Areas(joins: mark => design.Legend.GetValueOrDefault(mark)?.Joins == true);

        foreach (var (mark, centre, size) in areas)
        {
            if (!design.Points.ContainsKey(mark))
            {
                // A mark that is not a point must be in the legend, or this lookup throws.
                Place(design.Legend[mark], centre, size);
            }
        }

        var (wall, floor) = (Prop.Spanning(design.Wall), design.Plan.Floor);
        // The middle line of the walls, half a thickness outside the floor. A plan of 10 by 8
        // cells has a floor of 20 by 16 and so an offset of (10.7, 8.7). Negating it for the other
        // sides relies on the floor being centred on the origin.
        var offset = floor.Max + new Vector2(WallThickness / 2);

        foreach (var side in (int[])[-1, 1])
        {
            // These two walls are longer by a thickness at each end, 22.8 for a floor 20 wide, and
            // so fill the corners; the other two are just as long as the floor.
            Place(wall, new(0, 0, side * offset.Y), new(floor.Width + 2 * WallThickness, WallThickness));
            Place(wall, new(side * offset.X, 0, 0), new(WallThickness, floor.Height));
        }
    }

    public Mesh Bake()
    {
        var site = new Site(design.Plan.Floor, new Random(Seed));
        var props = Group(placements.Select(each => each.Shape.Turned(y: each.Yaw).At(each.Centre)));

        // Ground runs before Surroundings and both draw from the site's dice, so a change to the
        // ground's draws also moves the surroundings.
        return Scenery.Bake(design.Ground(site), Group(props, design.Surroundings(site).Detailed(Detail.Low)));
    }

    /// <summary>
    /// The terrain box is 1 high and centred at -0.5, which puts its top at y = 0, where the props
    /// stand.
    /// </summary>
    public SceneObject Colliders() => new SceneObject("Colliders")
        .With(Part("Terrain", new BoxCollider(new(TerrainSize, 1, TerrainSize)) { IsStatic = true }).At(0, -0.5f, 0))
        .With(placements.Where(each => each.Footing != Footing.None).Select(Obstacle));

    private static SceneObject Obstacle(Placement placement)
    {
        var (size, centre) = (placement.Box.Size, placement.Box.Centre);
        // The mean of the two half sizes: a shape 3 by 2 gets a radius of 1.25.
        var radius = (size.X + size.Z) / 4;
        var height = placement.Footing == Footing.Low ? LowHeight : ObstacleHeight;

        // The capsule is longer by a radius at each end, so its straight part spans the whole
        // height from the floor up and walkers meet an upright side, not a rounded end.
        Collider collider = placement.Footing == Footing.Round
            ? new CapsuleCollider(radius, height + 2 * radius) { IsStatic = true }
            : new BoxCollider(size.WithY(height)) { IsStatic = true };
        collider.Centre = centre.WithY(height / 2);

        return Part(placement.Footing == Footing.Low ? "Water" : "Environment", collider)
            .At(placement.Centre)
            .Turned(y: placement.Yaw);
    }

    private static SceneObject Part(string kind, Collider collider) =>
        new SceneObject(kind).Tagged(kind).OnLayer(kind).With(collider);

    /// <summary>
    /// The long side becomes the plot's length, and a yaw of 90 turns it back to fit: an area 2 by
    /// 6 gives a plot of length 6 and width 2, turned. The box is measured before that turn, so the
    /// collider needs the same yaw as the shape.
    /// </summary>
    private void Place(Prop prop, Vector3 centre, Vector2 size)
    {
        var shape = prop.Make(new Plot(MathF.Max(size.X, size.Y), MathF.Min(size.X, size.Y), dice));
        var box = prop.Footing == Footing.None ? default : shape.Measure();

        placements.Add(new Placement(shape, centre, size.Y > size.X ? 90 : 0, prop.Footing, box));
    }

    private sealed record Placement(Shape Shape, Vector3 Centre, float Yaw, Footing Footing, Bounds Box);
}
