/*
 * Stores small texts for players on two shelves, private and public, which share one table and
 * differ by the shelf column. The two instances hold no player's data, so all callers share them.
 * Get and Update work on one shelf, while the quota checked after writing covers both together.
 */
namespace Twinfire.Server.Players;

/// <summary>A player's texts by key. Only the owner writes them; the public shelf may be read by any player.</summary>
internal sealed class RecordShelf(string shelf, bool isPublic)
{
    public static readonly RecordShelf Private = new("private", isPublic: false);
    public static readonly RecordShelf Public = new("public", isPublic: true);

    private const int MaxKeysPerChange = 100;

    public async Task<GetUserDataResult> Get(Caller caller, GetUserDataRequest request)
    {
        if (!isPublic)
        {
            caller.MustBe(request.PlayFabId);
        }

        var rows = await caller.Sql.Rows<(string Name, string Value)>(
            "SELECT name, value FROM records WHERE player_id = @owner AND shelf = @shelf",
            new { owner = await caller.Find(request.PlayFabId), shelf });

        // No key list means every record, but an empty list means none. Keys that the player does
        // not have are simply missing from the result.
        var asked = request.Keys?.ToHashSet(StringComparer.Ordinal);
        return new GetUserDataResult(rows
            .Where(row => asked?.Contains(row.Name) ?? true)
            .ToDictionary(row => row.Name, row => new UserDataRecord(row.Value)));
    }

    public async Task<Empty> Update(Caller caller, UpdateUserDataRequest request)
    {
        caller.MustBe(request.PlayFabId);
        var written = request.Data ?? [];
        var removed = request.KeysToRemove ?? [];
        // Written and removed keys count together: 60 and 41 make 101, which is over the limit.
        Require.Between(written.Count + removed.Count, 0, MaxKeysPerChange, "The number of keys");

        foreach (var (key, value) in written)
        {
            await caller.Sql.Execute(
                """
                INSERT INTO records (player_id, shelf, name, value) VALUES (@PlayerId, @shelf, @name, @value)
                ON CONFLICT (player_id, shelf, name) DO UPDATE SET value = excluded.value
                """,
                new { caller.PlayerId, shelf, name = Require.Name(key, "A key"), value = Require.Text(value, key) });
        }

        // Removal comes second, so a key that is both written and removed ends up gone.
        foreach (var key in removed)
        {
            await caller.Sql.Execute(
                "DELETE FROM records WHERE player_id = @PlayerId AND shelf = @shelf AND name = @name",
                new { caller.PlayerId, shelf, name = Require.Name(key, "A key") });
        }

        // Removing alone cannot exceed the quota, so it is not checked, and a player can always
        // make room.
        if (written.Count > 0)
        {
            await CheckQuota(caller);
        }

        return Empty.Value;
    }

    /// <summary>Counted once the change is made: refused, it is undone with the rest of the transaction.</summary>
    private static async Task CheckQuota(Caller caller)
    {
        // Takes in both shelves, and counts the bytes of values but not of names. SUM over no rows
        // is null, hence COALESCE: this happens when a request removes the only key it wrote.
        var (keys, bytes) = await caller.Sql.First<(long, long)>(
            "SELECT COUNT(*), COALESCE(SUM(octet_length(value)), 0) FROM records WHERE player_id = @PlayerId",
            new { caller.PlayerId });

        if (keys > BackendRules.MaxRecordKeys || bytes > BackendRules.MaxRecordBytes)
        {
            throw Refusal.TooLarge(
                ErrorCodes.StorageFull,
                $"A player keeps at most {BackendRules.MaxRecordKeys} records, "
                + $"of {BackendRules.MaxRecordBytes / 1024} KiB in all.");
        }
    }
}
