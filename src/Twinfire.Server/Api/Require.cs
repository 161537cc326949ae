namespace Twinfire.Server.Api;

/// <summary>
/// Checks of a request's fields. Each refuses the request, naming the field, or gives the value back.
/// </summary>
internal static class Require
{
    private const int MaxNameLength = 200;

    /// <summary>A key, an id or a name: short, not empty, and free of control characters.</summary>
    public static string Name(string? value, string field)
    {
        if (string.IsNullOrEmpty(value) || value.Length > MaxNameLength || value.Any(char.IsControl))
        {
            throw Refusal.Invalid($"{field} must be 1 to {MaxNameLength} characters, none a control character.");
        }

        return value;
    }

    /// <summary>Any text that both databases can store.</summary>
    public static string Text(string? value, string field)
    {
        if (value is null || value.Contains('\0'))
        {
            throw Refusal.Invalid($"{field} must be a text without NUL characters.");
        }

        return value;
    }

    public static int Between(int value, int min, int max, string field)
    {
        if (value < min || value > max)
        {
            throw Refusal.Invalid($"{field} must be from {min} to {max}.");
        }

        return value;
    }

    public static int Positive(int value, string field) => Between(value, 1, int.MaxValue, field);
}
