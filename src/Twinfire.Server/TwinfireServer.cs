/*
 * Brings the parts of the server up in order and takes them down in reverse. Start loads and
 * checks the title data, opens the database, builds the web application around both and then
 * listens. Build registers both as finished objects, which is why they must be ready before it
 * runs. Whoever receives the server owns it, and must dispose it to free the port and the
 * database.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Twinfire.Server;

/// <summary>A running server. The game embeds one, the tests start many, and <c>./serve</c> runs one alone.</summary>
public sealed class TwinfireServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly Database database;

    private TwinfireServer(WebApplication app, Database database)
    {
        this.app = app;
        this.database = database;
    }

    /// <summary>
    /// The list of addresses is filled in when the application starts, which Start has awaited
    /// before it hands out a server. If the port asked for was 0, this shows the one the system
    /// chose.
    /// </summary>
    public Uri Address => new(app.Urls.First());

    public IServiceProvider Services => app.Services;

    public TitleData TitleData => Services.GetRequiredService<TitleData>();

    /// <summary>Completes once the server answers requests.</summary>
    /// <exception cref="StartupException">
    /// Bad title data, or title data that breaks the game's rules, an unusable database, or a port that cannot be had.
    /// </exception>
    public static async Task<TwinfireServer> Start(ServerOptions options)
    {
        // Title data comes before the database, so a bad catalog fails the start while there is
        // nothing to close.
        var titleData = TitleData.Load(options.TitleDataFolder);
        await TitleDataRules.Check(titleData, options);
        var database = await Database.Open(options);
        var server = new TwinfireServer(await BuildOrClose(options, database, titleData), database);

        try
        {
            // Must come before listening, as buying and validating load this key and cannot do
            // without it. On a later start the insert meets the stored key and leaves it, so
            // receipts signed earlier stay valid.
            await ReceiptKey.Create(database);
            await server.app.StartAsync();
            server.app.StartRelay(options);
            return server;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // The caller gets an exception and no server to dispose, so the application and
            // database are closed here.
            await server.DisposeAsync();
            // Kestrel wraps a taken port as an AddressInUseException inside an IOException. Other
            // failures, such as an address this machine does not have, keep their cause in the
            // message's exception.
            throw error.InnerException is AddressInUseException
                ? new StartupException($"Port {options.Port} is in use; choose another with --port.")
                : new StartupException(
                    $"The server cannot listen on {new IPEndPoint(options.Bind, options.Port)}",
                    error);
        }
    }

    /// <summary>Finishes the requests under way, then closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        // The application stops first, because requests and the Sweeper still use the database
        // until then. The database needs its own call: the container does not dispose an object
        // that was handed to it ready-made.
        await app.StopAsync();
        await app.DisposeAsync();
        await database.DisposeAsync();
    }

    /// <summary>
    /// When settings come from the environment, a bad one can make Build throw while the database
    /// is already open and no server owns it yet, so it is closed here before the error is passed
    /// on as a StartupException.
    /// </summary>
    private static async Task<WebApplication> BuildOrClose(
        ServerOptions options,
        Database database,
        TitleData titleData)
    {
        try
        {
            return Build(options, database, titleData);
        }
        catch (Exception error) when (options.UsesEnvironment)
        {
            await database.DisposeAsync();
            throw new StartupException("The settings in the environment cannot be used", error);
        }
    }

    private static WebApplication Build(ServerOptions options, Database database, TitleData titleData)
    {
        // A certificate's path is relative to this.
        var root = options.UsesEnvironment ? Environment.CurrentDirectory : AppContext.BaseDirectory;
        // An empty builder brings no configuration sources, logging or web server of its own, so
        // what the server uses has to be added below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = root });
        options.Logging?.Invoke(builder.Logging);
        Listen(builder, options);

        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Clock)
            .AddSingleton(options.Limits)
            .AddSingleton(database)
            .AddSingleton(titleData)
            .AddSingleton<Tickets>()
            .AddHostedService<Sweeper>()
            .AddRelay()
            .AddSingleton<ChatBoard>()
            .AddSignalR();

        var app = builder.Build();
        // Middleware runs in the order it is added, so these two come ahead of the routes, and an
        // exception thrown by a route passes back through them.
        app.UseProxiesTrusted(options.TrustedProxies);
        app.UseProblemAnswers();
        app.MapPublicRoutes(options);
        app.MapBackend().MapRoomPasses(app.Services);
        ChatHub.Map(app);
        return app;
    }

    private static void Listen(WebApplicationBuilder builder, ServerOptions options)
    {
        if (options.UsesEnvironment)
        {
            builder.Configuration.AddEnvironmentVariables();
        }

        // Environment variables reach this section with double underscores for colons:
        // Kestrel__Certificates__Default__Path, for one, makes the certificate section exist and
        // turns HTTPS on. When UsesEnvironment is false they are not read at all.
        var settings = builder.Configuration.GetSection("Kestrel");
        var hasCertificate = settings.GetSection("Certificates:Default").Exists();
        if (hasCertificate)
        {
            // UseKestrelCore leaves HTTPS out, so loading a certificate from the configuration has
            // to be enabled separately.
            builder.WebHost.UseKestrelHttpsConfiguration();
        }

        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = BackendRules.MaxBodyBytes;
            // Hands Kestrel the section with the default certificate, which UseHttps below relies
            // on, as it names none itself.
            kestrel.Configure(settings);
            kestrel.Listen(options.Bind, options.Port, endpoint =>
            {
                if (hasCertificate)
                {
                    endpoint.UseHttps();
                }
            });
        });
    }

    /// <summary>Leaves Ctrl+C and the end of the process to whoever started the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once and listens for no signal, so the host starts without waiting.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
