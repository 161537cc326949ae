/*
 * Checks three catalogs in turn, each opened just before its own rules run so that findings carry
 * the right file name. Ids of achievements and quests must match their enums, and all rewards go
 * through the shared reward rules.
 */
namespace Twinfire.Lint;

/// <summary>Achievements, quests and gifts.</summary>
public sealed class LiveOpsLint : LintPass
{
    /// <summary>Further than any player climbs one achievement.</summary>
    private const int FarStep = 300;

    protected override void Inspect()
    {
        CheckAchievements(Open<AchievementCatalog.BaseData>(AchievementCatalog.KEYBASEDATAONSERVER));
        CheckQuests(Open<QuestCatalog.BaseData>(QuestCatalog.KEYBASEDATAONSERVER));
        CheckGifts(Open<GiftCatalog.BaseData>(GiftCatalog.KEYBASEDATAONSERVER));
    }

    private void CheckAchievements(AchievementCatalog.BaseData catalog)
    {
        CheckIds(
            catalog.ListAchievementItem.Select(each => each.ID),
            Enum.GetNames<AchievementCatalog.AchievementID>());

        foreach (var each in catalog.ListAchievementItem)
        {
            Check(each.ID, each is { Point: > 0, FirstRequirementValue: > 0, IncreaseValueAfterComplete: > 0 });
            Check(each.ID, float.IsInteger(each.IncreaseValueAfterComplete));
            // Rewards grow with each step, so the amounts are tried far up the climb, where they
            // must still be below the largest int.
            Check(each.ID, each.RewardsAt(FarStep).All(reward => reward.Quantity < int.MaxValue));
            CheckRewards(each.ID, each.ListReward);
            CheckTerm(each.ID, $"Achievement/{each.ID}_Name");
            CheckTerm(each.ID, $"Achievement/{each.ID}_Des");
            CheckQuestIcon(each.ID);
        }

        // At least two ranks, the first at 0 points, so that a player without points has a rank
        // too.
        Check("ranks", catalog.RankBaseData is [{ PointRequire: 0 }, _, ..]);
        // Equal neighbours fail as well: 0, 10, 10 is not rising.
        CheckRising("ranks", catalog.RankBaseData.ConvertAll(rank => rank.PointRequire));

        foreach (var (index, rank) in catalog.RankBaseData.Index())
        {
            CheckTerm(rank.RankName, $"Rank/{rank.RankName}");
            // Icons are numbered from 1 by place in the list, so moving a rank changes its icon.
            CheckSprite(rank.RankName, $"achievement_rank_{index + 1}_icon");
        }
    }

    private void CheckQuests(QuestCatalog.BaseData catalog)
    {
        CheckIds(catalog.ListQuest.Select(quest => quest.ID), Enum.GetNames<QuestCatalog.DailyQuestID>());
        CheckRising("GiftAtPoint", catalog.GiftAtPoint);
        Check("GiftAtPoint", catalog.GiftAtPoint.Count == QuestCatalog.PointGifts);
        // The last gift is the dearest because the values rise. An empty list throws here and ends
        // the pass with one finding.
        Check("MaxPoint", catalog.GiftAtPoint[^1] <= catalog.MaxPoint);
        // Doing each quest once must be enough for the maximum: quests of 10, 20 and 30 points
        // allow up to 60.
        Check("MaxPoint", catalog.MaxPoint <= catalog.ListQuest.Sum(quest => quest.Point));

        foreach (var quest in catalog.ListQuest)
        {
            Check(quest.ID, quest is { Point: > 0, RequirementValue: > 0 });
            CheckRewards(quest.ID, quest.ListReward);
            CheckTerm(quest.ID, $"DailyQuest/{quest.ID}");
            CheckQuestIcon(quest.ID);
        }
    }

    private void CheckGifts(GiftCatalog.BaseData catalog)
    {
        var online = catalog.dailyOnline.listGift;

        Check("dailyOnline", online.DistinctBy(gift => gift.GiftID).Count() == online.Count);
        CheckRising("dailyOnline", online.ConvertAll(gift => gift.Time));
        online.ForEach(gift => CheckRewards(gift.GiftID, gift.listReward));

        Check("dailyLogin", catalog.dailyLogin.listReward.Count > 0);
        // Each day's reward is checked as a list of its own, so frags or a gemstone may stand on
        // any day.
        catalog.dailyLogin.listReward.ForEach(reward => CheckRewards("dailyLogin", [reward]));

        // These gifts hold only a pack's id, wrapped as a single reward to reuse the check that it
        // exists.
        CheckRewards("dailyShare", [new(catalog.dailyShare.GiftPackID, 1)]);
        CheckRewards("dailyInviteFriends", [new(catalog.dailyInviteFriends.GiftPackID, 1)]);
        CheckRewards("likeUseOnFacebook", [new(catalog.likeUseOnFacebook.GiftPackID, 1)]);

        Check("treasureChest", catalog.treasureChest.MinutesToGet is > 0 and < 60);
        CheckTable("treasureChest", catalog.treasureChest);
    }

    /// <summary>
    /// Swaps all before the first underscore for "Quest", so "Daily_Kill" looks for
    /// "Quest_Kill_Icon". An id without an underscore throws.
    /// </summary>
    private void CheckQuestIcon(string id) => CheckSprite(id, $"Quest{id[id.IndexOf('_')..]}_Icon");
}
