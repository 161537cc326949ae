using System.Security.Cryptography;
using System.Text;
using Twinfire.Protocol.Backend;

namespace Twinfire.Services.Backend;

/// <summary>Downloads bundles and keeps them in the data folder, by address and version.</summary>
public sealed class BundleCache(BackendClient backend, string dataFolder)
{
    private const int MaxBundleBytes = 64 * 1024 * 1024;

    private readonly string folder = Path.Combine(dataFolder, "bundle-cache");

    public bool IsCached(string link, int version) =>
        backend.Resolve(link) is { } address && File.Exists(PathOf(address, version));

    /// <summary>
    /// Opens the cached copy, or else downloads one. A bundle that cannot be read fails like any other download, with a
    /// <see cref="BackendException"/>, and is not kept.
    /// </summary>
    /// <param name="onProgress">Told the share downloaded so far, on any thread.</param>
    public async Task<Bundle> Open(string link, int version, Action<float>? onProgress = null)
    {
        var path = PathOf(await backend.Locate(link).ConfigureAwait(false), version);
        try
        {
            if (OpenCached(path) is { } cached)
            {
                return cached;
            }

            var zip = await backend.Download(link, MaxBundleBytes, onProgress).ConfigureAwait(false);
            var bundle = new Bundle(zip);
            PrivateFiles.Write(path, zip, flushToDisk: true);
            return bundle;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new BackendException(
                link,
                ErrorCodes.Unavailable,
                $"The bundle cannot be used: {error.Message}",
                error);
        }
    }

    private static Bundle? OpenCached(string path)
    {
        try
        {
            return File.Exists(path) ? new Bundle(File.ReadAllBytes(path)) : null;
        }
        catch (InvalidDataException)
        {
            File.Delete(path);
            return null;
        }
    }

    private string PathOf(Uri address, int version)
    {
        // The embedded server has another port at every start, and is still the same server.
        var identity = address.IsLoopback ? address.PathAndQuery : address.AbsoluteUri;
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)));
        return Path.Combine(folder, $"{hash}-{version}.zip");
    }
}
