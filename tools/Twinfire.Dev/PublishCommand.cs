using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Twinfire.Protocol;

namespace Twinfire.Dev;

/// <summary>
/// Builds the game and the server for machines that have no .NET: for this one in dist/, for another kind of machine
/// in dist/RUNTIME/. A build that lacks a native library it needs would start and then fail, so it is refused here.
/// </summary>
internal static class PublishCommand
{
    public const string Game = ProgramCommand.GameName;
    public const string Server = ProgramCommand.ServerName;

    private static readonly Option<string> Runtime = new("--runtime")
    {
        Description = "The kind of machine to build for, such as win-x64 or osx-arm64; by default this one",
        DefaultValueFactory = _ => RuntimeInformation.RuntimeIdentifier,
    };

    public static Command Create()
    {
        var command = new Command("publish", "Builds dist/twinfire and dist/twinfire-server, which need no .NET.")
        {
            Runtime,
        };
        command.SetAction(options =>
        {
            var target = new Target(options.GetRequiredValue(Runtime));

            return Publish(target, "Twinfire.Desktop", Game) && Publish(target, "Twinfire.Server", Server) ? 0 : 1;
        });

        return command;
    }

    /// <summary>Starts a published program of this machine's, whose output nobody reads.</summary>
    public static Process Start(string name, string[] arguments)
    {
        var program = Target.ThisMachine.PathOf(name);

        return File.Exists(program)
            ? Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!
            : throw new FileNotFoundException($"There is no dist/{name}: run ./dev publish first.");
    }

    private static bool Publish(Target target, string project, string name)
    {
        var program = target.PathOf(name);
        var folder = Path.GetDirectoryName(program)!;

        // Its own build folder and lock files keep the packages that publishing adds out of everyday builds.
        using var build = Process.Start("dotnet",
        [
            "publish", Path.Combine("src", project), "--configuration", "Release", "--self-contained",
            "--runtime", target.Runtime, "--output", folder,
            "--artifacts-path", Path.Combine("artifacts", "publish", target.Runtime), "--verbosity", "quiet",
            "-p:PublishReadyToRun=true", $"-p:NuGetLockFilePath=obj/publish.{target.Runtime}.lock.json",
        ]);
        build.WaitForExit();

        if (build.ExitCode != 0)
        {
            return false;
        }

        File.Move(Path.Combine(folder, project + target.ProgramEnding), program, overwrite: true);

        if (NativeLibraries.MissingFrom(folder, target, name) is [_, ..] missing)
        {
            Console.Error.WriteLine($"{program} lacks {string.Join(", ", missing)}, without which it cannot start.");

            return false;
        }

        Console.WriteLine($"{program}: {SizeOf(folder) / (1024.0 * 1024):F0} MiB in all");

        return true;
    }

    /// <summary>The bytes of every file in a folder, as a download or an installer would carry them.</summary>
    private static long SizeOf(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Sum(file => new FileInfo(file).Length);
}
