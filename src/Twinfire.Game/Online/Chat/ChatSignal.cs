using Twinfire.Protocol.Chat;

namespace Twinfire.Game.Online;

/// <summary>
/// A private message that is meant for the game and not for the player: "tag;sender's name;details". Who sent it is
/// always taken from the hub, never from its text.
/// </summary>
/// <param name="Details">Null when the message ends too soon.</param>
public sealed record ChatSignal(string Tag, string? Details)
{
    /// <summary>Its details are "match id;password", and the password may hold anything.</summary>
    public const string Invitation = "INVITE_TO_PLAY_PRIVATE";

    public const string FriendRequest = "FRIEND_REQUEST";
    public const string FriendAccepted = "FRIEND_ACCEPTED";
    public const char Separator = ';';

    public static string Write(params ReadOnlySpan<string> fields) => string.Join(Separator, fields);

    public static bool IsTagged(string text) =>
        text.Split(Separator, 2)[0] is Invitation or FriendRequest or FriendAccepted;

    /// <summary>Null for ordinary talk.</summary>
    public static ChatSignal? Read(ChatMessage message)
    {
        if (!IsTagged(message.Text))
        {
            return null;
        }

        var fields = message.Text.Split(Separator, 3);

        // The sender's name may itself hold the separator.
        var lead = Write(fields[0], message.Sender, "");
        var isNamed = message.Text.StartsWith(lead, StringComparison.Ordinal);

        return new ChatSignal(fields[0], isNamed ? message.Text[lead.Length..] : fields.ElementAtOrDefault(2));
    }
}
