/*
 * Recurses through an object graph and writes it as MessagePack. Null becomes nil, strings and
 * value types are written as plain values, and lists, arrays and records become an array of form,
 * code and contents. The table of written objects lasts as long as the instance, so a later Write
 * call on it can refer back to an object from an earlier one.
 */
using System.Collections;
using MessagePack;
using static Twinfire.Game.Frame.RecordCodec;

namespace Twinfire.Game.Frame;

/// <summary>Writes one graph, remembering what it has written so that a shared record stays shared.</summary>
internal sealed class RecordWriter
{
    /// <summary>
    /// Maps each list, array or record to its place in the order of first writing. Keys compare by
    /// reference, so two equal but separate records are both written in full.
    /// </summary>
    private readonly Dictionary<object, int> written = new(ReferenceEqualityComparer.Instance);

    public void Write(ref MessagePackWriter writer, object? value, Type declared, int depth)
    {
        if (depth > MaxDepth)
        {
            throw new RecordFormatException("The record is nested too deeply.");
        }

        if (value is null)
        {
            writer.WriteNil();
        }
        else if (value is string or ValueType)
        {
            WritePlain(ref writer, value, declared);
        }
        else if (!written.TryAdd(value, written.Count))
        {
            // The number was given before the contents were written, so a cycle ends here. If A
            // holds B twice, A is 0, B is 1, and the second B becomes a Repeat with code 1.
            Begin(ref writer, Form.Repeat, (uint)written[value], 0);
        }
        else if (RecordType.ElementOf(value.GetType()) is { } element)
        {
            var items = (IList)value;
            Begin(ref writer, value is Array ? Form.Array : Form.List, RecordType.Of(element).Code, items.Count);

            foreach (var item in items)
            {
                Write(ref writer, item, element, depth + 1);
            }
        }
        else
        {
            var type = RecordType.Of(value.GetType());
            Begin(ref writer, Form.Record, type.Code, type.Fields.Length);

            foreach (var member in type.Fields)
            {
                // Names are not written: a value is known only by its position in Fields, base
                // class first.
                Write(ref writer, member.GetValue(value), member.FieldType, depth + 1);
            }
        }
    }

    private static void Begin(ref MessagePackWriter writer, Form form, uint code, int count)
    {
        // The form and the code count as elements too, so a list of 3 items has a header of 5.
        writer.WriteArrayHeader(count + 2);
        writer.Write((int)form);
        writer.Write(code);
    }

    private static void WritePlain(ref MessagePackWriter writer, object value, Type declared)
    {
        // A field declared as object does not tell the value's type, so the type's code goes ahead
        // of the value.
        if (declared == typeof(object))
        {
            Begin(ref writer, Form.Value, RecordType.Of(value.GetType()).Code, 1);
        }

        switch (value)
        {
            case bool flag:
                writer.Write(flag);
                break;
            case int or long or Enum:
                writer.Write(Convert.ToInt64(value));
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            default:
                throw new RecordFormatException($"{value.GetType()} is not encodable.");
        }
    }
}
