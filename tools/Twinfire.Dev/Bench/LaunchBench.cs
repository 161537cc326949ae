/*
 * Starts the published game and server as processes of their own and watches them from outside.
 * Game times launches with new and returning players' folders, then keeps one game open and
 * samples its memory at the menu and in a match. IdleServer compares two readings of processor
 * time. Both work in a temporary folder, which they delete at the end even after a failure.
 */
using System.Diagnostics;
using Twinfire.Content.Maps;
using Twinfire.Game.Frame;
using Twinfire.Services.Backend;

namespace Twinfire.Dev.Bench;

/// <summary>What the published programs cost: how long they take to start, their memory, and their idle time.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;
    private const double BytesInMebibyte = 1 << 20;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(30);

    [Benchmark]
    public static IEnumerable<Measurement> Game()
    {
        var folder = Directory.CreateTempSubdirectory("twinfire-bench-");

        try
        {
            // The folder is made anew for each launch; with a shared one, only the first launch
            // would be a new player's.
            var shown = MedianSeconds(() => NewFolderIn(folder), game => game.WaitUntilShown());
            yield return new("Launch to the window's first picture, new player", shown, "s", "at most 0.25");

            var firstScreen = MedianSecondsTo(SceneNames.Login, () => NewFolderIn(folder));
            yield return new("Launch to the first screen, new player", firstScreen, "s", "at most 1");

            // Here all the launches share one folder, prepared once, so each finds the same
            // returning player.
            var returning = NewFolderIn(folder);
            MakePlayerIn(returning);
            var menu = MedianSecondsTo(SceneNames.Menu, () => returning);
            yield return new("Launch to the menu, returning player", menu, "s", "at most 2.5");

            // Disposed on leaving the try block, thus before the finally block deletes the folder
            // that it uses.
            using var game = new PublishedGame(returning);
            game.WaitUntilDrawn(SceneNames.Menu);
            // The order matters: this call takes up the first 10 s at the menu, and the next call
            // the 10 s after them.
            yield return new("Resident in the menu's first 10 s, most", MostResident(game, Settling), "MiB");
            yield return new("Resident at the menu after that", MostResident(game, Settling), "MiB", "at most 300");

            game.StartQuickMatch(Arenas.Versus.Select(arena => arena.Name).ToArray());
            yield return new("Resident in a match, most", MostResident(game, Watching), "MiB", "at most 400");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Benchmark]
    public static IEnumerable<Measurement> IdleServer()
    {
        var folder = Directory.CreateTempSubdirectory("twinfire-bench-");
        // Port 0 lets the system pick a free port, so a server already running is not in the way.
        string[] arguments = ["--port", "0", "--data-dir", folder.FullName];
        using var server = PublishCommand.Start(PublishCommand.Server, arguments);

        try
        {
            Thread.Sleep(Settling);
            var before = server.TotalProcessorTime;
            Thread.Sleep(Watching);
            // A Process may keep figures it has read; Refresh drops them, so that the second
            // reading is a new one.
            server.Refresh();

            // Dividing two time spans gives a plain number: 0.15 s of work in 30 s is 0.005,
            // reported as 0.5 %.
            var share = (server.TotalProcessorTime - before) / Watching;

            return [new("Idle server", 100 * share, "% of a core", "under 1")];
        }
        finally
        {
            server.Kill();
            // Kill only asks for the end; the wait makes sure the process is gone before its
            // folder is deleted.
            server.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static string NewFolderIn(DirectoryInfo parent) =>
        parent.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    private static double MedianSecondsTo(string scene, Func<string> dataFolder) =>
        MedianSeconds(dataFolder, game => game.WaitUntilDrawn(scene));

    private static double MedianSeconds(Func<string> dataFolder, Func<PublishedGame, TimeSpan> wait)
    {
        // The query is lazy and the sort below runs it once, so there are exactly five launches,
        // one after another, each game disposed before the next starts.
        var times = Enumerable.Range(0, Launches).Select(_ =>
        {
            using var game = new PublishedGame(dataFolder());

            return wait(game).TotalSeconds;
        });

        // Of five sorted times this takes the one at index 2, so two slow launches can't move it
        // past the third.
        return times.Order().ElementAt(Launches / 2);
    }

    /// <summary>Leaves the data folder of somebody who has finished the tutorial.</summary>
    private static void MakePlayerIn(string folder)
    {
        using var realm = new Realm(
            adjust: options => options with { DataFolder = folder, Clock = TimeProvider.System });
        var game = realm.NewPlayer().Restart();

        foreach (var name in new[] { DeviceId.FileName, "settings.json" })
        {
            // Copy throws if the target exists, so the folder must not hold these files yet.
            File.Copy(Path.Combine(game.DataFolder, name), Path.Combine(folder, name));
        }
    }

    private static double MostResident(PublishedGame game, TimeSpan duration)
    {
        long most = 0;

        // Samples four times a second, so a shorter peak between two samples can be missed.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < duration; Thread.Sleep(250))
        {
            most = Math.Max(most, game.ResidentBytes);
        }

        return most / BytesInMebibyte;
    }
}
