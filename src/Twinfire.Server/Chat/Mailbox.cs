using Twinfire.Protocol.Chat;

namespace Twinfire.Server.Chat;

/// <summary>
/// Private messages for people who are away for a moment. A game connects to the chat anew in each scene, and what
/// is said during a loading screen should not be lost.
/// </summary>
internal sealed class Mailbox(TimeProvider clock)
{
    private const int Capacity = 4096;
    private const int LettersPerSender = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly List<(ChatEvent.Whispered Letter, DateTimeOffset Expiry)> kept = [];

    public void Keep(ChatEvent.Whispered letter)
    {
        DropExpired();

        var sender = letter.Message.SenderId;
        if (kept.Count < Capacity && kept.Count(each => each.Letter.Message.SenderId == sender) < LettersPerSender)
        {
            kept.Add((letter, clock.GetUtcNow() + Patience));
        }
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
