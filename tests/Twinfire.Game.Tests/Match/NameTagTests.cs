using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

public sealed class NameTagTests : Duel
{
    [Fact]
    public void The_tags_of_fighters_on_one_spot_climb_clear_of_each_other_in_the_order_they_came()
    {
        CharacterControllerInMatch[] crowd = [Dummy(0, 6), Dummy(0, 6), Dummy(0, 6)];

        Game.Wait(1);

        var lifts = crowd.Select(dummy => dummy.head.Object.Child("Tag").Element.AnchoredPosition.Y).ToList();
        var height = crowd[0].head.playerInfoUI.Element.Size.Y;

        Assert.Equal(0, lifts[0], tolerance: 0.5f);
        Assert.All(
            lifts.Zip(lifts.Skip(1)),
            pair => Assert.True(pair.Second - pair.First >= height, string.Join(", ", lifts)));
    }

    [Fact]
    public void A_tag_is_never_drawn_over_the_minimap_the_scores_the_buttons_or_the_sticks()
    {
        string[] controls =
        [
            "Minimap", "Weapons", "Items", "PowerUpButton", "Settings", "MovementStick", "AttackStick", "OurKills",
            "Clock", "TheirKills", "LeftPlayers",
        ];
        var dummy = Dummy(0, 0);
        var (shown, hidden) = (0, 0);

        for (var x = -13f; x <= 13; x += 1.3f)
        {
            for (var z = -9f; z <= 11; z += 1.3f)
            {
                dummy.Object.Position = Me.Object.Position + new Vector3(x, 0, z);
                var tag = dummy.head.playerInfoUI;

                if (!Game.Step(2).World.Find("Followers")!.IsActiveInHierarchy || !tag.IsActiveInHierarchy)
                {
                    hidden++;
                    continue;
                }

                shown++;

                foreach (var control in controls)
                {
                    var covered = Game.Widget(control).Element.ScreenBounds.Intersect(tag.Element.ScreenBounds);
                    Assert.True(covered.IsEmpty, $"The tag at ({x:0.0}, {z:0.0}) runs into {control}.");
                }
            }
        }

        Assert.True(shown > 100 && hidden > 10, $"{shown} tags were shown and {hidden} hidden.");
    }
}
