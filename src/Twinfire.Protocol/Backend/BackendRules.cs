namespace Twinfire.Protocol.Backend;

/// <summary>The names and limits on which client and server agree.</summary>
public static class BackendRules
{
    public const string TitleId = "twinfire";
    public const string GemCode = "GE";
    public const string GoldCode = "GO";
    public const string CurrencyCatalog = "Currency";

    public const string IdempotencyHeader = "Idempotency-Key";
    public const string HealthPath = "/health";
    public const string GeoPath = "/geo";
    public const string AboutPath = "/about";
    public const string PrivacyPath = "/privacy";

    public const int MaxBodyBytes = 1024 * 1024;

    /// <summary>A player's records on both shelves together, by key and by UTF-8 bytes of their values.</summary>
    public const int MaxRecordKeys = 400;

    public const int MaxRecordBytes = 512 * 1024;

    /// <summary>A player's statistics, by name; the game keeps five.</summary>
    public const int MaxStatistics = 32;

    public const int MaxStatisticNameLength = 64;
    public const int MaxDisplayNameLength = 15;
    public const int MinSocialNameLength = 3;
    public const int MaxSocialNameLength = 32;
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;
}
