using System.Text.Json.Nodes;

namespace Twinfire.Server.Tests.Backend;

public sealed class StandAloneTests
{
    /// <summary>The game, its engine and the libraries they draw and simulate with: the game's side.</summary>
    private static readonly string[] GameSide =
        ["Twinfire.Game", "Twinfire.Content", "Twinfire.Engine", "Twinfire.Services", "Twinfire.Desktop", "SkiaSharp",
            "ShimSkiaSharp", "HarfBuzzSharp", "Svg.", "ExCSS", "Jitter2", "Raylib-cs"];

    /// <summary>
    /// The lock file names every project and package that the server is built and published with, however it comes
    /// in, so a reference back to the game, even one that no code uses, shows here.
    /// </summary>
    [Fact]
    public void The_server_is_built_with_nothing_of_the_games_side_yet_with_the_lint()
    {
        var builtWith = BuiltWith("Twinfire.Server");
        var gameSide = builtWith
            .Where(name => GameSide.Any(side => name.StartsWith(side, StringComparison.OrdinalIgnoreCase)))
            .ToList();

        Assert.True(gameSide.Count == 0, $"The server is built with {string.Join(", ", gameSide)}.");
        Assert.Contains("twinfire.lint", builtWith);
    }

    private static HashSet<string> BuiltWith(string project)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);

        while (!Directory.Exists(Path.Combine(folder.FullName, "src", project)))
        {
            folder = folder.Parent!;
        }

        var lockFile = Path.Combine(folder.FullName, "src", project, "packages.lock.json");
        var targets = JsonNode.Parse(File.ReadAllText(lockFile))!["dependencies"]!.AsObject();

        return [.. targets.SelectMany(target => target.Value!.AsObject().Select(entry => entry.Key))];
    }
}
