/*
 * Turns the bytes of a call back into typed arguments, one Read for each argument, in the order
 * the writer added them. A single position moves through the bytes, and composite types are built
 * from the same small steps as plain ones. Bad data does not throw: the step that meets it notes
 * the failure and returns a harmless or unchecked value, so WasSound has to be asked after the
 * last Read and before the values are used.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Twinfire.Services.Rooms;

/// <summary>Unpacks what <see cref="CallWriter"/> packs, from a peer who may have sent anything.</summary>
internal sealed class CallReader(byte[] bytes)
{
    /// <summary>Far beyond any distance, time or percentage, and small enough to square without overflow.</summary>
    private const float MaxMagnitude = 1e6f;

    private const int MaxTextBytes = 256;
    private const int MaxElements = 32;

    private int position;
    private bool hasFailed;

    /// <summary>
    /// Whether the bytes were exactly the arguments read, all numbers finite and all enum values named.
    /// </summary>
    public bool WasSound => !hasFailed && position == bytes.Length;

    /// <summary>
    /// Throws for a type outside the list, because that is a mistake in the declaration of the call
    /// and not in the data.
    /// </summary>
    public T Read<T>()
    {
        var type = typeof(T);

        return (T)(object)(type switch
        {
            _ when type == typeof(bool) => Take<byte>() != 0,
            _ when type == typeof(int) => TakeWhole(),
            _ when type == typeof(float) => Bounded(Take<float>()),
            _ when type == typeof(Vector3) => new Vector3(TakeCoordinate(), TakeCoordinate(), TakeCoordinate()),
            _ when type == typeof(Quaternion) => TakeRotation(),
            _ when type == typeof(string) => Encoding.UTF8.GetString(TakeBytes(TakeLength(MaxTextBytes))),
            _ when type == typeof(byte[]) => TakeBytes(TakeLength(bytes.Length)).ToArray(),
            _ when type == typeof(Vector3[]) => TakeAll<Vector3>(),
            _ when type == typeof(string[]) => TakeAll<string>(),
            { IsEnum: true } => TakeMember(type),
            _ => throw new NotSupportedException($"A call cannot carry a {type.Name}."),
        });
    }

    /// <summary>
    /// A failure sticks: later steps that succeed cannot clear it.
    /// </summary>
    private bool Check(bool condition)
    {
        hasFailed |= !condition;

        return condition;
    }

    /// <summary>
    /// Comparing with what is left, rather than adding to position, cannot overflow. When too few
    /// bytes remain, position stays where it is.
    /// </summary>
    private ReadOnlySpan<byte> TakeBytes(int count)
    {
        if (!Check(count <= bytes.Length - position))
        {
            return [];
        }

        position += count;

        return bytes.AsSpan(position - count, count);
    }

    private T Take<T>()
        where T : unmanaged => MemoryMarshal.TryRead(TakeBytes(Unsafe.SizeOf<T>()), out T value) ? value : default;

    private int TakeWhole() => Check(CompactNumbers.TryRead(bytes, ref position, out var number)) ? number : 0;

    /// <summary>
    /// The limit is checked before anything is allocated. A text that claims 257 bytes fails and
    /// reads as empty.
    /// </summary>
    private int TakeLength(int limit) =>
        TakeWhole() is var length && Check(length >= 0 && length <= limit) ? length : 0;

    private float TakeCoordinate() => Bounded(TakeWhole() / CallWriter.PointSteps);

    /// <summary>
    /// NaN fails too, since every comparison with it is false.
    /// </summary>
    private float Bounded(float number)
    {
        Check(MathF.Abs(number) <= MaxMagnitude);

        return number;
    }

    /// <summary>
    /// Normalizing undoes the writer's scaling, so (0, 0, 0, 8191) becomes the identity. Four zeros
    /// have no direction and would normalize to NaN.
    /// </summary>
    private Quaternion TakeRotation()
    {
        var rotation = new Quaternion(TakeWhole(), TakeWhole(), TakeWhole(), TakeWhole());

        return Check(rotation != default) ? Quaternion.Normalize(rotation) : Quaternion.Identity;
    }

    private object TakeMember(Type type)
    {
        var member = Enum.ToObject(type, TakeWhole());
        Check(Enum.IsDefined(type, member));

        return member;
    }

    private T[] TakeAll<T>()
    {
        var values = new T[TakeLength(MaxElements)];

        for (var i = 0; i < values.Length; i++)
        {
            values[i] = Read<T>();
        }

        return values;
    }
}
