using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.HttpOverrides;

namespace Twinfire.Server.Limits;

internal static class TrustedProxies
{
    /// <summary>
    /// Takes the player's address from the X-Forwarded-For header of a request that one of the proxies sent, so that
    /// the limits of one address do not fall on all the players behind the proxy at once. Without proxies, nothing is
    /// added to the requests' way.
    /// </summary>
    public static void UseProxiesTrusted(this WebApplication app, IReadOnlyList<IPAddress> proxies)
    {
        if (proxies.Count == 0)
        {
            return;
        }

        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };

        // Loopback is trusted by default: behind a proxy on the same machine, any player could then choose his address.
        forwarding.KnownIPNetworks.Clear();
        forwarding.KnownProxies.Clear();

        foreach (var proxy in proxies)
        {
            forwarding.KnownProxies.Add(proxy);
        }

        app.UseForwardedHeaders(forwarding);
    }
}
