namespace Twinfire.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On a live, active object it is created before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        ReportStructure();

        if (world is not null && IsAlive)
        {
            world.Index.Add(component);
            component.Sync();
        }

        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the template must have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object, then depth first below it, inactive objects included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();

        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetInChildren<T>();
        }

        return found;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public IEnumerable<T> AllInChildren<T>()
        where T : class =>
        SelfAndDescendants().SelectMany(node => node.components).Where(each => !each.IsRemoved).OfType<T>();

    internal void Forget(Component component)
    {
        components.Remove(component);
        ReportStructure();
    }

    private void ReportStructure()
    {
        foreach (var component in components)
        {
            component.OnStructureChanged();
        }
    }
}
