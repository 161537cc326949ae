namespace Twinfire.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Takes the object and all below it out of every look-up at once. Their components are disabled and destroyed
    /// at the end of the step.
    /// </summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            Detach();
            MarkDestroyed();
            world?.Doom(this);
        }
    }

    /// <summary>Destroys the object after that much game time, whether or not it is active by then.</summary>
    public void DestroyAfter(float seconds) => GetOrAdd<Fuse>().After(seconds, Destroy);

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    internal void Enter(World host)
    {
        Register(host);
        SyncComponents();
    }

    internal void Register(World host)
    {
        world = host;
        host.Index.Add(this);

        foreach (var component in components)
        {
            host.Index.Add(component);
        }

        foreach (var child in children)
        {
            child.Register(host);
        }
    }

    /// <summary>Creates, enables and disables the tree's components to match its activity.</summary>
    internal void SyncComponents()
    {
        if (world is null)
        {
            return;
        }

        // Handlers may rearrange the tree, so the components are gathered before any of them runs.
        var pending = world.LifeCycle.OutOfSync;
        var first = pending.Count;
        GatherOutOfSync(pending);

        for (var i = first; i < pending.Count; i++)
        {
            pending[i].Sync();
        }

        pending.RemoveRange(first, pending.Count - first);
    }

    internal void FinishDestruction()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].FinishDestruction();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].FinishDestruction();
        }

        World.Index.Remove(this);
    }

    private void GatherOutOfSync(List<Component> pending)
    {
        foreach (var component in components)
        {
            if (component.IsOutOfSync)
            {
                pending.Add(component);
            }
        }

        foreach (var child in children)
        {
            child.GatherOutOfSync(pending);
        }
    }

    private void MarkDestroyed()
    {
        IsAlive = false;
        IsActiveInHierarchy = false;

        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    private sealed class Fuse : Component;
}
