namespace Twinfire.Game.Frame;

/// <summary>
/// The life that every dialog shares: shown by name, animated in and out, and then destroyed or put away. Its template
/// has a child "Main" with all that the player reads and presses, and a child "BlackPanel" behind it.
/// </summary>
public partial class DialogController : Component
{
    private const string Sound = "snd_showHideDialog";

    public Animator animator = null!;
    public string[] parameters = [];
    public Action? onOpenComplete;
    public Action? onCloseComplete;
    public bool isOpenCompleted;
    public bool isShowing;
    public float showingTime = 0.4f;
    public float closingTime = 0.4f;
    public RenderMode renderMode = RenderMode.Overlay;
    public DialogOption dialogOption = new();

    private Stage stage;
    private Action? insteadOfCloseComplete;
    private bool wantsBlackPanel;

    public enum RenderMode
    {
        Camera,
        Overlay,
    }

    private enum Stage
    {
        Open,
        Closing,
        Closed,
    }

    /// <summary>This showing's close has begun or is over.</summary>
    public bool IsClosed => stage != Stage.Open;

    /// <summary>Counts the showings, so that a handler can tell that the dialog was shown anew while it ran.</summary>
    protected int Showing { get; private set; }

    private SceneObject? Main => Object.Find("Main");

    public virtual void ShowDialog()
    {
        Reopen();
        Main?.Element.IgnoresPointer = false;
        Main?.Element.Alpha = 1;

        animator.IsEnabled = true;
        Animate("ShowDialog", dialogOption.ShowingSpeed);
        isShowing = true;
        Restart(showingTime, FinishOpening);

        if (dialogOption.playShowSound)
        {
            AudioController.Instance.PlaySound(Sound);
        }
    }

    public void Close() => Close(null);

    /// <summary>Closes with the animation. A showing closes once: later calls do nothing.</summary>
    /// <param name="onComplete">Runs in place of <see cref="OnCloseComplete"/>.</param>
    public void Close(Action? onComplete)
    {
        if (IsClosed)
        {
            return;
        }

        if (dialogOption.playCloseSound)
        {
            AudioController.Instance.PlaySound(Sound);
        }

        BeginClosing(onComplete);
        Animate("CloseDialog", dialogOption.ClosingSpeed);
        After(closingTime, FinishClosing);
    }

    /// <summary>Closes without animation or sound, or cuts short the close that is under way.</summary>
    public void CloseImmediately()
    {
        if (stage == Stage.Open)
        {
            BeginClosing(null);
        }

        if (stage == Stage.Closing)
        {
            Cancel(FinishClosing);
            FinishClosing();
        }
    }

    public void ShowBlackPanel(bool isShow = true) => Object.Find("BlackPanel")?.SetActive(isShow);

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs at every showing, before the animation, with <see cref="parameters"/> set.</summary>
    protected virtual void OnShowDialog()
    {
    }

    protected virtual void OnOpenComplete() => onOpenComplete?.Invoke();

    protected virtual void OnCloseComplete() => onCloseComplete?.Invoke();

    protected sealed override void OnCreated()
    {
        animator = Object.GetOrAdd<Animator>();
        showingTime /= dialogOption.ShowingSpeed;
        closingTime /= dialogOption.ClosingSpeed;

        if (renderMode == RenderMode.Overlay)
        {
            DialogRoot.Instance?.SetRenderModeToOverlay();
        }
        else
        {
            DialogRoot.Instance?.SetRenderModeToCamera();
        }

        OnAwake();
    }

    protected sealed override void OnStarted() => OnStart();

    protected sealed override void Update() => OnUpdate();
}
