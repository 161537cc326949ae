namespace Twinfire.Game.Store;

/// <summary>The game's door to the social network: a name-and-password account on the game's own server.</summary>
public sealed partial class FacebookController : Singleton<FacebookController>
{
    /// <summary>Null while nobody is signed in. It outlasts a restart.</summary>
    public SocialSession? Session => Account.Session;

    private SocialAccountClient Account => World.Services.Get<SocialAccountClient>();

    public bool IsLoggedIn() => Session is not null;

    /// <summary>
    /// Asks for a name and a password. A second call while the sheet is open takes the first one's place.
    /// </summary>
    public void Login(Action<SocialSession>? onComplete = null, Action? onFail = null)
    {
        SocialSignInSheet.Show(
            session =>
            {
                Log.Info("Facebook: User login successfull!");
                Account.Keep(session);
                onComplete?.Invoke(session);
            },
            () =>
            {
                Log.Info("Facebook: User login fail!");
                onFail?.Invoke();
            });
    }

    public void LogOut()
    {
        Account.LogOut();
        userInfo = new UserInfo();
    }
}
