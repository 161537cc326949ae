using System.Buffers;
using MessagePack;

namespace Twinfire.Game.Frame;

/// <summary>
/// Turns a graph of <see cref="EncodableAttribute">encodable</see> records into MessagePack and back. A plain value in
/// a field of its own type is written bare; anything else is an array that begins with its <see cref="Form"/> and type.
/// </summary>
public static class RecordCodec
{
    public const int MaxBytes = 32 * 1024;
    public const int MaxDepth = 16;

    /// <summary>Caps what a few bytes can make the decoder allocate.</summary>
    private const int MaxValues = 8192;

    internal enum Form
    {
        Value,
        Record,
        List,
        Array,
        Repeat,
    }

    /// <exception cref="RecordFormatException">The graph holds a type that is not encodable.</exception>
    public static byte[] Encode(object graph) => Write(graph).WrittenSpan.ToArray();

    /// <summary>Safe for bytes from strangers.</summary>
    /// <exception cref="RecordFormatException">The bytes are not an encoding, or are over the limits.</exception>
    public static object? Decode(byte[] bytes) =>
        bytes.Length <= MaxBytes ? Read(bytes, MaxValues) : throw new RecordFormatException("The record is too large.");

    internal static object Copy(object graph) => Read(Write(graph).WrittenMemory, int.MaxValue)!;

    private static ArrayBufferWriter<byte> Write(object graph)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        new RecordWriter().Write(ref writer, graph, typeof(object), depth: 0);
        writer.Flush();

        return buffer;
    }

    private static object? Read(ReadOnlyMemory<byte> bytes, int maxValues)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var graph = new RecordReader(maxValues).Read(ref reader, typeof(object), depth: 0);

            return reader.End ? graph : throw new RecordFormatException("Bytes follow the record.");
        }
        catch (Exception cause)
            when (cause is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new RecordFormatException("The bytes are not a record.", cause);
        }
    }
}
