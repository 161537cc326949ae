/*
 * Measures how long each game takes to start and what it costs to run, by launching them in turn
 * and comparing medians. Launch gets its list from Contenders, which installs the peers, checks
 * that the published build exists and puts that build last. It then passes each game to
 * WatchedLaunch.Run once a round and stores the figures under the game's name. Only after the last
 * round does it turn them into measurements, one for each game and then one ratio for each row of
 * Figures.
 */
using System.Diagnostics;

namespace Twinfire.Dev.Bench.Peers;

/// <summary>
/// The published game launched in turn with two other arena shooters from Debian, as a player meets each: a new home,
/// no network, 1280x720, drawn in software. The others are a yardstick of start-up, memory and idle cost, nothing more.
/// </summary>
internal static class PeersBench
{
    /// <summary>
    /// An odd count gives Median a true middle: of 5 launches it takes the third smallest.
    /// </summary>
    private const int Rounds = 5;

    /// <summary>Another build of the game to launch in turn with these, such as an older one.</summary>
    private const string EarlierBuildVariable = "TWINFIRE_BESIDE";

    /// <summary>
    /// A folder in which each game keeps its caches from one launch to the next, as on a machine that it has run on:
    /// its home and data folder are still new at every launch.
    /// </summary>
    private const string KeptCachesVariable = "TWINFIRE_BENCH_CACHES";

    /// <summary>
    /// The body is an iterator, so nothing is installed or launched until a caller enumerates it.
    /// Every launch then happens before the first measurement comes out.
    /// </summary>
    [Benchmark]
    public static IEnumerable<Measurement> Launch()
    {
        var games = Contenders();
        // The display name is the key here and, through Slug, the folder name, so two contenders
        // must not share one: ToDictionary throws on a duplicate.
        var figures = games.ToDictionary(game => game.Name, _ => new List<LaunchFigures>());
        var pictures = Path.GetFullPath(Path.Combine("artifacts", "bench", "peers"));

        var caches = Environment.GetEnvironmentVariable(KeptCachesVariable) is { Length: > 0 } kept
            ? $", each game keeping its caches between launches in {kept}"
            : "";
        var network = WatchedLaunch.CanCutNetwork
            ? "with no network but a loopback of its own"
            : "WITH the network, since unshare failed";
        Console.WriteLine(
            $"Each game is launched {Rounds} times, in turn, on a 1280x720 Xvfb of its own with a black screen, from a "
            + $"new home{caches}, drawn by Mesa's software renderer, {network}. Load average before: {LoadAverage()}.");
        Console.WriteLine(
            "A pixel is anything but black. The screen is shrunk to an eighth of its width and height every 10 ms; the "
            + "first screen is the first picture from which on none has more than "
            + $"{ScreenSeries.MostUnlike:P0} of its pixels differing by more than {Thumbnail.ClearDifference} in "
            + $"red, green or blue (of 255) from the picture {ScreenSeries.MomentSeconds} s after it: a loading screen "
            + "giving way, a dialog growing in or a menu being drawn changes more, an animated background less. "
            + "Memory is the game's processes' resident set then, and at 8 s; cores are their processor time over "
            + "the next 10 s, untouched, divided by 10 s. The machine's load shows in every figure but memory: compare "
            + "the games within one run.");

        // With three games A, B and C the rounds run ABC, BCA, CAB, ABC and BCA, as the remainder
        // wraps round to 0 in the fourth.
        for (var round = 0; round < Rounds; round++)
        {
            // Each round starts with another game, so that none always follows the same one.
            foreach (var game in games.Skip(round % games.Length).Concat(games.Take(round % games.Length)))
            {
                var folder = Directory.CreateDirectory(Path.Combine(pictures, $"{Slug(game.Name)}-{round + 1}"));
                var launch = WatchedLaunch.Run(game, folder.FullName, KeptCaches(game));
                figures[game.Name].Add(launch);
                Console.WriteLine(
                    $"  {game.Name,-24} {launch.FirstPixel,6:0.00} s {launch.FirstScreen,6:0.00} s "
                    + $"{launch.ResidentMiB,6:0} MiB ({launch.SettledMiB:0} at 8 s) {launch.Cores,6:0.00} cores");
            }
        }

        Console.WriteLine($"Load average after: {LoadAverage()}. Pictures of each launch are in {pictures}.");

        // This relies on the order that Contenders returns: peers first, an earlier build if there
        // is one, the published game last. The earlier build therefore gets rows of its own but
        // never counts as a peer.
        var peers = games.Take(Contender.Peers.Length).Select(peer => peer.Name).ToArray();
        var ours = games[^1].Name;

        foreach (var (what, unit, pick, target) in Figures)
        {
            foreach (var game in games)
            {
                yield return new($"{what}: {game.Name}", Median(figures[game.Name], pick), unit,
                    game.Name == ours ? target.Absolute : "");
            }

            // Lower is better in every row, so the better peer is the one with the smallest
            // median. It is chosen anew for each figure, so two ratios may refer to different
            // peers. A median of 2 s against peers at 4 s and 5 s gives 0.5.
            var best = peers.Min(peer => Median(figures[peer], pick));
            yield return new($"{what}: {ours} to the better peer", Median(figures[ours], pick) / best, "times",
                target.Ratio);
        }
    }

    private static readonly (string What, string Unit, Func<LaunchFigures, double> Pick, Targets Target)[] Figures =
        [
            ("Launch to the first drawn pixel", "s", launch => launch.FirstPixel, new("at most 0.25", "")),
            ("Launch to the first screen", "s", launch => launch.FirstScreen, new("", "at most 0.5")),
            ("Resident at the first screen", "MiB", launch => launch.ResidentMiB, new("", "at most 1")),
            ("Resident 8 s after the launch", "MiB", launch => launch.SettledMiB, new("", "")),
            ("Cores busy on the still first screen", "cores", launch => launch.Cores, new("under 1", "")),
        ];

    private static Contender[] Contenders()
    {
        // The packages must be in place before WithVersion asks for their versions below. The
        // relative path requires the bench to run from the folder that holds .ci.
        using (var install = Process.Start(".ci/packages", Contender.Packages))
        {
            install.WaitForExit();
        }

        var ours = Target.ThisMachine.PathOf(PublishCommand.Game);

        if (!File.Exists(ours))
        {
            throw new FileNotFoundException($"There is no dist/{PublishCommand.Game}: run ./dev publish first.");
        }

        // An unset or empty variable adds no contender. The fixed label keeps this build's name,
        // and so its figures and folders, apart from the published one's.
        var earlier = Environment.GetEnvironmentVariable(EarlierBuildVariable) is { Length: > 0 } path
            ? [Contender.Twinfire("Twinfire (earlier build)", Path.GetFullPath(path))]
            : Array.Empty<Contender>();

        return [.. Contender.Peers.Select(WithVersion), .. earlier, Contender.Twinfire("Twinfire", ours)];
    }

    /// <summary>
    /// The index pairs a peer with its package by position, so Contender.Peers and
    /// Contender.Packages must keep the same order.
    /// </summary>
    private static Contender WithVersion(Contender peer, int index)
    {
        // The braces belong to dpkg-query's own format syntax; this is a plain string, not an
        // interpolated one.
        string[] arguments = ["-W", "-f", "${Version}", Contender.Packages[index]];
        var start = new ProcessStartInfo("dpkg-query", arguments) { RedirectStandardOutput = true };
        using var query = Process.Start(start)!;
        // Output is read to its end before the wait, since a child blocked on a full pipe would
        // never exit. Cutting at the first hyphen drops the Debian revision, so 1.2-3 becomes 1.2.
        // With no output the version is empty and Trim removes the space left after the name.
        var version = query.StandardOutput.ReadToEnd().Split('-')[0];
        query.WaitForExit();

        return peer with { Name = $"{peer.Name} {version}".Trim() };
    }

    /// <summary>
    /// Null when the variable is unset or empty. Otherwise each game gets a subfolder of its own,
    /// created if missing, so that games do not mix their caches.
    /// </summary>
    private static string? KeptCaches(Contender game) =>
        Environment.GetEnvironmentVariable(KeptCachesVariable) is { Length: > 0 } folder
            ? Directory.CreateDirectory(Path.Combine(Path.GetFullPath(folder), Slug(game.Name))).FullName
            : null;

    /// <summary>
    /// Needs at least one launch. An even count would give the upper of the two middle values, not
    /// their mean.
    /// </summary>
    private static double Median(List<LaunchFigures> launches, Func<LaunchFigures, double> pick) =>
        launches.Select(pick).Order().ElementAt(launches.Count / 2);

    /// <summary>
    /// "Twinfire (earlier build)" becomes "twinfire-earlier-build".
    /// </summary>
    private static string Slug(string name) =>
        name.ToLowerInvariant().Replace(' ', '-').Replace("(", "").Replace(")", "");

    /// <summary>
    /// The first three fields are the averages over 1, 5 and 15 minutes; the rest of the line is
    /// left out.
    /// </summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg")
            ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3))
            : "unknown";

    /// <summary>What Twinfire's own figure should be, and what its ratio to the better peer should be.</summary>
    private sealed record Targets(string Absolute, string Ratio);
}
