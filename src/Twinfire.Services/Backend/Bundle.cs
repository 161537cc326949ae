using System.IO.Compression;
using System.Text;

namespace Twinfire.Services.Backend;

/// <summary>An opened bundle: data files held in memory. Nothing in it is ever run, or unpacked to the disk.</summary>
public sealed class Bundle
{
    private const long MaxUnpackedBytes = 128 * 1024 * 1024;

    private readonly Dictionary<string, byte[]> assets = [];

    /// <exception cref="InvalidDataException">The bytes are not a zip file, or unpack to too much.</exception>
    public Bundle(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var room = MaxUnpackedBytes;

        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            if (entry.Length < 0 || entry.Length > room)
            {
                throw new InvalidDataException("The bundle unpacks to too much data.");
            }

            room -= entry.Length;
            var content = new byte[entry.Length];
            using var stream = entry.Open();
            if (stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false) < content.Length)
            {
                throw new InvalidDataException("The bundle is cut short.");
            }

            assets[Path.ChangeExtension(entry.FullName, null)] = content;
        }
    }

    /// <summary>Each file's path inside the bundle, without its extension.</summary>
    public IReadOnlyCollection<string> AssetNames => assets.Keys;

    public string? FindText(string assetName) =>
        assets.TryGetValue(assetName, out var content) ? Encoding.UTF8.GetString(content) : null;
}
