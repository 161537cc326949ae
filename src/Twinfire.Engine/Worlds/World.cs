using Microsoft.Extensions.Logging;

namespace Twinfire.Engine;

/// <summary>
/// One running game: its scenes, clock, chance, settings and services. It does nothing until <see cref="Step"/> is
/// called, and several can take turns on one thread.
/// </summary>
public sealed partial class World : IDisposable
{
    public const int StepsPerSecond = 30;
    public const float StepLength = 1f / StepsPerSecond;

    [ThreadStatic]
    private static World? current;

    private readonly List<WorldSystem> systems = [];
    private readonly Dictionary<Type, WorldSystem> systemsByType = [];

    /// <summary>Makes an empty world, which becomes the current one.</summary>
    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();

        Assets = options.Assets;
        Logger = options.Logger;
        Settings = options.Settings;
        Device = options.Device;
        Random = new Random(options.Seed);
        Localization = new Localization(Assets.Find<Phrasebook>(Phrasebook.AssetName), Settings, Device);
        Scenes = new SceneSwitcher(this);

        MakeCurrent();
    }

    /// <summary>The world that game code on this thread acts on.</summary>
    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    internal static World? CurrentOrNull => current;

    public AssetLibrary Assets { get; }

    public ILogger Logger { get; }

    public SettingsStore Settings { get; }

    public IDevice Device { get; }

    public Random Random { get; }

    public Localization Localization { get; }

    public SceneSwitcher Scenes { get; }

    public Clock Clock { get; } = new();

    /// <summary>
    /// The last step ended by switching scenes, and the new scene's components start at the next: a picture of the
    /// world now would show its objects as they were made, its cameras not yet placed and its dialogs not yet shown.
    /// </summary>
    public bool HasSceneToStart { get; private set; }

    public Inbox Inbox { get; } = new();

    public InputState Input { get; } = new();

    public ServiceRegistry Services { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal LifeCycle LifeCycle { get; } = new();

    internal List<object?> Locals { get; } = [];

    public void MakeCurrent() => current = this;

    /// <summary>The world's one system of a kind, made on first use and stepped from then on.</summary>
    public T System<T>()
        where T : WorldSystem, new()
    {
        if (!systemsByType.TryGetValue(typeof(T), out var system))
        {
            system = new T { World = this };
            systemsByType.Add(typeof(T), system);
            systems.Add(system);
        }

        return (T)system;
    }

    /// <summary>Advances the world by one thirtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        Input.BeginStep();
        Inbox.Deliver();
        RunSystems(StepPhase.Network);

        LifeCycle.StartNewcomers();
        RunSystems(StepPhase.Input);
        LifeCycle.Update();
        Scheduler.RunDue(Clock);
        LifeCycle.StartNewcomers();

        RunSystems(StepPhase.Movement);
        RunSystems(StepPhase.Animation);
        RunSystems(StepPhase.Collision);
        LifeCycle.LateUpdate();

        FinishDestructions();
        HasSceneToStart = Scenes.SwitchIfDue();
        RunSystems(StepPhase.Presentation);
    }

    /// <summary>Destroys every object, then disposes the services.</summary>
    public void Dispose()
    {
        MakeCurrent();
        DestroyRoots(includingPersistent: true);
        Services.Dispose();
    }

    private void RunSystems(StepPhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
            {
                Guard.Run(systems[i], static system => system.Step());
            }
        }
    }
}
