namespace Twinfire.Game.LiveOps;

/// <summary>The wait for the next free chest, shown on the menu's chest button.</summary>
public sealed class TreasureChestController : Singleton<TreasureChestController>
{
    public Text txtTimeRemaining = null!;
    public Text txtOpen = null!;

    /// <summary>The chest can be opened at 0.</summary>
    public int timeRemaining;

    /// <summary>The wait as last measured against the server time, and the real time of that measure.</summary>
    private (int Seconds, double At) measured;

    public static int GetTimeRemaining() => GiftCenterDataController.Instance.SecondsToTreasureChest;

    /// <summary>Measures the wait against the held server time.</summary>
    public int getTimeRemaining()
    {
        measured = (GetTimeRemaining(), World.Clock.RealTime);
        timeRemaining = measured.Seconds;

        return timeRemaining;
    }

    public void ResetTime()
    {
        GiftCenterDataController.Instance.StartTreasureChestWait();
        getTimeRemaining();
        TimeInterval();
    }

    public void ShowTreasureChestDialog() => DialogController.Show<OpenTreasureChestDialog>();

    protected override void OnCreated()
    {
        getTimeRemaining();
        TimeInterval();
    }

    // The held server time stands still between the backend's answers, so the wait runs on from its last measure.
    // It runs in real time, since a count of game-time steps would fall behind whenever a video pauses the game.
    private void TimeInterval()
    {
        timeRemaining = measured.Seconds - (int)Math.Round(World.Clock.RealTime - measured.At);

        txtOpen.Object.SetActive(timeRemaining <= 0);
        txtTimeRemaining.Object.SetActive(timeRemaining > 0);
        txtTimeRemaining.Value = Master.ConvertSecondsToHours(timeRemaining);

        if (timeRemaining > 0)
        {
            Restart(1, TimeInterval);
        }
    }
}
