using System.Net;
using Microsoft.Extensions.Logging;

namespace Twinfire.Server;

public sealed record ServerOptions
{
    public const int DefaultPort = 7480;

    /// <summary>Holds the SQLite database.</summary>
    public required string DataFolder { get; init; }

    /// <summary>A PostgreSQL connection string, to use in place of SQLite.</summary>
    public string? Database { get; init; }

    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>For TCP and UDP alike. Zero takes any free port.</summary>
    public int Port { get; init; }

    public static string ShippedTitleDataFolder => Path.Combine(AppContext.BaseDirectory, "title-data");

    /// <summary>
    /// Reverse proxies, or networks of them, whose X-Forwarded-For header names the player's address. Any other
    /// sender's header is ignored, since a player could write one himself.
    /// </summary>
    public IReadOnlyList<IPNetwork> TrustedProxies { get; init; } = [];

    public ServerLimits Limits { get; init; } = new();

    /// <summary>Catalogs other than the shipped ones are checked at start.</summary>
    public string TitleDataFolder { get; init; } = ShippedTitleDataFolder;

    public string BundlesFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "bundles");

    /// <summary>
    /// The two-letter code that the geo look-up answers with. Without one, each game uses its own region.
    /// </summary>
    public string? Country { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the server's log goes; nowhere by default.</summary>
    public Action<ILoggingBuilder>? Logging { get; init; }

    /// <summary>Whether Kestrel's settings, such as its certificate, are read from the environment.</summary>
    public bool UsesEnvironment { get; init; }
}
