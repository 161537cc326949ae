using Twinfire.Engine.Navigation;

namespace Twinfire.Content.Maps;

/// <summary>A map, ready for a scene to be built round it. Its mesh and its grid are baked once and shared.</summary>
public sealed class Arena
{
    private const float OverheadHeight = 20;
    private const int MinimapPixelsPerUnit = 8;

    private readonly MapDesign design;
    private readonly Lazy<MapLayout> layout;
    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<NavigationGrid> grid;

    internal Arena(string name, MapDesign design)
    {
        this.design = design;
        layout = new Lazy<MapLayout>(() => new MapLayout(design));
        mesh = new Lazy<Mesh>(() => layout.Value.Bake());
        grid = new Lazy<NavigationGrid>(() => new NavigationGrid(layout.Value.Colliders(), design.Plan.Floor));

        Name = name;
        Picture = new Portrait(1280, 720, () => SeenBy(new Camera { FieldOfView = 34 }, new(-19, 29, -38), 36, 24));
        Minimap = new Portrait(
            (int)Bounds.Width * MinimapPixelsPerUnit,
            (int)Bounds.Height * MinimapPixelsPerUnit,
            () => SeenBy(new Camera { OrthographicSize = Bounds.Height / 2 }, new(0, 50, 0), pitch: 90, yaw: 0));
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
    public void Prepare() => _ = (Mesh, Grid);

    /// <summary>The scenery, its colliders, the navigator and the named points, under one root.</summary>
    public SceneObject Build() => new SceneObject("Arena")
        .With(new Model(Mesh), new Navigator(Grid))
        .With(
            layout.Value.Colliders(),
            new SceneObject("Weather").With(new Particles(design.Weather)),
            new SceneObject("CenterPoint").At(Grid.NearestFree(Vector3.Zero)),

            // Matches and zombie levels ask for this point under different spellings.
            new SceneObject("OverHeadPosition").At(0, OverheadHeight, 0),
            new SceneObject("OverheadPosition").At(0, OverheadHeight, 0))
        .With(design.Points.Select(point => new SceneObject(point.Value).At(design.Plan.Find(point.Key))));

    private SceneObject SeenBy(Camera camera, Vector3 from, float pitch, float yaw)
    {
        camera.DrawsToWindow = false;

        return new SceneObject().With(new Model(Mesh)).With(new SceneObject().At(from).Turned(pitch, yaw).With(camera));
    }
}
