namespace Twinfire.Game.Online;

/// <summary>A chat window, whose field takes the keyboard as soon as the window is there.</summary>
public sealed class TypingPanel : SlidingView
{
    private const float OpeningSeconds = 0.3f;

    public TextField input = null!;

    protected override void OnShown() => Restart(OpeningSeconds, TakeKeyboard);

    private void TakeKeyboard()
    {
        if (IsShown)
        {
            input.Focus();
        }
    }
}
