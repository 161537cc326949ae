namespace Twinfire.Game.Match;

/// <summary>A pool that belongs to one object, and whose idle copies wait under it.</summary>
public sealed class OwnedPool
{
    private static int poolsMade;

    private readonly Extension pools = Extension.Instance;
    private readonly string key;

    public OwnedPool(SceneObject owner, string template, int size, Vector3 position = default, float scale = -1)
    {
        key = $"{Interlocked.Increment(ref poolsMade)}{template}";
        pools.CreateGameObjectPool(key, template, size, owner, position, scale);
    }

    /// <summary>Shows a copy for a while; null when all are out.</summary>
    public SceneObject? Show(float seconds, Action? onReturn = null) =>
        pools.GetGameObjectInPool(key, seconds, true, onReturn);

    /// <summary>A copy that is still inactive, to be given back by hand; null when all are out.</summary>
    public SceneObject? Take() => pools.GetGameObjectInPool(key, autoActive: false);

    public void Return(SceneObject copy) => pools.ReturnGameObjectToPool(key, copy);

    /// <summary>Call it when the owner is destroyed.</summary>
    public void Release() => pools.RemoveGameObjectPool(key);
}
