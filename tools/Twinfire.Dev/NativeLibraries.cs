namespace Twinfire.Dev;

/// <summary>The native libraries that each published program loads, named as each kind of machine names them.</summary>
internal static class NativeLibraries
{
    private static readonly string[] Database = ["e_sqlite3"];

    private static readonly string[] GameOnly = ["raylib", "libSkiaSharp", "libHarfBuzzSharp"];

    public static IReadOnlyList<string> MissingFrom(string folder, Target target, string program)
    {
        var needed = program == PublishCommand.Game ? [.. GameOnly, .. Database] : Database;

        return needed.Select(library => FileName(library, target))
            .Where(file => !File.Exists(Path.Combine(folder, file)))
            .ToList();
    }

    /// <summary>Windows keeps a library's own name; the others add "lib" to a name that lacks it.</summary>
    private static string FileName(string library, Target target)
    {
        if (target.IsWindows)
        {
            return library + ".dll";
        }

        var name = library.StartsWith("lib", StringComparison.Ordinal) ? library : "lib" + library;

        return name + (target.IsMacOs ? ".dylib" : ".so");
    }
}
