namespace Twinfire.Game.GameData;

public sealed partial class RewardDataController
{
    /// <summary>The running totals of the match being played.</summary>
    public sealed class CurrentRewardInMatch
    {
        public float EXPEarned;
        public float GoldEarned;
        public float GemEarned;
    }

    /// <summary>Empty: each reward is stored by the controller that owns its kind.</summary>
    public sealed class DataOnServer;
}
