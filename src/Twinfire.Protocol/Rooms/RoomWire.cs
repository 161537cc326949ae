using System.Buffers;
using System.Text;
using MessagePack;

namespace Twinfire.Protocol.Rooms;

/// <summary>
/// The two kinds of packet between a client and the relay: a reliable one is a run of requests or events, and a
/// sequenced one is a run of poses.
/// </summary>
public static class RoomWire
{
    /// <summary>Clients of another version are turned away.</summary>
    public const string Version = "1";

    public const int SilenceTimeoutMilliseconds = 10_000;

    /// <summary>Long enough for an acknowledgement that waits for the other side's next tick.</summary>
    public const int ResendDelayMilliseconds = 60;

    /// <summary>A sequenced packet cannot be split, and holds a little over 1,000 bytes.</summary>
    private const int PosePacketBytes = 960;

    private static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    /// <summary>What a client connects with.</summary>
    public static byte[] Greeting(string version, string pass) => Encoding.UTF8.GetBytes($"{version} {pass}");

    /// <returns>The pass in a greeting of this version; otherwise null.</returns>
    public static string? ReadGreeting(byte[] greeting) =>
        Encoding.UTF8.GetString(greeting).Split(' ') is [Version, var pass] ? pass : null;

    public static void Write<T>(IBufferWriter<byte> packet, T message)
    {
        var writer = new MessagePackWriter(packet);

        // Calls are most of the traffic, so they go bare: they alone begin with a number.
        if (message is RoomEvent.Called call)
        {
            writer.Write(call.Sender);
            writer.Write(call.View);
            writer.Write(call.Code);
            writer.Write(call.Arguments);
        }
        else
        {
            MessagePackSerializer.Serialize(ref writer, message, Options);
        }

        writer.Flush();
    }

    /// <summary>Adds a packet's messages to a list. False if the packet is anything but a run of them.</summary>
    public static bool TryRead<T>(ReadOnlyMemory<byte> packet, List<T> messages)
        where T : class
    {
        var reader = new MessagePackReader(packet);

        try
        {
            while (!reader.End)
            {
                var read = reader.NextMessagePackType == MessagePackType.Integer
                    ? ReadCall(ref reader) as T
                    : MessagePackSerializer.Deserialize<T?>(ref reader, Options);

                if (read is not { } message)
                {
                    return false;
                }

                messages.Add(message);
            }

            return true;
        }
        catch (Exception error) when (error is MessagePackSerializationException or IOException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>Adds a pose to a packet, unless that is full.</summary>
    public static void WritePose(ArrayBufferWriter<byte> packet, ViewPose pose)
    {
        if (packet.WrittenCount < PosePacketBytes)
        {
            packet.WriteCompact(pose.View, pose.X, pose.Y, pose.Z, pose.Heading);
        }
    }

    /// <summary>Reads the pose at a position, and moves past it. False if there is none.</summary>
    public static bool TryReadPose(ReadOnlySpan<byte> packet, ref int position, out ViewPose pose)
    {
        Span<int> fields = stackalloc int[5];
        pose = default;

        foreach (ref var field in fields)
        {
            if (!CompactNumbers.TryRead(packet, ref position, out field))
            {
                return false;
            }
        }

        pose = new ViewPose(fields[0], (short)fields[1], (short)fields[2], (short)fields[3], (short)fields[4]);

        return true;
    }

    private static RoomEvent.Called ReadCall(ref MessagePackReader reader) =>
        new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadUInt16(), reader.ReadBytes()?.ToArray() ?? []);
}
