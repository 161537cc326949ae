/*
 * Defines the requests a chat client can send as nested records of one abstract type, which JSON
 * tells apart by a discriminator equal to the record's name. Each record checks its own fields
 * against the shared chat rules, null included, since deserialised input may lack a field.
 */
using System.Text.Json.Serialization;
using static Twinfire.Protocol.Chat.ChatRules;

namespace Twinfire.Protocol.Chat;

/// <summary>What a client asks of the chat hub. None names its sender: that is the signed-in account.</summary>
[JsonDerivedType(typeof(Subscribe), nameof(Subscribe))]
[JsonDerivedType(typeof(Unsubscribe), nameof(Unsubscribe))]
[JsonDerivedType(typeof(Publish), nameof(Publish))]
[JsonDerivedType(typeof(Whisper), nameof(Whisper))]
[JsonDerivedType(typeof(SetStatus), nameof(SetStatus))]
[JsonDerivedType(typeof(Follow), nameof(Follow))]
public abstract record ChatRequest
{
    /// <summary>Whether every field is present and within <see cref="ChatRules"/>.</summary>
    public abstract bool IsWellFormed();

    public sealed record Subscribe(string[] Channels, int History) : ChatRequest
    {
        /// <summary>
        /// A null array fails the pattern before All runs; an empty one passes. IsChannel turns
        /// down the separator, so "a:b" is refused here.
        /// </summary>
        public override bool IsWellFormed() => Channels is { Length: <= MaxChannelsOfUser } && Channels.All(IsChannel);
    }

    public sealed record Unsubscribe(string[] Channels) : ChatRequest
    {
        /// <summary>
        /// Checked as a name, not as a public channel, so the private channel "a:b" is well formed
        /// here.
        /// </summary>
        public override bool IsWellFormed() => Channels is { Length: <= MaxChannelsOfUser } && Channels.All(IsName);
    }

    public sealed record Publish(string Channel, string Text) : ChatRequest
    {
        public override bool IsWellFormed() => IsChannel(Channel) && IsText(Text);
    }

    public sealed record Whisper(string Recipient, string Text, byte[]? Bytes = null) : ChatRequest
    {
        /// <summary>
        /// Null bytes pass, because the negated pattern catches only an array that is there and too
        /// long: 4096 bytes pass, 4097 do not.
        /// </summary>
        public override bool IsWellFormed() => IsName(Recipient) && IsText(Text) && Bytes is not { Length: > MaxBytes };
    }

    public sealed record SetStatus(ChatStatus Status, string[] Notes) : ChatRequest
    {
        /// <summary>
        /// A number in JSON can become an enum value without a name, which IsDefined turns down.
        /// </summary>
        public override bool IsWellFormed() =>
            Enum.IsDefined(Status) && Notes is { Length: <= MaxStatusNotes } && Notes.All(IsText);
    }

    public sealed record Follow(string[] Users) : ChatRequest
    {
        public override bool IsWellFormed() => Users is { Length: <= MaxFollowed } && Users.All(IsName);
    }
}
