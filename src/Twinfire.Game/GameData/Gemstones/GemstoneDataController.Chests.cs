namespace Twinfire.Game.GameData;

public sealed partial class GemstoneDataController
{
    public readonly List<GemstoneChestData> listGemstoneChest = [];

    private readonly FreeOpenTimer<DataOnServer.DateTimeToOpenGemstoneChestFree> freeChests;

    /// <summary>Raised when the wait for a chest's free opening has ended.</summary>
    public event Action? FreeChestDue;

    public GemstoneChestData? GetGemstoneChestData(string chestID) =>
        listGemstoneChest.Find(chest => chest.ID == chestID);

    public bool IsCanOpenAnyGemstoneChest() => listGemstoneChest.Exists(chest => chest.IsFreeNow);

    /// <summary>
    /// Draws one opening and grants nothing. The first reward is the gemstone; a broken chest gives none.
    /// </summary>
    public List<RewardCatalog.RewardData> GetGemstoneFromChest(string chestID)
    {
        if (GetGemstoneChestData(chestID) is not { GemstoneLevels.Count: > 0 } chest
            || RewardDataController.Instance.GetRandomRewards(chest.RandomGemstoneData) is not [var first, ..] rewards
            || GemstoneIds.TypeOf(first.RewardID) is not { } type)
        {
            Log.Error($"No gemstone can be drawn from the chest \"{chestID}\".");
            return [];
        }

        var level = Chance.Pick(chest.GemstoneLevels);
        var stat = Chance.Pick(GemstoneIds.StatsOf(type));
        first.RewardID = GemstoneIds.Owned(GemstoneIds.Kind(type, stat), level);
        Log.Info($"New ID: {first.RewardID}");

        return rewards;
    }

    /// <summary>Starts the wait for a chest's next free opening.</summary>
    public void SetDateTimeToOpenGemstoneChestFree(string chestID) =>
        freeChests.StartWait(chestID, moment => Log.Info($"SetDateTimeToOpenGemstoneChestFree: {chestID}-{moment}"));

    /// <summary>One second of the countdown, which runs by itself.</summary>
    public void TimeRemainingToOpenChestManager() => freeChests.Tick();

    private void RebuildChests()
    {
        listGemstoneChest.Refill(baseData.ListGemstoneChest.Select(chest => new GemstoneChestData
        {
            ID = chest.ID,
            Name = chest.Name,
            Description = chest.Description,
            GemstoneLevels = chest.GemstoneLevels,
            Price = chest.Price,
            PriceCurrencyCode = chest.PriceCurrencyCode,
            TimeToFree = chest.TimeToFree,
            RandomGemstoneData = chest.RandomGemstoneData,
        }));

        freeChests.Restart();
    }
}
