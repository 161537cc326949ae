/*
 * Starts the published game on a data folder and learns what it is doing by reading its log there
 * again and again. The waits return once the awaited message is in the log, and throw with the
 * whole log if the game ends or a minute passes first. StartQuickMatch works the menu through
 * xdotool in the same kind of loop, and Dispose kills the game.
 */
using System.Diagnostics;

namespace Twinfire.Dev.Bench;

/// <summary>A run of dist/twinfire, followed through its log and worked with xdotool.</summary>
internal sealed class PublishedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string logPath;
    private readonly Stopwatch sinceLaunch;
    private readonly Process process;

    public PublishedGame(string dataFolder)
    {
        logPath = Path.Combine(dataFolder, "twinfire.log");
        // Messages left by an earlier run would end the waits at once.
        File.Delete(logPath);

        // Started before the process, so that the times include creating it.
        sinceLaunch = Stopwatch.StartNew();
        process = PublishCommand.Start(PublishCommand.Game, ["--data-dir", dataFolder]);
    }

    public long ResidentBytes
    {
        get
        {
            // Without this, a second reading would return the figure cached by the first.
            process.Refresh();

            return process.WorkingSet64;
        }
    }

    /// <summary>Returns the time from the launch to the scene's first frame.</summary>
    public TimeSpan WaitUntilDrawn(string scene)
    {
        RepeatUntilDrawn([scene], () => Thread.Sleep(5));

        return sinceLaunch.Elapsed;
    }

    /// <summary>Returns the time from the launch to the window's first picture.</summary>
    public TimeSpan WaitUntilShown()
    {
        for (var waited = Stopwatch.StartNew(); !ReadLog().Contains(Desktop.GameWindow.ShownMessage); Thread.Sleep(5))
        {
            if (process.HasExited || waited.Elapsed > Patience)
            {
                throw new TimeoutException($"The game never showed its window:\n{ReadLog()}");
            }
        }

        return sinceLaunch.Elapsed;
    }

    /// <summary>Closes whatever the menu has opened, clicks "Battle", and confirms the match and the shop.</summary>
    public void StartQuickMatch(string[] maps) => RepeatUntilDrawn(maps, () =>
    {
        // The pauses of one round add up to 13.2 s, and patience is checked between rounds: a
        // fifth round can start at about 53 s and end after the 60.
        var script = $"search --onlyvisible --pid {process.Id} --all --name Twinfire "
            + "windowfocus %1 mousemove --window %1 1120 650 key --window 0 Escape sleep 1 "
            + "mousedown 1 sleep 0.2 mouseup 1 sleep 2 key --window 0 Return sleep 2 key --window 0 Return sleep 8";

        using var xdotool = Process.Start("xdotool", script);
        xdotool.WaitForExit();
    });

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void RepeatUntilDrawn(string[] scenes, Action action)
    {
        // The log is checked before the action, so nothing is clicked once a scene has been drawn,
        // even if that was before this call.
        for (var waited = Stopwatch.StartNew(); !scenes.Any(HasDrawn); action())
        {
            if (process.HasExited || waited.Elapsed > Patience)
            {
                throw new TimeoutException($"The game never drew {string.Join(" or ", scenes)}:\n{ReadLog()}");
            }
        }
    }

    private bool HasDrawn(string scene) => ReadLog().Contains($"Drew the scene \"{scene}\"");

    /// <summary>
    /// Empty until the game has created its log, so that the waits can begin right after the
    /// launch.
    /// </summary>
    private string ReadLog() => File.Exists(logPath) ? File.ReadAllText(logPath) : "";
}
