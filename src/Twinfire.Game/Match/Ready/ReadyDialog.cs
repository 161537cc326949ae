namespace Twinfire.Game.Match;

/// <summary>Shows who is in a PvP match and counts down. For a private match's creator it waits for Start.</summary>
public sealed class ReadyDialog : Component
{
    private const float GoSeconds = 0.7f;
    private const float CloseSeconds = 0.5f;

    public readonly AssignObjects assignObjects = new();
    public SceneObject StartButton = null!;
    public SceneObject InviteButton = null!;
    public SceneObject TimerObject = null!;

    private int currentTime = Countdown.Start;
    private Action? onCloseComplete;

    public void Set()
    {
        assignObjects.matchID.Value = $"{Localization.Get("Match ID")}: {RoomManager.Instance.roomProperties.RoomName}";
        assignObjects.timeRemaining.Value = $"{currentTime}";
        SetListPlayers();

        if (Save.GetInt(MatchMatchingManager.PrivateMatchKey) == 1)
        {
            ShowWaiting(true);
            Every(1, ShowArrivals);
        }
        else
        {
            // Only a creator who waits has a room to lose; anybody else fights on alone if the server goes.
            ShowWaiting(false);
            StartGame();
        }
    }

    public void Show(Action? onClosed)
    {
        onCloseComplete = onClosed;
        Object.Require<Animator>().Play("ShowReadyDialog");
    }

    public void Close()
    {
        Object.Require<Animator>().Play("CloseReadyDialog");

        if (onCloseComplete is { } next)
        {
            onCloseComplete = null;
            After(CloseSeconds, next);
        }
    }

    /// <summary>Takes the dialog away for good, because the match has ended first.</summary>
    public void Abort()
    {
        CancelTimers();
        Object.SetActive(false);
    }

    public void StartGame()
    {
        if (StartButton.IsActive && HasLostTheRoom())
        {
            return;
        }

        ShowWaiting(false);
        CancelTimers();
        Every(1, SetTimeRemaining);
    }

    /// <summary>The invitations themselves go out through the list of friends.</summary>
    public void InviteButtonClicked() => ShowArrivals();

    public void SetTimeRemaining()
    {
        assignObjects.timeRemainingAnimator.Play("Alert");
        Countdown.Call(assignObjects.timeRemaining, --currentTime);

        if (currentTime <= 0)
        {
            MatchController.Instance.StartMatchTimer();
            CancelTimers();
            After(GoSeconds, Close);
        }
    }

    public void SetListPlayers() => ListPlayerInMatchOverItem.FillColumns(
        assignObjects.listPlayerLeftRoot,
        assignObjects.listPlayerRightRoot,
        assignObjects.listPlayerItem,
        MatchController.Instance.Columns(newcomer: CharacterDataController.Instance.currentCharacterDataInMatch));

    private void ShowArrivals()
    {
        if (HasLostTheRoom())
        {
            return;
        }

        MatchController.Instance.ChooseTeam();
        SetListPlayers();
    }

    /// <summary>A waiting room whose server has gone would start a match alone.</summary>
    private bool HasLostTheRoom()
    {
        if (!RoomLost.HasHappened)
        {
            return false;
        }

        CancelTimers();
        StartButton.SetActive(false);
        InviteButton.SetActive(false);
        RoomLost.Tell();

        return true;
    }

    private void ShowWaiting(bool isWaiting)
    {
        StartButton.SetActive(isWaiting);
        InviteButton.SetActive(isWaiting);
        TimerObject.SetActive(!isWaiting);
    }

    public sealed class AssignObjects
    {
        public Text matchID = null!;
        public SceneObject listPlayerLeftRoot = null!;
        public SceneObject listPlayerRightRoot = null!;
        public Template listPlayerItem = null!;
        public Text timeRemaining = null!;
        public Animator timeRemainingAnimator = null!;
    }
}
