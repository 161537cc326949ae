namespace Twinfire.Engine.Graphics;

/// <summary>Something that the renderer can turn into a texture, which it keeps for as long as it is drawn.</summary>
public abstract class Picture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}

/// <summary>Finished pixels: premultiplied RGBA, the top row first.</summary>
public sealed class Bitmap(int width, int height, byte[] pixels) : Picture(width, height)
{
    public ReadOnlySpan<byte> Pixels => pixels;
}

/// <summary>A 3D tree drawn once, on a clear background, by the camera inside it: icons and map pictures.</summary>
public sealed class Portrait(int width, int height, Func<SceneObject> build) : Picture(width, height)
{
    public SceneObject Build() => build();
}
