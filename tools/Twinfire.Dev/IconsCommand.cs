using System.CommandLine;
using Twinfire.Content;

namespace Twinfire.Dev;

/// <summary>
/// Records the drawing of every icon from its SVG into the game's source, which the game draws instead of reading
/// SVG. A test fails when a recording is missing or no longer matches its SVG.
/// </summary>
internal static class IconsCommand
{
    private static readonly string Sources = Path.Combine("src", "Twinfire.Content", "Icons");

    private static readonly string Recordings = Path.Combine("src", "Twinfire.Content", IconDrawing.Folder);

    public static Command Create()
    {
        var command = new Command(
            "icons",
            $"Records the drawing of every SVG in {Sources} into {Recordings}, where the game reads its icons from.");
        command.SetAction(_ => Run());

        return command;
    }

    private static int Run()
    {
        Directory.CreateDirectory(Recordings);
        var written = 0;

        foreach (var svg in Directory.EnumerateFiles(Sources, "*.svg"))
        {
            var recording = IconDrawing.Record(File.ReadAllText(svg));
            var path = Path.Combine(Recordings, Path.GetFileNameWithoutExtension(svg) + IconDrawing.Ending);

            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(recording))
            {
                File.WriteAllBytes(path, recording);
                written++;
            }
        }

        // An icon that was renamed or removed leaves no recording behind.
        var removed = 0;

        foreach (var path in Directory.EnumerateFiles(Recordings, "*" + IconDrawing.Ending))
        {
            if (!File.Exists(Path.Combine(Sources, Path.GetFileNameWithoutExtension(path) + ".svg")))
            {
                File.Delete(path);
                removed++;
            }
        }

        Console.WriteLine($"{Recordings}: {written} recordings written, {removed} removed.");

        return 0;
    }
}
