using System.Numerics;

namespace Twinfire.Services.Rooms;

public sealed partial class RoomClient
{
    private readonly Dictionary<int, NetworkView> views = [];
    private int objectsCreated;
    private (Component Judge, SpawnCheck Accepts)? spawnCheck;

    /// <summary>Judges an object that a peer has created, before anything of it is built.</summary>
    /// <param name="owner">Its owner; null for one that belongs to the room.</param>
    public delegate bool SpawnCheck(string template, byte[] data, RoomMember? owner);

    /// <summary>
    /// Lets in those objects of other members that pass a check, for as long as <paramref name="judge"/> lives.
    /// With no check in place, all are dropped: a peer could name any template.
    /// </summary>
    public void AcceptObjects(Component judge, SpawnCheck check) => spawnCheck = (judge, check);

    /// <summary>A judge that has gone would keep its whole scene alive.</summary>
    private void ForgetDeadJudge()
    {
        if (spawnCheck is ({ IsAlive: false }, _))
        {
            spawnCheck = null;
        }
    }

    /// <summary>
    /// Creates a template here at once, and on every member who is or will be in the room. Its root gets a
    /// <see cref="NetworkView"/> that holds <paramref name="data"/> before any of its components is created.
    /// </summary>
    /// <param name="ownedByRoom">
    /// For the master only: the object outlives it, and each master drives it in turn.
    /// </param>
    public SceneObject Instantiate(
        string template,
        Vector3 position,
        Quaternion rotation,
        byte[] data,
        bool ownedByRoom = false)
    {
        var number = (MyNumber * RoomLimits.ViewsPerMember) + (objectsCreated++ % RoomLimits.ViewsPerMember);
        var owner = ownedByRoom && IsInRoom ? RoomObject.TheRoom : MyNumber;
        var created = new RoomObject(owner, template, ViewPose.Of(number, position, rotation), data);
        var recipe = World.Assets.Require<Template>(template);

        // First, since the object's components may send calls as they are created.
        Send(new RoomRequest.Spawn(created));

        return Build(recipe, created, position, rotation);
    }

    /// <summary>Destroys an object on every member. Does nothing unless this client drives it.</summary>
    public void Destroy(NetworkView view)
    {
        if (view.IsMine)
        {
            Send(new RoomRequest.Despawn(view.Number));
            view.Object.Destroy();
        }
    }

    internal void Register(NetworkView view) => views[view.Number] = view;

    internal void Unregister(NetworkView view)
    {
        if (views.GetValueOrDefault(view.Number) == view)
        {
            views.Remove(view.Number);
        }
    }

    private NetworkView? FindView(int number) =>
        views.GetValueOrDefault(number) is { IsAlive: true } view ? view : null;

    private void MakeCopy(Room room, RoomObject created)
    {
        if (spawnCheck is ({ IsAlive: true }, var accepts)
            && World.Assets.Find<Template>(created.Template) is { } recipe
            && accepts(created.Template, created.Data, room.Member(created.Owner)))
        {
            Build(recipe, created, created.Pose.Position, created.Pose.Rotation);
        }
        else
        {
            Log.Warning($"Dropped an object that member {created.Owner} has created.");
        }
    }

    private SceneObject Build(Template recipe, RoomObject created, Vector3 position, Quaternion rotation)
    {
        var tree = recipe.Build();
        tree.LocalPosition = position;
        tree.LocalRotation = rotation;
        tree.GetOrAdd<NetworkView>().Bind(this, created.Pose.View, created.Owner, created.Data);

        return World.Spawn(tree);
    }

    private void DestroyObjectsOf(RoomMember member)
    {
        foreach (var view in views.Values.Where(view => view.Owner == member.Number).ToList())
        {
            view.Object.Destroy();
        }
    }

    /// <summary>Objects of an earlier room may still stand, and their numbers mean other objects here.</summary>
    private void ForgetObjects()
    {
        objectsCreated = 0;

        foreach (var view in views.Values.Where(view => view.Number >= RoomLimits.ViewsPerMember).ToList())
        {
            view.Unbind();
        }
    }
}
