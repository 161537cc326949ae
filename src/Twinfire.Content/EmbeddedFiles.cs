namespace Twinfire.Content;

/// <summary>The data files that are compiled into this assembly, named "Folder/file" without an ending.</summary>
public static class EmbeddedFiles
{
    public static IEnumerable<string> In(string folder) => typeof(EmbeddedFiles).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static string Read(string name)
    {
        var stream = typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"No file \"{name}\" is embedded.");
        using var reader = new StreamReader(stream);

        return reader.ReadToEnd();
    }

    /// <summary>The bytes of an embedded file, or null when there is none of that name.</summary>
    public static byte[]? Bytes(string name)
    {
        using var stream = typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name);

        if (stream is null)
        {
            return null;
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);

        return bytes;
    }
}
