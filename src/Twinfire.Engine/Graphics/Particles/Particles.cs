namespace Twinfire.Engine.Graphics;

/// <summary>
/// Plays emitters, the later drawn over the earlier. It starts afresh whenever it is enabled, so it can be pooled, and
/// emits nothing before the end of that step, so it can be placed first.
/// </summary>
public sealed class Particles(params Emitter[] emitters) : Visual
{
    private Swarm[] swarms = [];
    private float age;
    private bool isEmitting;

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Destroys its object once the last particle is gone.</summary>
    public bool RemovesItself { get; init; }

    /// <summary>Goes on at full speed whatever the time scale, as particles in a dialog should.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    public bool IsPlaying => isEmitting || Count > 0;

    /// <summary>Starts emitting from the beginning, unless it is emitting already.</summary>
    public void Play()
    {
        if (!isEmitting)
        {
            (isEmitting, age) = (true, 0);
        }
    }

    /// <summary>Emits no more. The particles that are alive live on.</summary>
    public void Stop() => isEmitting = false;

    public void Restart()
    {
        Clear();
        Play();
    }

    /// <summary>Stops, and removes every particle.</summary>
    public void Clear()
    {
        Array.ForEach(swarms, static swarm => swarm.Clear());
        (isEmitting, Count) = (false, 0);
    }

    internal void Advance(float seconds, Random random)
    {
        if (!IsPlaying || seconds <= 0)
        {
            return;
        }

        if (swarms.Length == 0)
        {
            swarms = Array.ConvertAll(emitters, static emitter => new Swarm(emitter));
        }

        var hasMore = false;
        Count = 0;

        foreach (var swarm in swarms)
        {
            swarm.Move(seconds);
            hasMore |= isEmitting && swarm.Emit(Object, age, age + seconds, random);
            Count += swarm.Count;
        }

        age += seconds;
        isEmitting = hasMore;

        if (RemovesItself && !IsPlaying)
        {
            Object.Destroy();
        }
    }

    internal override void Draw(SceneDrawList list)
    {
        foreach (var swarm in swarms)
        {
            swarm.Draw(list, Object);
        }
    }

    protected override void OnCreated() => World.System<ParticleSystem>();

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Restart();
        }
    }

    protected override void OnDisabled() => Clear();
}
