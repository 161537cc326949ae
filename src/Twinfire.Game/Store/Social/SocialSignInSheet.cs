/*
 * Takes a name and password, sends them to SocialAccountClient and reports the session to the
 * caller. Submit sets IsWaiting, which blocks further submits and mode changes until the answer
 * comes. Finish then closes the sheet, while Explain turns the error into a message and lets the
 * player try again in the same mode.
 */
using Twinfire.Protocol.Names;

namespace Twinfire.Game.Store;

/// <summary>Signs in to a name-and-password account, or makes one. Open until that works or is cancelled.</summary>
public sealed class SocialSignInSheet : ForegroundSheet
{
    private Action<SocialSession>? onSignedIn;

    /// <summary>The sheet makes an account, rather than signing in to one.</summary>
    public bool IsNewAccount { get; private set; }

    public bool IsWaiting { get; private set; }

    /// <summary>What went wrong, or that an answer is awaited, in the player's language.</summary>
    public string Message { get; private set; } = "";

    /// <summary>
    /// If the sheet is already open, both callbacks are replaced, so a request still in flight
    /// answers to the new caller.
    /// </summary>
    public static void Show(Action<SocialSession> onSignedIn, Action onCancel) =>
        Open<SocialSignInSheet>(onCancel).onSignedIn = onSignedIn;

    public void SwitchMode()
    {
        if (!IsWaiting)
        {
            IsNewAccount = !IsNewAccount;
            Message = "";
        }
    }

    public void Submit(string name, string password)
    {
        if (IsWaiting)
        {
            return;
        }

        // Only a new name is checked before sending. When signing in, the name goes to the server
        // as typed, and password problems in either mode come back through Explain.
        var problem = IsNewAccount
            ? PlayerNames.Check(name, BackendRules.MinSocialNameLength, BackendRules.MaxSocialNameLength).Problem
            : NameProblem.None;
        if (NameProblemTerms.Of(problem) is { } term)
        {
            Message = Localization.Get(term);
            return;
        }

        IsWaiting = true;
        Message = Localization.Get("Social/Waiting");

        var request = World.Services.Get<SocialAccountClient>().Request(name, password, IsNewAccount);
        World.Inbox.Await(request, Finish, Explain);
    }

    private void Finish(SocialSession session)
    {
        // Cancel works during a request too. The session that arrives afterwards is dropped, as
        // the caller has already been told of the cancel.
        if (IsAlive)
        {
            Object.Destroy();
            onSignedIn?.Invoke(session);
        }
    }

    private void Explain(Exception error)
    {
        IsWaiting = false;
        // Any code not listed here falls back to the "no answer" text.
        Message = BackendException.From(error).Code switch
        {
            ErrorCodes.InvalidName => Localization.Format(
                "Social/Bad name", BackendRules.MinSocialNameLength, BackendRules.MaxSocialNameLength),
            ErrorCodes.InvalidPassword => Localization.Format(
                "Social/Bad password", BackendRules.MinPasswordLength, BackendRules.MaxPasswordLength),
            ErrorCodes.NameTaken => Localization.Get("Social/Name taken"),
            ErrorCodes.WrongCredentials => Localization.Get("Social/Wrong credentials"),
            ErrorCodes.TooManyAttempts => Localization.Get("Social/Too many attempts"),
            _ => Localization.Get("Social/No answer"),
        };
    }
}
