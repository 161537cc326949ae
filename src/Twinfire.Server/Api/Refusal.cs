namespace Twinfire.Server.Api;

/// <summary>Ends a request with a 4xx that says why. Whatever the request had changed so far is undone.</summary>
public sealed class Refusal(int status, string code, string detail) : Exception(detail)
{
    public Problem Problem { get; } = new(status, code, detail);

    public static Refusal Invalid(string detail, string code = ErrorCodes.InvalidRequest) => new(400, code, detail);

    public static Refusal NotAuthenticated(string detail, string code = ErrorCodes.NotAuthenticated) =>
        new(401, code, detail);

    public static Refusal Forbidden(string detail) => new(403, ErrorCodes.Forbidden, detail);

    public static Refusal NotFound(string detail) => new(404, ErrorCodes.NotFound, detail);

    public static Refusal Conflict(string code, string detail) => new(409, code, detail);

    public static Refusal TooLarge(string code, string detail) => new(413, code, detail);

    /// <summary>How long the client should wait before it asks again; sent as Retry-After.</summary>
    public TimeSpan? RetryAfter { get; private init; }

    /// <summary>A limit of the address or the account; waiting cures it, and the answer says how long.</summary>
    public static Refusal TooMany(string detail, TimeSpan wait, string code = ErrorCodes.TooManyRequests) =>
        new(429, code, detail) { RetryAfter = wait };
}
