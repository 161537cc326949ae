/*
 * Carries one showing of a dialog from opening to its end. Present sets it up and calls Appear, at
 * once or after a delay, and ShowDialog then animates and schedules FinishOpening. Close goes
 * through BeginClosing and a timed FinishClosing, and the stage tells which of these steps still
 * applies.
 */
namespace Twinfire.Game.Frame;

public partial class DialogController
{
    private void Present(string[] given, bool showBlackPanel)
    {
        Reopen();
        parameters = given;
        wantsBlackPanel = showBlackPanel;
        OnShowDialog();

        // It may have found that it has nothing to show.
        if (IsClosed)
        {
            return;
        }

        if (dialogOption.delayTimeToShow <= 0)
        {
            Appear();
            return;
        }

        // A dialog already up stays visible through the delay; another stays transparent until
        // ShowDialog restores its alpha.
        if (!isShowing)
        {
            Main?.Element.IgnoresPointer = true;
            Main?.Element.Alpha = 0;
        }

        Restart(dialogOption.delayTimeToShow, Appear);
    }

    private void Reopen()
    {
        // Otherwise a close still under way would end by putting away the dialog just shown again.
        Cancel(FinishClosing);
        stage = Stage.Open;
        Showing++;
        Main?.SetActive(true);
    }

    private void Appear()
    {
        ShowDialog();
        ShowBlackPanel(wantsBlackPanel);
    }

    private void Animate(string verb, float speed)
    {
        var state = verb + dialogOption.animationType;
        animator.Speed = speed;

        // "CloseDialog" and Scale, for example, give "CloseDialogScale". Without such a state
        // nothing plays, yet the callers' timers still finish the step.
        if (animator.HasState(state))
        {
            animator.Play(state);
        }
    }

    private void FinishOpening()
    {
        isOpenCompleted = true;
        OnOpenComplete();
    }

    private void BeginClosing(Action? onComplete)
    {
        // A showing still waiting out its delay must not appear after the close.
        Cancel(Appear);
        stage = Stage.Closing;
        isShowing = false;
        insteadOfCloseComplete = onComplete;
        Main?.Element.IgnoresPointer = true;
    }

    private void FinishClosing()
    {
        stage = Stage.Closed;
        ShowBlackPanel(false);
        Guard.Run(insteadOfCloseComplete ?? OnCloseComplete);

        // The callback may have shown the dialog again.
        if (stage != Stage.Closed)
        {
            return;
        }

        if (dialogOption.actionAfterClose == DialogOption.ActionAfterClose.Destroy)
        {
            Object.Destroy();
        }
        else if (dialogOption.actionAfterClose == DialogOption.ActionAfterClose.InActive)
        {
            animator.IsEnabled = false;
            Main?.SetActive(false);
        }
    }
}
