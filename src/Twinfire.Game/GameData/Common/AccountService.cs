namespace Twinfire.Game.GameData;

/// <summary>
/// A service that belongs to the signed-in account. It is destroyed when the session ends, with its records, timers and
/// subscribers, so the next account gets a new one. Reach it through <c>Instance</c> and do not keep it.
/// </summary>
public abstract class AccountService<TSelf> : Singleton<TSelf>
    where TSelf : AccountService<TSelf>, new()
{
    private PlayFabManager? gateway;

    protected override void OnCreated()
    {
        gateway = PlayFabManager.Instance;
        gateway.SessionEnded += EndWithSession;
    }

    protected override void OnDestroyed() => gateway?.SessionEnded -= EndWithSession;

    private void EndWithSession() => Object.Destroy();
}
