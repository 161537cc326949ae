/*
 * Content goes to a draft beside the target, which then takes the target's name, so a write that
 * fails midway leaves the old file whole.
 */
namespace Twinfire.Services.Backend;

/// <summary>Files that only their user can read, and that are never seen half written.</summary>
internal static class PrivateFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Setting UnixCreateMode on Windows throws.
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            // Must precede the move: otherwise a power cut could leave the final name on
            // incomplete data.
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
