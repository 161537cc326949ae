namespace Twinfire.Services.Rooms;

/// <summary>Who may send a call. It is dropped from anybody else, and sending it does nothing there.</summary>
public enum From
{
    /// <summary>The client that drives the view's object.</summary>
    Owner,
    Master,
    AnyMember,
}

public enum To
{
    Others,

    /// <summary>The others and the sender, where the handler runs at once, connected or not.</summary>
    All,
}

/// <summary>
/// One kind of call between the copies of a view, declared once as a static field:
/// <c>RemoteCall&lt;Vector3&gt; Respawn = new("Respawn", From.Owner)</c>. It travels as a hash of its name.
/// </summary>
public abstract class CallKind(string name, From from, To to)
{
    public string Name { get; } = name;

    public From From { get; } = from;

    public To To { get; } = to;

    public ushort Code { get; } = Hash(name);

    // FNV-1a, folded to 16 bits. Two calls of one view that collide are reported when they are registered.
    private static ushort Hash(string name)
    {
        var hash = name.Aggregate(2166136261, (sum, letter) => (sum ^ letter) * 16777619);

        return (ushort)(hash ^ (hash >> 16));
    }
}

/// <inheritdoc/>
public sealed class RemoteCall(string name, From from, To to = To.Others) : CallKind(name, from, to);

/// <inheritdoc/>
public sealed class RemoteCall<T1>(string name, From from, To to = To.Others) : CallKind(name, from, to);

/// <inheritdoc/>
public sealed class RemoteCall<T1, T2>(string name, From from, To to = To.Others) : CallKind(name, from, to);

/// <inheritdoc/>
public sealed class RemoteCall<T1, T2, T3>(string name, From from, To to = To.Others) : CallKind(name, from, to);

/// <inheritdoc/>
public sealed class RemoteCall<T1, T2, T3, T4>(string name, From from, To to = To.Others) : CallKind(name, from, to);

/// <inheritdoc/>
public sealed class RemoteCall<T1, T2, T3, T4, T5>(string name, From from, To to = To.Others)
    : CallKind(name, from, to);
