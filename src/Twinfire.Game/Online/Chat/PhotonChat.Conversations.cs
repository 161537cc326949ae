/*
 * Stores each conversation as text under the account's id and the friend's name, and shows the
 * open one in PrivateChatMsg. OpenPrivateChat loads the text and clears the unread mark. After
 * that, messages sent or received are appended to the text and added to the transcript separately,
 * without reading the text again. currentFriendIDChat keeps its value when the panel closes, so
 * IsTalkingTo also checks that the panel is shown.
 */
using Twinfire.Services.Chat;

namespace Twinfire.Game.Online;

// Talk between two friends, which is kept on this device as lines of "name: message".
public sealed partial class PhotonChat
{
    private const string NameEnd = ": ";

    public FriendListPanel FriendPanel = null!;
    public SlidingView PrivatePanel = null!;
    public Text SelectedFriendName = null!;
    public TextField PrivateChatInput = null!;
    public Transcript PrivateChatMsg = null!;

    /// <summary>The number on the hub's button, and the badge that it stands on. A map has neither.</summary>
    public Text? privateCount;

    public SceneObject? privateBadge;

    private string currentFriendIDChat = "";

    private ConversationFiles Files => World.Services.Get<ConversationFiles>();

    public void OpenPrivateChat(string friendName)
    {
        SelectedFriendName.Value = currentFriendIDChat = friendName;
        PrivateChatInput.Value = "";
        ReadTextFile(friendName);
        // The mark has to go before the count is shown, since the count is taken from the marks.
        Book.MarkRead(friendName);
        ShowUnreadCount();

        FriendPanel.Slide(false);
        PrivatePanel.Slide(true);
    }

    public void ClosePrivateChat()
    {
        PrivatePanel.Slide(false);
        FriendPanel.Slide(true);
    }

    /// <summary>What cannot be sent stays in the field.</summary>
    public void OnClickSendPrivate()
    {
        var text = PrivateChatInput.Value;

        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        // Sending comes first, so that a message the chat did not take is neither stored nor drawn
        // as said.
        if (!Whisper(currentFriendIDChat, text))
        {
            PrivateChatMsg.AddNotice(Localization.Get("Chat/Not sent"));
            return;
        }

        // The break goes in front even when this is the first line; ReadTextFile drops the empty
        // line that results.
        Files.Append(Gateway.playFabID, currentFriendIDChat, $"\n{playerName}{NameEnd}{text}");
        PrivateChatMsg.Add(playerName, text, isOwn: true);
        PrivateChatInput.Value = "";
    }

    /// <summary>Adds a message to the conversation with its sender.</summary>
    public void CreateTextFile(string senderName, string receivedMSG)
    {
        // A line break would let the sender put words into the player's mouth.
        var text = receivedMSG.ReplaceLineEndings(" ");
        var lead = Files.Exists(Gateway.playFabID, senderName) ? "\n" : "";
        Files.Append(Gateway.playFabID, senderName, $"{lead}{senderName}{NameEnd}{text}");

        if (IsTalkingTo(senderName))
        {
            PrivateChatMsg.Add(senderName, text, isOwn: false);
        }
    }

    public void ReadTextFile(string friendName)
    {
        var lines = Files.Read(Gateway.playFabID, friendName).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        PrivateChatMsg.Show(lines.Select(line => ReadLine(line, friendName)), playerName);
    }

    public void UpdateTextFile(string filename, string updatedMsg) =>
        Files.Replace(Gateway.playFabID, filename, updatedMsg);

    public void ShowUnreadCount()
    {
        var count = Book.UnreadCount;

        privateCount?.Value = $"{count}";
        privateBadge?.SetActive(count > 0);
    }

    /// <summary>
    /// With the friend Ann, "Ann: see: this" gives Ann and "see: this". A line that does not start
    /// with her name is the player's, whatever name it carries, so lines stored under another name
    /// of the player still count as own. A line without the separator is kept whole.
    /// </summary>
    private (string Sender, string Text) ReadLine(string line, string friendName) =>
        line.StartsWith(friendName + NameEnd, StringComparison.Ordinal)
            ? (friendName, line[(friendName + NameEnd).Length..])
            : (playerName, line.Split(NameEnd, 2)[^1]);

    private bool IsTalkingTo(string friendName) => PrivatePanel.IsShown && currentFriendIDChat == friendName;

    private void Hear(string sender, string text)
    {
        // Only a conversation that is not on screen gets a mark. The message is stored in both
        // cases.
        if (!IsTalkingTo(sender))
        {
            Book.MarkUnread(sender);
            ShowUnreadCount();
        }

        CreateTextFile(sender, text);
    }
}
