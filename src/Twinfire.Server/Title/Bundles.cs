using System.IO.Compression;

namespace Twinfire.Server.Title;

/// <summary>The downloadable bundles: each folder of the bundles folder, zipped when it is first asked for.</summary>
internal sealed class Bundles(string folder)
{
    private readonly Dictionary<string, Lazy<byte[]>> zips = Directory.Exists(folder)
        ? Directory.GetDirectories(folder)
            .ToDictionary(path => Path.GetFileName(path), path => new Lazy<byte[]>(() => Zip(path)))
        : [];

    public byte[]? Find(string name) => zips.GetValueOrDefault(name)?.Value;

    private static byte[] Zip(string path)
    {
        using var zip = new MemoryStream();
        ZipFile.CreateFromDirectory(path, zip);
        return zip.ToArray();
    }
}
