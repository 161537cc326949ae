/*
 * Checks what the player can see: heroes drawn tall enough in every window size, and no attack on
 * the player from a fighter outside the view. Enter brings up one of three play scenes for the
 * height test. The two attack tests run a real fight, catch the moment an attack begins and hand
 * the fighter to AssertOnScreen. Both count the attacks they saw, so that a run without any cannot
 * pass.
 */
using Twinfire.Content.Match;
using Twinfire.Game.Match;
using Twinfire.Game.Zombie;

namespace Twinfire.Game.Tests.Match;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// The least height of the player's own hero at 1280x720; other windows scale it as they scale the HUD.
    /// </summary>
    private const float LeastHeroHeight = 80;

    private readonly Realm realm = new();

    public static TheoryData<string> PlayScenes => ["PvP", "Zombie", "Training"];

    public void Dispose() => realm.Dispose();

    [Theory]
    [MemberData(nameof(PlayScenes))]
    public void Every_hero_stands_at_least_80_px_tall_at_any_window_size(string scene)
    {
        var game = Enter(scene);
        Vector2[] windows = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080), new(1280, 1024)];

        foreach (var window in windows)
        {
            // The new size has to be set before the step, so that the frame measured is laid out
            // for it.
            game.World.Input.ScreenSize = window;
            var shortest = HeroHeights.Shortest(game.Step(), out var skin);
            var least = LeastHeroHeight * Canvas.ScaleFor(window);

            Assert.True(shortest >= least, $"{skin} stands {shortest:0} px tall at {window}, under {least:0}.");
        }
    }

    [Fact]
    public void No_bot_fires_at_the_player_from_off_the_screen()
    {
        var game = realm.NewPlayer(seed: 4).EnterMatch(MatchCatalog.GameMode.FreeKilling, "Map_Harbor");
        // A bot that turns on the player while firing at another goes on firing at the other until it next checks.
        var firing = new HashSet<CharacterAIController>();
        var attacks = 0;

        // The player stands still, so that the bots come to it. Each opens fire where the player can see it.
        for (var step = 0; step < 60 * 60; step++)
        {
            game.Step();

            foreach (var bot in game.Match.ListPlayer.Where(character => character.useAI))
            {
                var brain = bot.Object.Require<CharacterAIController>();
                // Add returns true just once until the bot stops firing, so each burst is checked
                // at its start. Bursts at others are recorded too, which keeps a bot that turns on
                // the player midway from being checked.
                var opensFire = brain.isStartAttack && firing.Add(brain);

                if (opensFire && brain.target == game.Me)
                {
                    attacks++;
                    AssertOnScreen(game, bot.Object, "A bot opening fire on the player");
                }
                else if (!brain.isStartAttack)
                {
                    firing.Remove(brain);
                }
            }
        }

        Assert.True(attacks > 0, "No bot fired at the player.");
    }

    [Fact]
    public void No_zombie_throws_or_shoots_at_the_player_from_off_the_screen()
    {
        var game = realm.NewPlayer(seed: 5).OpenZombieLevel().WaitForFight();
        var attacks = 0;

        // Picks the kinds that reach farther than a swing; those that must come close are left
        // out.
        var fromAfar = ZombieDataController.Instance.baseData.ListZombieData
            .Where(kind => kind.MaxAttackRange > Reaches.Swing)
            .Select(kind => kind.ID)
            .ToList();

        foreach (var kind in fromAfar)
        {
            var zombie = game.StageDuel(kind, distance: 14);
            // Frees the staged zombie to walk and attack, without which the wait below would not
            // end in an attack.
            zombie.lockedMove = false;
            zombie.status.isCanAttack = true;

            // The zombie walks in until it can attack; it must be in sight by then.
            game.WaitUntil(() => zombie.status.isAttacking, description: $"{kind} to attack");
            attacks++;
            AssertOnScreen(game, zombie.Object, kind);
            // Clears the zombie away, so that it takes no part in the next kind's duel.
            zombie.Object.Destroy();
        }

        // Seven kinds attack from afar, so a change to the ranges or the list of zombies calls for
        // a new count here.
        Assert.Equal(7, attacks);
    }

    private static void AssertOnScreen(GameDriver game, SceneObject fighter, string who)
    {
        var model = HeroHeights.FigureOf(fighter);
        var seen = Camera.Main!.ScreenBoundsOf(model);
        var window = Rect.Between(Vector2.Zero, game.World.Input.ScreenSize);

        // The intersection equals the model's bounds only if they lie wholly inside the window; a
        // partly hidden fighter fails.
        Assert.True(
            seen.Intersect(window) == seen,
            $"{who} at {Vector3.Distance(fighter.Position, game.Me.Object.Position):0.0} units shows at {seen}.");
    }

    private GameDriver Enter(string scene) => scene switch
    {
        "PvP" => realm.NewPlayer().EnterMatch(withBots: false),
        "Zombie" => CalledOff(realm.NewPlayer().OpenZombieLevel()),
        _ => realm.NewPlayer(tutorialsDone: []).LoadScene(SceneNames.Training).WaitUntil(() => IsReady()),
    };

    /// <summary>
    /// Waits for the fight before stopping the routines of its match, so the scene is already up
    /// when the heroes are measured.
    /// </summary>
    private static GameDriver CalledOff(GameDriver game)
    {
        game.WaitForFight().ZombieMatch.StopRoutines();

        return game;
    }

    /// <summary>
    /// False as long as there is no match at all, as well as when the match has no character yet.
    /// </summary>
    private static bool IsReady() => IMatch.Current?.characterController is not null;
}
