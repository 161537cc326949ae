namespace Twinfire.Game.Frame;

public partial class DialogController
{
    /// <summary>Shows the dialog of that template on top of the others. An unknown name logs an error.</summary>
    /// <param name="createNewEvenOpening">Makes another even if one of that name is present.</param>
    public static SceneObject? Show(
        string dialogName,
        string[]? parameters = null,
        bool showBlackPanel = true,
        bool createNewEvenOpening = false)
    {
        var root = DialogRoot.FindOrMake();
        var dialog = createNewEvenOpening ? null : root.Find(dialogName);

        if (dialog is null)
        {
            if (World.Current.Assets.Find<Template>(dialogName) is not { } template)
            {
                Log.Error($"Can not find dialog <{dialogName}>!");
                return null;
            }

            dialog = Extension.AddChild(root, template);
        }

        dialog.SetActive(true);
        dialog.SetAsLastSibling();
        dialog.Require<DialogController>().Present(parameters ?? [], showBlackPanel);

        return dialog;
    }

    /// <summary>Shows the dialog whose template is named after its class.</summary>
    public static T Show<T>(string[]? parameters = null, bool createNewEvenOpening = false)
        where T : DialogController =>
        Show(typeof(T).Name, parameters, showBlackPanel: true, createNewEvenOpening)?.Require<T>()
        ?? throw new InvalidOperationException($"There is no template for {typeof(T).Name}.");

    public static void ShowConfirmAlertDialog(
        string title,
        string content,
        bool showYesButton = true,
        bool showNoButton = false,
        Action? onClickYesButton = null,
        Action? onClickNoButton = null,
        string yesButtonText = "Yes",
        string noButtonText = "No") => Show<ConfirmAlertDialog>().Set(
            title,
            content,
            showYesButton,
            showNoButton,
            onClickYesButton,
            onClickNoButton,
            yesButtonText,
            noButtonText);

    /// <summary>
    /// Says that the server cannot be reached, and offers to sign in again. A refusal, which another try would only
    /// repeat, is told as what the server said instead.
    /// </summary>
    public static void ShowConnectFailDialog(BackendException? error = null)
    {
        if (error is { IsRefusal: true })
        {
            ShowConfirmAlertDialog(
                Localization.Get("AlertDialog/Refused"),
                Localization.Format("AlertDialog/Refused content", error.Message),
                yesButtonText: "OK");
            return;
        }

        ShowConfirmAlertDialog(
            Localization.Get("AlertDialog/Connect fail"),
            Localization.Get("AlertDialog/Connect fail content"),
            onClickYesButton: () => Master.Instance.ReLogin(true));
    }

    /// <summary>Says why the server turns the player away for a minute. Waiting cures it, not the connection.</summary>
    public static void ShowTurnedAwayDialog(string contentTerm, Action? onClickYesButton = null) =>
        ShowConfirmAlertDialog(
            Localization.Get("AlertDialog/Turned away"),
            Localization.Get(contentTerm),
            onClickYesButton: onClickYesButton,
            yesButtonText: "OK");

    public static void CloseConfirmAlertDialog() => World.Current.Find<ConfirmAlertDialog>()?.Close();

    /// <param name="onCancel">Runs whenever the dialog closes, by its button or not.</param>
    public static void ShowLoadingAlertDialog(
        string alert = "",
        bool isShowCancelButton = false,
        Action? onCancel = null)
    {
        var dialog = Show<LoadingAlertDialog>();
        dialog.Set(string.IsNullOrEmpty(alert) ? Localization.Get("Loading") : alert, isShowCancelButton);
        dialog.onCloseComplete = onCancel;
    }

    public static void CloseLoadingAlertDialog() => World.Current.Find<LoadingAlertDialog>()?.CloseImmediately();

    public static void ShowCongratulationDialog(
        CongratulationDialog.Type type,
        List<RewardCatalog.RewardData>? rewards,
        Action? onClose = null)
    {
        var dialog = Show<CongratulationDialog>(createNewEvenOpening: true);
        dialog.Set(type, rewards);
        dialog.onCloseComplete = onClose;
    }

    /// <summary>Whether some dialog is open, or still opening, and not yet on its way out.</summary>
    public static bool IsAnyOpen => World.Current.All<DialogController>().Any(dialog => !dialog.IsClosed);

    /// <summary>
    /// Whether a dialog is open, or a window over the menu with its shade behind it, such as the wheel.
    /// </summary>
    public static bool IsAnyWindowOpen => IsAnyOpen || ModalBackdrop.IsAnyShown;

    /// <summary>Closes the topmost showing dialog, if there is one.</summary>
    public static void CloseLastDialog(Action? onCloseComplete = null) => World.Current.All<DialogController>()
        .Where(dialog => dialog.isShowing)
        .MaxBy(dialog => (dialog.Object.GetInParents<DialogRoot>() is not null, dialog.Object.SiblingIndex))
        ?.Close(onCloseComplete);

    public static void CloseAllDialogs()
    {
        foreach (var dialog in World.Current.All<DialogController>())
        {
            dialog.Close();
        }
    }
}
