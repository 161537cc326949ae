/*
 * Creates and destroys scene objects either for the whole room or only in this client's world.
 * Creation follows the online flag, while destruction looks at whether the object carries a
 * NetworkView once the delay is over. The overload that takes just a parent builds on the other
 * one and then resets the local pose.
 */
namespace Twinfire.Game.Online;

public sealed partial class PhotonNetworkManager
{
    /// <summary>Whether <c>InstantiateGO</c> creates its objects on every client in the room.</summary>
    public bool online;

    /// <summary>Destroys an object after a delay. One that another client drives is only deactivated.</summary>
    public static void DestroyGO(SceneObject go, float time) => Instance.Delay(time, () =>
    {
        // The object may have been destroyed by something else during the delay.
        if (!go.IsAlive)
        {
            return;
        }

        go.SetActive(false);

        if (go.Get<NetworkView>() is { } view)
        {
            Instance.Rooms.Destroy(view);
        }
        else
        {
            go.Destroy();
        }
    });

    public static SceneObject InstantiateGO(
        string path,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null,
        byte[]? data = null)
    {
        var created = Instance.online
            ? Instance.Rooms.Instantiate(path, position, rotation, data ?? [])
            : Instance.World.Instantiate(Template.Named(path), position, rotation);

        if (parent is not null)
        {
            created.SetParent(parent, keepWorldPose: true);
        }

        return created;
    }

    public static SceneObject InstantiateGO(string path, SceneObject parent, byte[]? data = null)
    {
        var created = InstantiateGO(path, parent.Position, parent.Rotation, parent, data);
        // The overload above keeps the world pose while parenting, so the local pose and scale can
        // only be set afterwards.
        created.LocalPosition = Vector3.Zero;
        created.LocalRotation = Quaternion.Identity;
        created.LocalScale = Vector3.One;

        return created;
    }
}
