using System.Diagnostics;
using System.Globalization;

namespace Twinfire.Dev.Bench.Peers;

/// <summary>What one launch showed, from the outside: times from the launch, memory and cores.</summary>
internal sealed record LaunchFigures(
    double FirstPixel, double FirstScreen, double ResidentMiB, double SettledMiB, double Cores);

/// <summary>
/// Launches a game on a screen of its own, from an empty home, with no network but its own loopback, and watches it:
/// when anything but black first shows, when the picture first looks like the one it settles on, how much memory the
/// game's processes hold then, and how many cores they keep busy once nothing moves on it.
/// </summary>
internal static class WatchedLaunch
{
    private const double BytesInMebibyte = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Sampling = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    /// <param name="caches">Where the game keeps its caches; by default, in its new home like everything else.</param>
    public static LaunchFigures Run(Contender game, string pictures, string? caches = null)
    {
        using var screen = new VirtualScreen();
        var home = Directory.CreateTempSubdirectory("twinfire-peer-home-");
        var clock = Stopwatch.StartNew();
        var process = Start(game, screen, home.FullName, caches ?? Path.Combine(home.FullName, ".cache"));

        try
        {
            var tree = new ProcessTree(process.Id);

            while (!screen.ShowsAnything())
            {
                Refuse(process, clock, game, "never showed anything");
                Thread.Sleep(1);
            }

            var firstPixel = clock.Elapsed.TotalSeconds;
            screen.Save(Path.Combine(pictures, "first-pixel.png"));

            var samples = new List<ScreenSample>();

            while (clock.Elapsed < Settled)
            {
                Refuse(process, clock, game, "closed");
                samples.Add(new(clock.Elapsed.TotalSeconds, screen.Shrink(), tree.ResidentBytes()));
                Thread.Sleep(Sampling);
            }

            screen.Save(Path.Combine(pictures, "settled.png"));

            var series = new ScreenSeries(samples);
            series.Save(pictures);
            var first = series.FirstScreen;

            var busyBefore = tree.ProcessorTime();
            var idleClock = Stopwatch.StartNew();
            Thread.Sleep(Idling);
            var cores = (tree.ProcessorTime() - busyBefore) / idleClock.Elapsed;
            Refuse(process, clock, game, "closed");

            var resident = first.Resident / BytesInMebibyte;

            return new(firstPixel, first.Seconds, resident, series.Settled.Resident / BytesInMebibyte, cores);
        }
        finally
        {
            Close(process);
            process.Dispose();
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Asks the game to close, as its window manager would when a player closes it, so that it keeps what it keeps
    /// for the next launch; one that has not closed within a few seconds is killed.
    /// </summary>
    private static void Close(Process process)
    {
        if (!process.HasExited)
        {
            using var ask = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
            ask.WaitForExit();
        }

        if (!process.WaitForExit(ClosingPatience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    /// <summary>Whether a program can be started here without a network; otherwise it keeps the machine's.</summary>
    public static bool CanCutNetwork { get; } = TryCutNetwork();

    private static Process Start(Contender game, VirtualScreen screen, string home, string caches)
    {
        var start = new ProcessStartInfo
        {
            FileName = CanCutNetwork ? "unshare" : game.Program,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = home,
        };

        if (CanCutNetwork)
        {
            // A network of its own with nothing in it, but for a loopback, which the game's own server needs.
            foreach (var argument in new[] { "--net", "--", "sh", "-c", "ip link set lo up && exec \"$0\" \"$@\"" })
            {
                start.ArgumentList.Add(argument);
            }

            start.ArgumentList.Add(game.Program);
        }

        foreach (var argument in game.Arguments(home))
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment.Remove("XAUTHORITY");
        start.Environment["DISPLAY"] = screen.Display;
        start.Environment["HOME"] = home;

        // Named as well as implied by the home: without them, Mesa finds the user's own home by the account, and a
        // launch would meet the shaders that earlier launches left in its cache, as no new player does.
        start.Environment["XDG_CACHE_HOME"] = caches;
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, ".config");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share");
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";

        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        return process;
    }

    private static void Refuse(Process process, Stopwatch clock, Contender game, string what)
    {
        if (process.HasExited)
        {
            throw new InvalidOperationException($"{game.Name} {what}: it ended with {process.ExitCode}.");
        }

        if (clock.Elapsed > Patience)
        {
            throw new TimeoutException($"{game.Name} {what} in {Patience.TotalSeconds} s.");
        }
    }

    private static bool TryCutNetwork()
    {
        try
        {
            string[] arguments = ["--net", "--", "ip", "link", "set", "lo", "up"];
            var start = new ProcessStartInfo("unshare", arguments) { RedirectStandardError = true };
            using var trial = Process.Start(start)!;
            trial.WaitForExit();

            return trial.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
