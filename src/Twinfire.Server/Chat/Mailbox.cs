using Twinfire.Protocol.Chat;

namespace Twinfire.Server.Chat;

/// <summary>
/// Private messages for people who are away for a moment. A game connects to the chat anew in each scene, and what
/// is said during a loading screen should not be lost. No sender, and no crowd of senders writing to one player, can
/// take up all of its room; and a letter that finds no room is refused to its sender, never dropped unsaid.
/// </summary>
internal sealed class Mailbox(TimeProvider clock)
{
    private const int Capacity = 4096;
    private const int LettersPerSender = 20;
    private const int LettersPerRecipient = 64;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly List<(ChatEvent.Whispered Letter, DateTimeOffset Expiry)> kept = [];

    /// <returns>Why it was not kept, or null once it is.</returns>
    public LetterRefusal? Keep(ChatEvent.Whispered letter)
    {
        DropExpired();

        var (sender, recipient) = (letter.Message.SenderId, letter.Recipient);
        if (kept.Count(each => each.Letter.Message.SenderId == sender) >= LettersPerSender)
        {
            return LetterRefusal.TooManyWaiting;
        }

        if (kept.Count >= Capacity || kept.Count(each => each.Letter.Recipient == recipient) >= LettersPerRecipient)
        {
            return LetterRefusal.MailboxFull;
        }

        kept.Add((letter, clock.GetUtcNow() + Patience));

        return null;
    }

    public List<ChatEvent.Whispered> Collect(string recipient)
    {
        DropExpired();

        var letters = kept.Select(each => each.Letter).Where(letter => letter.Recipient == recipient).ToList();
        kept.RemoveAll(each => each.Letter.Recipient == recipient);

        return letters;
    }

    private void DropExpired()
    {
        var now = clock.GetUtcNow();
        kept.RemoveAll(each => each.Expiry <= now);
    }
}
