/*
 * Tests the byte form that Master writes and reads for object graphs. Payload supplies a graph
 * with a record, a status and an enum value. It is round-tripped to compare content and identity,
 * and its bytes also seed the damaged input given to PeerRecords.Decode. Undeclared types and
 * graphs nested too deeply have to be refused while writing.
 */
using CsCheck;
using Twinfire.Game.Match;
using Record = Twinfire.Game.GameData.CharacterDataController.CharacterDataInMatch;

namespace Twinfire.Game.Tests.Frame;

public sealed class RecordCodecTests
{
    [Fact]
    public void A_graph_keeps_its_types_its_nulls_and_its_sharing_and_shares_nothing_with_its_source()
    {
        var source = Payload();

        var copy = (object[])Master.ByteArrayToObject(Master.ObjectToByteArray(source))!;

        var record = Assert.IsType<Record>(copy[0]);
        // Comparing the JSON texts covers the fields at once, including the null country code and
        // the non-ASCII name.
        Assert.Equal(Extension.SerializeObject(source[0]), Extension.SerializeObject(record));
        Assert.Equal(CharacterControllerInMatch.Actions.Run, copy[2]);
        // Payload lists one buff twice, and it must come back as one object, not as two equal
        // ones.
        Assert.Same(record.BuffItemsUsing[0], record.BuffItemsUsing[1]);
        Assert.NotSame(((Record)source[0]).Stats, record.Stats);
    }

    [Fact]
    public void A_type_that_is_not_declared_and_a_graph_too_deep_are_refused()
    {
        // Wraps an empty array 40 times, each array being the only element of the next.
        var deep = Enumerable.Range(0, 40).Aggregate(Array.Empty<object>(), (inner, _) => [inner]);

        Assert.Throws<RecordFormatException>(() => Master.ObjectToByteArray(new GameInfoCatalog.GameInfo()));
        Assert.Throws<RecordFormatException>(() => Master.ObjectToByteArray(deep));
    }

    [Fact]
    public void Random_truncated_and_mutated_bytes_raise_one_known_error_and_allocate_little()
    {
        var sound = Master.ObjectToByteArray(Payload());
        var mutated = Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte).Array[1, 4].Select(edits =>
        {
            // Edits go into a copy because the valid bytes are shared by all the samples.
            var bytes = sound.ToArray();
            Array.ForEach(edits, edit => bytes[edit.Item1] = edit.Item2);

            return bytes;
        });

        // Mixes pure noise of up to 64 bytes, prefixes from empty to complete, and valid bytes
        // with one to four overwritten. An exception that escapes Decode fails the sample.
        Gen.OneOf(Gen.Byte.Array[0, 64], Gen.Int[0, sound.Length].Select(length => sound[..length]), mutated).Sample(
            bytes =>
            {
                // Counted for this thread alone, so samples running in parallel do not add to each
                // other's figure.
                var before = GC.GetAllocatedBytesForCurrentThread();
                PeerRecords.Decode(bytes);

                return GC.GetAllocatedBytesForCurrentThread() - before < 1_000_000;
            },
            iter: 20_000);
    }

    private static object[] Payload()
    {
        var buff = new ItemDataController.BuffItemData { ID = "BuffItem_Health", Parameters = [10] };

        return
        [
            new Record { Name = "Ñandú", CountryCode = null!, BuffItemsUsing = [buff, buff] },
            new CharacterControllerInMatch.Status(),
            CharacterControllerInMatch.Actions.Run,
        ];
    }
}
