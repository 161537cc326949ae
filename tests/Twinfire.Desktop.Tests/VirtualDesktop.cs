using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Twinfire.Desktop.Tests;

/// <summary>An X server of its own, on which the real game is started, clicked and looked at.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int FewestColorsInAScreen = 200;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan TimeBetweenTaps = TimeSpan.FromSeconds(1);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("twinfire-window-");
    private readonly Process server;
    private Process? game;
    private string logPath = "";

    /// <param name="screen">Its one screen's size, such as 1024x768.</param>
    public VirtualDesktop(string screen = "1280x720")
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");

        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{screen}x24", "-nolisten", "tcp", "-noreset");
        Environment["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
    }

    public Dictionary<string, string> Environment { get; } = new() { ["LC_ALL"] = "C" };

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public static string Entered(string scene) => $"Entered the scene \"{scene}\"";

    /// <summary>Starts the game, on a fresh data folder unless the arguments name one.</summary>
    public void Launch(params string[] arguments)
    {
        var namedFolder = arguments.SkipWhile(argument => argument != "--data-dir").ElementAtOrDefault(1);
        string[] data = namedFolder is null ? ["--data-dir", folder.FullName] : [];

        logPath = Path.Combine(namedFolder ?? folder.FullName, "twinfire.log");
        game = Start("dotnet", [typeof(GameWindow).Assembly.Location, .. data, .. arguments]);
    }

    public void WaitForLog(string words) => WaitUntil(() => Log.Contains(words), words);

    /// <summary>Taps over and over, since nothing tells when a slow machine is ready for it.</summary>
    /// <param name="words">Any one of them in the log ends the tapping.</param>
    public void TapUntilLog(Vector2 pixel, params string[] words) => WaitUntil(
        () =>
        {
            Tap(pixel);
            Thread.Sleep(TimeBetweenTaps);

            return words.Any(Log.Contains);
        },
        string.Join(" or ", words));

    /// <summary>The colours of one column of the screen, from the top, such as "#5A3FD0".</summary>
    public string[] PixelsDown(int x) =>
    [
        .. Run("import", "-silent", "-window", "root", "-depth", "8", "-crop", $"1x{short.MaxValue}+{x}+0", "txt:-")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[2]),
    ];

    /// <summary>Waits until the screen is not blank.</summary>
    public void WaitForPicture() => WaitUntil(() => ColorsOnScreen() >= FewestColorsInAScreen);

    public void Type(string text) => Run("xdotool", "type", "--delay", "40", text);

    public void Press(string key) => Run("xdotool", "key", key);

    public void Resize(int width, int height) =>
        Run("xdotool", "search", "--name", GameWindow.Title, "windowsize", "--sync", $"{width}", $"{height}");

    /// <summary>Moves the window and sizes its drawing area, as the player would with the mouse.</summary>
    public void Place(int x, int y, int width, int height) => Run(
        "xdotool", "search", "--name", GameWindow.Title,
        "windowsize", "--sync", $"{width}", $"{height}", "windowmove", "--sync", $"{x}", $"{y}");

    /// <summary>Waits until the game's window stands at this place, such as "0,96 1024x576".</summary>
    public void WaitForWindowAt(string place)
    {
        var seen = "";

        WaitUntil(() => (seen = WindowPlace()) == place, $"the window at {place}, not at {seen}");
    }

    public (int ExitCode, string Errors) Close()
    {
        Signal(game!, "TERM");

        return WaitForExit();
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        var errors = game!.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(Patience), "The game is still running.");

        return (game.ExitCode, errors.GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();

        // Asked politely, the server removes its socket.
        Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The shortest click there is: the game is frozen from before the press until after the release.
    /// </summary>
    private void Tap(Vector2 pixel)
    {
        Signal(game!, "STOP");
        Run("xdotool", "mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");
        Signal(game!, "CONT");
    }

    private void Signal(Process process, string signal) => Run("sh", "-c", $"kill -{signal} {process.Id}");

    /// <summary>Where the window stands and its size, such as "0,96 1024x576"; empty while there is none.</summary>
    private string WindowPlace()
    {
        using var query = Start("xdotool", "search", "--name", GameWindow.Title, "getwindowgeometry", "--shell");
        var lines = query.StandardOutput.ReadToEnd().Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        query.WaitForExit();

        return lines.Count < 4 ? "" : $"{lines["X"]},{lines["Y"]} {lines["WIDTH"]}x{lines["HEIGHT"]}";
    }

    private int ColorsOnScreen() => int.Parse(Run("import", "-silent", "-window", "root", "-format", "%k", "info:"));

    private void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (game!.HasExited)
            {
                Assert.Fail($"The game ended: {game.StandardError.ReadToEnd()}\n{Log}");
            }

            Assert.True(waited.Elapsed < Patience, $"It never came about: {what}\n{Log}");
        }
    }

    private string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();

        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");

        return output;
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
