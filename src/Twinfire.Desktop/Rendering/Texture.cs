using Raylib_cs;

namespace Twinfire.Desktop.Rendering;

internal sealed unsafe class Texture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <param name="pixels">Empty for a texture that will be drawn into.</param>
    /// <param name="withMipmaps">
    /// Adds halved copies, so that it stays smooth when it is drawn much smaller than it is.
    /// </param>
    public Texture(int width, int height, ReadOnlySpan<byte> pixels = default, bool withMipmaps = false)
    {
        (Width, Height) = (width, height);

        if (withMipmaps)
        {
            using var chain = new MipChain(width, height, pixels);

            fixed (byte* first = chain.Bytes)
            {
                Id = Rlgl.LoadTexture(first, width, height, Format, chain.Levels);
            }
        }
        else
        {
            fixed (byte* first = pixels)
            {
                Id = Rlgl.LoadTexture(first, width, height, Format, 1);
            }
        }

        var shrunk = withMipmaps ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, shrunk);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public Bitmap Read()
    {
        var native = Rlgl.ReadTexturePixels(Id, Width, Height, Format);
        var pixels = new ReadOnlySpan<byte>(native, Width * Height * sizeof(uint)).ToArray();
        Raylib.MemFree(native);

        return new Bitmap(Width, Height, pixels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
