/*
 * Looks for trouble that only shows over time: faults during long random play, and a finished
 * match that is still held in memory after the return to the menu.
 */
using System.Runtime.CompilerServices;
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Random_play_through_restarts_and_outages_meets_no_fault()
    {
        var faults = new List<string>();
        using var soak = new Soak(seed: 1, playerCount: 1, faults.Add);

        soak.PlayUntil(TimeSpan.FromMinutes(5));

        // The faults are joined into the message, so a failed run lists them all.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_keeps_nothing_of_the_last_match(bool isZombieLevel)
    {
        using var realm = new Realm();
        var game = realm.NewPlayer(atMenu: true);

        var lastMatch = Play(game, isZombieLevel);
        game.LoadScene(SceneNames.Menu).Wait(1);
        // The first collection queues objects with finalizers, the wait lets those run, and the
        // second frees what they had kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(lastMatch.IsAlive);
    }

    // Apart, so that no local of the test holds on to the match.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Play(GameDriver game, bool isZombieLevel)
    {
        if (isZombieLevel)
        {
            game.OpenZombieLevel(team: 3).Wait(10);
        }
        else
        {
            game.EnterMatch().Fight(10).EndMatch();
        }

        // A weak reference does not keep the match alive, so the test can ask later whether
        // anything else does.
        return new WeakReference(IMatch.Current);
    }
}
