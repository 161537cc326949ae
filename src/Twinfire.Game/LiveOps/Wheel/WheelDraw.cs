/*
 * Builds the reward list of one wheel in slot order. Draw collects rewards in the shared list
 * drawn, whose order matters: the first goldCount entries are the gold to be spread, and the later
 * ones are shuffled into the open slots. The rarer kinds get only the room that gold and gems
 * leave, and a last round of gold makes up any shortage. An instance serves one call of Draw,
 * since drawn is not emptied.
 */
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.LiveOps;

/// <summary>Lays out one wheel: gold spread around it, and gems and one each of the rarer kinds in between.</summary>
internal sealed class WheelDraw(WheelCatalog.LuckyWheelBaseData rules)
{
    private const int ShortestGoldGap = 2;
    private const int LongestGoldGap = 3;

    private readonly List<RewardData> drawn = [];

    public List<RewardData> Draw()
    {
        var slots = new RewardData?[Math.Max(1, rules.TotalSlots)];
        var goldCount = Math.Clamp(PickOr(rules.GoldSlots, 0), 0, slots.Length);
        var gemCount = Math.Max(0, PickOr(rules.GemSlots, 0));

        DrawCurrency(RewardIds.Gold, goldCount);
        DrawCurrency(RewardIds.Gem, gemCount);
        Log.Info($"{goldCount}-{gemCount}-{slots.Length - goldCount - gemCount}");
        DrawRarerKinds(slots.Length - drawn.Count);
        // With 12 slots, 4 gold and 3 gems, 5 are left; the rarer kinds fill at most 4, so at
        // least one more gold is drawn. Without this the queue below could run empty.
        DrawCurrency(RewardIds.Gold, slots.Length - drawn.Count);

        SpreadGold(slots, drawn[..goldCount]);

        var others = drawn[goldCount..];
        others.Shuffle();
        var waiting = new Queue<RewardData>(others);

        return [.. slots.Select(slot => slot ?? waiting.Dequeue())];
    }

    private static T PickOr<T>(List<T> options, T fallback) => options.Count > 0 ? Chance.Pick(options) : fallback;

    private static void SpreadGold(RewardData?[] slots, List<RewardData> gold)
    {
        var position = Chance.Range(0, slots.Length);

        foreach (var reward in gold)
        {
            // Only a catalog with too many gold slots comes round to one that is taken.
            while (slots[position % slots.Length] is not null)
            {
                position++;
            }

            slots[position % slots.Length] = reward;
            // Positions wrap round the wheel: from index 6 of 8 slots, a gap of 3 leads to 9 % 8 =
            // 1.
            position += Chance.Range(ShortestGoldGap, LongestGoldGap + 1);
        }
    }

    /// <summary>Each amount differs from the first of its currency, if the catalog offers another.</summary>
    private void DrawCurrency(string rewardID, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var quantities = Quantities(rewardID);
            var first = drawn.Find(reward => reward.RewardID == rewardID);
            // For the first reward, first is null and no amount is excluded. After a first of 100
            // from 50, 100 and 200, later ones pick 50 or 200 and may repeat each other.
            var others = quantities.FindAll(quantity => quantity != first?.Quantity);

            drawn.Add(new RewardData(rewardID, Chance.Pick(others.Count > 0 ? others : quantities)));
        }
    }

    private void DrawRarerKinds(int count)
    {
        var items = ItemDataController.Instance.baseData;
        var packs = RewardDataController.Instance.baseData.giftPackRewards.listGiftPack;

        List<string>[] kinds =
        [
            packs.ConvertAll(pack => pack.GiftPackID),
            [RewardIds.Ticket],
            [.. items.listItem.Where(item => !item.IsEnergy).Select(item => item.ID)],
            items.listBuffItem.ConvertAll(buff => buff.ID),
        ];

        // Take comes before Where, so a kind without IDs still uses up its place, which gold then
        // fills.
        foreach (var rewardID in kinds.Take(count).Where(ids => ids.Count > 0).Select(Chance.Pick))
        {
            drawn.Add(new RewardData(rewardID, Chance.Pick(Quantities(rewardID))));
        }
    }

    private List<int> Quantities(string rewardID)
    {
        var kind = RewardIds.KindOf(rewardID);

        if (rules.ListRewardDetail.Find(row => RewardIds.KindOf(row.RewardID) == kind) is { Quantity.Count: > 0 } found)
        {
            return found.Quantity;
        }

        Log.Error($"The lucky wheel has no quantities for \"{rewardID}\".");

        return [1];
    }
}
