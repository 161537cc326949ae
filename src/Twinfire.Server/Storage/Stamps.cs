namespace Twinfire.Server.Storage;

/// <summary>Times as the database holds them: milliseconds since 1970, UTC.</summary>
internal static class Stamps
{
    public static long Stamp(this TimeProvider clock, TimeSpan fromNow = default) =>
        (clock.GetUtcNow() + fromNow).ToUnixTimeMilliseconds();

    public static DateTime ToTime(long stamp) => DateTimeOffset.FromUnixTimeMilliseconds(stamp).UtcDateTime;
}
