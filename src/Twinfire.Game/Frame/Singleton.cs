namespace Twinfire.Game.Frame;

/// <summary>A service or screen controller that other code reaches by its type.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly WorldLocal<T?> Held = new();

    /// <summary>The one held, else the first in the scene, else a new one that survives scene changes.</summary>
    public static T Instance => Existing ?? Create();

    /// <summary>As <see cref="Instance"/>, but never makes one: for code that may run without its screen.</summary>
    public static T? Existing => Held.Value is { IsAlive: true } held ? held : Held.Value = World.Current.Find<T>();

    private static T Create()
    {
        var service = Held.Value = new T();
        var host = new SceneObject($"(singleton) {typeof(T).Name}") { SurvivesSceneChanges = true };
        World.Current.Spawn(host.With(service));

        return service;
    }
}
