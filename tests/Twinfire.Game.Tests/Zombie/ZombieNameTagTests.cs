using Twinfire.Game.Match;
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
        teammate.Object.Require<BotBrain>().Remove();

        var corner = Ground(game, new Vector2(0.95f, 0.14f) * game.World.Input.ScreenSize);
        teammate.Object.Position = corner;
        zombie.Object.Position = corner + new Vector3(0.3f, 0, -0.6f);

        var tag = game.Wait(1).World.Find<Camera>() is null ? null : teammate.head.playerInfoUI;
        var hud = game.World.Find("Hud")!.Require<KeptClear>().Areas().Select(piece => piece.Area).ToList();
        var bars = game.World.All<ZombieDisplay>()
            .Select(display => display.listHealthBarRoot)
            .Where(bar => bar.IsActiveInHierarchy && bar.Element.EffectiveAlpha > 0)
            .Select(bar => bar.Element.ScreenBounds)
            .ToList();

        Assert.True(tag!.IsActiveInHierarchy, "The teammate's tag is hidden.");
        var seen = tag.Element.ScreenBounds;
        Assert.True(Rect.Between(Vector2.Zero, game.World.Input.ScreenSize).Intersect(seen) == seen, $"{seen}");
        Assert.DoesNotContain(hud, area => !area.Intersect(seen).IsEmpty);
        Assert.DoesNotContain(bars, bar => !bar.Intersect(seen).IsEmpty);
        Assert.DoesNotContain(bars, bar => hud.Exists(area => !area.Intersect(bar).IsEmpty));
    }

    /// <summary>The point of the ground under a window pixel.</summary>
    private static Vector3 Ground(GameDriver game, Vector2 pixel)
    {
        var ray = Camera.Main!.ScreenToRay(pixel);
        var distance = (game.Me.Object.Position.Y - ray.Origin.Y) / ray.Direction.Y;

        return ray.Origin + (ray.Direction * distance);
    }
}
