namespace Twinfire.Game.Match;

/// <summary>Keeps a dot for every <see cref="MapMarker"/> on a picture of the whole map, north up.</summary>
/// <param name="ground">The x and z that the picture covers.</param>
/// <param name="size">The picture's size in canvas units.</param>
public sealed class Minimap(Rect ground, Vector2 size) : Component
{
    /// <summary>Rings the local player's dot.</summary>
    public SceneObject playerRing = null!;

    private readonly List<Image> dots = [];

    public SceneObject? Player { get; set; }

    protected override void LateUpdate()
    {
        var shown = 0;

        foreach (var marker in World.All<MapMarker>())
        {
            if (marker.IsEnabled)
            {
                Show(marker, shown < dots.Count ? dots[shown] : AddDot());
                shown++;
            }
        }

        for (var spare = shown; spare < dots.Count; spare++)
        {
            dots[spare].IsEnabled = false;
        }

        playerRing.SetActive(Player is not null);
        playerRing.Element.AnchoredPosition = PlaceOf(Player?.Position ?? default);
    }

    private Image AddDot()
    {
        var dot = new Image();
        dots.Add(dot);
        Object.With(new SceneObject("Marker").With(dot).Pinned(Anchor.Centre));

        return dot;
    }

    private void Show(MapMarker marker, Image dot)
    {
        (dot.IsEnabled, dot.Sprite, dot.Color) = (true, marker.Sprite, marker.Color);
        dot.Element.Size = new Vector2(marker.Size);
        dot.Element.AnchoredPosition = PlaceOf(marker.Object.Position);
    }

    private Vector2 PlaceOf(Vector3 point) =>
        (Vector2.Clamp(new Vector2(point.X, point.Z), ground.Min, ground.Max) - ground.Centre) / ground.Size * size;
}
