using System.Text.Json.Serialization;

namespace Twinfire.Protocol.Chat;

/// <summary>What the chat hub tells a client, in order.</summary>
[JsonDerivedType(typeof(Welcome), nameof(Welcome))]
[JsonDerivedType(typeof(Subscribed), nameof(Subscribed))]
[JsonDerivedType(typeof(Unsubscribed), nameof(Unsubscribed))]
[JsonDerivedType(typeof(Published), nameof(Published))]
[JsonDerivedType(typeof(Whispered), nameof(Whispered))]
[JsonDerivedType(typeof(Statuses), nameof(Statuses))]
[JsonDerivedType(typeof(NotKept), nameof(NotKept))]
public abstract record ChatEvent
{
    /// <summary>Always first: the name under which the client chats.</summary>
    public sealed record Welcome(string Name) : ChatEvent;

    /// <summary>Followed by a <see cref="Published"/> with the history of each channel that has one.</summary>
    public sealed record Subscribed(string[] Channels) : ChatEvent;

    public sealed record Unsubscribed(string[] Channels) : ChatEvent;

    public sealed record Published(string Channel, ChatMessage[] Messages) : ChatEvent;

    /// <summary>Goes to the sender as well as to the recipient.</summary>
    public sealed record Whispered(string Recipient, ChatMessage Message) : ChatEvent;

    public sealed record Statuses(Presence[] Users) : ChatEvent;

    /// <summary>
    /// Goes to the sender in place of the copy of a <see cref="Whispered"/> when the recipient is away and the letter
    /// cannot be kept for them either. Nobody else hears of it.
    /// </summary>
    public sealed record NotKept(string Recipient, string Text, LetterRefusal Reason) : ChatEvent;
}

/// <summary>Why a letter for somebody who is away was not kept.</summary>
public enum LetterRefusal
{
    /// <summary>No player has that name.</summary>
    NoSuchPlayer,

    /// <summary>Too many of the sender's letters are waiting already.</summary>
    TooManyWaiting,

    /// <summary>Too many letters are waiting for the recipient, or for everybody.</summary>
    MailboxFull,
}

public sealed record Presence(string User, ChatStatus Status, string[] Notes);
