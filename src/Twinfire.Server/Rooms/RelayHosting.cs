using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Twinfire.Protocol.Rooms;

namespace Twinfire.Server.Rooms;

internal static class RelayHosting
{
    public static IServiceCollection AddRelay(this IServiceCollection services) =>
        services.AddSingleton<RoomPasses>().AddSingleton<Relay>();

    public static void MapRoomPasses(this OperationRouter router, IServiceProvider services)
    {
        var passes = services.GetRequiredService<RoomPasses>();
        var relay = services.GetRequiredService<Relay>();

        router.Map(RoomPass.Request, (caller, _) =>
            Task.FromResult(new RoomPass(passes.Issue(caller.PlayerId), relay.Port)));
    }

    /// <summary>Opens the UDP port. With no port asked for any will do, since a pass names it.</summary>
    public static void StartRelay(this WebApplication app, ServerOptions options)
    {
        if (!app.Services.GetRequiredService<Relay>().TryStart(options.Bind, options.Port))
        {
            throw new SocketException((int)SocketError.AddressAlreadyInUse);
        }
    }
}
