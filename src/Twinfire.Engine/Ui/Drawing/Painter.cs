/*
 * Turns a tree of elements into quads on an overlay list, parents before children. Begin must come
 * first, as it sets the list and the canvas scale. Paint then sets the transform, clip and alpha
 * for one graphic at a time and calls its Draw, which comes back through Rasterised, Quad and
 * Triangle; those fields hold only for that call.
 */
namespace Twinfire.Engine.Ui;

/// <summary>Walks a canvas and turns what its graphics ask for into quads.</summary>
internal sealed class Painter
{
    private const int MostRasters = 1024;
    private const float Invisible = 0.004f;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Picture> rasters = [];
    private OverlayDrawList list = null!;
    private Matrix3x2 transform;
    private Rect clip;
    private float alpha;

    public static Rect WholePicture => new(0, 0, 1, 1);

    public float CanvasScale { get; private set; }

    /// <summary>Window pixels to a unit of the element being painted.</summary>
    public float Scale => MathF.Max(
        new Vector2(transform.M11, transform.M12).Length(),
        new Vector2(transform.M21, transform.M22).Length());

    private bool IsUpright => transform is { M12: 0, M21: 0 };

    public void Begin(OverlayDrawList target, World world)
    {
        list = target;
        var scale = Canvas.ScaleFor(world.Input.ScreenSize);

        // Bitmaps are kept by pixel size, so a new scale makes the old ones useless. The count is
        // checked only here, so it can pass the limit while painting.
        if (scale != CanvasScale || rasters.Count > MostRasters)
        {
            rasters.Clear();
        }

        CanvasScale = scale;
    }

    public void Paint(Element root) => Paint(root, root.LocalToScreen, root.ScreenClip, root.EffectiveAlpha);

    public Picture Rasterised(Sprite sprite, Vector2 pixels)
    {
        // Keyed by whole pixels, so that widths of 99.6 and 100.2 share one bitmap. A sprite with
        // a finished picture skips the cache.
        var key = (sprite, Width: Raster.Pixels(pixels.X), Height: Raster.Pixels(pixels.Y));

        if (sprite.Picture is null && !rasters.ContainsKey(key))
        {
            rasters[key] = sprite.Rasterise(key.Width, key.Height);
        }

        return sprite.Picture ?? rasters[key];
    }

    /// <summary>Adds a rectangle, with its edges on whole pixels unless it is turned.</summary>
    public void Quad(Rect area, Rect uv, Color top, Color bottom, Picture? picture, Camera? view = null)
    {
        if (area.IsEmpty)
        {
            return;
        }

        // Each corner is rounded by its own place in the window, so pieces that share an edge
        // still meet.
        list.Quads.Add(new OverlayQuad(
            Snapped(Vertex(area.Min, uv.Min, top)),
            Snapped(Vertex(new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y), top)),
            Snapped(Vertex(area.Max, uv.Max, bottom)),
            Snapped(Vertex(new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y), bottom)),
            clip,
            picture,
            view));
    }

    /// <summary>Adds a triangle of a picture that fills the area, its corners given as shares of that area.</summary>
    public void Triangle(Rect area, Vector2 a, Vector2 b, Vector2 c, Color tint, Picture? picture)
    {
        // The list takes only quads, so the last corner is given twice. The shares serve as
        // picture coordinates too.
        list.Quads.Add(new OverlayQuad(Corner(a), Corner(b), Corner(c), Corner(c), clip, picture));

        OverlayVertex Corner(Vector2 share) => Vertex(area.Min + share * area.Size, share, tint);
    }

    // Rounding halves up, rather than to even, keeps a bitmap exactly as wide as its pixels.
    private OverlayVertex Snapped(OverlayVertex vertex) => IsUpright
        ? vertex with { Position = new(MathF.Floor(vertex.Position.X + 0.51f), MathF.Floor(vertex.Position.Y + 0.51f)) }
        : vertex;

    private OverlayVertex Vertex(Vector2 point, Vector2 uv, Color tint) =>
        new(Vector2.Transform(point, transform), uv, tint.WithAlpha(tint.A * alpha));

    private void Paint(Element element, Matrix3x2 toScreen, Rect mask, float opacity)
    {
        // This drops the children as well, since they inherit both the opacity and the flattened
        // transform.
        if (opacity < Invisible || toScreen.GetDeterminant() == 0)
        {
            return;
        }

        var bounds = Element.BoundsOf(element.Area(), toScreen);

        // A graphic that is disabled, clear or out of sight skips only its own drawing; its
        // children may still show outside its bounds.
        if (element.Graphic is { IsEnabled: true, Color.A: > Invisible } graphic && !bounds.Intersect(mask).IsEmpty)
        {
            (transform, clip, alpha) = (toScreen, mask, opacity);
            graphic.Draw(this, element.Area());
        }

        // Narrowed only after the element's own graphic is drawn, so clipping cuts the children
        // and not that graphic.
        mask = element.Clips ? mask.Intersect(bounds) : mask;

        foreach (var child in element.Children)
        {
            if (child.Canvas is null && !mask.IsEmpty)
            {
                // The child's matrix goes on the left, to be applied before its parent's. Opacity
                // multiplies down the tree: 0.5 inside 0.5 shows at 0.25.
                Paint(child, child.ToParent(child.Zoom) * toScreen, mask, opacity * child.Alpha);
            }
        }
    }
}
