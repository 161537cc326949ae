/*
 * Starts Xvfb with a folder to keep its frame buffer in, maps the file "Xvfb_screen0" from there,
 * and reads its header once, in the constructor, to find the first pixel and the length of a row.
 * ShowsAnything, Shrink and Save then read the live picture through that raw pointer, so a call
 * sees the screen as it is at that moment, and a picture that changes meanwhile can be caught half
 * drawn. The pointer is valid until Dispose, which also ends the server and deletes the folder.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using SkiaSharp;

namespace Twinfire.Dev.Bench.Peers;

/// <summary>
/// An X server of its own with a black 1280x720 screen, whose picture is read straight from the file that it keeps it
/// in, so that watching it costs the program on it nothing.
/// </summary>
internal sealed unsafe class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>
    /// Byte offsets of 32-bit fields in the header of an X window dump, the format of the file. A
    /// table of colours, 12 bytes an entry, stands between the header and the pixels.
    /// </summary>
    private const int HeaderSizeAt = 0;
    private const int BitsPerPixelAt = 44;
    private const int BytesPerLineAt = 48;
    private const int ColoursAt = 76;
    private const int ColourSize = 12;

    private readonly DirectoryInfo folder;
    private readonly Process server;
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly byte* pixels;
    private readonly int stride;

    public VirtualScreen()
    {
        folder = Directory.CreateTempSubdirectory("twinfire-screen-");
        // With -displayfd 1 the server picks a free display number itself and writes it to its
        // standard output, so several screens can run side by side. With -noreset it does not
        // start afresh when its last client leaves.
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp",
            "-br", "-noreset",
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The error stream is read and dropped, because a full pipe would block the server.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // Blocks until the server has written its number; null means that it closed its output
        // without one.
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.");
        Display = ":" + number;

        var stream = new FileStream(
            Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file = MemoryMappedFile.CreateFromFile(
            stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);

        byte* start = null;
        // Holds the mapping in place until ReleasePointer in Dispose.
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        var header = new ReadOnlySpan<byte>(start, ColoursAt + 4);

        // The methods below take a pixel for four bytes, so another depth would be misread.
        if (Field(header, BitsPerPixelAt) != 32)
        {
            throw new InvalidOperationException("Xvfb keeps its screen in a form that this bench cannot read.");
        }

        stride = (int)Field(header, BytesPerLineAt);
        // A header of 160 bytes and 256 colours, for example, would put the first pixel at 160 +
        // 256 * 12 = 3232.
        pixels = start + Field(header, HeaderSizeAt) + (Field(header, ColoursAt) * ColourSize);
    }

    /// <summary>Such as ":12", for DISPLAY.</summary>
    public string Display { get; }

    /// <summary>Whether anything but black is on the screen.</summary>
    public bool ShowsAnything()
    {
        for (var y = 0; y < Height; y++)
        {
            var row = new ReadOnlySpan<uint>(pixels + ((long)y * stride), Width);

            foreach (var pixel in row)
            {
                // The top byte of a pixel holds no colour, so it is masked out.
                if ((pixel & 0xffffff) != 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The screen shrunk to a thumbnail, each of its pixels the mean of a square of the screen's.</summary>
    public Thumbnail Shrink()
    {
        var thumbnail = new Thumbnail();
        // Running sums of red, green and blue for one line of the thumbnail. A sum reaches at most
        // 64 * 255 = 16,320.
        var sums = new int[Thumbnail.Width * 3];

        for (var y = 0; y < Height; y++)
        {
            var row = new ReadOnlySpan<byte>(pixels + ((long)y * stride), Width * 4);

            for (var x = 0; x < Width; x++)
            {
                // Column 17 falls into thumbnail pixel 17 / 8 = 2, whose red is at 2 * 3 = 6.
                var into = x / Thumbnail.Scale * 3;
                // The bytes of a pixel lie in the order blue, green, red, while the thumbnail
                // wants red first.
                sums[into] += row[(x * 4) + 2];
                sums[into + 1] += row[(x * 4) + 1];
                sums[into + 2] += row[x * 4];
            }

            if ((y + 1) % Thumbnail.Scale == 0)
            {
                var line = thumbnail.Pixels.AsSpan(y / Thumbnail.Scale * Thumbnail.Width * 3, sums.Length);

                for (var i = 0; i < sums.Length; i++)
                {
                    line[i] = (byte)(sums[i] / (Thumbnail.Scale * Thumbnail.Scale));
                }

                Array.Clear(sums);
            }
        }

        return thumbnail;
    }

    /// <summary>Saves the whole screen as it is now.</summary>
    public void Save(string path)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, (nint)pixels, stride);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);

        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>
    /// The pointer goes before the view that it points into, and the server has ended before its
    /// folder is deleted.
    /// </summary>
    public void Dispose()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private static uint Field(ReadOnlySpan<byte> header, int at) => BinaryPrimitives.ReadUInt32BigEndian(header[at..]);
}
