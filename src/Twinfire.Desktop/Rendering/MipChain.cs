using System.Runtime.InteropServices;

namespace Twinfire.Desktop.Rendering;

/// <summary>
/// A picture followed by its halved copies, down to a single pixel, one after another as the graphics card takes
/// them. Made here, the software renderer is spared halving them itself, which costs it more than a tenth of a second
/// the first time.
/// </summary>
internal sealed unsafe class MipChain : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly int length;
    private byte* data;

    /// <param name="pixels">Premultiplied RGBA, so that each copy can be a plain average.</param>
    public MipChain(int width, int height, ReadOnlySpan<byte> pixels)
    {
        (Width, Height) = (width, height);
        var sizes = LevelSizes(width, height).ToArray();
        Levels = sizes.Length;
        length = sizes.Sum(size => size.Width * size.Height * BytesPerPixel);
        data = (byte*)NativeMemory.Alloc((nuint)length);

        var whole = new Span<byte>(data, length);
        pixels[..(width * height * BytesPerPixel)].CopyTo(whole);

        for (var (level, start) = (1, 0); level < Levels; level++)
        {
            var (from, to) = (sizes[level - 1], sizes[level]);
            var fromLength = from.Width * from.Height * BytesPerPixel;
            var source = whole.Slice(start, fromLength);

            start += fromLength;
            Halve(source, from.Width, from.Height, whole.Slice(start, to.Width * to.Height * BytesPerPixel));
        }
    }

    public int Width { get; }

    public int Height { get; }

    public int Levels { get; }

    /// <summary>Every level, the largest first: the chain's own memory, which is gone once it is disposed.</summary>
    public ReadOnlySpan<byte> Bytes =>
        data != null ? new(data, length) : throw new ObjectDisposedException(nameof(MipChain));

    /// <summary>The sizes that OpenGL expects: each half of the last, rounded down, and never under a pixel.</summary>
    public static IEnumerable<(int Width, int Height)> LevelSizes(int width, int height)
    {
        yield return (width, height);

        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));

            yield return (width, height);
        }
    }

    /// <summary>Each pixel of the half is the average of the two by two that it covers.</summary>
    public static void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));

        for (var y = 0; y < halfHeight; y++)
        {
            var top = 2 * y * width;
            var bottom = Math.Min(2 * y + 1, height - 1) * width;

            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                var output = (y * halfWidth + x) * BytesPerPixel;

                var corners = (A: top + left, B: top + right, C: bottom + left, D: bottom + right);

                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = from[corners.A * BytesPerPixel + channel] + from[corners.B * BytesPerPixel + channel]
                        + from[corners.C * BytesPerPixel + channel] + from[corners.D * BytesPerPixel + channel];

                    to[output + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }

    /// <summary>Gives the memory back once, however often it is called.</summary>
    public void Dispose()
    {
        NativeMemory.Free(data);
        data = null;
    }
}
