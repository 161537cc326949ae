using LoginType = Twinfire.Game.Account.PlayFabManager.LoginType;

namespace Twinfire.Game.Account;

/// <summary>What every sign-in scene has: two ways in, the remembered choice, a progress bar and the way out.</summary>
/// <param name="stepsInBar">How many steps of the load fill the bar.</param>
public abstract class SignInScreen<TSelf>(int stepsInBar) : Singleton<TSelf>
    where TSelf : SignInScreen<TSelf>, new()
{
    public const string LoggedInBeforeKey = "isLoggedInBefore";
    public const string LoggedInTypeKey = "loggedInType";

    private const float FillPerSecond = 0.6f;

    /// <summary>Longer than any request takes to be answered or given up.</summary>
    private const float LongestStep = 45;

    public Image loadingForceground = null!;
    public SceneObject loginButtons = null!;
    public SceneObject loadingBar = null!;

    /// <summary>The fill that the bar is heading for.</summary>
    public float loadingAmount;
    public LoginType loginType;

    private bool hasFailed;

    protected static PlayFabManager Gateway => PlayFabManager.Instance;

    public void LoginWithCustomID() => StartLogin(LoginType.CustomID);

    public void LoginWithFacebook() => StartLogin(LoginType.Facebook);

    /// <summary>Signs in the way that last worked, if any has.</summary>
    public void CheckLogin()
    {
        if (Save.GetInt(LoggedInBeforeKey) != 0)
        {
            var wasSocial = Save.GetString(LoggedInTypeKey) == nameof(LoginType.Facebook);
            StartLogin(wasSocial ? LoginType.Facebook : LoginType.CustomID);
        }
    }

    public void StartLogin(LoginType type)
    {
        loginType = type;
        loadingForceground.Fill = 0;

        if (World.Find<LoadingAlertDialog>() is not { IsClosed: false })
        {
            var term = type == LoginType.Facebook ? "LoginWithFacebook" : "LoginAsGuest";
            DialogController.ShowLoadingAlertDialog($"{Localization.Get(term)}...");
        }

        doLogin();
    }

    public void IncreaseProgress(int totalTask = -1)
    {
        loadingAmount += 1f / (totalTask == -1 ? stepsInBar : totalTask);

        // A step that throws calls neither of its callbacks.
        Restart(LongestStep, Fail);
    }

    protected abstract void doLogin();

    protected override void OnStarted()
    {
        loadingForceground.Fill = 0;
        loadingBar.SetActive(false);
        loginButtons.SetActive(true);
    }

    protected override void Update() =>
        loadingForceground.Fill = MathF.Min(loadingForceground.Fill + Time.Delta * FillPerSecond, loadingAmount);

    /// <summary>The gateway itself tells the player of a failure.</summary>
    protected void SignIn(Action onComplete)
    {
        Gateway.Login(Remember, DialogController.CloseLoadingAlertDialog, loginType);

        void Remember()
        {
            Save.SetInt(LoggedInBeforeKey, 1);
            Save.SetString(LoggedInTypeKey, loginType.ToString());
            DialogController.CloseLoadingAlertDialog();
            loginButtons.SetActive(false);

            onComplete();
        }
    }

    /// <summary>Offers to sign in again, once, however many steps fail.</summary>
    protected void Fail()
    {
        if (IsAlive && !hasFailed)
        {
            hasFailed = true;
            DialogController.ShowConnectFailDialog();
        }
    }
}
