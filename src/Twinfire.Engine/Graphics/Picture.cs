using SkiaSharp;

namespace Twinfire.Engine.Graphics;

/// <summary>Something that the renderer can turn into a texture, which it keeps for as long as it is drawn.</summary>
public abstract class Picture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}

/// <summary>Finished pixels: premultiplied RGBA, the top row first.</summary>
public sealed class Bitmap : Picture
{
    private readonly byte[]? pixels;
    private readonly Func<byte[]>? unpack;

    public Bitmap(int width, int height, byte[] pixels)
        : base(width, height) => this.pixels = pixels;

    /// <summary>
    /// Pixels kept in a smaller form of their own, and unpacked each time they are read: only when the renderer
    /// uploads them, for a picture that lives long and is seldom drawn.
    /// </summary>
    public Bitmap(int width, int height, Func<byte[]> unpack)
        : base(width, height) => this.unpack = unpack;

    public ReadOnlySpan<byte> Pixels => pixels ?? unpack!();

    /// <summary>What is drawn on a clear canvas of that size.</summary>
    public static Bitmap Paint(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, PaintPixels(width, height, draw));

    /// <summary>
    /// What is drawn, for a picture that only the renderer reads: the pixels go to the first reader, which makes a
    /// texture of them, and are then let go, since the texture holds them. A later reader has them painted again.
    /// </summary>
    public static Bitmap PaintForTexture(int width, int height, Action<SKCanvas> draw)
    {
        byte[]? painted = PaintPixels(width, height, draw);

        return new Bitmap(
            width, height, () => Interlocked.Exchange(ref painted, null) ?? PaintPixels(width, height, draw));
    }

    private static byte[] PaintPixels(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(surface);

        canvas.Clear();
        draw(canvas);

        return surface.Bytes;
    }
}

/// <summary>A 3D tree drawn once, on a clear background, by the camera inside it: icons and map pictures.</summary>
public sealed class Portrait : Picture
{
    private readonly Func<Func<SceneObject>> prepare;

    public Portrait(int width, int height, Func<SceneObject> build)
        : base(width, height) => prepare = () => build;

    private Portrait(int width, int height, Func<Func<SceneObject>> prepare)
        : base(width, height)
    {
        this.prepare = prepare;
        IsSlow = true;
    }

    /// <summary>
    /// True for a portrait whose tree needs slow work first, such as baking a map. A window shows nothing in its
    /// place until that work, which may run on any thread, is done, rather than stop its frames for it.
    /// </summary>
    public bool IsSlow { get; }

    /// <summary>A picture that a subject fills. Unturned, it is seen from -z, as the game's cameras see it.</summary>
    public static Portrait Of(int width, int height, Func<SceneObject> subject, float pitch = 15, float yaw = 0) =>
        new(width, height, () =>
        {
            var shown = subject();

            return new SceneObject().With(shown, Framing.CameraOn(shown, (float)width / height, pitch, yaw).Object);
        });

    /// <param name="prepare">Does the slow work, on any thread, and gives what builds the tree from it.</param>
    public static Portrait Slow(int width, int height, Func<Func<SceneObject>> prepare) => new(width, height, prepare);

    /// <summary>
    /// Does the slow work, if there is any. What it returns builds the tree, on the thread that draws.
    /// </summary>
    public Func<SceneObject> Prepare() => prepare();

    public SceneObject Build() => Prepare()();
}
