namespace Twinfire.Engine;

// Timers go on while their host is inactive; delays and routines end when it is deactivated. All end with the host,
// never run in the step that started them, and run in the order started.
public abstract partial class Component
{
    private List<Job>? jobs;

    private bool HasRoutines => jobs?.Exists(static job => !job.IsTimer) == true;

    /// <summary>Starts a one-shot timer in game time.</summary>
    public void After(float seconds, Action action) => Schedule(Job.Timer(this, action), seconds);

    /// <summary>Starts a repeating timer in game time. It fires at most once a step.</summary>
    public void Every(float period, Action action, float? first = null) =>
        Schedule(Job.Timer(this, action, period), first ?? period);

    /// <summary>Starts a one-shot timer in place of the running timers of the same method.</summary>
    public void Restart(float seconds, Action action)
    {
        Cancel(action);
        After(seconds, action);
    }

    /// <summary>Cancels this component's timers of a method: <c>Cancel(HideBullet)</c>.</summary>
    public void Cancel(Action action) => Stop(action, static (job, method) => job.IsTimer && job.Action == method);

    public void CancelTimers() => Stop(true, static (job, isTimer) => job.IsTimer == isTimer);

    /// <summary>Runs an action later, unless the object is deactivated or its routines are stopped first.</summary>
    public void Delay(float seconds, Action action, bool realTime = false)
    {
        if (Object.IsActiveInHierarchy)
        {
            Schedule(Job.Delay(this, action), seconds, realTime);
        }
    }

    /// <summary>Runs a routine up to its first wait now, and on from there as each wait ends.</summary>
    public void Run(IEnumerable<Wait> routine)
    {
        if (Object.IsActiveInHierarchy)
        {
            var job = Job.Routine(this, routine.GetEnumerator());
            Schedule(job, 0);
            job.Fire(World.Clock);
        }
    }

    /// <summary>Ends this component's routines and delays.</summary>
    public void StopRoutines() => Stop(false, static (job, isTimer) => job.IsTimer == isTimer);

    internal void Forget(Job job) => jobs?.Remove(job);

    private void Schedule(Job job, float seconds, bool realTime = false)
    {
        if (!IsAlive)
        {
            return;
        }

        job.SetDue(World.Clock, seconds, realTime);
        (jobs ??= []).Add(job);
        World.Scheduler.Add(job);
    }

    private void Stop<T>(T key, Func<Job, T, bool> matches)
    {
        for (var i = (jobs?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (matches(jobs![i], key))
            {
                jobs[i].End();
            }
        }
    }
}
