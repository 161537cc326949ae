using System.Diagnostics.CodeAnalysis;

namespace Twinfire.Engine;

/// <summary>Links come from servers, so only absolute http and https addresses count as links.</summary>
public static class Links
{
    public static bool TryParse(string? link, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(link, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>
    /// Opens the link in the user's browser, and tells whether a browser was started. A blank link does nothing.
    /// </summary>
    public static bool Open(string? link)
    {
        if (TryParse(link, out var address))
        {
            return World.Current.Device.Browse(address);
        }

        if (!string.IsNullOrWhiteSpace(link))
        {
            Log.Warning($"\"{link}\" is not a web address and was not opened.");
        }

        return false;
    }
}
