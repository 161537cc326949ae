using Twinfire.Protocol.Backend;

namespace Twinfire.Services.Backend;

/// <summary>A request that the server refused, or that got no usable answer.</summary>
/// <param name="code">One of <see cref="ErrorCodes"/>.</param>
public sealed class BackendException(string path, string code, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public string Code { get; } = code;

    /// <summary>True when the server said no; false when nobody knows what it would have said.</summary>
    public bool IsRefusal => Code != ErrorCodes.Unavailable;

    /// <summary>One line for the log.</summary>
    public string Report => $"{path}: {Code}: {Message}";

    /// <summary>
    /// The error itself; or, for any other kind, such as an embedded server that never started, an outage.
    /// </summary>
    public static BackendException From(Exception error) =>
        error as BackendException ?? new BackendException("/", ErrorCodes.Unavailable, error.Message, error);
}
