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
}
