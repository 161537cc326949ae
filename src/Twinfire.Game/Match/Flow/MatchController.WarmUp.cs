namespace Twinfire.Game.Match;

// A guest of a private match counts down by itself, and may be in the arena long before the creator presses Start.
// Until the clock of the room's master first reaches this client, that is a warm-up: the screen says so, and what
// the guest scores or suffers in it is wiped when the match begins, so that the creator does not start behind.
public sealed partial class MatchController
{
    private bool hasClockMoved;

    /// <summary>The local character is in the arena, but the match has not begun.</summary>
    public bool IsWarmingUp { get; private set; }

    private void BeginWarmUpIfEarly()
    {
        if (!hasClockMoved && Rooms.IsOnline)
        {
            IsWarmingUp = true;
            Hud.ShowWarmUp(true);
        }
    }

    private void OnClockMoved()
    {
        hasClockMoved = true;

        if (IsWarmingUp && status != Status.Over)
        {
            EndWarmUp();
        }
    }

    private void EndWarmUp()
    {
        IsWarmingUp = false;
        Hud.ShowWarmUp(false);
        RewardDataController.Instance.currentRewardInMatch = new();

        if (characterController is { } me)
        {
            if (!me.IsDead)
            {
                me.ChangeHealth(me.data.MaxHealth);
            }

            me.ChangeKillCount(0);
            me.ChangeDeadCount(0);
            me.SendChangeFullData();
        }

        Hud.OnPlayerEntered();
        Hud.ShowTextAlert(Localization.Get("Hud/Match begins"));
    }
}
