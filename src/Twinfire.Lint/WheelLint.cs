/*
 * Judges the lucky wheel: that some quest gives tickets for it, that its rewards have the expected
 * ids and usable quantities, and that its slots fit.
 */
namespace Twinfire.Lint;

public sealed class WheelLint : LintPass
{
    protected override void Inspect()
    {
        var quests = Open<QuestCatalog.BaseData>(QuestCatalog.KEYBASEDATAONSERVER).ListQuest;
        var questRewards = quests.SelectMany(quest => quest.ListReward);
        Check("tickets", questRewards.Any(reward => reward.Kind == RewardKind.Ticket), "a quest that gives some");

        var wheel =
            Open<WheelCatalog.BaseData>(WheelCatalog.KEYBASEDATAONSERVER).luckyWheelBaseData;
        var rows = wheel.ListRewardDetail;

        CheckIds(rows.Select(row => row.RewardID), ["Gold", "Gem", "GiftPack", RewardIds.Ticket, "Item", "BuffItem"]);
        CheckRange("MinMaxWheelForce", [.. wheel.MinMaxWheelForce], least: 1, most: int.MaxValue);
        // With at most 4 gold slots, 3 * (4 - 1) = 9, so the wheel needs 10 slots or more.
        Check("slots", 3 * (wheel.GoldSlots.Max() - 1) < wheel.TotalSlots);
        Check("slots", wheel.GoldSlots.Max() + wheel.GemSlots.Max() <= wheel.TotalSlots);

        foreach (var row in rows)
        {
            Check(row.RewardID, row.Quantity.Count > 0 && row.Quantity.Min() > 0);
            // Gold and gems need at least three different quantities: [5, 5, 10] has two and
            // fails.
            Check(row.RewardID, row.RewardID is not ("Gold" or "Gem") || row.Quantity.Distinct().Count() > 2);
        }
    }
}
