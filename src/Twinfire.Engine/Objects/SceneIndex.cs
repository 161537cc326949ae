/*
 * Keeps one list per name and one per component type, filled at once but cleared of the dead late.
 * Remove merely notes which lists to visit, and Sweep then deletes their dead entries, so a list
 * can hold dead ones until then.
 */
using System.Runtime.InteropServices;

namespace Twinfire.Engine;

/// <summary>Objects by name and components by type. The dead are swept out in one go at the end of a step.</summary>
internal sealed class SceneIndex
{
    private static readonly List<SceneObject> Nothing = [];

    private readonly Dictionary<string, List<SceneObject>> byName = [];
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly HashSet<string> namesToSweep = [];
    private readonly HashSet<Type> typesToSweep = [];

    public List<SceneObject> Named(string name) => byName.GetValueOrDefault(name, Nothing);

    /// <summary>
    /// An empty list is stored on the first request, so a caller who holds on to it also sees
    /// components added later.
    /// </summary>
    public List<Component> OfType(Type type) => CollectionsMarshal.GetValueRefOrAddDefault(byType, type, out _) ??= [];

    public void Add(SceneObject added) => Add(added, added.Name);

    public void Add(Component added)
    {
        // Files the component under its own type and each base below Component: with B derived
        // from A, a look-up of A finds a B too.
        for (var type = added.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            OfType(type).Add(added);
        }
    }

    public void Rename(SceneObject renamed, string oldName, string newName)
    {
        // Sweep takes out the dead alone, so a living object has to leave its old list here.
        byName.GetValueOrDefault(oldName)?.Remove(renamed);
        namesToSweep.Add(oldName);
        Add(renamed, newName);
    }

    public void Remove(SceneObject removed) => namesToSweep.Add(removed.Name);

    public void Remove(Component removed)
    {
        for (var type = removed.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            typesToSweep.Add(type);
        }
    }

    public void Sweep()
    {
        foreach (var name in namesToSweep)
        {
            var objects = byName.GetValueOrDefault(name);
            objects?.RemoveAll(static each => !each.IsAlive);

            if (objects?.Count == 0)
            {
                byName.Remove(name);
            }
        }

        foreach (var type in typesToSweep)
        {
            OfType(type).RemoveAll(static each => !each.IsAlive);
        }

        namesToSweep.Clear();
        typesToSweep.Clear();
    }

    private void Add(SceneObject added, string name) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(byName, name, out _) ??= []).Add(added);
}
