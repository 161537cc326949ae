namespace Twinfire.Game.Match;

public sealed partial class MatchController
{
    private static readonly WorldLocal<Status> CurrentStatus = new();

    public enum Status
    {
        Ready,
        Started,
        Over,
    }

    /// <summary>How far the play scene has got, be it a PvP map, a zombie level or the training.</summary>
    public static ref Status status => ref CurrentStatus.Value;
}
