/*
 * Turns the command line into ServerOptions and runs the server until it is told to stop. Each
 * option parses its own value and reports a bad one through Reject, and a command line with errors
 * never gets as far as Serve. Otherwise the action that Create sets calls ReadOptions, which fills
 * gaps from the environment or from defaults, and then Serve, whose result is the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using Microsoft.Extensions.Logging;
using Twinfire.Protocol;

namespace Twinfire.Server;

/// <summary>The command line of the server when it runs alone.</summary>
internal static class ServeCommand
{
    private const string DatabaseVariable = "TWINFIRE_DATABASE";

    /// <summary>
    /// The range of ushort is just that of a port, so 65535 parses while 65536 and -1 are rejected.
    /// </summary>
    private static readonly Option<int> Port = new("--port")
    {
        Description = "The port, for TCP and UDP alike; 0 takes a free one",
        DefaultValueFactory = _ => ServerOptions.DefaultPort,
        CustomParser = result => ushort.TryParse(result.Tokens[0].Value, out var port)
            ? port
            : Reject(result, "a number from 0 to 65535", 0),
    };

    private static readonly Option<IPAddress> Bind = new("--bind")
    {
        Description = "The address to listen on; 0.0.0.0 lets other machines in",
        DefaultValueFactory = _ => IPAddress.Loopback,
        CustomParser = result => IPAddress.TryParse(result.Tokens[0].Value, out var address)
            ? address
            : Reject(result, "an IP address", IPAddress.None),
    };

    /// <summary>
    /// DoNotVerify gives the path even if the application data folder does not exist yet. Without
    /// it the result would be empty, and the database would land in a folder relative to the
    /// working directory.
    /// </summary>
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "The folder of the SQLite database",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify),
            "TwinfireServer"),
    };

    /// <summary>
    /// There is no default, since null is what sends ReadOptions on to the environment variable. If
    /// that is unset too, Database.Open uses SQLite in the data folder.
    /// </summary>
    private static readonly Option<string?> Database = new("--database")
    {
        Description = $"A PostgreSQL connection string, in place of SQLite; also read from {DatabaseVariable}",
    };

    private static readonly Option<IPNetwork[]> TrustedProxies = new("--trusted-proxy")
    {
        Description = "A reverse proxy, or a network of them such as 10.0.0.0/8, whose X-Forwarded-For header gives "
            + "the player's address; may be repeated",
        CustomParser = result => [.. result.Tokens.Select(token => ParseNetwork(result, token.Value))],
    };

    private static readonly Option<string?> TitleDataFolder = new("--title-data")
    {
        Description = "A folder of KEY.json files, in place of the game's own catalogs",
    };

    /// <summary>
    /// Either case is taken and stored as capitals: "de" becomes "DE", while "DEU" and "d1" are
    /// rejected.
    /// </summary>
    private static readonly Option<string?> Country = new("--country")
    {
        Description = "The two-letter country given to every player; by default each game uses its own region",
        CustomParser = result => result.Tokens[0].Value is { Length: 2 } code && code.All(char.IsAsciiLetter)
            ? code.ToUpperInvariant()
            : Reject(result, "two letters", ""),
    };

    public static Command Create()
    {
        var command = ProgramCommand.Create(
            ProgramCommand.ServerName,
            "Runs a Twinfire server: accounts, rooms and chat.",
            Port, Bind, DataFolder, Database, TitleDataFolder, Country, TrustedProxies);

        // The token is cancelled when the process is asked to terminate, which is what ends the
        // wait in Serve.
        command.SetAction((arguments, stopping) => Serve(ReadOptions(arguments), stopping));

        return command;
    }

    /// <summary>
    /// A parser has to return something even when it fails. The placeholder is not used, because
    /// the recorded error keeps the command's action from running.
    /// </summary>
    private static T Reject<T>(ArgumentResult result, string expected, T placeholder, string? token = null)
    {
        result.AddError($"\"{token ?? result.Tokens[0].Value}\" is not {expected}.");
        return placeholder;
    }

    private static IPNetwork ParseNetwork(ArgumentResult result, string token) =>
        Limits.TrustedProxies.TryParse(token, out var network)
            ? network
            : Reject(result, "an IP address or network", default(IPNetwork), token);

    private static ServerOptions ReadOptions(ParseResult arguments)
    {
        // An option on the command line wins over the environment variable. Of the two log filters
        // the longer category prefix wins, so the host logs only critical failures while other
        // Microsoft categories start at warnings.
        var options = new ServerOptions
        {
            Port = arguments.GetValue(Port),
            Bind = arguments.GetRequiredValue(Bind),
            DataFolder = arguments.GetRequiredValue(DataFolder),
            Database = arguments.GetValue(Database) ?? Environment.GetEnvironmentVariable(DatabaseVariable),
            Country = arguments.GetValue(Country),
            TrustedProxies = arguments.GetValue(TrustedProxies) ?? [],
            UsesEnvironment = true,
            Logging = logging => logging
                .AddSimpleConsole(console => console.SingleLine = true)
                .AddFilter("Microsoft", LogLevel.Warning)
                // A failed start is told in one sentence, not as the host's stack trace.
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical),
        };

        // The property is set only when a folder was given, as null would displace the shipped
        // folder that ServerOptions starts with.
        return arguments.GetValue(TitleDataFolder) is { } folder ? options with { TitleDataFolder = folder } : options;
    }

    private static async Task<int> Serve(ServerOptions options, CancellationToken stopping)
    {
        try
        {
            await using var server = await TwinfireServer.Start(options);
            Console.WriteLine($"Twinfire is serving at {server.Address}");

            // Cancellation is the normal way out. SuppressThrowing lets the wait end without an
            // exception, so that the exit code is 0; the server is disposed on leaving the block.
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (StartupException error)
        {
            // Only a StartupException is handled here, as its message is fit to show as it stands.
            // Other exceptions pass through to the caller.
            await Console.Error.WriteLineAsync(error.Message);
            return 1;
        }
    }
}
