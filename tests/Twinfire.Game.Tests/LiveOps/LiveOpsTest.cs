/*
 * Seeds the realm's title data with small achievement, quest and gift catalogs, so that derived
 * tests know the exact amounts a game will load. The constructor runs before that of a derived
 * class, which can therefore add further catalogs, and both finish before a test opens a player.
 * The static properties look up the controller's instance at every access instead of keeping one
 * from an earlier game.
 */
using Twinfire.Game.Tests.GameData;

namespace Twinfire.Game.Tests.LiveOps;

/// <summary>Small live-ops catalogs on top of the plain game data.</summary>
public abstract class LiveOpsTest : GameDataTest
{
    protected LiveOpsTest()
    {
        Realm.TitleData[AchievementCatalog.KEYBASEDATAONSERVER] = $$"""
            {
              "ListAchievementItem": [{}, {"ID": "Achievement_KillEnemy", "ListReward": {{Gold(100)}} },
                {"ID": "Achievement_EarnGold"}, {"ID": "Achievement_EarnGem"},
                {"ID": "Achievement_CompleteDailyQuest"}],
              "RankBaseData": [{}, {"PointRequire": 5}, {"PointRequire": 10}]
            }
            """;
        Realm.TitleData[QuestCatalog.KEYBASEDATAONSERVER] = $$"""
            {"ListQuest": [{"ListReward": {{Gold(10)}} }, {"ID": "DailyQuest_CompleteMatch", "RequirementValue": 1}]}
            """;
        Realm.TitleData[GiftCatalog.KEYBASEDATAONSERVER] = $$"""
            {
              "dailyOnline": {"listGift": [{"listReward": {{Gold(10)}} }, {"GiftID": "DailyGift_02", "Time": 30}]},
              "dailyLogin": {"listReward": {{Gold(1, 2, 3)}} }
            }
            """;
    }

    protected static AchievementDataController Achievements => AchievementDataController.Instance;

    protected static DailyQuestDataController Quests => DailyQuestDataController.Instance;

    protected static GiftCenterDataController Gifts => GiftCenterDataController.Instance;

    /// <summary>
    /// Makes one gold reward per amount, so Gold(1, 2, 3) becomes a JSON array of three that fits
    /// straight into the raw strings above.
    /// </summary>
    protected static string Gold(params int[] amounts) =>
        Extension.SerializeObject(amounts.Select(amount => new RewardCatalog.RewardData("Gold", amount)));

    protected GameDriver ComeBack(GameDriver game, double afterHours)
    {
        game.Step(3);
        Realm.Clock.Advance(TimeSpan.FromHours(afterHours));

        return Reopen(game);
    }
}
