namespace Twinfire.Engine;

/// <summary>
/// A named node of a scene's tree that carries components. A new one is inert: it can be built up freely, and comes
/// to life when it is spawned in a world or put under an object that lives in one.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private World? world;

    public string Name
    {
        get;
        set
        {
            if (field != value)
            {
                world?.Index.Rename(this, field, value);
                field = value;
            }
        }
    } = name;

    public string Tag { get; set; } = "";

    /// <summary>The name of the layer by which collision queries and cameras tell objects apart.</summary>
    public string Layer { get; set; } = "Default";

    public SceneObject? Parent { get; private set; }

    /// <summary>In order. A child marked for destruction has already left this list.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Counts for an object at the top of the scene only.</summary>
    public bool SurvivesSceneChanges { get; set; }

    public bool IsActive { get; private set; } = true;

    /// <summary>This object and all above it are active, and it is not marked for destruction.</summary>
    public bool IsActiveInHierarchy { get; private set; } = true;

    /// <summary>False from the moment <see cref="Destroy"/> is called on it or on an object above it.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsInWorld => world is not null;

    public World World => world ?? throw new InvalidOperationException($"\"{Name}\" is not in a world yet.");

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public void SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            RefreshActivity();
            Parent?.ReportStructure();
            SyncComponents();
        }
    }

    /// <summary>Becomes the last child of the parent, or with null goes to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (!IsAlive || parent == Parent)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        (parent?.children ?? world?.Roots)?.Add(this);
        parent?.ReportStructure();
        InvalidatePose();

        if (keepWorldPose)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
        }

        RefreshActivity();

        if (parent is { IsAlive: false })
        {
            Destroy();
        }
        else if (world is null && parent?.world is { } parentWorld)
        {
            Enter(parentWorld);
        }
        else
        {
            SyncComponents();
        }
    }

    /// <summary>Moves among its siblings; an index past the end means last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not null && Parent.children.Remove(this))
        {
            Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
            Parent.ReportStructure();
        }
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The first object of that exact name, active or not: this one, then depth first.</summary>
    public SceneObject? Find(string name)
    {
        if (Name == name)
        {
            return this;
        }

        foreach (var child in children)
        {
            if (child.Find(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Find(string)"/>, for a child that the template must have.</summary>
    public SceneObject Child(string name) =>
        Find(name) ?? throw new InvalidOperationException($"\"{Name}\" has no child \"{name}\".");

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Detach()
    {
        (Parent?.children ?? world?.Roots)?.Remove(this);
        Parent?.ReportStructure();
    }

    private void RefreshActivity()
    {
        IsActiveInHierarchy = IsAlive && IsActive && Parent?.IsActiveInHierarchy != false;

        foreach (var child in children)
        {
            child.RefreshActivity();
        }
    }
}
