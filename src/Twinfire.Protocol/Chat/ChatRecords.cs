namespace Twinfire.Protocol.Chat;

public enum ChatStatus
{
    Offline,

    /// <summary>Connected, but shown to others as offline.</summary>
    Invisible,
    Online,
    Away,
    DoNotDisturb,
    LookingForGroup,
    Playing,
}

/// <summary>A text, or else some bytes. The hub vouches for the sender's name and player id.</summary>
public sealed record ChatMessage(string Sender, string SenderId, string Text, byte[]? Bytes = null);

/// <summary>Keeps a request's or event's kind on the wire, which the hub would drop from a bare one.</summary>
public sealed record ChatEnvelope<T>(T Content);

/// <summary>The names and limits on which the chat's client and hub agree.</summary>
public static class ChatRules
{
    public const string Path = "/chat";
    public const string AskMethod = "Ask";
    public const string ListenMethod = "Listen";

    public const int MaxNameLength = 64;
    public const int MaxTextLength = 500;
    public const int MaxBytes = 4096;
    public const int MaxChannelsOfUser = 16;
    public const int MaxFollowed = 1000;
    public const int MaxStatusNotes = 4;
    public const int HistoryLength = 50;

    /// <summary>Joins the two names of a private channel, so no public channel may have it in its own.</summary>
    public const char PrivateSeparator = ':';

    public static bool IsName(string? name) => name is { Length: > 0 and <= MaxNameLength };

    public static bool IsChannel(string? name) => IsName(name) && !name!.Contains(PrivateSeparator);

    public static bool IsText(string? text) => text is { Length: <= MaxTextLength };
}
