namespace Twinfire.Desktop;

/// <summary>
/// Whether the last window drew with a graphics card. Smooth edges must be asked for before a window opens, and only an
/// open one tells whether they are affordable; remembered, the window opens once, and again only when the machine has
/// changed.
/// </summary>
internal sealed class GraphicsCardMemory(string? file)
{
    private const string Card = "graphics card";
    private const string Software = "software";

    /// <summary>The machine's, in the game's cache.</summary>
    public static GraphicsCardMemory OfThisMachine { get; } =
        new(CacheFolder.Of("window") is { } folder ? Path.Combine(folder, "renderer.txt") : null);

    /// <summary>What the last window found; none before the first, or where the file cannot be read.</summary>
    public bool? Recall()
    {
        try
        {
            return file is null || !File.Exists(file)
                ? null
                : File.ReadAllText(file).Trim() switch
                {
                    Card => true,
                    Software => false,
                    _ => null,
                };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps what this window found; where it cannot, the next launch only opens its window twice.</summary>
    public void Keep(bool hasGraphicsCard)
    {
        if (file is null || Recall() == hasGraphicsCard)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, hasGraphicsCard ? Card : Software);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window could not note its renderer in \"{file}\": {exception.Message}");
        }
    }
}
