/*
 * Builds the bytes of one call: NetworkView.Begin makes a writer, each Add appends an argument and
 * returns the writer for chaining, and Send passes a copy of the bytes to NetworkView.Dispatch. No
 * type tags are written, so the order and encoding here must match CallReader.Read exactly. A
 * change to one needs the same change in the other.
 */
using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Twinfire.Services.Rooms;

/// <summary>Packs the arguments of a call. Both ends know their types, so only the values travel.</summary>
internal sealed class CallWriter(NetworkView view, CallKind kind)
{
    /// <summary>Points travel in hundredths of a unit, which takes two bytes a coordinate anywhere on a map.</summary>
    public const float PointSteps = 100;

    /// <summary>
    /// A component of a unit rotation lies between -1 and 1, so it travels as a whole number from
    /// -8191 to 8191. The reader normalizes and needs no divisor.
    /// </summary>
    private const float RotationSteps = 8191;
    private const int TypicalBytes = 64;

    private readonly ArrayBufferWriter<byte> bytes = new(TypicalBytes);

    public CallWriter Add<T>(T argument)
    {
        switch (argument)
        {
            case bool flag:
                Put(flag ? (byte)1 : (byte)0);
                break;

            case int number:
                bytes.WriteCompact(number);
                break;

            case Enum member:
                bytes.WriteCompact(Convert.ToInt32(member));
                break;

            case float number:
                Put(number);
                break;

            case Vector3 point:
                PutRounded(point.X * PointSteps, point.Y * PointSteps, point.Z * PointSteps);
                break;

            case Quaternion rotation:
                var steps = Quaternion.Normalize(rotation) * RotationSteps;
                PutRounded(steps.X, steps.Y, steps.Z, steps.W);
                break;

            // Travels as its UTF-8 bytes behind their count, which is a count of bytes and not of
            // letters: "é" is sent as 2 and two bytes.
            case string text:
                Add(Encoding.UTF8.GetBytes(text));
                break;

            case byte[] record:
                bytes.WriteCompact(record.Length);
                bytes.Write(record);
                break;

            case Vector3[] points:
                PutAll(points);
                break;

            case string[] texts:
                PutAll(texts);
                break;

            case null:
                // An absent text or array arrives as an empty one.
                bytes.WriteCompact(0);
                break;

            default:
                throw new NotSupportedException($"\"{kind.Name}\" cannot carry a {typeof(T).Name}.");
        }

        return this;
    }

    public void Send() => view.Dispatch(kind, bytes.WrittenSpan.ToArray());

    private void Put<T>(T value)
        where T : unmanaged => bytes.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    /// <summary>
    /// The count goes first, and each element then takes the same path as a single argument, so a
    /// null text among them becomes an empty one.
    /// </summary>
    private void PutAll<T>(T[] values)
    {
        bytes.WriteCompact(values.Length);

        foreach (var value in values)
        {
            Add(value);
        }
    }

    /// <summary>
    /// Rounds to the nearest whole step: a coordinate of 3.14159 arrives here as 314.159, travels
    /// as 314 and is read as 3.14. Saturating pins values beyond the range of int to its ends
    /// instead of letting them wrap.
    /// </summary>
    private void PutRounded(params ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
        {
            bytes.WriteCompact(int.CreateSaturating(MathF.Round(number)));
        }
    }
}
