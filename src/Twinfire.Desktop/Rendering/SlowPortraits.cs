namespace Twinfire.Desktop.Rendering;

/// <summary>The slow parts of portraits, done on other threads while the window goes on drawing.</summary>
internal sealed class SlowPortraits
{
    private readonly Dictionary<Portrait, Preparation> pending = [];
    private bool tookSome;

    /// <summary>
    /// Raised at the end of the frame that took the last slow part of a batch, whose work has left garbage.
    /// </summary>
    public event Action? Finished;

    /// <summary>Starts the portrait's slow part unless it has been started, and tells whether it is done.</summary>
    public bool IsDone(Portrait portrait)
    {
        if (!pending.TryGetValue(portrait, out var preparation))
        {
            pending[portrait] = preparation = new Preparation(Task.Run(portrait.Prepare));
        }

        preparation.IsWanted = true;

        return preparation.Work.IsCompleted;
    }

    /// <summary>What builds the portrait's tree: the finished slow part, or else the slow part done now.</summary>
    public Func<SceneObject> Take(Portrait portrait)
    {
        if (pending.Remove(portrait, out var preparation) && preparation.Work.IsCompleted)
        {
            tookSome = true;

            return preparation.Work.GetAwaiter().GetResult();
        }

        return portrait.Prepare();
    }

    /// <summary>
    /// Forgets the work for portraits that no longer show, so that what it made, such as a map, is not kept for them.
    /// </summary>
    public void EndFrame()
    {
        foreach (var (portrait, preparation) in pending)
        {
            if (!preparation.IsWanted)
            {
                pending.Remove(portrait);
            }

            preparation.IsWanted = false;
        }

        if (tookSome && pending.Count == 0)
        {
            tookSome = false;
            Finished?.Invoke();
        }
    }

    private sealed class Preparation(Task<Func<SceneObject>> work)
    {
        public Task<Func<SceneObject>> Work => work;

        public bool IsWanted { get; set; }
    }
}
