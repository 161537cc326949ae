/*
 * Runs two clocks side by side: a one-second timer lowers the number, while Update fills the bar
 * and decides when the panel closes. Open(5) shows 5, then 4 after a second, and the bar is full
 * after about five.
 */
namespace Twinfire.Game.Match;

/// <summary>Counts down the local character's time out of the fight.</summary>
public sealed class RespawnPanel : Component
{
    public Image respawningBar = null!;
    public Text respawningRemainingTime = null!;

    private int respawnTime;
    private int currentRespawningTime;

    public bool isStartedRespawn { get; private set; }

    public void Open(int seconds)
    {
        Object.Require<Animator>().Play("ShowRespawning");
        respawningBar.Fill = 0;
        respawnTime = seconds;
        isStartedRespawn = true;
        ShowTime(seconds);

        // Opening again during a countdown must not leave a second timer, which would take two off
        // the number each second.
        Cancel(IntervalRespawning);
        Every(1, IntervalRespawning);
    }

    public void Close()
    {
        // Both Update and outside callers may close the panel; the flag keeps the closing
        // animation from playing twice.
        if (isStartedRespawn)
        {
            isStartedRespawn = false;
            Cancel(IntervalRespawning);
            ShowTime(0);
            Object.Require<Animator>().Play("CloseRespawning");
        }
    }

    protected override void Update()
    {
        if (isStartedRespawn)
        {
            respawningBar.Fill += Time.Delta / respawnTime;

            if (respawningBar.Fill >= 1)
            {
                Close();
            }
        }
    }

    private void IntervalRespawning() => ShowTime(currentRespawningTime - 1);

    private void ShowTime(int seconds)
    {
        currentRespawningTime = seconds;
        respawningRemainingTime.Value = $"{seconds}";
    }
}
