/*
 * Rebuilds a graph of records by recursion from a MessagePack reader. Read takes one value: a
 * plain one directly, anything else by its form, with ReadRecord and ReadItems calling Read again
 * for each field or item. The budget of values and the list of objects made run through the whole
 * graph, so an instance serves for one graph only. Input that breaks a rule ends in an exception
 * and yields no partial graph.
 */
using System.Collections;
using MessagePack;
using static Twinfire.Game.Frame.RecordCodec;

namespace Twinfire.Game.Frame;

/// <summary>Reads one graph, making only types of the table and only where the field in hand can hold them.</summary>
internal sealed class RecordReader(int valuesLeft)
{
    /// <summary>
    /// Records and lists in the order they were begun. A Repeat names one by its index here, so the
    /// order must match the numbering used in the encoding.
    /// </summary>
    private readonly List<object> made = [];

    public object? Read(ref MessagePackReader reader, Type declared, int depth)
    {
        // Nulls and plain values count too. Checking before anything is read bounds both the
        // recursion and the total work.
        Require(depth <= MaxDepth && --valuesLeft >= 0, "The record is too deep or too long.");

        if (declared.IsValueType || declared == typeof(string))
        {
            return ReadPlain(ref reader, declared);
        }

        if (reader.TryReadNil())
        {
            return null;
        }

        // The form and the type code take two places, so an array of 5 holds 3 values. Each value
        // costs at least one from the budget, so a larger count is refused before an array of that
        // size is allocated.
        var count = reader.ReadArrayHeader() - 2;
        Require(count >= 0 && count <= valuesLeft, "A value has an impossible length.");

        var form = (Form)reader.ReadInt32();
        var code = reader.ReadUInt32();
        var value = form switch
        {
            Form.Value when count == 1 => ReadPlain(ref reader, RecordType.Of(code).Type),
            Form.Repeat when count == 0 && code < made.Count => made[(int)code],
            Form.Record => ReadRecord(ref reader, RecordType.Of(code), count, depth),
            Form.List or Form.Array => ReadItems(ref reader, form, RecordType.Of(code).Type, count, depth),
            _ => null,
        };

        // Also refuses the null left by an unknown form or a wrong count, and stops a repeated
        // object from being put in a field of another type.
        Require(declared.IsInstanceOfType(value), "A value does not fit its field.");

        return value;
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new RecordFormatException(complaint);
        }
    }

    /// <summary>
    /// Enums are matched first, because their type code is that of the underlying number.
    /// </summary>
    private static object? ReadPlain(ref MessagePackReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, reader.ReadInt32()),
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.Int32 => reader.ReadInt32(),
        TypeCode.Int64 => reader.ReadInt64(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Double => reader.ReadDouble(),
        TypeCode.String => reader.ReadString(),
        _ => throw new RecordFormatException($"{type} is not a plain value."),
    };

    private object ReadRecord(ref MessagePackReader reader, RecordType type, int count, int depth)
    {
        Require(count == type.Fields.Length, "A record has the wrong number of fields.");
        Require(!type.Type.IsAbstract && type.Type.GetConstructor([]) is not null, "That type is not a record.");

        var record = Activator.CreateInstance(type.Type)!;
        // Added before its fields are read, so that a field can refer back to the record that
        // holds it.
        made.Add(record);

        foreach (var member in type.Fields)
        {
            member.SetValue(record, Read(ref reader, member.FieldType, depth + 1));
        }

        return record;
    }

    private IList ReadItems(ref MessagePackReader reader, Form form, Type element, int count, int depth)
    {
        var items = form == Form.Array
            ? Array.CreateInstance(element, count)
            : (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        made.Add(items);

        for (var i = 0; i < count; i++)
        {
            var item = Read(ref reader, element, depth + 1);

            // An array already has its length and refuses Add, while a new list is empty and has
            // no places to assign.
            if (items.IsFixedSize)
            {
                items[i] = item;
            }
            else
            {
                items.Add(item);
            }
        }

        return items;
    }
}
