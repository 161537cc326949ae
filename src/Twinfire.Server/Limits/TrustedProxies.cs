using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.HttpOverrides;
using IPNetwork = System.Net.IPNetwork;

namespace Twinfire.Server.Limits;

internal static class TrustedProxies
{
    /// <summary>
    /// Takes the player's address from the X-Forwarded-For header, so that the limits of one address do not fall on
    /// all the players behind a proxy at once. The header is read from its end, one hop at a time, for as long as the
    /// hop was sent by one of the proxies: behind a CDN and nginx, both named, the address before the CDN's is the
    /// player's. What comes before the first hop that no trusted proxy sent may be the player's own writing, and is
    /// ignored. Without proxies, nothing is added to the requests' way.
    /// </summary>
    public static void UseProxiesTrusted(this WebApplication app, IReadOnlyList<IPNetwork> proxies)
    {
        if (proxies.Count == 0)
        {
            return;
        }

        var forwarding = new ForwardedHeadersOptions
        {
            ForwardedHeaders = ForwardedHeaders.XForwardedFor,
            ForwardLimit = null,
        };

        // ASP.NET Core trusts loopback unless told otherwise. Behind a proxy that runs on the same machine but is not
        // named, any player could then choose his own address.
        forwarding.KnownProxies.Clear();
        forwarding.KnownIPNetworks.Clear();

        foreach (var proxy in proxies)
        {
            forwarding.KnownIPNetworks.Add(proxy);
        }

        app.UseForwardedHeaders(forwarding);
    }

    /// <summary>A network as written, "10.0.0.0/8", or one address, which is a network of its own.</summary>
    public static bool TryParse(string text, out IPNetwork network)
    {
        if (IPNetwork.TryParse(text, out network))
        {
            return true;
        }

        if (IPAddress.TryParse(text, out var address))
        {
            network = new IPNetwork(address, address.GetAddressBytes().Length * 8);
            return true;
        }

        return false;
    }
}
