/*
 * Slides the wheel's screen in and out and keeps its ticket numbers current. SetInfo runs on
 * showing, after wheel.Set, and whenever TicketsChanged is raised between OnStarted and
 * OnDestroyed. It ends with CheckCanSpin, so each refresh also updates the wheel.
 */
namespace Twinfire.Game.LiveOps;

/// <summary>The lucky wheel's screen, with the player's tickets. It cannot be left during a spin.</summary>
public sealed class MiniGamePanel : SlidingView
{
    public readonly LuckyWheelController wheel = new();

    public Text ticketRequire = null!;
    public Text ticketHave = null!;

    private static MiniGameDataController Data => MiniGameDataController.Instance;

    private bool IsSpinning => wheel.status == LuckyWheelController.Status.Spining;

    public void Show() => Slide(true);

    public void Close() => Slide(IsSpinning);

    public void SetInfo()
    {
        var required = Data.baseData.luckyWheelBaseData.TicketRequire;
        // One ticket is shown as gone while the wheel turns: with 3 stored, 2 appear.
        var owned = Data.dataOnServer.MiniGameTickets - (IsSpinning ? 1 : 0);

        ticketRequire.Value = $"{required}";
        ticketHave.Value = $"{owned}";
        ticketHave.Color = owned < required ? GameContrants.Colors.Red : GameContrants.Colors.Green;
        wheel.CheckCanSpin();
    }

    protected override void OnStarted() => Data.TicketsChanged += SetInfo;

    protected override void OnDestroyed() => MiniGameDataController.Existing?.TicketsChanged -= SetInfo;

    protected override void OnShown()
    {
        wheel.Set();
        SetInfo();
    }
}
