namespace Twinfire.Game.Store;

/// <summary>Signs in to a name-and-password account, or makes one.</summary>
public sealed class SocialSignInSheet : SocialSheet
{
    private Action<SocialSession>? onSignedIn;

    public static void Show(Action<SocialSession> onSignedIn, Action onCancel) =>
        Open<SocialSignInSheet>(onCancel).onSignedIn = onSignedIn;

    public void Submit(string name, string password, bool isNewAccount)
    {
        var request = World.Services.Get<SocialAccountClient>().Request(name, password, isNewAccount);
        World.Inbox.Await(request, Finish, error => Log.Info(BackendException.From(error).Report));
    }

    private void Finish(SocialSession session)
    {
        if (IsAlive)
        {
            Object.Destroy();
            onSignedIn?.Invoke(session);
        }
    }
}
