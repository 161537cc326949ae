/*
 * Keeps hidden scene objects in one list for each key, so that they can be used again. Taking
 * removes an object from the end of its list, and returning hides it and appends it, either by a
 * direct call or after a delay chosen when it was taken. While an object is out, its list holds no
 * trace of it.
 */
namespace Twinfire.Game.Frame;

public sealed partial class Extension
{
    private readonly Dictionary<string, List<SceneObject>> listGameObjectPool = [];

    /// <summary>
    /// Makes inactive copies of a template. An earlier pool of that key is forgotten; its objects stay.
    /// </summary>
    public void CreateGameObjectPool(
        string key,
        Template template,
        int size,
        SceneObject? parent = null,
        Vector3 position = default,
        float scale = -1)
    {
        var pool = listGameObjectPool[key] = [];

        for (var i = 0; i < size; i++)
        {
            var copy = Build(template, scale).At(position).Hidden();

            if (parent is null)
            {
                World.Spawn(copy);
            }
            else
            {
                // The world pose is kept, so position means a place in the world with a parent as
                // well as without one.
                copy.SetParent(parent, keepWorldPose: true);
            }

            pool.Add(copy);
        }
    }

    public void CreateGameObjectPool(
        string key,
        string template,
        int size,
        SceneObject? parent = null,
        Vector3 position = default,
        float scale = -1) => CreateGameObjectPool(key, Template.Named(template), size, parent, position, scale);

    /// <summary>Takes the object that was returned or made last; null when the pool is empty.</summary>
    public SceneObject? GetGameObjectInPool(
        string key,
        float timeToReturnToPool = 0,
        bool autoActive = true,
        Action? onReturnToPool = null)
    {
        // The pattern fails for an unknown key as for an empty list. The pool does not grow to
        // meet demand.
        if (listGameObjectPool.GetValueOrDefault(key) is not [.., var taken] pool)
        {
            return null;
        }

        pool.RemoveAt(pool.Count - 1);
        taken.SetActive(autoActive);

        if (timeToReturnToPool > 0)
        {
            Delay(timeToReturnToPool, () =>
            {
                // The key is looked up when the delay ends, so an object taken from an earlier
                // pool joins the one that has replaced it.
                ReturnGameObjectToPool(key, taken);
                onReturnToPool?.Invoke();
            });
        }

        return taken;
    }

    public void ReturnGameObjectToPool(string key, SceneObject? go)
    {
        // An object destroyed while it was out is not put back. If the pool has been removed, a
        // living one is only hidden.
        if (go is { IsAlive: true })
        {
            go.SetActive(false);
            listGameObjectPool.GetValueOrDefault(key)?.Add(go);
        }
    }

    /// <summary>Forgets a pool whose owner is gone.</summary>
    public void RemoveGameObjectPool(string key) => listGameObjectPool.Remove(key);
}
