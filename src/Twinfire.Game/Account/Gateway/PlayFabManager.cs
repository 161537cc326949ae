namespace Twinfire.Game.Account;

/// <summary>
/// The game's only gateway to the backend. Every callback is optional and runs on the game thread. While nobody is
/// signed in an operation sends nothing and calls neither callback, and so does one whose session has ended since.
/// </summary>
public sealed partial class PlayFabManager : Singleton<PlayFabManager>
{
    /// <summary>
    /// Counts the sessions that have ended, so that a late answer can tell that it is meant for nobody.
    /// </summary>
    private int session;

    /// <summary>
    /// Raised at logout, and when a new sign-in replaces an old one: forget the account, stop its timers.
    /// </summary>
    public event Action? SessionEnded;

    public bool IsSignedIn => Backend.Ticket is not null;

    private BackendClient Backend => World.Services.Get<BackendClient>();

    /// <summary>Forgets everything about the account. Changes already made still reach the backend.</summary>
    public void LogOut()
    {
        session++;
        Backend.Ticket = null;

        isLoggedIn = false;
        isNewPlayer = true;
        isConnectedFacebook = false;
        playFabID = "";
        PlayerName = "";
        playerProfile = new PlayerProfile("");
        userAccountInfo = null;
        titleDataResult = [];
        playerDataResult = [];
        ForgetFriends();

        SessionEnded?.Invoke();
    }

    /// <summary>Sends any operation as the signed-in player.</summary>
    /// <param name="idempotencyKey">For a change that may be made again after a restart and must count once.</param>
    public void Send<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation,
        TRequest request,
        Action<TAnswer>? onComplete = null,
        Action<BackendException>? onFail = null,
        string? idempotencyKey = null)
    {
        if (IsSignedIn)
        {
            var onError = operation.Kind == OperationKind.Change ? ReportsLostChange(onFail) : onFail;
            Await(Backend.Send(operation, request, idempotencyKey), onComplete, onError);
        }
    }

    /// <summary>
    /// A change that never reached the server leaves the game ahead of it, and whatever the player did next would be
    /// gone at the next start. So the player is offered to sign in again, which shows what the server holds.
    /// </summary>
    private static Action<BackendException> ReportsLostChange(Action<BackendException>? onFail) => error =>
    {
        onFail?.Invoke(error);

        if (!error.IsRefusal)
        {
            Log.Info("PlayFab: A change was given up: " + error.Report);
            DialogController.ShowConnectFailDialog();
        }
    };

    /// <summary>A success handler that logs a line, then hands the answer to the caller.</summary>
    private static Action<TAnswer> Succeeds<TAnswer>(string logLine, Action<TAnswer>? onComplete) => answer =>
    {
        Log.Info(logLine);
        onComplete?.Invoke(answer);
    };

    private static Action<TAnswer> Succeeds<TAnswer>(string logLine, Action? onComplete) =>
        Succeeds<TAnswer>(logLine, _ => onComplete?.Invoke());

    /// <summary>A failure handler that logs the error's report after a lead-in, then tells the caller.</summary>
    private static Action<BackendException> Fails(string leadIn, Action? onFail) => error =>
    {
        Log.Info(Joined(leadIn, error.Report));
        onFail?.Invoke();
    };

    /// <summary>A log line's lead-in and what follows it, with one space between.</summary>
    private static string Joined(string leadIn, string text) =>
        leadIn.Length == 0 ? text : $"{leadIn.TrimEnd()} {text}";

    private void Request<TRequest, TAnswer>(
        string logLine,
        Operation<TRequest, TAnswer> operation,
        TRequest request,
        Action<TAnswer>? onComplete,
        Action<BackendException> onFail)
    {
        if (IsSignedIn)
        {
            Log.Info(logLine);
            Send(operation, request, onComplete, onFail);
        }
    }

    private void Await<TAnswer>(Task<TAnswer> answer, Action<TAnswer>? onComplete, Action<BackendException>? onFail)
    {
        var askedIn = session;

        World.Inbox.Await(
            answer,
            result =>
            {
                if (askedIn == session)
                {
                    onComplete?.Invoke(result);
                }
            },
            error =>
            {
                if (askedIn == session)
                {
                    onFail?.Invoke(BackendException.From(error));
                }
            });
    }
}
