/*
 * Holds one piece of waiting work for a component, an action or a routine, and runs it when its
 * time comes. SetDue fixes the due time on the game or the real clock; the scheduler then polls
 * IsDue and calls Fire. Fire resumes a routine, repeats a periodic action or ends the job, and an
 * ended job leaves the scheduler's list after the pass.
 */
namespace Twinfire.Engine;

/// <summary>A timer, a delay or a routine that waits for its time.</summary>
internal sealed class Job(Component host)
{
    /// <summary>Keeps 0.1 s from taking four steps because of how a float rounds it.</summary>
    private const double Tolerance = 1e-4;

    private IEnumerator<Wait>? routine;
    private float? period;
    private double due;
    private bool isRealTime;
    private long waitingSinceStep;

    public Action? Action { get; private init; }

    public bool IsTimer { get; private init; }

    public bool HasEnded { get; private set; }

    public static Job Timer(Component host, Action action, float? period = null) =>
        new(host) { Action = action, IsTimer = true, period = period };

    public static Job Delay(Component host, Action action) => new(host) { Action = action };

    public static Job Routine(Component host, IEnumerator<Wait> routine) => new(host) { routine = routine };

    public void SetDue(Clock clock, float seconds, bool realTime)
    {
        isRealTime = realTime;
        due = Now(clock) + seconds;
        waitingSinceStep = clock.StepNumber;
    }

    /// <summary>
    /// The step check holds back a zero wait, or a job added while the scheduler is still looping,
    /// until a later step.
    /// </summary>
    public bool IsDue(Clock clock) =>
        Now(clock) + Tolerance >= due && clock.StepNumber > waitingSinceStep && !HasEnded && host.IsAlive;

    public void Fire(Clock clock)
    {
        if (routine is not null)
        {
            Resume(routine, clock);
            return;
        }

        if (period is { } seconds)
        {
            // Counts from the old due time so that lateness does not add up: with a period of 0.1
            // and due at 1.0, firing at 1.02 gives 1.1, but firing at 1.5 gives 1.5 instead of
            // catching up on each missed run.
            due = Math.Max(due + seconds, Now(clock));
        }
        else
        {
            End();
        }

        Guard.Run(this, static job => job.Action!());
    }

    public void End()
    {
        HasEnded = true;
        host.Forget(this);
    }

    public override string ToString() => host.ToString();

    private double Now(Clock clock) => isRealTime ? clock.RealTime : clock.GameTime;

    private void Resume(IEnumerator<Wait> steps, Clock clock)
    {
        try
        {
            if (steps.MoveNext())
            {
                SetDue(clock, steps.Current.Duration, steps.Current.IsRealTime);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"A routine of {host} failed.", exception);
        }

        End();
    }
}
