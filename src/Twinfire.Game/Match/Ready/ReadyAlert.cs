/*
 * Plays the entrance, the count and the exit as one timed sequence, then calls back.
 */
namespace Twinfire.Game.Match;

/// <summary>A banner that only counts down, for a match that has no line-up to show.</summary>
public sealed class ReadyAlert : Component
{
    private const float EntranceSeconds = 0.7f;
    private const float ExitSeconds = 0.5f;

    public Text timeRemaining = null!;
    public Animator timeRemainingAnimator = null!;

    public void Show(Action? onComplete) => Run(CountDown(onComplete));

    private IEnumerable<Wait> CountDown(Action? onComplete)
    {
        Sweep("ReadyAlertShow");
        yield return Wait.Seconds(EntranceSeconds);

        // Zero is included, because Countdown.Call turns it into the word to go. Four passes of a
        // second each, with 0.7 before and 0.5 after, bring the callback after about 5.2 seconds.
        for (var number = Countdown.Start; number >= 0; number--)
        {
            timeRemainingAnimator.Play("Alert");
            Countdown.Call(timeRemaining, number);
            yield return Wait.Seconds(1);
        }

        Sweep("ReadyAlertHide");
        yield return Wait.Seconds(ExitSeconds);

        onComplete?.Invoke();
    }

    private void Sweep(string state)
    {
        AudioController.Instance.PlaySound("snd_showHide_2");
        Object.Require<Animator>().Play(state);
    }
}
