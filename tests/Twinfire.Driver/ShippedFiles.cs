/*
 * Reads the zombie level catalog and the title data as plain text from folders under the program's
 * base directory, opening the file anew on each access, so a missing one throws at the caller.
 */
using Twinfire.Game.GameData;

namespace Twinfire.Driver;

/// <summary>The catalogs that the server ships, read from beside the running program.</summary>
public static class ShippedFiles
{
    public static string ZombieLevels => File.ReadAllText(Path.Combine(
        AppContext.BaseDirectory,
        "bundles",
        ZombieLevelCatalog.BundleName,
        ZombieLevelCatalog.AssetName + ".json"));

    /// <summary>
    /// Sorted, since the order in which a directory lists its files is not guaranteed.
    /// </summary>
    public static IEnumerable<string> TitleKeys =>
        Directory.GetFiles(TitleFolder, "*.json").Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    private static string TitleFolder => Path.Combine(AppContext.BaseDirectory, "title-data");

    public static string Title(string key) => File.ReadAllText(Path.Combine(TitleFolder, key + ".json"));
}
