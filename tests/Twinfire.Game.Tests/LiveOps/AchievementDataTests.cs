/*
 * Tests how achievement progress is counted, claimed and stored, from the growth of requirements
 * to the effect of claims on rank, gold and health. Each test but the first signs in a new player
 * through LiveOpsTest and then acts on its controllers. Where Reopen is called, the assertions
 * after it read what survived the restart.
 */
using static Twinfire.Catalogs.AchievementCatalog;

namespace Twinfire.Game.Tests.LiveOps;

public sealed class AchievementDataTests : LiveOpsTest
{
    private const string Kills = "Achievement_KillEnemy";

    [Theory]
    [InlineData(15, 10, new[] { 15, 25, 35, 45, 55 })]
    [InlineData(15, 50.5f, new[] { 15, 22, 26, 28, 29 })]
    [InlineData(10, 150.5f, new[] { 10, 25, 47, 81, 133 })]
    public void Requirements_grow_by_a_whole_amount_or_by_a_percentage(int first, float growth, int[] expected)
    {
        // A whole growth is added at each step. One with a fraction is a percentage of the
        // previous increase, and only the total is rounded down: 15 at 50.5 adds 7.575, then about
        // 3.83, giving 26.4 and so 26.
        var achievement =
            new AchievementItemBaseData { FirstRequirementValue = first, IncreaseValueAfterComplete = growth };

        Assert.Equal(expected, Enumerable.Range(1, 5).Select(achievement.RequirementAt));
    }

    [Fact]
    public void Each_claim_pays_one_step_and_raises_the_rank_by_one_until_the_top()
    {
        var game = NewPlayer();
        // 44 is one short of the fourth requirement, 45, so exactly three claims succeed before
        // the loop ends.
        Achievements.IncreaseProgressAchievement(AchievementID.Achievement_KillEnemy, 44);

        var ranks = new List<int>();
        while (Achievements.Claim(Kills))
        {
            ranks.Add(Character.currentCharacterData.AchievementRank);
        }

        Reopen(game);

        Assert.Equal([2, 3, 3], ranks);
        // The 500 is the starting gold, and the three steps pay 100, 120 and 144, each a fifth
        // more than the last.
        Assert.Equal(500 + 100 + 120 + 144, Wallet.Gold);
        Assert.Equal((45, 45), (Achievements.dataOnServer.CurrentAchievementEXP, Requirement(Kills)));
        Assert.Equal(
            (204, 3),
            (Character.currentCharacterData.MaxHealth, Character.currentCharacterData.AchievementRank));
        Assert.Equal("3", Realm.Network.Sent(Operations.UpdatePublicRecord)[^1].Data!["AchievementRank"]);
        Assert.False(Achievements.HaveAchievementCompleted());
    }

    [Fact]
    public void The_level_is_counted_at_sign_in_and_as_it_rises_and_an_id_that_the_catalog_lacks_is_passed_over()
    {
        var game = NewPlayer(
            ("Character", """{"Level": 14}"""),
            ("AchievementData", """{"ListAchievementItem": [{"ID": "Achievement_Retired", "ProgressValue": 99}]}"""));
        Assert.Equal((14, false), (Progress("Achievement_LevelUp"), Achievements.HaveAchievementCompleted()));

        // A full level's worth of experience lifts the player from 14 to 15, which completes the
        // achievement. The reopening afterwards shows that sign-in does not count the level twice.
        Character.GotEXP(Character.GetMaxEXPAtLevel());
        Assert.Equal((15, true), (Progress("Achievement_LevelUp"), Achievements.HaveAchievementCompleted()));

        Reopen(game);
        Assert.Equal((15, true), (Progress("Achievement_LevelUp"), Achievements.HaveAchievementCompleted()));
    }

    [Fact]
    public void Confirmed_gains_count_once_each_whatever_their_amount()
    {
        var game = NewPlayer();

        Wallet.Gold += 100;
        Wallet.Gold += 1;
        Wallet.Gem -= 5;
        game.Step(3);

        using (Realm.Network.Fail(Operations.AddUserVirtualCurrency.Path))
        {
            Assert.False(game.Succeeds((done, fail) => Wallet.SetGem(500, done, fail)));
        }

        // Two gold gains count as 2, although they add 101. Spending gems and the failed SetGem
        // add nothing.
        Assert.Equal((2, 0), (Progress("Achievement_EarnGold"), Progress("Achievement_EarnGem")));
    }

    private static int Progress(string id) => Achievements.GetAchievementItemData(id)!.ProgressValue;

    private static int Requirement(string id) => Achievements.GetRequirementValueAchievementItem(id);
}
