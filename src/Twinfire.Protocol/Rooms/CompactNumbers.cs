using System.Buffers;

namespace Twinfire.Protocol.Rooms;

/// <summary>
/// Whole numbers in as few bytes as they need: one up to ±63, two up to ±8,191. The sign is the lowest bit, and the
/// top bit of each byte says that another follows.
/// </summary>
public static class CompactNumbers
{
    private const int MaxBytes = 5;
    private const uint More = 0x80;

    public static void WriteCompact(this IBufferWriter<byte> target, params ReadOnlySpan<int> numbers)
    {
        var bytes = target.GetSpan(numbers.Length * MaxBytes);
        var length = 0;

        foreach (var number in numbers)
        {
            var rest = (uint)((number << 1) ^ (number >> 31));

            for (; rest >= More; rest >>= 7)
            {
                bytes[length++] = (byte)(rest | More);
            }

            bytes[length++] = (byte)rest;
        }

        target.Advance(length);
    }

    /// <summary>Reads the number at a position, and moves past it. False if there is none.</summary>
    public static bool TryRead(ReadOnlySpan<byte> source, ref int position, out int number)
    {
        var folded = 0u;

        for (var i = 0; i < MaxBytes && position < source.Length; i++)
        {
            var part = source[position++];
            folded |= (part & ~More) << (7 * i);

            if (part < More)
            {
                number = (int)(folded >> 1) ^ -(int)(folded & 1);
                return true;
            }
        }

        number = 0;

        return false;
    }
}
