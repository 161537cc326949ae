/*
 * Lets players into the chat over WebSockets and passes their requests to the ChatBoard. The
 * middleware in Map authenticates the HTTP request and leaves the player in its items;
 * OnConnectedAsync turns that player into a ChatUser, which the later calls of the connection find
 * in the hub's own items. Events flow the other way, from the user's outbox through Listen.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Twinfire.Protocol.Chat;

namespace Twinfire.Server.Chat;

/// <summary>The chat's door. A client listens to one stream of events, and sends requests.</summary>
internal sealed class ChatHub(ChatBoard board, Database database, TimeProvider clock) : Hub
{
    /// <summary>
    /// One key for two separate dictionaries: a SignedInPlayer in the HTTP request's items, and a
    /// ChatUser in the connection's.
    /// </summary>
    private static readonly object UserKey = new();

    private ChatUser User => (ChatUser)Context.Items[UserKey]!;

    /// <summary>Serves the hub to signed-in players who have a name.</summary>
    public static void Map(WebApplication app)
    {
        var tickets = app.Services.GetRequiredService<Tickets>();

        app.Use(async (context, next) =>
        {
            if (context.Request.Path.StartsWithSegments(ChatRules.Path))
            {
                context.Items[UserKey] = await tickets.Authenticate(context.Request) is { DisplayName: not null } player
                    ? player
                    : throw Refusal.NotAuthenticated("The chat needs the ticket of a player who has a name.");
            }

            await next(context);
        });

        app.MapHub<ChatHub>(ChatRules.Path, options => options.Transports = HttpTransportType.WebSockets);
    }

    public override Task OnConnectedAsync()
    {
        var player = (SignedInPlayer)Context.GetHttpContext()!.Items[UserKey]!;
        Context.Items[UserKey] = new ChatUser(player.DisplayName!, player.Id, Context.Abort, clock);
        board.Enter(User);

        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        // Does nothing if a newer connection has taken over the name.
        board.Exit(User);

        return Task.CompletedTask;
    }

    [HubMethodName(ChatRules.ListenMethod)]
    public ChannelReader<ChatEnvelope<ChatEvent>> Listen() => User.Outbox;

    [HubMethodName(ChatRules.AskMethod)]
    public async Task Ask(ChatEnvelope<ChatRequest>? request)
    {
        // Asking too fast ends the connection, as does a malformed request: of 101 requests sent
        // at once, the last finds the burst of 100 spent.
        if (!User.MayAsk() || request?.Content?.IsWellFormed() != true)
        {
            Context.Abort();
        }
        else if (request.Content is ChatRequest.Whisper whisper && !await MayBeKeptFor(whisper.Recipient))
        {
            User.Send(new ChatEvent.NotKept(whisper.Recipient, whisper.Text, LetterRefusal.NoSuchPlayer));
        }
        else
        {
            board.Handle(User, request.Content);
        }
    }

    /// <summary>A letter waits only for somebody who may come: a player who has that name.</summary>
    private async Task<bool> MayBeKeptFor(string recipient) =>
        board.IsHere(recipient) || await database.Read(sql => Profiles.OwnerOf(sql, recipient)) is not null;
}
