using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Tests.Menu;

public sealed class GemstoneScreenTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("Main", "Damage", 1)]
    [InlineData("ExtraAttack", "Damage", 4)]
    [InlineData("ExtraBase", "Health", 7)]
    public void Setting_replacing_and_removing_loses_no_copy(string type, string stat, int slotNumber)
    {
        var (kind, slot) = ($"Gemstone_{type}_{stat}", $"{type}Slots/Gemstone[1]");
        var game = realm.NewPlayer(atMenu: true).Click("Gemstones").Click(slot);
        game.Widget("Candidates/Empty");
        game.Get<GemstoneDataController>().AddGemstone($"{kind}_2_-1", quantity: 2);

        game.Click(slot).Click("GemstoneInDetail");
        game.Click(slot).Click("Replace").Click("GemstoneInDetail");
        Assert.Equal([$"{kind}_2_-1 x1", $"{kind}_2_{slotNumber} x1"], Stored(game));
        Assert.Equal("2", game.TextOf("Totals/Score"));
        Assert.NotEqual("+0%", game.TextOf($"{stat} total"));

        game.Click(slot).Click("Remove");
        Assert.Equal([$"{kind}_2_-1 x2"], Stored(game));
        Assert.Equal("+0%", game.TextOf($"{stat} total"));
    }

    [Fact]
    public void Enough_copies_merge_into_the_next_level_and_the_badge_follows_the_bag()
    {
        var game = realm.NewPlayer(atMenu: true).Click("Gemstones").Click("ShowBag");
        game.Get<GemstoneDataController>().AddGemstone("Gemstone_Main_Armor_1_-1", quantity: 3);
        game.Click("ShowPage").Widget("ShowBag/Badge");

        game.Click("ShowBag").Click("Gemstone_Main_Armor_1_-1").Click("Detail/Upgrade");
        game.Click("CongratulationDialog/Close").Click("Gemstone_Main_Armor_1_-1");

        Assert.Equal(["Gemstone_Main_Armor_1_-1 x1", "Gemstone_Main_Armor_2_-1 x1"], Stored(game));
        Assert.Equal("(1/2)", game.TextOf("Copies"));
        Assert.False(game.Widget("Detail/Upgrade").Require<Button>().IsEnabled);
        Assert.False(game.Click("ShowPage").IsShown("ShowBag/Badge"));
    }

    [Theory]
    [InlineData("ShowBag", null, "Bag/{id}")]
    [InlineData("MainSlots/Gemstone[1]", "MainSlots/Gemstone[1]", "Candidates/GemstoneInDetail[{index}]")]
    public void A_list_refilled_while_open_scrolls_down_to_its_last_gemstone(string open, string? reopen, string last)
    {
        var game = realm.NewPlayer(atMenu: true).Click("Gemstones").Click(open);
        var gemstones = game.Get<GemstoneDataController>();
        var stacks = gemstones.baseData.ListGemstone
            .Where(kind => kind.ID.StartsWith("Gemstone_Main_", StringComparison.Ordinal))
            .SelectMany(kind => Enumerable.Range(1, 3).Select(level => $"{kind.ID}_{level}_-1"));

        foreach (var stack in stacks)
        {
            gemstones.AddGemstone(stack, quantity: 1);
        }

        if (reopen is not null)
        {
            game.Click(reopen);
        }

        var count = gemstones.listGemstoneNotSet.Count;
        Assert.Equal(24, count);
        game.Click(last.Replace("{id}", gemstones.listGemstoneNotSet[^1].ID).Replace("{index}", $"{count - 1}"));
    }

    [Fact]
    public void The_hints_lead_from_the_free_chest_to_a_filled_slot_and_out()
    {
        TutorialID[] pending =
        [
            TutorialID.Tutorial_GetGemstone,
            TutorialID.Tutorial_SelectGemstoneToSet,
            TutorialID.Tutorial_FindTeamInZombieMatch,
        ];
        var game = realm.NewPlayer(atMenu: true, tutorialsDone: Enum.GetValues<TutorialID>().Except(pending));

        game.FollowHint().FollowHint().FollowHint().Click("CongratulationDialog/Close");
        game.FollowHint().FollowHint().FollowHint().FollowHint();

        game.WaitForHint(TutorialID.Tutorial_ShowZombieMatchSelection);
        Assert.Single(game.Get<GemstoneDataController>().listGemstoneSet);
    }

    private static IEnumerable<string> Stored(GameDriver game) => Extension
        .DeserializeObject<GemstoneDataController.DataOnServer>(game.Stored(GemstoneDataController.KEYDATAONSERVER)!)
        .ListGemstone
        .Select(stack => $"{stack.ID} x{stack.Quantity}")
        .Order(StringComparer.Ordinal);
}
