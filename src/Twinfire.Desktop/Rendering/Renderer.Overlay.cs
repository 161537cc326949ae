using Twinfire.Engine.Ui;

namespace Twinfire.Desktop.Rendering;

public sealed partial class Renderer
{
    /// <summary>Without a graphics card, a larger view inside the UI is too dear to draw oversampled.</summary>
    private const int MostPixelsSmoothedInSoftware = 200_000;

    /// <summary>
    /// Views are drawn at multiples of this, so that one which is growing does not need a new texture each frame.
    /// </summary>
    private const int ViewSizeStep = 4;

    private readonly List<Texture> overlayTextures = [];
    private readonly Dictionary<Camera, Texture> viewsDrawn = [];

    /// <summary>
    /// Lists the UI's quads and draws the portraits and views in them, before the frame itself is begun.
    /// </summary>
    private void PrepareOverlay(World world)
    {
        world.MakeCurrent();
        overlay.Quads.Clear();
        overlayTextures.Clear();
        viewsDrawn.Clear();
        world.System<UiSystem>().Draw(overlay);

        foreach (var quad in overlay.Quads)
        {
            overlayTextures.Add(quad is { Picture: null, View: { } view }
                ? DrawView(view, quad)
                : TextureOf(quad.Picture ?? Plain));
        }
    }

    private Texture DrawView(Camera camera, in OverlayQuad quad)
    {
        if (viewsDrawn.TryGetValue(camera, out var texture))
        {
            return texture;
        }

        var width = PixelsAlong(quad.A, quad.B);
        var height = PixelsAlong(quad.A, quad.D);
        var scale = hasGraphicsCard || width * height <= MostPixelsSmoothedInSoftware ? Oversampling : 1;
        var offscreen = offscreens[(camera, width * scale, height * scale)];

        scenes.Draw(camera, offscreen.Target);

        return viewsDrawn[camera] = offscreen.Texture;
    }

    /// <summary>
    /// How many pixels the whole view has along an edge of a quad, which may show only a share of it.
    /// </summary>
    private static int PixelsAlong(OverlayVertex from, OverlayVertex to)
    {
        const int MostPixels = 4096;

        var pixels = Vector2.Distance(from.Position, to.Position) / Vector2.Distance(from.Uv, to.Uv);

        return Math.Clamp((int)MathF.Round(pixels / ViewSizeStep), 1, MostPixels / ViewSizeStep) * ViewSizeStep;
    }

    private void DrawOverlay(RenderTarget target, Vector2 screenSize)
    {
        var screen = new Rect(0, 0, screenSize.X, screenSize.Y);
        var density = target.Area.Size / screenSize;
        BeginFlat(target, screenSize);

        for (var i = 0; i < overlay.Quads.Count; i++)
        {
            var quad = overlay.Quads[i];
            var clip = quad.Clip.Intersect(screen);

            if (!clip.IsEmpty)
            {
                clip = Rect.Between(clip.Min * density, clip.Max * density);
                quads.Add(overlayTextures[i], clip, Flat(quad.A), Flat(quad.B), Flat(quad.C), Flat(quad.D));
            }
        }

        quads.Flush();

        static FlatVertex Flat(OverlayVertex corner) =>
            new(new Vector3(corner.Position, 0), corner.Uv, corner.Tint.Premultiplied().Pack());
    }

    private void BeginFlat(RenderTarget target, Vector2 size)
    {
        target.Bind();
        Rlgl.DisableDepthTest();
        quads.Begin(target, Matrix4x4.CreateOrthographicOffCenter(0, size.X, size.Y, 0, -1, 1));
    }
}
