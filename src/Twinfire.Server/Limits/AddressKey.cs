using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Twinfire.Server.Limits;

/// <summary>What the limits count an address as: every limit and every route asks here.</summary>
internal static class AddressKey
{
    private const int NetworkBytes = 8;

    /// <summary>
    /// The address that a request came from, once the trusted proxies' hops are taken off (see
    /// <see cref="TrustedProxies"/>), counted as <see cref="Of(IPAddress?)"/> says.
    /// </summary>
    public static string Of(HttpContext context) => Of(context.Connection.RemoteIpAddress);

    /// <summary>
    /// An IPv4 address as it is. For IPv6 its /64 network: a provider hands out at least that to each home, so its
    /// addresses cost an attacker nothing.
    /// </summary>
    public static string Of(IPAddress? address)
    {
        if (address is null)
        {
            return "unknown";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, NetworkBytes, bytes.Length - NetworkBytes);

        return $"{new IPAddress(bytes)}/64";
    }
}
