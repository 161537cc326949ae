namespace Twinfire.Engine.Ui;

/// <summary>
/// Marks something that nothing laid over the screen may hide: neither a tutorial's words, a reminder or an alert,
/// nor a fighter's name tag. On the UI it is a heading, a name, a price, a reward or a map, or with
/// <see cref="EachPiece"/> every piece drawn under it, as on a HUD; in the world it is a figure, kept clear from its
/// feet to <see cref="FigureHeight"/> above them.
/// </summary>
public sealed class KeptClear : Component
{
    /// <summary>What covers more of the window than this share is a veil over the scene, and may be crossed.</summary>
    private const float LargestPieceShare = 0.25f;

    /// <summary>How tall a figure in the world is kept clear, in its own units: a hero and a little more.</summary>
    private const float FigureHeight = 2;

    /// <summary>Below this opacity a piece has faded out.</summary>
    private const float LeastSeenAlpha = 0.05f;

    /// <summary>
    /// Each picture and each word drawn under it is kept clear, but what lies under a <see cref="NotKeptClear"/>,
    /// rather than its own box.
    /// </summary>
    public bool EachPiece { get; init; }

    /// <summary>Its box in window pixels, or nothing while it is not to be seen.</summary>
    public Rect? ScreenArea()
    {
        if (Object.Get<Element>() is { } element)
        {
            var seen = element.ScreenBounds.Intersect(element.ScreenClip);

            return seen.IsEmpty || element.EffectiveAlpha <= 0 ? null : seen;
        }

        return Camera.Main is { } camera ? FigureArea(camera) : null;
    }

    /// <summary>
    /// As wide as it is tall, so that what keeps off it keeps off the ring on the ground round it too.
    /// </summary>
    private Rect? FigureArea(Camera camera)
    {
        if (camera.WorldToViewport(Object.Position).Z <= 0)
        {
            return null;
        }

        var bottom = camera.WorldToScreen(Object.Position);
        var top = camera.WorldToScreen(Object.Position + (FigureHeight * Object.Scale.Y * Vector3.UnitY));
        var half = (bottom.Y - top.Y) / 2;

        return Rect.Between(new Vector2(bottom.X - half, top.Y), new Vector2(bottom.X + half, bottom.Y));
    }

    /// <summary>What is kept clear now, in window pixels, each with the object that shows it.</summary>
    /// <param name="spares">Leaves out what is marked, or with <see cref="EachPiece"/> a piece and its own.</param>
    public IEnumerable<(SceneObject Piece, Rect Area)> Areas(Func<SceneObject, bool>? spares = null)
    {
        var areas = new List<(SceneObject, Rect)>();
        AddAreas(areas, spares);

        return areas;
    }

    /// <summary>The same, added to a list, which makes no garbage once the list has grown.</summary>
    public void AddAreas(List<(SceneObject Piece, Rect Area)> areas, Func<SceneObject, bool>? spares = null)
    {
        if (EachPiece)
        {
            AddPieces(Object, areas, spares);
        }
        else if (spares?.Invoke(Object) != true && ScreenArea() is { } area)
        {
            areas.Add((Object, area));
        }
    }

    private void AddPieces(SceneObject parent, List<(SceneObject, Rect)> pieces, Func<SceneObject, bool>? spares)
    {
        var window = World.Input.ScreenSize;

        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];

            if (!child.IsActive || child.Element is not { } element || child.Get<NotKeptClear>() is not null)
            {
                continue;
            }

            if (spares?.Invoke(child) == true)
            {
                continue;
            }

            var bounds = element.ScreenBounds;
            var isDrawn = child.Get<Image>() is not null || child.Get<Text>() is not null;

            if (isDrawn
                && element.EffectiveAlpha >= LeastSeenAlpha
                && bounds.Width * bounds.Height < LargestPieceShare * window.X * window.Y)
            {
                pieces.Add((child, bounds));
            }

            AddPieces(child, pieces, spares);
        }
    }
}

