using System.Diagnostics;
using Twinfire.Server;

namespace Twinfire.Dev.Bench;

/// <summary>A server in a process of its own, on a fresh data folder, as a host would run it.</summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    private readonly DirectoryInfo folder;

    private ServerProcess(Process process, DirectoryInfo folder, Uri address)
    {
        Process = process;
        this.folder = folder;
        Address = address;
    }

    public Process Process { get; }

    public Uri Address { get; }

    /// <summary>Completes once the server says where it serves.</summary>
    public static async Task<ServerProcess> Start()
    {
        var folder = Directory.CreateTempSubdirectory("twinfire-bench-");
        string[] arguments = [typeof(TwinfireServer).Assembly.Location, "--port", "0", "--data-dir", folder.FullName];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var greeting = await process.StandardOutput.ReadLineAsync() ?? throw new IOException("No server started.");

        return new ServerProcess(process, folder, new Uri(greeting.Split(' ')[^1]));
    }

    public async ValueTask DisposeAsync()
    {
        Process.Kill();
        await Process.WaitForExitAsync();
        Process.Dispose();
        folder.Delete(recursive: true);
    }
}
