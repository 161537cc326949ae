namespace Twinfire.Desktop;

/// <summary>
/// Keeps a second game away from a data folder that one is playing from. Two games over one folder would each write
/// the player's records over the other's, and rename each other's log.
/// </summary>
internal static class DataFolderClaim
{
    private const string Name = "twinfire.lock";

    /// <summary>
    /// The claim, held until it is disposed or the game ends; none when another game holds it. Once claimed, the
    /// folder and all in it are made private, since an older game left them readable by all.
    /// </summary>
    public static IDisposable? TryTake(string dataFolder)
    {
        var folder = PrivateFiles.CreateFolder(dataFolder).FullName;
        var path = Path.Combine(folder, Name);
        FileStream claim;

        try
        {
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }

        PrivateFiles.MakePrivate(folder);
        return claim;
    }
}
