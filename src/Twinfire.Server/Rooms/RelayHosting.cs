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
        var limits = services.GetRequiredService<ServerLimits>();
        var clock = services.GetRequiredService<TimeProvider>();
        var forAccount = new Allowances(clock, limits.RoomPassesPerAccount);
        var forAddress = new Allowances(clock, limits.RoomPassesPerAddress);

        // An address that refuses the pass leaves the account's allowance as it was, and the other way round.
        router.Map(RoomPass.Request, (caller, _) =>
            forAccount.TryTakeWith(caller.PlayerId, forAddress, caller.Origin, out var wait)
                ? Task.FromResult(new RoomPass(passes.Issue(caller.PlayerId), relay.Port))
                : throw Refusal.TooMany("Too many connections to the rooms. Try again in a minute.", wait));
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
