/*
 * Plays matches and photographs their fights, dialogs, alerts and results. Most sheets drive one
 * game with clicks and waits, and set kills, rewards or the end of the match directly where
 * playing on would be slow or uncertain. MatchBeforeTheStart instead runs two games in one realm,
 * a creator and a guest. The steps build on the screen that the last one left open, so their order
 * matters.
 */
using Twinfire.Content.Maps;
using Twinfire.Engine.Input;
using Twinfire.Game.Frame;
using Twinfire.Game.GameData;
using Twinfire.Game.Match;
using Twinfire.Game.Online;
using GameMode = Twinfire.Catalogs.MatchCatalog.GameMode;

namespace Twinfire.Dev.Gallery;

internal static class MatchSheets
{
    [Sheet]
    public static void MatchFights(Studio studio)
    {
        foreach (var (index, arena) in Arenas.Versus.Index())
        {
            // The second versus map is fought as a free-for-all and the others in teams, so both
            // modes get a picture.
            var mode = index == 1 ? GameMode.FreeKilling : GameMode.TeamDeathmatch;
            var game = Player(studio).EnterMatch(mode, arena.Name);
            studio.Shoot(game.Fight(40).FightUntil(() => game.EnemiesInSight >= 2), $"match-{arena.Name}");
        }
    }

    [Sheet]
    public static void MatchDialogs(Studio studio)
    {
        var game = Player(studio);
        // Has to be set before OpenMatch for the room to open as a private one, which waits for
        // the click on Start.
        game.World.Settings.SetInt(MatchMatchingManager.PrivateMatchKey, 1);

        Shoot(game.OpenMatch(GameMode.TeamDeathmatch).Wait(3), "ready-private");
        Shoot(game.Click("Start").Wait(1), "ready");
        // There is no fighter until the match has begun, and the keys and dialogs below need one.
        game.WaitUntil(() => game.Match.characterController is not null);

        Shoot(game.Press(Key.E), "weapons");
        Shoot(game.Click("Melee"), "weapons-melee");
        Shoot(game.Click("OK").Wait(0.5f).Press(Key.Escape), "settings");
        game.Click("Resume").Wait(0.5f);

        var hud = UIMatchController.Instance;
        // Calls the HUD directly, so that alerts which would seldom meet in a fight stand together
        // in one picture.
        hud.ShowKilledEnemyAlert("Moss", 12.5f, 24);
        hud.ShowWereKilledByEnemyAlert("Kiwi");
        hud.ShowTextAlert("No Target Found!!!");
        hud.ShowRespawning(true);
        Shoot(game, "alerts");

        // Kills, experience and gold are set before MatchOver, so that the results have known
        // numbers to show however the fight went.
        game.Fight(20).Me.data.Stats.Kills = 21;
        RewardDataController.Instance.currentRewardInMatch.EXPEarned = 40;
        RewardDataController.Instance.EarnGold(460);
        game.Match.MatchOver();
        Shoot(game, "time-up");
        Shoot(game.Click("RandomBonusRewardItem[1]"), "cards");
        Shoot(game.WaitUntil(() => game.IsShown("Continue")), "cards-revealed");
        Shoot(game.Click("Continue").WaitUntil(() => game.IsShown("Offer")), "results-offer");
        Shoot(game.Click("Offer/Continue").WaitUntil(() => game.IsShown("Buttons")), "results");

        // Adds 0.6 s to the waits of the caller, so the first picture is taken after 3.6 s in all.
        void Shoot(GameDriver shown, string name) => studio.Shoot(shown.Wait(0.6f), $"match-{name}");
    }

    [Sheet]
    public static void MatchBeforeTheStart(Studio studio)
    {
        var creator = studio.Adopt(studio.Realm.NewPlayer("Mara")).LoadScene(SceneNames.Menu);
        creator.CreatePrivateMatch("secret").Await("Start");

        var guest = studio.Adopt(studio.Realm.NewPlayer("Juno", seed: 1)).Join(creator, "secret");
        // What the guest waits for depends on the creator's game too, so these waits step the
        // whole realm and not the guest alone.
        studio.Realm.StepAllUntil(() => guest.HasCharacter);
        studio.Shoot(guest.Await("WarmUp").Wait(0.6f), "match-warm-up");

        creator.Click("Start");
        studio.Realm.StepAllUntil(() => !guest.IsShown("WarmUp"));
        studio.Shoot(guest.Wait(0.6f), "match-begun");

        // Lets the match run out by its own clock, unlike the other sheets, which call MatchOver.
        // Neither player has been told to fight, hence the draw.
        creator.Match.remainingTimeOfThisMatch = 1;
        studio.Realm.StepAllUntil(() => guest.IsShown("Continue"));
        guest.Click("Continue");
        studio.Realm.StepAllUntil(() => guest.IsShown("Offer"));
        studio.Shoot(guest.Wait(0.6f), "results-draw");
    }

    [Sheet]
    public static void MatchResultsAlone(Studio studio)
    {
        // Needs a free-for-all, whose results differ from those of the team match in MatchDialogs.
        var game = Player(studio).EnterMatch(GameMode.FreeKilling);
        game.Fight(20).Me.data.Stats.Kills = 6;
        game.Match.MatchOver();
        game.Click("RandomBonusRewardItem[1]").WaitUntil(() => game.IsShown("Continue"));
        game.Click("Continue").WaitUntil(() => game.IsShown("Offer"));
        game.Click("Offer/Continue").WaitUntil(() => game.IsShown("Buttons"));

        studio.Shoot(game.Wait(0.6f), "match-results-free-for-all");
    }

    /// <summary>
    /// Makes a new player on each call, so no match starts with the gains of an earlier one.
    /// </summary>
    private static GameDriver Player(Studio studio) => studio.Adopt(studio.Realm.NewPlayer());
}
