namespace Twinfire.Server.Limits;

/// <summary>A burst that may be had at once, and how fast it comes back after.</summary>
public sealed record Allowance(double Burst, double PerSecond)
{
    /// <summary>For a benchmark that plays a crowd from one machine.</summary>
    public static readonly Allowance Unlimited = new(double.PositiveInfinity, 0);

    public static Allowance PerMinute(double burst, double perMinute) => new(burst, perMinute / 60);
}

/// <summary>
/// What one address or one account may ask of the server. An account costs nothing, so without these one person could
/// be a thousand players. Ordinary play stays far below each; the hosting notes give the figures.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>
    /// New players, as guests or with a social account. A household, a school or a café may all start at once; after
    /// that, one a minute.
    /// </summary>
    public Allowance SignUpsPerAddress { get; init; } = Allowance.PerMinute(burst: 30, perMinute: 1);

    /// <summary>A player takes one for each match, and one more for each lost connection.</summary>
    public Allowance RoomPassesPerAccount { get; init; } = Allowance.PerMinute(burst: 20, perMinute: 10);

    public Allowance RoomPassesPerAddress { get; init; } = Allowance.PerMinute(burst: 60, perMinute: 60);

    /// <summary>Rooms that players from one address have created and that are still open.</summary>
    public int RoomsPerAddress { get; init; } = 8;

    /// <summary>
    /// Wrong room passwords, for any room: after these, a guesser goes on only slowly. Connecting again buys an
    /// account no more guesses, and new accounts buy an address none either.
    /// </summary>
    public Allowance WrongPasswordsPerAccount { get; init; } = Allowance.PerMinute(burst: 5, perMinute: 5);

    /// <inheritdoc cref="WrongPasswordsPerAccount"/>
    public Allowance WrongPasswordsPerAddress { get; init; } = Allowance.PerMinute(burst: 10, perMinute: 10);

    /// <summary>
    /// Wrong passwords for one room, from a guesser who has not got in since: after these, it is all but stopped
    /// there, with one more try every six minutes for an account and every three for an address.
    /// </summary>
    public Allowance WrongPasswordsForRoomPerAccount { get; init; } =
        Allowance.PerMinute(burst: 10, perMinute: 1 / 6.0);

    /// <inheritdoc cref="WrongPasswordsForRoomPerAccount"/>
    public Allowance WrongPasswordsForRoomPerAddress { get; init; } =
        Allowance.PerMinute(burst: 20, perMinute: 1 / 3.0);
}
