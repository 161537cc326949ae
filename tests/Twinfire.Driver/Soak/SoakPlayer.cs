/*
 * Runs one game of a soak, a turn at a time. TakeTurn makes a move, adds the time it took to
 * Played, checks balances and dead ends, and only then seeks company and stages mishaps. A failed
 * check throws, and TakeTurn turns that into a finding and a relaunch, so play goes on. The steps
 * and the monkey draw from the same random source, so one more or one fewer draw changes
 * everything that a seed plays afterwards.
 */
using Twinfire.Game.Account;
using Twinfire.Game.Match;

namespace Twinfire.Driver;

/// <summary>One game in a soak: its monkey, the mishaps that befall it, and the checks after each move.</summary>
internal sealed partial class SoakPlayer
{
    private const int RememberedMoves = 20;
    private const int Riches = 200_000;
    private const int BrawlsPerMove = 25;
    private const int MovesInTraining = 150;

    private readonly Queue<string> lastMoves = [];
    private readonly Realm realm;
    private readonly SoakFindings findings;
    private readonly Random chance;
    private readonly GameDriver game;
    private readonly Monkey monkey;
    private readonly DeadEndWatch deadEnds;
    /// <summary>
    /// The reading of the game's clock up to which time is already in Played. Relaunch books the
    /// remainder first and then sets this to 0 for the restarted game.
    /// </summary>
    private double countedSeconds;

    /// <param name="seed">An odd one starts as a rich veteran, an even one on a new device.</param>
    public SoakPlayer(Realm realm, int seed, SoakFindings findings)
    {
        this.realm = realm;
        this.findings = findings;
        chance = new Random(seed);
        game = int.IsOddInteger(seed) ? realm.NewPlayer(gold: Riches, gems: Riches, seed: seed) : realm.NewGame(seed);
        monkey = new Monkey(game, chance, findings.Clicks, Note);
        deadEnds = new DeadEndWatch(game);

        game.Log.Expect(RealmLine.OutageMessage);
        Relaunch();
    }

    public TimeSpan Played { get; private set; }

    private string? Scene => game.World.Scenes.CurrentName;

    public void TakeTurn(List<SoakPlayer> players)
    {
        game.World.MakeCurrent();
        // The realm's network is shared, so this player's outage is put in force for its own turn
        // and lifted at the end, before another player moves.
        realm.Network.IsDown = IsCutOff;

        try
        {
            Move();
            KeepTime();
            Inspect();
            SeekCompany(players);
            StageMishaps();
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            // Reported before the relaunch, so that the scene named is the one where it failed.
            Fault(error.Message);
            Relaunch();
        }

        realm.Network.IsDown = false;
    }

    private void Move()
    {
        var scene = Scene;

        if (scene == SceneNames.Training && chance.Next(MovesInTraining) == 0)
        {
            PassTraining();
        }
        else if (IsFighting() && chance.Next(BrawlsPerMove) != 0)
        {
            // About 24 of 25 moves in a fight come here; the rest are ordinary moves, which also
            // try the controls on screen.
            monkey.Brawl();
        }
        else
        {
            monkey.Move();
        }

        if (Scene != scene)
        {
            // SoakFindings.MatchesEntered recognises matches by how this text begins, so the
            // scene's name must stay in front and the company note behind. A replay in a scene of
            // the same name is not counted.
            Count($"scene {Scene}{(OnlineRoom is { Members.Count: > 1 } ? ", in company" : "")}");
        }
    }

    // No monkey would ever pass it.
    private void PassTraining()
    {
        Relaunch();

        if (SignsInAgain() && Scene == SceneNames.Training)
        {
            Count("training by the book");
            game.PlayTraining();
        }
    }

    private bool IsFighting() =>
        IMatch.Current?.characterController is not null
        && MatchController.status != MatchController.Status.Over
        && !game.World.All<DialogController>().Any(dialog => dialog.isShowing);

    private void Inspect()
    {
        // When there is no controller yet, neither pattern matches and the check passes.
        if (CurrencyController.Existing is { Gold: < 0 } or { Gem: < 0 })
        {
            throw new InvalidOperationException("A balance is below zero.");
        }

        // Measured in Played, so KeepTime has to run first for the latest move to count.
        if (deadEnds.Look(Played) is { } deadEnd)
        {
            throw new InvalidOperationException($"{deadEnd} cannot be left.");
        }
    }

    private void KeepTime()
    {
        var passed = TimeSpan.FromSeconds(game.World.Clock.RealTime - countedSeconds);
        countedSeconds = game.World.Clock.RealTime;
        Played += passed;
        // Each player moves the one realm clock by its own time: two who play 10 minutes each
        // advance it by 20.
        realm.Clock.Advance(passed);
        game.Log.Lines.Clear();
    }

    private void Count(string what)
    {
        findings.Count(what);
        Note(what);
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"    {Played:hh\\:mm\\:ss} {move}");

        // Drops the oldest once a 21st move is in, so a fault shows at most the last 20.
        if (lastMoves.Count > RememberedMoves)
        {
            lastMoves.Dequeue();
        }
    }

    private void Fault(string message) =>
        findings.Fault(message, $"  in {Scene}, after:\n{string.Join('\n', lastMoves)}");
}
