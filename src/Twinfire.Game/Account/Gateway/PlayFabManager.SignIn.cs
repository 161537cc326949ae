/*
 * Signs the player in as a guest or with a Facebook account, and links such an account to a player
 * already signed in. Callers' callbacks wait in two lists, and both ways of signing in end in
 * OnLoginSuccess or OnLoginFailure, which run one list through EndAttempt. Success stores the
 * session ticket, and from then on IsSignedIn is true and Send lets operations through. The lists
 * belong to the gateway and not to one attempt, so callbacks added by AddEventWhenLoginSuccess or
 * AddEventWhenLoginFail run when the next attempt ends, and only once.
 */
namespace Twinfire.Game.Account;

public sealed partial class PlayFabManager
{
    public bool isLoggedIn;
    /// <summary>
    /// True until a sign-in says otherwise; LogOut sets it back to true.
    /// </summary>
    public bool isNewPlayer = true;
    public bool isConnectedFacebook;
    public string playFabID = "";

    /// <summary>Appended to the device id to form the guest id.</summary>
    public string customeIDPlus = "";

    private readonly List<Action> eventsWhenLogInSuccess = [];
    private readonly List<Action> eventsWhenLogInFail = [];

    public enum LoginType
    {
        Facebook,
        CustomID,
    }

    public void Login(Action? onComplete, Action? onFail, LoginType loginType)
    {
        switch (loginType)
        {
            case LoginType.CustomID:
                LoginWithCustomID(onComplete, onFail);
                break;
            case LoginType.Facebook:
                LoginWithFacebook(onComplete, onFail);
                break;
        }
    }

    public void LoginWithCustomID(Action? onComplete = null, Action? onFail = null)
    {
        AddEventWhenLoginSuccess(onComplete);
        AddEventWhenLoginFail(onFail);
        Log.Info("PlayFab: Logining with Custom ID: ");

        // The same device and suffix give the same guest id, so a later sign-in finds the same
        // account, and CreateAccount makes one the first time. Changing customeIDPlus therefore
        // leads to a different guest.
        var guestId = World.Services.Get<DeviceId>().Value + customeIDPlus;
        var request = new LoginWithCustomIDRequest(guestId, CreateAccount: true, BackendRules.TitleId);
        // Goes to Await directly, since Send does nothing while nobody is signed in.
        Await(Backend.Send(Operations.LoginWithCustomID, request), OnLoginSuccess, OnLoginFailure);
    }

    /// <summary>Signs in with the social account, asking for it first if need be. A cancel shows no error.</summary>
    public void LoginWithFacebook(Action? onComplete = null, Action? onFail = null)
    {
        AddEventWhenLoginSuccess(onComplete);
        AddEventWhenLoginFail(onFail);
        Log.Info("PlayFab: Logining Facebook...");

        if (FacebookController.Instance.Session is { } social)
        {
            LoginWithAccessToken(social);
        }
        else
        {
            // A cancel reaches no backend call, so OnLoginFailure never runs; the fail callbacks
            // are run here, without its dialog.
            FacebookController.Instance.Login(LoginWithAccessToken, () => EndAttempt(eventsWhenLogInFail));
        }
    }

    /// <summary>Asks for a social account and moves its link to this player. A cancel calls neither callback.</summary>
    public void LinkAccountToFacebook(Action? onComplete = null, Action? onFail = null)
    {
        Log.Info("PlayFab: Linking account to Facebook...");

        // The request is made only once Facebook has answered, and Send drops it if the player has
        // been signed out by then.
        FacebookController.Instance.Login(social => Send(
            Operations.LinkFacebookAccount,
            new LinkFacebookAccountRequest(social.AccessToken, ForceLink: true),
            _ =>
            {
                isConnectedFacebook = true;
                onComplete?.Invoke();
            },
            _ => onFail?.Invoke()));
    }

    public void AddEventWhenLoginSuccess(Action? callback) => Enlist(eventsWhenLogInSuccess, callback);

    public void AddEventWhenLoginFail(Action? callback) => Enlist(eventsWhenLogInFail, callback);

    private static void Enlist(List<Action> callbacks, Action? callback)
    {
        if (callback is not null)
        {
            callbacks.Add(callback);
        }
    }

    private void LoginWithAccessToken(SocialSession social)
    {
        var request = new LoginWithFacebookRequest(social.AccessToken, CreateAccount: true, BackendRules.TitleId);

        Await(Backend.Send(Operations.LoginWithFacebook, request), OnLoginSuccess, error =>
        {
            // An expired token would be refused at every attempt; without it, the next one asks for the password.
            if (error.Code == ErrorCodes.WrongCredentials)
            {
                FacebookController.Instance.LogOut();
            }

            OnLoginFailure(error);
        });
    }

    private void OnLoginSuccess(LoginResult answer)
    {
        if (IsSignedIn)
        {
            // Must come before the new values are stored, because LogOut clears the ticket,
            // playFabID and the flags. It also raises SessionEnded, so the old account's data is
            // gone before the success callbacks run.
            LogOut();
        }

        Log.Info("PlayFab: Login Success!");
        Log.Info("Playfab ID : " + answer.PlayFabId);
        Backend.Ticket = answer.SessionTicket;
        playFabID = answer.PlayFabId;
        isLoggedIn = true;
        isNewPlayer = answer.NewlyCreated;

        EndAttempt(eventsWhenLogInSuccess);
    }

    private void OnLoginFailure(BackendException error)
    {
        isLoggedIn = false;
        Log.Error("PlayFab: Login fail: " + error.Report);

        // The caller's callbacks run before a dialog is shown, so a screen can close its loading
        // dialog first.
        EndAttempt(eventsWhenLogInFail);

        if (error.Code == ErrorCodes.TooManyRequests)
        {
            DialogController.ShowTurnedAwayDialog(
                "AlertDialog/Too many sign-ups content",
                () => Master.Instance.ReLogin(true));
        }
        else
        {
            DialogController.ShowConnectFailDialog(error);
        }
    }

    /// <summary>Runs one list and empties both: what the other held would else run again at a later attempt.</summary>
    private void EndAttempt(List<Action> outcome)
    {
        // Copied before the lists are cleared, so a callback may start another attempt and enlist
        // new callbacks without disturbing this loop or having them wiped.
        var callbacks = outcome.ToList();
        eventsWhenLogInSuccess.Clear();
        eventsWhenLogInFail.Clear();

        callbacks.ForEach(callback => callback());
    }
}
