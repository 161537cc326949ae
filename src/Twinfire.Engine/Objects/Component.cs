namespace Twinfire.Engine;

/// <summary>
/// A piece of behaviour or data on a scene object. Its life: created (once its object is first active in a world),
/// enabled, started (before its first update), updated each step, disabled, destroyed (at the end of a step).
/// </summary>
public abstract partial class Component
{
    private bool isCreated;
    private bool wasEnabled;
    private bool isFinished;

    public SceneObject Object { get; internal set; } = null!;

    public World World => Object.World;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;

            if (Object is { IsInWorld: true })
            {
                Sync();
            }
        }
    } = true;

    /// <summary>False from the moment it or its object is marked for destruction.</summary>
    public bool IsAlive => !IsRemoved && Object.IsAlive;

    /// <summary>Alive, enabled and on an object that is active in the hierarchy.</summary>
    public bool IsRunning => IsEnabled && !IsRemoved && Object.IsActiveInHierarchy;

    internal bool IsRemoved { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsListed { get; set; }

    internal bool IsOutOfSync => wasEnabled != IsRunning || (Object.IsActiveInHierarchy ? !isCreated : HasRoutines);

    /// <summary>Destroys this component alone; its object stays.</summary>
    public void Remove()
    {
        if (!IsAlive)
        {
            return;
        }

        IsRemoved = true;

        if (Object.IsInWorld)
        {
            World.Doom(this);
        }
        else
        {
            Object.Forget(this);
        }
    }

    public override string ToString() => $"{GetType().Name} on \"{Object}\"";

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStarted()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs only on a component that was created. Its timers and routines have ended by themselves.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Its object gained or lost a component, or a child came, went, moved or was switched.</summary>
    internal virtual void OnStructureChanged()
    {
    }

    internal void RunStart() => OnStarted();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void Sync()
    {
        if (!IsAlive)
        {
            return;
        }

        if (!Object.IsActiveInHierarchy)
        {
            StopRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Guard.Run(this, static component => component.OnCreated());
        }

        SetEnabled(IsRunning);
    }

    internal void FinishDestruction()
    {
        if (isFinished)
        {
            return;
        }

        isFinished = true;
        SetEnabled(false);

        if (isCreated)
        {
            Guard.Run(this, static component => component.OnDestroyed());
        }

        CancelTimers();
        StopRoutines();
        World.Index.Remove(this);
    }

    private void SetEnabled(bool isEnabled)
    {
        if (wasEnabled == isEnabled)
        {
            return;
        }

        wasEnabled = isEnabled;

        if (isEnabled)
        {
            World.LifeCycle.Enlist(this);
            Guard.Run(this, static component => component.OnEnabled());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisabled());
        }
    }
}
