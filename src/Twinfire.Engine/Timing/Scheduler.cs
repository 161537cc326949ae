namespace Twinfire.Engine;

/// <summary>All of a world's waiting jobs, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = [];

    public void Add(Job job) => jobs.Add(job);

    public void RunDue(Clock clock)
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i].IsDue(clock))
            {
                jobs[i].Fire(clock);
            }
        }

        jobs.RemoveAll(static job => job.HasEnded);
    }
}
