using Twinfire.Engine.Navigation;

namespace Twinfire.Content.Maps;

/// <summary>
/// A map, ready for a scene to be built round it. Its mesh and its grid are baked when first needed and shared, and
/// are let go once no scene or picture uses them: a map takes several MiB, and a player spends most of the time in
/// none of them.
/// </summary>
public sealed class Arena
{
    private const float OverheadHeight = 20;
    private const int MinimapPixelsPerUnit = 8;

    private readonly MapDesign design;
    private readonly WeakLazy<MapLayout> layout;
    private readonly WeakLazy<Mesh> mesh;
    private readonly WeakLazy<NavigationGrid> grid;

    /// <summary>What <see cref="Prepare"/> baked, held until <see cref="Build"/> hands it to the scene.</summary>
    private Baked? prepared;

    internal Arena(string name, MapDesign design)
    {
        this.design = design;
        layout = new WeakLazy<MapLayout>(() => new MapLayout(design));
        mesh = new WeakLazy<Mesh>(() => layout.Value.Bake());
        grid = new WeakLazy<NavigationGrid>(() => new NavigationGrid(layout.Value.Colliders(), design.Plan.Floor));

        Name = name;
        Picture = Portrait.Slow(1280, 720, () =>
        {
            var baked = Mesh;

            return () => SeenBy(baked, new Camera { FieldOfView = 34 }, new(-19, 29, -38), 36, 24);
        });
        Minimap = new Portrait(
            (int)Bounds.Width * MinimapPixelsPerUnit,
            (int)Bounds.Height * MinimapPixelsPerUnit,
            () => SeenBy(Mesh, new Camera { OrthographicSize = Bounds.Height / 2 }, new(0, 50, 0), pitch: 90, yaw: 0));
    }

    public string Name { get; }

    /// <summary>The x and z of the floor and the wall round it.</summary>
    public Rect Bounds => Rect.Between(
        design.Plan.Floor.Min - new Vector2(Plan.CellSize),
        design.Plan.Floor.Max + new Vector2(Plan.CellSize));

    public Portrait Picture { get; }

    /// <summary>Exactly <see cref="Bounds"/>, from straight above, with +z at the top.</summary>
    public Portrait Minimap { get; }

    public Mesh Mesh => mesh.Value;

    public NavigationGrid Grid => grid.Value;

    /// <summary>The same map with nothing baked yet.</summary>
    public Arena Unbaked() => new(Name, design);

    /// <summary>Does the heavy part of <see cref="Build"/> ahead of time, on any thread.</summary>
    public void Prepare() => prepared = new(layout.Value, Mesh, Grid);

    /// <summary>The scenery, its colliders, the navigator and the named points, under one root.</summary>
    public SceneObject Build()
    {
        var baked = Interlocked.Exchange(ref prepared, null) ?? new(layout.Value, Mesh, Grid);

        return new SceneObject("Arena")
            .With(new Model(baked.Mesh), new Navigator(baked.Grid))
            .With(
                baked.Layout.Colliders(),
                new SceneObject("Weather").With(new Particles(design.Weather)),
                new SceneObject("CenterPoint").At(baked.Grid.NearestFree(Vector3.Zero)),

                // Matches and zombie levels ask for this point under different spellings.
                new SceneObject("OverHeadPosition").At(0, OverheadHeight, 0),
                new SceneObject("OverheadPosition").At(0, OverheadHeight, 0))
            .With(design.Points.Select(point => new SceneObject(point.Value).At(design.Plan.Find(point.Key))));
    }

    private static SceneObject SeenBy(Mesh mesh, Camera camera, Vector3 from, float pitch, float yaw)
    {
        camera.DrawsToWindow = false;

        return new SceneObject().With(new Model(mesh)).With(new SceneObject().At(from).Turned(pitch, yaw).With(camera));
    }

    private sealed record Baked(MapLayout Layout, Mesh Mesh, NavigationGrid Grid);
}
