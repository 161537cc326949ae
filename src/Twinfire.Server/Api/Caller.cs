namespace Twinfire.Server.Api;

/// <summary>The player who owns a request's ticket, and the connection on which the request is served.</summary>
public sealed record Caller(string PlayerId, Sql Sql)
{
    /// <summary>The address that the limits count the request under (see <see cref="AddressKey"/>).</summary>
    public string Origin { get; init; } = AddressKey.Of(address: null);

    /// <summary>Refuses a request that names a player other than the caller.</summary>
    public void MustBe(string? namedPlayer)
    {
        if (!string.IsNullOrEmpty(namedPlayer) && namedPlayer != PlayerId)
        {
            throw Refusal.Forbidden("That belongs to another player.");
        }
    }

    /// <summary>The player that a request names, who must exist; the caller when it names none.</summary>
    public async Task<string> Find(string? namedPlayer)
    {
        if (string.IsNullOrEmpty(namedPlayer))
        {
            return PlayerId;
        }

        var id = Require.Name(namedPlayer, "The player's id");
        return await Sql.First<string>("SELECT id FROM players WHERE id = @id", new { id })
            ?? throw Refusal.NotFound("There is no such player.");
    }
}
