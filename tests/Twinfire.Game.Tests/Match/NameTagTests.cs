/*
 * Checks that name tags and alerts stay clear of whatever else the player must see. Tags are
 * tested against each other by stacking dummies on one spot, and against the HUD by moving one
 * dummy across the view. The last test lays an alert over the fight and leaves the verdict to
 * HeroInSight.
 */
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

public sealed class NameTagTests : Duel
{
    [Fact]
    public void The_tags_of_fighters_on_one_spot_climb_clear_of_each_other_in_the_order_they_came()
    {
        // Off to the side and low enough that three tags can climb without reaching the scores or the screen's top.
        CharacterControllerInMatch[] crowd = [Dummy(5, 1), Dummy(5, 1), Dummy(5, 1)];

        Game.Wait(1);

        // How far each tag has been raised above its normal place, in the order in which the
        // dummies came.
        var lifts = crowd.Select(dummy => dummy.head.Object.Child("Tag").Element.AnchoredPosition.Y).ToList();
        var height = crowd[0].head.playerInfoUI.Element.Size.Y;

        Assert.Equal(0, lifts[0], tolerance: 0.5f);
        // Neighbours must differ by at least one tag's height: with a height of 40, lifts of 0, 40
        // and 80 would just pass.
        Assert.All(
            lifts.Zip(lifts.Skip(1)),
            pair => Assert.True(pair.Second - pair.First >= height, string.Join(", ", lifts)));
    }

    [Fact]
    public void A_tag_near_the_HUD_moves_clear_of_the_minimap_the_scores_the_buttons_and_the_sticks_and_never_vanishes()
    {
        string[] controls =
        [
            "Minimap", "Weapons", "Items", "PowerUpButton", "Settings", "MovementStick", "AttackStick", "OurKills",
            "Clock", "TheirKills", "LeftPlayers",
        ];
        // One dummy serves for the whole sweep and is moved from place to place.
        var dummy = Dummy(0, 0);
        var moved = 0;

        // The sweep covers about 21 by 16 places and runs past the edges of the view, so that the
        // borders are tested as well.
        for (var x = -13f; x <= 13; x += 1.3f)
        {
            for (var z = -9f; z <= 11; z += 1.3f)
            {
                dummy.Object.Position = Me.Object.Position + new Vector3(x, 0, z);
                var tag = dummy.head.playerInfoUI;
                // The 24 steps give the tag time to settle at its new place before it is measured.
                var isOnScreen = Game.Step(24).World.Find<Camera>()!.WorldToViewport(dummy.Object.Position) is
                { X: > 0 and < 1, Y: > 0 and < 1 };

                // A fighter out of view needs no tag, so these places are skipped.
                if (!isOnScreen)
                {
                    continue;
                }

                Assert.True(tag.IsActiveInHierarchy, $"The tag at ({x:0.0}, {z:0.0}) is hidden.");
                // The shift sits on the tag's parent; up to one unit counts as not moved.
                moved += tag.Parent!.Element.AnchoredPosition.Length() > 1 ? 1 : 0;

                foreach (var control in controls)
                {
                    var covered = Game.Widget(control).Element.ScreenBounds.Intersect(tag.Element.ScreenBounds);
                    Assert.True(covered.IsEmpty, $"The tag at ({x:0.0}, {z:0.0}) runs into {control}.");
                }
            }
        }

        // Without this count, the test would pass even if no tag had ever come near a control.
        Assert.True(moved > 10, $"{moved} tags moved.");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void An_alert_hides_neither_the_hero_nor_its_tag(int width, int height)
    {
        // The size is set first, so that the alert is laid out for this window.
        Game.World.Input.ScreenSize = new Vector2(width, height);
        IHud.Current!.ShowTextAlert("Good job!");

        HeroInSight.AssertLeftInSight(Me, Game.Step(30).Widget("TextAlert").Element.ScreenBounds);
    }
}
