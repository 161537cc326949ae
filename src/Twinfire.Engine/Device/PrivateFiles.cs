namespace Twinfire.Engine;

/// <summary>
/// The player's own files, made and kept so that only their user can read them (on Linux and macOS): a file replaced
/// whole, and never seen half written; a file added to in place; a file opened to write; the folders above them; and a
/// damaged one set aside. A data folder from an older game is made private when the game claims it.
/// </summary>
public static class PrivateFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    /// <summary>Replaces a file whole or not at all, even if the process dies halfway.</summary>
    /// <param name="flushToDisk">Also for a power cut, which is worth its cost for what cannot be made again.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flushToDisk = false)
    {
        var draft = path + ".tmp";

        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A draft left by a game that died mid-write, or by an older one, keeps its mode if it is opened again.
        File.Delete(draft);
        using (var file = Open(draft, FileMode.Create))
        {
            file.Write(content);
            file.Flush(flushToDisk);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Adds to the end of a file, which is made if it is missing.</summary>
    public static void Append(string path, ReadOnlySpan<byte> content)
    {
        using var file = Open(path, FileMode.Append);
        file.Write(content);
    }

    /// <summary>Opens a file to write, made private if it is new.</summary>
    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.None, int bufferSize = 4096)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = share,
            BufferSize = bufferSize,
        };

        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return new FileStream(path, options);
    }

    /// <summary>
    /// Moves a damaged file out of the way under a name of its own, so that it can be looked at or put back.
    /// </summary>
    /// <returns>The name it is kept under.</returns>
    public static string SetAside(string path)
    {
        var freeName = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));

        File.Move(path, freeName);
        return freeName;
    }

    /// <summary>
    /// Makes a folder and every folder and file in it private, as an older game may have left them open to all. Links
    /// are left as they are, since changing one would change what it points to, and so is what the player's user does
    /// not own: the game goes on without it.
    /// </summary>
    public static void MakePrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var top = new DirectoryInfo(folder);
        var everything = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 };
        var entries = top.EnumerateFileSystemInfos("*", everything);

        foreach (var entry in entries.Prepend(top).Where(entry => entry.LinkTarget is null))
        {
            try
            {
                entry.UnixFileMode = entry is DirectoryInfo ? OwnerOnlyFolder : OwnerOnly;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Somebody else's, and not the game's to change.
            }
        }
    }

    /// <summary>
    /// Makes a folder, and any missing above it, that only its user can open. One that exists is kept.
    /// </summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(path);
        }

        // The mode given is only the last folder's.
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { } above && !Directory.Exists(above))
        {
            CreateFolder(above);
        }

        return Directory.CreateDirectory(full, OwnerOnlyFolder);
    }
}
