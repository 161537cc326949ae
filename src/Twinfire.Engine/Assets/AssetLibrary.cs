using System.Collections.Concurrent;

namespace Twinfire.Engine;

/// <summary>
/// Everything that can be asked for by kind and name. An asset is made on first use and kept, and must not be changed
/// afterwards: one library serves many worlds and threads. A name is never a path.
/// </summary>
public sealed class AssetLibrary
{
    private readonly ConcurrentDictionary<(Type Kind, string Name), Lazy<object>> assets = [];

    public void Add<T>(string name, Func<T> make)
        where T : class
    {
        if (!assets.TryAdd((typeof(T), name), new Lazy<object>(make)))
        {
            throw new InvalidOperationException($"The {typeof(T).Name} \"{name}\" is registered twice.");
        }
    }

    public void AddTemplate(string name, Func<SceneObject> build) => Add(name, () => new Template(name, build));

    /// <inheritdoc cref="Scene"/>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build, Action? prepare = null) =>
        Add(name, () => new Scene(build, prepare));

    public bool Has<T>(string name)
        where T : class => assets.ContainsKey((typeof(T), name));

    /// <summary>The asset, or quietly null: for names that come from outside or may be absent.</summary>
    public T? Find<T>(string name)
        where T : class => (T?)assets.GetValueOrDefault((typeof(T), name))?.Value;

    /// <summary>The asset, or null with an error logged: for what the game can go on without.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        var asset = Find<T>(name);
        if (asset is null)
        {
            Log.Error(Missing<T>(name));
        }

        return asset;
    }

    /// <summary>The asset, for a caller that cannot go on without it.</summary>
    public T Require<T>(string name)
        where T : class => Find<T>(name) ?? throw new KeyNotFoundException(Missing<T>(name));

    public IEnumerable<string> Names<T>()
        where T : class =>
        assets.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Name).Order(StringComparer.Ordinal);

    private static string Missing<T>(string name) => $"There is no {typeof(T).Name} named \"{name}\".";
}
