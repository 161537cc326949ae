using Twinfire.Lint;

namespace Twinfire.Server.Title;

/// <summary>
/// Holds a host's own catalogs to the game's rules before any player meets them. The shipped ones were held to the same
/// rules when the game was built, and are not gone through again at each start.
/// </summary>
internal static class TitleDataRules
{
    /// <exception cref="StartupException">
    /// A catalog breaks a rule: the message names each file, id and reason.
    /// </exception>
    public static async Task Check(TitleData titleData, ServerOptions options)
    {
        if (Path.GetFullPath(options.TitleDataFolder) == Path.GetFullPath(ServerOptions.ShippedTitleDataFolder))
        {
            return;
        }

        var findings = await CatalogLint.Run(TitleCatalogs.Served(key => titleData[key], options.BundlesFolder));

        if (findings.Count > 0)
        {
            var list = string.Join("; ", findings).ReplaceLineEndings(" ");
            throw new StartupException(
                $"The title data in {options.TitleDataFolder} does not fit the game (file, id: reason): {list}.");
        }
    }
}
