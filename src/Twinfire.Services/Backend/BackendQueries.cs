using System.Text.Json;
using Twinfire.Protocol.Backend;

namespace Twinfire.Services.Backend;

/// <summary>What can be asked of the server without signing in.</summary>
public static class BackendQueries
{
    private const int MaxAnswerBytes = 64 * 1024;

    /// <summary>
    /// Fails when the server cannot be reached. One that the game starts itself, and that nothing has needed yet, is
    /// not started for this.
    /// </summary>
    public static Task<byte[]> Probe(this BackendClient backend) => backend.IsServerAwaited
        ? backend.Download(BackendRules.HealthPath, MaxAnswerBytes)
        : Task.FromResult(Array.Empty<byte>());

    /// <summary>Fails when the server cannot be reached or is set to no country.</summary>
    public static async Task<GeoAnswer> GetGeo(this BackendClient backend)
    {
        var answer = await backend.Download(BackendRules.GeoPath, MaxAnswerBytes).ConfigureAwait(false);
        try
        {
            return JsonSerializer.Deserialize<GeoAnswer>(answer, BackendJson.WebOptions) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new BackendException(
                BackendRules.GeoPath,
                ErrorCodes.Unavailable,
                "The answer cannot be read.",
                error);
        }
    }
}
