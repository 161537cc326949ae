namespace Twinfire.Game.LiveOps;

/// <summary>The wait for the next free chest, shown on the menu's chest button.</summary>
public sealed class TreasureChestController : Singleton<TreasureChestController>
{
    public Text txtTimeRemaining = null!;
    public Text txtOpen = null!;

    /// <summary>The chest can be opened at 0.</summary>
    public int timeRemaining;

    public static int GetTimeRemaining() => GiftCenterDataController.Instance.SecondsToTreasureChest;

    public void ResetTime()
    {
        GiftCenterDataController.Instance.StartTreasureChestWait();
        TimeInterval();
    }

    public void ShowTreasureChestDialog() => DialogController.Show<OpenTreasureChestDialog>();

    protected override void OnCreated() => TimeInterval();

    // Read anew at each step: a count of the steps would fall behind whenever a video pauses the game.
    private void TimeInterval()
    {
        timeRemaining = GetTimeRemaining();

        txtOpen.Object.SetActive(timeRemaining <= 0);
        txtTimeRemaining.Object.SetActive(timeRemaining > 0);
        txtTimeRemaining.Value = Master.ConvertSecondsToHours(timeRemaining);

        if (timeRemaining > 0)
        {
            Restart(1, TimeInterval);
        }
    }
}
