/*
 * Puts items and buff items through the same rules, with the reward kind supplying the prefix of
 * their ids and the folder of their terms. Only plain items also need a template to show.
 */
namespace Twinfire.Lint;

public sealed class ItemLint : LintPass
{
    protected override void Inspect()
    {
        var items = Open<ItemCatalog.BaseData>(ItemCatalog.KEYBASEDATAONSERVER);

        CheckItems(items.listItem, RewardKind.Item, ["Health", "Shield", "Bomb", "Rocket", "Magnet", "Energy"]);
        items.listItem.ForEach(item => CheckTemplate(item.ID, $"{item.ID}_Show"));
        CheckItems(items.listBuffItem, RewardKind.BuffItem, ["Health", "Armor", "MoveSpeed", "Dodge", "Exp", "Gold"]);
    }

    private void CheckItems(List<ItemCatalog.ItemBaseData> items, RewardKind kind, string[] needed)
    {
        // The names lack their prefix, so "Health" becomes "Item_Health" in one list and
        // "BuffItem_Health" in the other.
        CheckIds(items.Select(item => item.ID), needed.Select(name => $"{kind}_{name}"));

        foreach (var item in items)
        {
            // At least one parameter, the first above zero; later ones are not looked at.
            Check(item.ID, item.Parameters is [> 0, ..]);
            Check(item.ID, item.Price >= 1 && float.IsInteger(item.Price));
            CheckTerm(item.ID, $"{kind}s/{item.ID}_Name");
            CheckTerm(item.ID, $"{kind}s/{item.ID}_Des");
            CheckIcon(item.ID);
        }
    }
}
