/*
 * Leads new players along the tutorial hints and takes a picture before following each one. A
 * sheet makes a player whose list of finished tutorials leaves the wanted hints open, then repeats
 * the same round: wait for the hint, check the texts, shoot, follow. Following a hint brings the
 * game to the place of the next, so the steps work only in this order.
 */
using GameMode = Twinfire.Catalogs.MatchCatalog.GameMode;
using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Dev.Gallery;

/// <summary>
/// The hints of the gemstones, of the first results and of the way into the first zombie match, each as it settles.
/// </summary>
internal static class HintSheets
{
    [Sheet]
    public static void GemstoneHints(Studio studio)
    {
        TutorialID[] pending =
        [
            TutorialID.Tutorial_GetGemstone,
            TutorialID.Tutorial_SelectGemstoneToSet,
            TutorialID.Tutorial_FindTeamInZombieMatch,
        ];
        // Marks all tutorials but the pending ones as done, so that other hints don't come between
        // the numbered pictures.
        var game = studio.Adopt(
            studio.Realm.NewPlayer(atMenu: true, tutorialsDone: Enum.GetValues<TutorialID>().Except(pending)));

        for (var step = 1; step <= 3; step++)
        {
            Shoot(game, step).FollowHint();
        }

        // The third hint ends in a dialog that has to be closed before the fourth can be followed.
        // The numbering runs on, from 1 to 7 over both loops.
        game.Wait(1).Click("CongratulationDialog/Close");

        for (var step = 4; step <= 7; step++)
        {
            Shoot(game, step).FollowHint();
        }

        GameDriver Shoot(GameDriver shown, int step) =>
            studio.Shoot(shown.Wait(1).CheckTexts(), $"hint-gemstones-{step}");
    }

    [Sheet]
    public static void ZombieHints(Studio studio)
    {
        // The one tutorial left undone, though hints are also awaited before and after it on the
        // way into the match.
        const TutorialID Last = TutorialID.Tutorial_FindTeamInZombieMatch;
        var game = studio.Adopt(
            studio.Realm.NewPlayer(atMenu: true, tutorialsDone: Enum.GetValues<TutorialID>().Except([Last])));

        TutorialID[] steps =
        [
            TutorialID.Tutorial_ShowZombieMatchSelection, TutorialID.Tutorial_SelectZombieLevel, Last,
            TutorialID.Tutorial_GoToMatch,
        ];

        foreach (var step in steps)
        {
            studio.Shoot(game.WaitForHint(step).Wait(1).CheckTexts(), $"hint-{step}").FollowHint();
        }
    }

    [Sheet]
    public static void ResultsHint(Studio studio)
    {
        const TutorialID Step = TutorialID.Tutorial_BackToMenuFromGameOverMatch;
        // Names both the hint awaited at the end and its picture.
        var game = studio.Adopt(studio.Realm.NewPlayer(tutorialsDone: [TutorialID.Tutorial_Training]))
            .EnterMatch(GameMode.TeamDeathmatch);

        // Ends the match by hand after some fighting. The clicks below then wait for the button
        // that the next one needs, as the results come up in stages.
        game.Fight(20).Match.MatchOver();
        game.Click("RandomBonusRewardItem[1]").WaitUntil(() => game.IsShown("Continue"));
        game.Click("Continue").WaitUntil(() => game.IsShown("Offer"));
        game.Click("Offer/Continue");

        studio.Shoot(game.WaitForHint(Step).Wait(1).CheckTexts(), $"hint-{Step}").FollowHint();
    }
}
