namespace Twinfire.Game.Match;

/// <summary>The items that code knows by name.</summary>
public static class ItemIds
{
    public const string Health = "Item_Health";
    public const string Shield = "Item_Shield";
    public const string Magnet = "Item_Magnet";
    public const string Bomb = "Item_Bomb";
    public const string Rocket = "Item_Rocket";

    public static bool IsEnergy(string itemID) => itemID.Contains("energy", StringComparison.OrdinalIgnoreCase);

    /// <summary>The item's one number: its damage, its seconds, or the percentage that it heals.</summary>
    public static float ValueOf(string itemID) =>
        ItemDataController.Instance.GetItemBaseDataByID(itemID)?.Parameters.FirstOrDefault() ?? 0;

    /// <summary>Counts one use by the player towards the item's quest and achievement.</summary>
    public static void CountUse(string itemID)
    {
        DailyQuestDataController.Instance.IncreaseProgressDailyQuest($"DailyQuest_Using{itemID}", 1);
        AchievementDataController.Instance.IncreaseProgressAchievement($"Achievement_Using{itemID}", 1);
    }
}
