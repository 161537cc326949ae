/*
 * Finds the objects under a point of the screen and passes a message to those of their components
 * that have the wanted type. Delivery at the pointer walks the hits in order and respects
 * blockers, while delivery at a point of the world reaches them all. Blocking has no flag of its
 * own: it lasts as long as an object named BlockerName is found in the scene.
 */
using Twinfire.Engine.Collision;

namespace Twinfire.Game.Frame;

public sealed partial class TouchController
{
    public const string BlockerName = "BlockTouchRoot";

    /// <summary>
    /// Matched as a part of the name, so objects other than the overlay can block too.
    /// </summary>
    private const string BlockerWord = "BlockTouch";
    private const string PriorityTag = "PriorityTouch";
    private const string UnblockableTag = "CanNotBeBlockTouch";

    public static bool IsBlocked => World.Current.Find(BlockerName) is not null;

    /// <summary>Each true puts up one overlay that takes every click, and each false takes one down.</summary>
    public static void BlockTouch(bool isBlock = true)
    {
        if (isBlock)
        {
            Extension.AddChild(null, BlockerName);
        }
        else
        {
            World.Current.Find(BlockerName)?.Destroy();
        }
    }

    /// <summary>
    /// What is under a window pixel: the overlays first, then each camera's colliders, nearest first.
    /// </summary>
    public static List<SceneObject> GetGameObjectAtPosition(
        Vector2 screenPos, IReadOnlyList<Camera>? listCameras = null)
    {
        // An empty list means the same as null: every camera is used.
        IEnumerable<Camera> cameras = listCameras is { Count: > 0 } ? listCameras : World.Current.All<Camera>();
        var hits = cameras.SelectMany(camera =>
            Physics.RaycastAll(camera.ScreenToRay(screenPos), filter: new() { IncludesTriggers = true }));

        // Union keeps the order of first appearance and drops repeats, so an object seen by two
        // cameras gets a message once. The overlays must lead, or colliders would be served before
        // the block is noticed.
        return [.. World.Current.FindAll(BlockerName).Union(hits.Select(hit => hit.Object))];
    }

    public static List<SceneObject> GetGameObjectsAtMousePosition() =>
        GetGameObjectAtPosition(World.Current.Input.Pointer);

    /// <summary>Reaches everything in line with a point of the world, whatever blocks the pointer.</summary>
    public static void SendMessengerToGameObjectsAtPosition<T>(Action<T> messenger, Vector3 position)
    {
        if (Camera.Main is { } camera)
        {
            GetGameObjectAtPosition(camera.WorldToScreen(position)).ForEach(target => Deliver(target, messenger));
        }
    }

    public bool isMouseAtGameObject(SceneObject go) => GetGameObjectsAtMousePosition().Contains(go);

    public void SendMessengerToGameObjectAtMousePosition<T>(Action<T> messenger)
    {
        var isBlocked = false;

        foreach (var target in GetGameObjectsAtMousePosition())
        {
            // A priority object is reached even behind a blocker and ends the walk; objects ahead
            // of it may already have had the message.
            if (target.Tag == PriorityTag)
            {
                Deliver(target, messenger);
                return;
            }

            // Once set, this holds for the rest of the walk, and for the blocker itself. With an
            // overlay, then A, then B tagged CanNotBeBlockTouch, only B is served.
            isBlocked |= target.Name.Contains(BlockerWord);

            if (!isBlocked || target.Tag == UnblockableTag)
            {
                Deliver(target, messenger);
            }
        }
    }

    /// <summary>
    /// ToList makes a copy, so a receiver may add or remove components while it handles the
    /// message.
    /// </summary>
    private static void Deliver<T>(SceneObject target, Action<T> message) =>
        target.Components.OfType<T>().ToList().ForEach(message);
}
