/*
 * Turns a world into a frame, in the window or in a bitmap. The UI is listed first, since its
 * portraits and views are drawn into offscreens of their own, which takes the binding away from
 * the frame's target. The camera's scene follows, then the UI's quads over it, and EndFrame ages
 * the caches last. Uploading a portrait runs a whole capture of its own, so drawing can nest
 * inside drawing.
 */
namespace Twinfire.Desktop.Rendering;

/// <summary>Draws worlds: the main camera's view, then the UI over it. It needs an open window.</summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>
    /// Counted in drawn frames, so it is ten seconds only where one frame is drawn for each step.
    /// </summary>
    private const int TextureFramesKept = 10 * World.StepsPerSecond;
    private const int OffscreenFramesKept = World.StepsPerSecond;

    /// <summary>What is drawn this many times as wide and then halved has smooth edges.</summary>
    private const int Oversampling = 2;

    /// <summary>
    /// White, so that a quad without a picture shows just its tint.
    /// </summary>
    private static readonly Bitmap Plain = new(1, 1, [255, 255, 255, 255]);
    private static readonly Bitmap Nothing = new(1, 1, [0, 0, 0, 0]);

    private readonly QuadBatch quads = new();
    private readonly OverlayDrawList overlay = new();
    private readonly GpuCache<Picture, Texture> textures;
    /// <summary>
    /// The owner is in the key so that two views of one size in the same frame do not overwrite
    /// each other before the UI is drawn.
    /// </summary>
    private readonly GpuCache<(Camera? Owner, int Width, int Height), Offscreen> offscreens;
    private readonly ScenePainter scenes;
    private readonly SlowPortraits slowPortraits = new();
    private readonly bool hasGraphicsCard;

    /// <summary>True while the window is drawn, which may show a slow portrait late. A capture never does.</summary>
    private bool mayShowLate;

    public Renderer(GameWindow window)
    {
        hasGraphicsCard = window.HasGraphicsCard;
        textures = new(Upload, TextureFramesKept);
        offscreens = new(key => new Offscreen(key.Width, key.Height), OffscreenFramesKept);
        scenes = new ScenePainter(quads, TextureOf, flushesEarly: !hasGraphicsCard);

        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    /// <inheritdoc cref="SlowPortraits.Finished"/>
    public event Action? SlowPortraitsDrawn
    {
        add => slowPortraits.Finished += value;
        remove => slowPortraits.Finished -= value;
    }

    /// <inheritdoc cref="ScenePainter.TriangleCount"/>
    public int TriangleCount => scenes.TriangleCount;

    /// <summary>Draws a frame and shows it in the window.</summary>
    public void Present(World world)
    {
        var window = RenderTarget.Window;
        mayShowLate = true;
        PrepareOverlay(world);

        if (Camera.Main is { } camera)
        {
            scenes.Draw(camera, window);
        }
        else
        {
            window.Begin(Color.Black);
        }

        DrawOverlay(window, world.Input.ScreenSize);
        mayShowLate = false;
        Raylib.SwapScreenBuffer();
        EndFrame();
    }

    /// <summary>The frame that a window of the world's screen size would show, with smooth edges.</summary>
    public Bitmap Capture(World world)
    {
        PrepareOverlay(world);

        using var frame = DrawSmoothly(Camera.Main, (int)world.Input.ScreenSize.X, (int)world.Input.ScreenSize.Y);
        DrawOverlay(frame.Target, world.Input.ScreenSize);
        EndFrame();

        return frame.Texture.Read();
    }

    /// <summary>What one camera sees, with smooth edges and no UI.</summary>
    public Bitmap Capture(Camera camera, int width, int height)
    {
        // There is no EndFrame here: Develop calls this in the middle of another frame, which the
        // caches would then count twice.
        using var frame = DrawSmoothly(camera, width, height);

        return frame.Texture.Read();
    }

    public void Dispose()
    {
        scenes.Dispose();
        offscreens.Dispose();
        textures.Dispose();
        quads.Dispose();
    }

    /// <summary>
    /// The caller must dispose the returned frame. Freeing the large one on the way out undoes the
    /// binding, so whoever draws more into the frame has to bind it again, as DrawOverlay does.
    /// </summary>
    private Offscreen DrawSmoothly(Camera? camera, int width, int height)
    {
        using var large = new Offscreen(width * Oversampling, height * Oversampling);

        if (camera is null)
        {
            large.Target.Begin(Color.Black);
        }
        else
        {
            scenes.Draw(camera, large.Target);
        }

        var frame = new Offscreen(width, height);
        frame.Target.Begin(Color.Clear);
        // With a size of one, the corners from 0 to 1 serve as both positions and texture
        // coordinates.
        BeginFlat(frame.Target, Vector2.One);
        quads.Add(large.Texture, frame.Target.Area, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        quads.Flush();

        return frame;

        static FlatVertex Corner(float x, float y) => new(new Vector3(x, y, 0), new Vector2(x, y), Color.White.Pack());
    }

    /// <summary>
    /// A slow portrait shows as Nothing only in the window, and only until it is cached or done. A
    /// capture goes straight to its upload.
    /// </summary>
    private Texture TextureOf(Picture picture) =>
        mayShowLate && picture is Portrait { IsSlow: true } portrait && !textures.Holds(portrait)
            && !slowPortraits.IsDone(portrait)
            ? textures[Nothing]
            : textures[picture];

    private Texture Upload(Picture picture)
    {
        if (picture == StampSheet.Picture)
        {
            using var stamps = StampsAhead.Take();

            return new Texture(stamps);
        }

        var bitmap = picture as Bitmap ?? Develop((Portrait)picture);

        return new Texture(bitmap.Width, bitmap.Height, bitmap.Pixels, withMipmaps: picture is Portrait);
    }

    private Bitmap Develop(Portrait portrait)
    {
        var wasPresenting = mayShowLate;
        // The result is cached, so a slow portrait inside this one must be drawn now, not left as
        // a gap.
        mayShowLate = false;

        try
        {
            var tree = slowPortraits.Take(portrait)();
            var camera = tree.GetInChildren<Camera>() ?? tree.Require<Camera>();

            return textures.Briefly(() => scenes.Briefly(() => Capture(camera, portrait.Width, portrait.Height)));
        }
        catch (Exception exception)
        {
            Log.Error("A portrait could not be drawn and stays empty.", exception);

            // This is cached under the portrait like any picture, so there is no new attempt until
            // the cache has freed it.
            return Nothing;
        }
        finally
        {
            mayShowLate = wasPresenting;
        }
    }

    private void EndFrame()
    {
        slowPortraits.EndFrame();
        scenes.EndFrame();
        offscreens.EndFrame();
        textures.EndFrame();
    }
}
