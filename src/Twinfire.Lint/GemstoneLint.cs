/*
 * Holds the gemstone catalog to the types in the GemstoneType enum: first the kinds of gemstone,
 * then the chests that draw them. Both loops report under the entry's own id.
 */
using static Twinfire.Catalogs.GemstoneCatalog;

namespace Twinfire.Lint;

public sealed class GemstoneLint : LintPass
{
    protected override void Inspect()
    {
        var catalog = Open<BaseData>(KEYBASEDATAONSERVER);
        var types = Enum.GetValues<GemstoneType>();

        // Pairs each type with each of its stats, so a new enum value or stat needs its own
        // catalog entry.
        CheckIds(
            catalog.ListGemstone.Select(kind => kind.ID),
            types.SelectMany(GemstoneIds.StatsOf, GemstoneIds.Kind));

        foreach (var kind in catalog.ListGemstone)
        {
            Check(kind.ID, GemstoneIds.TypeNamed(kind.Type) == GemstoneIds.TypeOf(kind.ID));
            Check(kind.ID, kind is { Value: > 0, IncreaseValue: > 0, IncreasePriceForUpgrade: > 0 });
            Check(kind.ID, kind.Description.Contains("<value>"));
            CheckTerm(kind.ID, kind.Name);
        }

        // The first chest must have a waiting time above zero, so the order of the list matters.
        Check("the tutorial's chest", catalog.ListGemstoneChest[0].TimeToFree > 0);

        foreach (var chest in catalog.ListGemstoneChest)
        {
            Check(chest.ID, RewardIds.KindOf(chest.ID) == RewardKind.GemstoneChest);
            Check(chest.ID, chest.GemstoneLevels is [>= 1 and var lowest, var highest] && lowest <= highest);
            Check(chest.ID, chest.RandomGemstoneData.NumberOfRewards is [1]);
            CheckBox(chest.ID, chest.Price, chest.PriceCurrencyCode, chest.TimeToFree);
            // Rows name a type without a level, as "Gemstone_" and the type; the levels come from
            // the chest's own range, such as [1, 3].
            CheckTable(chest.ID, chest.RandomGemstoneData, id => types.Any(type => id == $"Gemstone_{type}"));
            CheckTerm(chest.ID, chest.Name);
            CheckModel(chest.ID);
        }
    }
}
