/*
 * Stages zombie levels and compares screen rectangles, so that a layout which covers a tag or a
 * hero fails here. One test puts a teammate and a zombie at a screen corner and holds tag, zombie
 * bars and HUD areas against each other; the other measures the start countdown on three screen
 * shapes. xUnit makes a new instance for each test case, so the realm is not shared between them.
 */
using Twinfire.Game.Match;
using Twinfire.Game.Tests.Match;
using Twinfire.Game.Zombie;

namespace Twinfire.Game.Tests.Zombie;

public sealed class ZombieNameTagTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_teammate_by_the_settings_button_keeps_its_tag_in_sight_and_no_zombie_bar_lies_over_it_or_the_HUD()
    {
        var game = realm.NewPlayer().OpenZombieLevel(team: 5);
        var zombie = game.StageDuel("Zombie_01", distance: 5);
        var teammate = game.World.All<CharacterControllerInMatch>().First(each => each != game.Me);
        // Without its brain the bot does not walk away from the spot chosen below.
        teammate.Object.Require<BotBrain>().Remove();

        // A share of the screen becomes a point on the ground: at 1280 by 720 it is the ground
        // under (1216, 100.8).
        var corner = game.GroundUnder(new Vector2(0.95f, 0.14f) * game.World.Input.ScreenSize);
        teammate.Object.Position = corner;
        zombie.Object.Position = corner + new Vector3(0.3f, 0, -0.6f);

        game.Wait(1);
        var tag = teammate.head.playerInfoUI;
        var hud = game.World.Find("Hud")!.Require<KeptClear>().Areas().Select(piece => piece.Area).ToList();
        var bars = game.World.All<ZombieDisplay>()
            .Select(display => display.listHealthBarRoot)
            .Where(bar => bar.IsActiveInHierarchy && bar.Element.EffectiveAlpha > 0)
            .Select(bar => bar.Element.ScreenBounds)
            .ToList();

        Assert.True(tag.IsActiveInHierarchy, "The teammate's tag is hidden.");
        var seen = tag.Element.ScreenBounds;
        // The intersection equals the tag's own rectangle just when no part of the tag leaves the
        // screen.
        Assert.True(Rect.Between(Vector2.Zero, game.World.Input.ScreenSize).Intersect(seen) == seen, $"{seen}");
        Assert.DoesNotContain(hud, area => !area.Intersect(seen).IsEmpty);
        Assert.DoesNotContain(bars, bar => !bar.Intersect(seen).IsEmpty);
        Assert.DoesNotContain(bars, bar => hud.Exists(area => !area.Intersect(bar).IsEmpty));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_countdown_hides_neither_the_hero_nor_its_tag(int width, int height)
    {
        var game = realm.NewPlayer().OpenZombieLevel();
        game.World.Input.ScreenSize = new Vector2(width, height);
        var countdown = game.World.Find<ReadyAlert>()!;

        game.WaitUntil(() => countdown.timeRemaining.Value == "1", description: "the countdown's last second").Step(10);

        HeroInSight.AssertLeftInSight(game.Me, countdown.Object.Child("Main").Element.ScreenBounds);
    }
}
