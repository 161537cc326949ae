namespace Twinfire.Game.Match;

/// <summary>Passes on what the trigger on its object touches, and can destroy that object on contact.</summary>
public sealed class DetectCollision : Component, ITriggerListener
{
    /// <summary>The template's listeners.</summary>
    public Action<SceneObject>? onCollision;

    /// <summary>A listener that is given this object too, before the one touched.</summary>
    public Action<SceneObject, SceneObject>? GameObjectReceiveColliderEvent;

    /// <summary>The listener that code sets.</summary>
    public Action<SceneObject>? onHit;

    public bool isDestroyWhenHitCollider;

    /// <summary>When empty, any contact destroys it.</summary>
    public List<string> destroyWhenHitThisLayerName = [];

    public void OnTriggerEnter(Collider other) => HitCollider(other.Object);

    public void HitCollider(SceneObject obj)
    {
        onCollision?.Invoke(obj);
        GameObjectReceiveColliderEvent?.Invoke(Object, obj);
        onHit?.Invoke(obj);

        if (isDestroyWhenHitCollider
            && (destroyWhenHitThisLayerName.Count == 0 || destroyWhenHitThisLayerName.Contains(obj.Layer)))
        {
            Object.Destroy();
        }
    }
}
