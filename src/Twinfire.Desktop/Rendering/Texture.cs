/*
 * Owns one RGBA texture on the graphics card, from upload to unloading. Both constructors send the
 * pixels through Load and then call Filter, which needs the Id that Load returned and must know
 * whether halved copies went along. Read brings the pixels back into managed memory.
 */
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
        if (withMipmaps)
        {
            // The chain's bytes need to live only until Load has handed them over, so it is
            // disposed of here; a chain passed in by a caller stays the caller's.
            using var chain = new MipChain(width, height, pixels);
            (Width, Height, Id) = (width, height, Load(chain.Bytes, width, height, chain.Levels));
        }
        else
        {
            (Width, Height, Id) = (width, height, Load(pixels, width, height, levels: 1));
        }

        Filter(withMipmaps);
    }

    /// <summary>A picture with its halved copies, made ahead.</summary>
    public Texture(MipChain chain)
    {
        (Width, Height, Id) = (chain.Width, chain.Height, Load(chain.Bytes, chain.Width, chain.Height, chain.Levels));
        Filter(withMipmaps: true);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public Bitmap Read()
    {
        // Raylib allocates this block, so it is copied, at four bytes a pixel, before it is freed:
        // 64 by 32 pixels make 8192 bytes.
        var native = Rlgl.ReadTexturePixels(Id, Width, Height, Format);
        var pixels = new ReadOnlySpan<byte>(native, Width * Height * sizeof(uint)).ToArray();
        Raylib.MemFree(native);

        return new Bitmap(Width, Height, pixels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static uint Load(ReadOnlySpan<byte> pixels, int width, int height, int levels)
    {
        // Pinning an empty span gives a null pointer, with which the card reserves the texture's
        // room but uploads nothing.
        fixed (byte* first = pixels)
        {
            return Rlgl.LoadTexture(first, width, height, Format, levels);
        }
    }

    private void Filter(bool withMipmaps)
    {
        // A filter that reads mipmaps needs their levels to be loaded, or the texture counts as
        // incomplete.
        var shrunk = withMipmaps ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, shrunk);
    }
}
