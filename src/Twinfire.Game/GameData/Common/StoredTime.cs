using System.Globalization;

namespace Twinfire.Game.GameData;

/// <summary>
/// The one form in which player records hold a moment: UTC, to the second, the same in every country.
/// </summary>
public static class StoredTime
{
    private const string Form = "yyyy-MM-dd'T'HH:mm:ss'Z'";
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string Format(DateTime moment) => moment.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Null, which means never, for an empty or unreadable text.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, AsUtc, out var moment) ? moment : null;

    /// <summary>Whole seconds until a stored moment; 0 when it has passed or there is none.</summary>
    public static int SecondsUntil(string? text, DateTime now) =>
        Parse(text) is { } moment ? (int)Math.Clamp((moment - now).TotalSeconds, 0, int.MaxValue) : 0;
}
