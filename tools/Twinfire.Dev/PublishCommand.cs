using System.CommandLine;
using System.Diagnostics;

namespace Twinfire.Dev;

/// <summary>Builds the game and the server for machines like this one that have no .NET.</summary>
internal static class PublishCommand
{
    public static Command Create()
    {
        var command = new Command("publish", "Builds dist/twinfire and dist/twinfire-server, which need no .NET.");
        command.SetAction(_ =>
            Publish("Twinfire.Desktop", "twinfire") && Publish("Twinfire.Server", "twinfire-server") ? 0 : 1);

        return command;
    }

    private static bool Publish(string project, string name)
    {
        var folder = Path.GetFullPath(Path.Combine("dist", name));
        var ending = OperatingSystem.IsWindows() ? ".exe" : "";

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

        var program = Path.Combine(folder, name + ending);
        File.Move(Path.Combine(folder, project + ending), program, overwrite: true);
        Console.WriteLine(program);

        return true;
    }
}
