namespace Twinfire.Game.Match;

/// <summary>A character that exists on this client alone.</summary>
public sealed class CharacterControllerInMatchOffline : CharacterControllerInMatch
{
    /// <summary>For trying out a figure in a scene: it takes no attack stick and spends no buffs.</summary>
    public bool isTesting;

    protected override void OnStart()
    {
        if (!isTesting)
        {
            base.OnStart();
        }
    }
}
