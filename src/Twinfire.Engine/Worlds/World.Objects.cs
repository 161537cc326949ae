namespace Twinfire.Engine;

public sealed partial class World
{
    private readonly List<SceneObject> doomedObjects = [];
    private readonly List<Component> doomedComponents = [];

    internal List<SceneObject> Roots { get; } = [];

    internal SceneIndex Index { get; } = new();

    /// <summary>Brings a tree that was built apart to life, at the top of the scene or under a parent.</summary>
    public SceneObject Spawn(SceneObject tree, SceneObject? parent = null)
    {
        if (parent is null)
        {
            Roots.Add(tree);
            tree.Enter(this);
        }
        else
        {
            tree.SetParent(parent);
        }

        return tree;
    }

    /// <summary>Builds a template and brings it to life. Its components are created before this returns.</summary>
    public SceneObject Instantiate(Template template, SceneObject? parent = null) => Spawn(template.Build(), parent);

    /// <summary>Builds a template at the top of the scene, already in place when its components are created.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation)
    {
        var tree = template.Build();
        tree.LocalPosition = position;
        tree.LocalRotation = rotation;

        return Spawn(tree);
    }

    /// <summary>
    /// The first component of a kind on an active object, in the order in which they entered the world.
    /// </summary>
    public T? Find<T>(bool includeInactive = false)
        where T : Component
    {
        foreach (var component in All<T>(includeInactive))
        {
            return component;
        }

        return null;
    }

    /// <summary>Walks the components of a kind without allocating. The scene may be changed meanwhile.</summary>
    public ComponentQuery<T> All<T>(bool includeInactive = false)
        where T : Component => new(Index.OfType(typeof(T)), includeInactive);

    /// <summary>The first active object of that exact name.</summary>
    public SceneObject? Find(string name, bool includeInactive = false)
    {
        foreach (var candidate in Index.Named(name))
        {
            if (candidate.IsAlive && (includeInactive || candidate.IsActiveInHierarchy))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>Every active object of that exact name.</summary>
    public IEnumerable<SceneObject> FindAll(string name) =>
        Index.Named(name).Where(candidate => candidate.IsActiveInHierarchy);

    /// <summary>Every object in the world, depth first. Slow: for tools and rare searches.</summary>
    public IEnumerable<SceneObject> AllObjects() => Roots.SelectMany(root => root.SelfAndDescendants());

    internal void Doom(SceneObject doomed) => doomedObjects.Add(doomed);

    internal void Doom(Component doomed) => doomedComponents.Add(doomed);

    internal void DestroyRoots(bool includingPersistent)
    {
        foreach (var root in Roots.ToArray())
        {
            if (includingPersistent || !root.SurvivesSceneChanges)
            {
                root.Destroy();
            }
        }

        FinishDestructions();
    }

    private void FinishDestructions()
    {
        // A destruction handler may destroy more.
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            for (var i = 0; i < doomedObjects.Count; i++)
            {
                doomedObjects[i].FinishDestruction();
            }

            doomedObjects.Clear();

            for (var i = 0; i < doomedComponents.Count; i++)
            {
                doomedComponents[i].FinishDestruction();
                doomedComponents[i].Object.Forget(doomedComponents[i]);
            }

            doomedComponents.Clear();
        }

        Index.Sweep();
    }
}
