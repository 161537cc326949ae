using System.Globalization;

namespace Twinfire.Game.GameData;

/// <summary>A calendar day as player records hold it. Days are the server's, and change at midnight UTC.</summary>
public static class DayStamp
{
    private const string Form = "MM/dd/yyyy";

    public static string Today => ServerDay.ToString(Form, CultureInfo.InvariantCulture);

    private static DateOnly ServerDay => DateOnly.FromDateTime(StatsDataController.Instance.serverTime);

    public static bool IsToday(string? stamp) => DaysSince(stamp) == 0;

    /// <summary>Null, which means never, for an empty or unreadable stamp.</summary>
    public static int? DaysSince(string? stamp) =>
        DateOnly.TryParseExact(stamp, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? ServerDay.DayNumber - day.DayNumber
            : null;
}
