using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

/// <summary>What a banner laid over a fight must leave the player to see: their own hero and its name tag.</summary>
internal static class HeroInSight
{
    public static void AssertLeftInSight(CharacterControllerInMatch me, Rect banner)
    {
        var hero = Camera.Main!.ScreenAreaOf(me.Object)!.Value;
        var tag = me.head.playerInfoUI;

        Assert.True(banner.Intersect(hero).IsEmpty, $"The banner at {banner} hides the hero at {hero}.");
        Assert.True(tag.IsActiveInHierarchy, "The hero's tag is hidden.");
        Assert.True(
            banner.Intersect(tag.Element.ScreenBounds).IsEmpty,
            $"The banner at {banner} hides the hero's tag.");
    }
}
