using System.Numerics;

namespace Twinfire.Services.Rooms;

/// <summary>
/// Gives a scene object a number that means the same object on every member of the room, so that calls and poses
/// can be addressed to it.
/// </summary>
public sealed partial class NetworkView : Component
{
    private RoomClient? client;
    private Action<Vector3, Quaternion>? onPose;

    public int Number { get; private set; }

    /// <summary>The number of the member who created it, or <see cref="RoomObject.TheRoom"/>.</summary>
    public int Owner { get; private set; }

    /// <summary>What the object was instantiated with. From a peer, it has passed the room's spawn check.</summary>
    public byte[]? Data { get; private set; }

    /// <summary>Whether this client drives the object: as its owner, or as master if it belongs to the room.</summary>
    public bool IsMine => client is null || Driver(client) == client.MyNumber;

    internal bool StreamsPose => onPose is not null;

    /// <summary>The view of an object that every client has by itself, under a number that they all know.</summary>
    public static NetworkView Fixed(SceneObject target, int number)
    {
        var view = target.GetOrAdd<NetworkView>();
        view.Bind(target.World.System<RoomClient>(), number, RoomObject.TheRoom, data: null);

        return view;
    }

    /// <summary>From now on the driver sends the object's pose, and the other members are handed it.</summary>
    public void StreamPose(Action<Vector3, Quaternion> onReceived) => onPose = onReceived;

    internal void Bind(RoomClient rooms, int number, int owner, byte[]? data)
    {
        Unbind();
        client = rooms;
        Number = number;
        Owner = owner;
        Data = data;
        rooms.Register(this);
    }

    internal void Unbind()
    {
        client?.Unregister(this);
        client = null;
    }

    internal void Receive(ViewPose pose)
    {
        if (!IsMine)
        {
            onPose?.Invoke(pose.Position, pose.Rotation);
        }
    }

    protected override void OnDestroyed() => client?.Unregister(this);

    private int Driver(RoomClient rooms) => Owner == RoomObject.TheRoom ? rooms.MasterNumber : Owner;
}
