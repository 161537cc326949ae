/*
 * Finds and reads text resources in the server's assembly, by full resource name. Ordinal sorting
 * keeps their order the same under any culture.
 */
namespace Twinfire.Server;

/// <summary>The text files that are compiled into the server.</summary>
internal static class EmbeddedText
{
    public static List<string> NamesIn(string folder) => typeof(EmbeddedText).Assembly
        .GetManifestResourceNames()
        .Where(name => name.StartsWith(folder, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .ToList();

    public static string Read(string name)
    {
        // An unknown name gives a null stream, on which StreamReader throws.
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
