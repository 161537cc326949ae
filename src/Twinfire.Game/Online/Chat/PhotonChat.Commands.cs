/*
 * Handles a line from the public chat's field. OnClickSend needs a connected client and passes the
 * line to SendChatMessage, which gives a line with a leading backslash to RunCommand and sends
 * other text to the selected channel. The returned bool decides whether the field is emptied; a
 * command returns true even when it is unknown, so its line does not stay.
 */
using System.Globalization;
using Twinfire.Protocol.Chat;
using Twinfire.Services.Chat;

namespace Twinfire.Game.Online;

// What is typed into the public chat: a line for the selected channel, or a command that starts with a backslash.
public sealed partial class PhotonChat
{
    public int TestLength = 2048;

    /// <summary>It holds colour tags.</summary>
    public static string HelpText => Localization.Get("Chat/HelpText");

    /// <summary>What cannot be sent stays in the field.</summary>
    public void OnClickSend()
    {
        if (string.IsNullOrWhiteSpace(InputFieldChat.Value))
        {
            return;
        }

        if (chatClient is { State: ChatState.Connected } client && SendChatMessage(client, InputFieldChat.Value))
        {
            InputFieldChat.Value = "";
        }
        else
        {
            // With a connection, a false result is shown as a missing channel; without one, as a
            // message not sent.
            CurrentChannelText.AddNotice(Localization.Get(IsConnected ? "Chat/No channel" : "Chat/Not sent"));
        }
    }

    public void PostHelpToCurrentChannel() => CurrentChannelText.AddNotice(HelpText);

    /// <summary>
    /// Splits at spaces and commas and drops empty pieces, so "a, b" gives "a" and "b". With most
    /// at 2 the rest stays whole: "Ann hello, you" gives "Ann" and "hello, you".
    /// </summary>
    private static string[] Pieces(string argument, int most = int.MaxValue) =>
        argument.Split([' ', ','], most, StringSplitOptions.RemoveEmptyEntries);

    private static void SetOwnStatus(ChatClient client, string[] pieces)
    {
        // A missing piece, or one that is not a whole number, counts as 0.
        var status = int.TryParse(pieces.FirstOrDefault(), CultureInfo.InvariantCulture, out var number) ? number : 0;

        // At most one further piece is sent along: the argument "2 busy now" gives status 2 with
        // "busy", and "now" is dropped.
        client.SetStatus((ChatStatus)status, ["i am state 0", .. pieces.Skip(1).Take(1)]);
    }

    private bool SendChatMessage(ChatClient client, string line)
    {
        // This does not return, so after the bytes the word itself is sent to the selected channel
        // as well.
        if (line == "test")
        {
            client.SendPrivate(playerName, new byte[TestLength]);
        }

        if (line.StartsWith('\\'))
        {
            var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
            RunCommand(client, words[0], words.ElementAtOrDefault(1) ?? "");

            return true;
        }

        // The arm for a Partner has to come first, since the second one matches any channel.
        return SelectedChannel switch
        {
            { Partner: { } partner } => client.SendPrivate(partner, line),
            { Name: var channel } => client.Publish(channel, line),
            null => false,
        };
    }

    private void RunCommand(ChatClient client, string command, string argument)
    {
        // Cases are tried from the top. Joining a channel that has a toggle only shows it, and any
        // other name is subscribed to. A command that lacks its argument, such as "\s" alone or
        // "\msg Ann", ends in the default case.
        switch (command, argument)
        {
            case (@"\help", _):
                PostHelpToCurrentChannel();
                break;

            case (@"\state", _):
                SetOwnStatus(client, Pieces(argument));
                break;

            case (@"\subscribe" or @"\s", not ""):
                client.Subscribe(Pieces(argument));
                break;

            case (@"\unsubscribe" or @"\u", not ""):
                client.Unsubscribe(Pieces(argument));
                break;

            case (@"\clear", _):
                ClearSelectedChannel(client);
                break;

            case (@"\msg", _) when Pieces(argument, most: 2) is [var user, var text]:
                client.SendPrivate(user, text);
                break;

            case (@"\join" or @"\j", _) when channelToggles.ContainsKey(argument):
                ShowChannel(argument);
                break;

            case (@"\join" or @"\j", not ""):
                client.Subscribe([argument]);
                break;

            default:
                Log.Info($"The command '{command}' is invalid.");
                break;
        }
    }

    private void ClearSelectedChannel(ChatClient client)
    {
        // A conversation is closed and loses its toggle, while a public channel keeps its toggle
        // and loses only its lines.
        if (SelectedChannel is { Partner: not null } conversation)
        {
            client.ClosePrivateChannel(conversation);
            RemoveToggle(conversation.Name);
        }
        else
        {
            SelectedChannel?.Clear();
            CurrentChannelText.Clear();
        }
    }
}
