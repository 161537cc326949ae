using System.CommandLine;
using System.Diagnostics;

namespace Twinfire.Dev;

/// <summary>Builds the game and the server for machines like this one that have no .NET.</summary>
internal static class PublishCommand
{
    public const string Game = "twinfire";
    public const string Server = "twinfire-server";

    private static string Ending => OperatingSystem.IsWindows() ? ".exe" : "";

    public static Command Create()
    {
        var command = new Command("publish", "Builds dist/twinfire and dist/twinfire-server, which need no .NET.");
        command.SetAction(_ => Publish("Twinfire.Desktop", Game) && Publish("Twinfire.Server", Server) ? 0 : 1);

        return command;
    }

    /// <summary>Starts a published program, whose output nobody reads.</summary>
    public static Process Start(string name, string[] arguments) => File.Exists(PathOf(name))
        ? Process.Start(new ProcessStartInfo(PathOf(name), arguments) { RedirectStandardOutput = true })!
        : throw new FileNotFoundException($"There is no dist/{name}: run ./dev publish first.");

    private static string PathOf(string name) => Path.GetFullPath(Path.Combine("dist", name, name + Ending));

    private static bool Publish(string project, string name)
    {
        var program = PathOf(name);
        var folder = Path.GetDirectoryName(program)!;

        // Its own build folder and lock files keep the packages that publishing adds out of everyday builds.
        using var build = Process.Start("dotnet",
        [
            "publish", Path.Combine("src", project), "--configuration", "Release", "--self-contained",
            "--output", folder, "--artifacts-path", Path.Combine("artifacts", "publish"), "--verbosity", "quiet",
            "-p:PublishReadyToRun=true", "-p:NuGetLockFilePath=obj/publish.lock.json",
        ]);
        build.WaitForExit();

        if (build.ExitCode != 0)
        {
            return false;
        }

        File.Move(Path.Combine(folder, project + Ending), program, overwrite: true);
        Console.WriteLine(program);

        return true;
    }
}
