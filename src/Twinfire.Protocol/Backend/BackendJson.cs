using System.Text.Json;
using System.Text.Json.Serialization;

namespace Twinfire.Protocol.Backend;

/// <summary>
/// How the backend's records are written and read: strictly, so that a wrong type is never guessed at.
/// </summary>
public static class BackendJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        MaxDepth = 16,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Problem details and the geo answer follow the web's habit of lower-case keys.</summary>
    public static readonly JsonSerializerOptions WebOptions = new(Options)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("Expected an object, not null.");
}
