namespace Twinfire.Engine;

/// <summary>Replaces the world's scene. A switch always comes at the end of a step, after its destructions.</summary>
public sealed class SceneSwitcher(World world)
{
    private SceneLoad? pending;

    /// <summary>Raised once the new scene's components are created, before they start.</summary>
    public event Action<string>? Loaded;

    public string CurrentName { get; private set; } = "";

    public bool IsLoading => pending is not null;

    /// <summary>Switches at the end of this step. An unknown name logs an error and changes nothing.</summary>
    public void Load(string name) => Request(name, _ => Task.CompletedTask);

    /// <summary>
    /// Does the scene's heavy preparation on another thread and switches when that is over, at the earliest in the
    /// next step. Returns null, with an error logged, for an unknown name.
    /// </summary>
    public SceneLoad? LoadInBackground(string name) => Request(name, scene => Task.Run(() => scene.Prepare?.Invoke()));

    /// <summary>Makes a requested switch now, if its scene is ready. For hosts, between steps.</summary>
    /// <returns>Whether it switched: the new scene's components start at the next step.</returns>
    public bool SwitchIfDue()
    {
        if (pending is not { IsPrepared: true } load)
        {
            return false;
        }

        pending = null;
        world.DestroyRoots(includingPersistent: false);
        WorldLocals.ForgetDestroyedComponents(world.Locals);
        CurrentName = load.SceneName;
        Guard.Run(load.Scene, Populate);
        load.IsDone = true;
        Guard.Run(this, static scenes => scenes.Loaded?.Invoke(scenes.CurrentName));

        return true;
    }

    private SceneLoad? Request(string name, Func<Scene, Task> prepare)
    {
        if (world.Assets.Load<Scene>(name) is not { } scene)
        {
            return null;
        }

        pending?.IsAbandoned = true;
        var load = pending = new SceneLoad(name, scene);
        var preparation = prepare(scene);

        if (preparation == Task.CompletedTask)
        {
            load.IsPrepared = true;
        }
        else
        {
            // Building the scene repeats what failed here, and reports it.
            world.Inbox.Await(preparation, () => load.IsPrepared = true, _ => load.IsPrepared = true);
        }

        return load;
    }

    private void Populate(Scene scene)
    {
        var roots = scene.Build().ToList();

        // The whole scene can be found by the time its first component is created.
        foreach (var root in roots)
        {
            world.Roots.Add(root);
            root.Register(world);
        }

        foreach (var root in roots)
        {
            root.SyncComponents();
        }
    }
}
