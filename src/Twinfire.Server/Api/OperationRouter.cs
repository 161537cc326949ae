using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Twinfire.Server.Api;

/// <summary>
/// Gives each operation its route, with all that its kind calls for: ticket, transaction, idempotency.
/// </summary>
public sealed class OperationRouter(
    IEndpointRouteBuilder routes,
    Database database,
    Tickets tickets,
    TimeProvider clock)
{
    /// <summary>
    /// What a request's body may hold unless its route allows more: many times any request that the game sends, and
    /// little enough that reading and parsing it is no work.
    /// </summary>
    public const int BodyBytes = 64 * 1024;

    /// <summary>What a body that carries a name, a password or a token may hold: names are short.</summary>
    public const int NameBodyBytes = 4 * 1024;

    private readonly ChangeLog changes = new(database, clock);

    /// <summary>Maps an operation that anyone may call.</summary>
    public void MapSignIn<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation,
        Func<HttpContext, TRequest, Task<TAnswer>> handle,
        int maxBodyBytes = NameBodyBytes)
    {
        Route(operation.Path, async context =>
        {
            var request = Parse<TRequest>(await ReadBody(context, maxBodyBytes));
            return BackendJson.Write(await handle(context, request));
        });
    }

    /// <summary>Maps a read or a change by a signed-in player.</summary>
    public void Map<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation,
        Func<Caller, TRequest, Task<TAnswer>> handle,
        int maxBodyBytes = BodyBytes)
    {
        Route(operation.Path, async context =>
        {
            var player = await tickets.Authenticate(context.Request)
                ?? throw Refusal.NotAuthenticated("Sign in first, and send the ticket as a bearer token.");
            var body = await ReadBody(context, maxBodyBytes);
            var request = Parse<TRequest>(body);

            var origin = AddressKey.Of(context);
            async Task<byte[]> Answer(Sql sql) =>
                BackendJson.Write(await handle(new Caller(player.Id, sql) { Origin = origin }, request));

            if (operation.Kind != OperationKind.Change)
            {
                return await database.Read(Answer);
            }

            var requestHash = Secrets.Hash([.. Encoding.UTF8.GetBytes(operation.Path), .. body]);
            return await changes.Apply(player.Id, IdempotencyKey(context.Request), requestHash, Answer);
        });
    }

    private void Route(string path, Func<HttpContext, Task<byte[]>> answer)
    {
        routes.MapPost(path, async context => await context.Response.Send(await answer(context), "application/json"));
    }

    private static string? IdempotencyKey(HttpRequest request) =>
        request.Headers.TryGetValue(BackendRules.IdempotencyHeader, out var key)
            ? Require.Name(key, BackendRules.IdempotencyHeader)
            : null;

    /// <summary>A body over the route's bound is refused with 413 before it is read whole.</summary>
    private static async Task<byte[]> ReadBody(HttpContext context, int maxBodyBytes)
    {
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
        {
            limit.MaxRequestBodySize = maxBodyBytes;
        }

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        return body.ToArray();
    }

    private static T Parse<T>(byte[] body)
    {
        try
        {
            return BackendJson.Read<T>(body.Length == 0 ? "{}"u8 : body);
        }
        catch (JsonException error)
        {
            throw Refusal.Invalid($"The request cannot be read. {error.Message}");
        }
    }
}
