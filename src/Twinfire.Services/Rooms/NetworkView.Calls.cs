/*
 * Routes calls between this view and its copies on other clients. An outgoing call passes Begin,
 * which checks permission, and then Dispatch, which sends it and, for To.All, also runs the local
 * handler. An incoming call enters at Receive, which repeats the permission check against the
 * sender before it decodes and runs anything.
 */
namespace Twinfire.Services.Rooms;

public sealed partial class NetworkView
{
    private readonly Dictionary<ushort, (CallKind Kind, Func<CallReader, Action> Decode)> handlers = [];

    /// <summary>
    /// While a handler runs, the member who sent its call; null for this client's own outside a room.
    /// </summary>
    public RoomMember? Caller { get; private set; }

    /// <summary>While a handler runs: whether its call comes from the client that drives another object.</summary>
    public bool IsCalledByDriverOf(SceneObject subject) => subject.Get<NetworkView>() is { } view
        && (Caller is null || (view.client is { } rooms && view.Driver(rooms) == Caller.Number));

    /// <summary>
    /// Registering the same name again replaces its handler. A different name with the same code
    /// throws, because the code is all that travels.
    /// </summary>
    internal void Register(CallKind kind, Func<CallReader, Action> decode)
    {
        if (handlers.TryGetValue(kind.Code, out var held) && held.Kind.Name != kind.Name)
        {
            throw new InvalidOperationException($"The calls \"{kind.Name}\" and \"{held.Kind.Name}\" share a code.");
        }

        handlers[kind.Code] = (kind, decode);
    }

    /// <returns>Null if this client may not send the call, or nobody would hear it.</returns>
    internal CallWriter? Begin(CallKind kind)
    {
        // Without a client, a call to All still runs here and needs no permission, while a call to
        // Others yields null.
        var isHeard = kind.To == To.All || client is { IsOnline: true, IsInRoom: true };

        return isHeard && (client is null || Allows(client, kind, client.MyNumber)) ? new CallWriter(this, kind) : null;
    }

    internal void Dispatch(CallKind kind, byte[] arguments)
    {
        client?.Send(new RoomRequest.Call(Number, kind.Code, arguments));

        if (kind.To == To.All && handlers.TryGetValue(kind.Code, out var handler))
        {
            Run(handler.Decode(new CallReader(arguments)), client?.Room?.Me);
        }
    }

    internal void Receive(RoomMember sender, ushort code, byte[] arguments)
    {
        if (!handlers.TryGetValue(code, out var handler) || !Allows(client!, handler.Kind, sender.Number))
        {
            return;
        }

        // Decoding comes first, because WasSound has a meaning only after all arguments are read.
        var reader = new CallReader(arguments);
        var call = handler.Decode(reader);

        if (reader.WasSound)
        {
            Run(call, sender);
        }
        else
        {
            Log.Warning($"Dropped a \"{handler.Kind.Name}\" with bad arguments from member {sender.Number}.");
        }
    }

    private bool Allows(RoomClient rooms, CallKind kind, int sender) => kind.From switch
    {
        From.Owner => sender == Driver(rooms),
        From.Master => sender == rooms.MasterNumber,
        _ => true,
    };

    private void Run(Action call, RoomMember? sender)
    {
        // Handlers can nest: one that sends a call to All runs a second handler before it
        // continues, and must then find its own caller again, even if the inner one threw.
        var outer = Caller;
        Caller = sender;

        try
        {
            call();
        }
        finally
        {
            Caller = outer;
        }
    }
}
