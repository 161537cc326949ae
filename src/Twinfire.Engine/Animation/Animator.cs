namespace Twinfire.Engine.Animation;

/// <summary>
/// Plays the states of a <see cref="ClipSet"/> on the tree below it. The pose that a target has when a state first
/// takes hold of it is its rest pose, to which it returns once no state drives it. A state that does not loop keeps
/// its last pose. It also works on a tree that is in no world, through <see cref="Advance"/>.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly ClipSet set;
    private readonly LayerPlayback[] layers;
    private readonly Action<string> raise;
    private Dictionary<string, Action>? handlers;

    public Animator()
        : this(ClipSet.None)
    {
    }

    public Animator(ClipSet set)
    {
        this.set = set;
        layers = [.. set.States.Select(_ => new LayerPlayback(set.Channels.Length))];
        bindings = new Binding[set.Channels.Length];
        raise = Raise;
        StartDefaults();
    }

    public IReadOnlyList<Clip> Clips => set.Clips;

    /// <summary>How many seconds of a clip pass in a second; not negative.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The name of the state last started on a layer, even if it has run to its end.</summary>
    public string? CurrentState(int layer = 0) => layers.ElementAtOrDefault(layer)?.State?.Clip.Name;

    public bool HasState(string state, int? layer = null) => LayerOf(state, layer) >= 0;

    /// <summary>Jumps into a state and shows its pose at once. A loop that is playing goes on undisturbed.</summary>
    /// <param name="layer">By default the first layer that has the state.</param>
    /// <param name="startTime">A share of the clip's length. With it, even a playing loop starts anew.</param>
    public void Play(string state, int? layer = null, float? startTime = null) => CrossFade(state, 0, layer, startTime);

    /// <summary>As <see cref="Play"/>, blending in from the present pose over so many seconds.</summary>
    public void CrossFade(string state, float seconds, int? layer = null, float? startTime = null)
    {
        var index = LayerOf(state, layer);
        if (index < 0)
        {
            Log.Error($"The {this} has no state \"{state}\".");

            return;
        }

        var next = set.States[index][state];
        if (startTime is null && next.Clip.IsLoop && ReferenceEquals(layers[index].State, next))
        {
            return;
        }

        layers[index].Start(next, startTime ?? 0, seconds);
        needsTargets = true;

        if (IsEnabled)
        {
            ShowPose();
        }
    }

    /// <summary>Adds a handler for the clip events of a name. An event that has none is dropped.</summary>
    public void On(string clipEvent, Action handler)
    {
        handlers ??= [];
        handlers[clipEvent] = handlers.GetValueOrDefault(clipEvent) + handler;
    }

    /// <summary>Moves every layer on by seconds of clip time. The world does this once a step.</summary>
    public void Advance(float seconds)
    {
        var hasMoved = needsTargets;

        foreach (var layer in layers)
        {
            if (layer.IsMoving)
            {
                layer.Advance(seconds, raise);
                hasMoved = true;
            }
        }

        if (hasMoved)
        {
            ShowPose();
        }
    }

    protected override void OnCreated() => World.System<AnimationSystem>();

    protected override void OnEnabled() => Advance(0);

    protected override void OnDisabled()
    {
        if (!Object.IsActiveInHierarchy)
        {
            StartDefaults();
        }
    }

    private void Raise(string clipEvent) => handlers?.GetValueOrDefault(clipEvent)?.Invoke();

    private void StartDefaults()
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if (set.Defaults[i] is { } state)
            {
                layers[i].Start(state, 0, 0);
                needsTargets = true;
            }
        }
    }

    private int LayerOf(string state, int? wanted)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if ((wanted ?? i) == i && set.States[i].ContainsKey(state))
            {
                return i;
            }
        }

        return -1;
    }
}
