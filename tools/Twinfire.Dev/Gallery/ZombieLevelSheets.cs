/*
 * Drives a new player through the zombie mode and takes pictures along the way. Each sheet starts
 * its own player, so none depends on another having run. One sheet fights in every arena, one
 * follows the tutorial hints from the menu, and one walks a single level from selection to
 * results, where each step needs the screen that the step before it left.
 */
using Twinfire.Content.Maps;
using Twinfire.Game.Match;
using static Twinfire.Catalogs.ZombieLevelCatalog;
using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Dev.Gallery;

internal static class ZombieLevelSheets
{
    [Sheet]
    public static void ZombieLevels(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer("Juno"));

        foreach (var (index, arena) in Arenas.Zombie.Index())
        {
            // The arena's position picks the difficulty, so index 0 plays at mode 0 and index 1 at
            // mode 1. The cast is unchecked: each arena needs a mode with its number.
            game.OpenZombieLevel(arena.Name, (DifficultMode)index, team: 5).WaitForFight();
            studio.Shoot(game.Fight(25).FightUntil(() => game.EnemiesInSight >= 4), $"horde-{arena.Name}");
        }
    }

    [Sheet]
    public static void ZombieLevelHint(Studio studio)
    {
        const TutorialID Last = TutorialID.Tutorial_FindTeamInZombieMatch;
        // Every tutorial except Last counts as done, including the two whose hints are awaited
        // below.
        var done = Enum.GetValues<TutorialID>().Except([Last]);
        var game = studio.Adopt(studio.Realm.NewPlayer("Juno", atMenu: true, tutorialsDone: done));

        game.WaitForHint(TutorialID.Tutorial_ShowZombieMatchSelection).FollowHint();
        studio.Shoot(game.WaitForHint(TutorialID.Tutorial_SelectZombieLevel).Wait(1), "horde-selection-hint");
    }

    [Sheet]
    public static void ZombieLevelScreens(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer("Juno", atMenu: true));

        studio.Shoot(game.Click("Zombies").Wait(1), "horde-selection");
        studio.Shoot(game.Click("Zombie_Level_Desert").Click("Hard").Wait(1), "horde-selection-locked");
        // The alert must exist as soon as the level opens. Its countdown is held here and polled
        // until it reads "1".
        var countdown = game.OpenZombieLevel(team: 5).World.Find<ReadyAlert>()!.timeRemaining;
        studio.Shoot(game.WaitUntil(() => countdown.Value == "1").Wait(0.5f), "horde-countdown");
        studio.Shoot(game.WaitForFight().Wait(1), "horde-wave");

        // Ends the match outright after 20 s of fighting, whatever enemies remain.
        game.Fight(20).ZombieMatch.MatchOver();
        studio.Shoot(game.Wait(0.6f), "horde-cleared");
        game.WaitUntil(() => game.IsShown("Continue")).Wait(1).Click("Continue").Click("Offer/Continue");
        studio.Shoot(game.WaitUntil(() => game.IsShown("Replay")).Wait(1), "horde-results");
    }
}
