/*
 * Gives each joined channel or private conversation a toggle in the bar and shows the lines of the
 * selected one. ShowChannel sets selectedChannelName, and Refresh uses it to ignore changes in
 * other channels. A subscription runs through OnSubscribed to AddToggle and ShowChannel, while a
 * private message adds its toggle from OnPrivateMessage. Toggles and selection have to change
 * together: RemoveToggle picks a new channel when the selected one goes, and ForgetChannels
 * empties both before a new connection.
 */
using Twinfire.Protocol.Chat;
using Twinfire.Services.Chat;

namespace Twinfire.Game.Online;

// The public chat: a tab for each channel, and the lines of the one that is selected.
public sealed partial class PhotonChat
{
    public string[] ChannelsToJoinOnConnect = [];
    public int HistoryLengthToFetch;
    public SlidingView ChatPanel = null!;
    public TextField InputFieldChat = null!;
    public Transcript CurrentChannelText = null!;
    public Template ChannelToggleToInstantiate = null!;
    public SceneObject channelBar = null!;

    /// <summary>
    /// By player and channel. The chat connects anew in every scene, and a greeting at each would fill the channel.
    /// </summary>
    private static readonly WorldLocal<HashSet<string>> GreetedChannels = new(() => []);

    private readonly OrderedDictionary<string, Toggle> channelToggles = [];
    private string selectedChannelName = "";

    /// <summary>
    /// Looked up by name at each use, so it is null without a client or when the client has no such
    /// channel.
    /// </summary>
    private ChatChannel? SelectedChannel => chatClient?.FindChannel(selectedChannelName);

    public void OpenChat()
    {
        FriendPanel.Slide(false);
        ChatPanel.Slide(true);
    }

    public void CloseChat()
    {
        ChatPanel.Slide(false);
        FriendPanel.Slide(true);
    }

    public void ShowChannel(string channelName)
    {
        // RemoveToggle passes an empty name when no toggle is left.
        if (channelName.Length == 0)
        {
            return;
        }

        if (chatClient?.FindChannel(channelName) is not { } channel)
        {
            Log.Info($"ShowChannel failed to find channel: {channelName}");
            return;
        }

        // Stored before Refresh, which draws nothing for a channel that is not selected.
        selectedChannelName = channelName;
        channelToggles.GetValueOrDefault(channelName)?.IsOn = true;
        Refresh(channel);
    }

    public void AddMessageToSelectedChannel(string msg)
    {
        if (SelectedChannel is not { } channel)
        {
            Log.Info($"AddMessageToSelectedChannel failed to find channel: {selectedChannelName}");
            return;
        }

        channel.Add("Bot", msg);
        Refresh(channel);
    }

    private void Refresh(ChatChannel channel)
    {
        // Lines of other channels are not lost: ShowChannel draws them from the channel when it is
        // selected.
        if (channel.Name == selectedChannelName)
        {
            // An invitation holds a password, which is not for the screen.
            var talk = channel.Lines.Where(line => channel.Partner is null || !ChatSignal.IsTagged(line.Text));
            CurrentChannelText.Show(talk, playerName);
        }
    }

    private void OnSubscribed(string[] channels)
    {
        foreach (var channel in channels)
        {
            // Add is true only the first time. If Ann joins "Lobby", the key "Ann/Lobby" is stored
            // and the greeting goes out; when she joins it again after a scene change, it does
            // not.
            if (GreetedChannels.Value.Add($"{playerName}/{channel}"))
            {
                chatClient!.Publish(channel, "says 'hi'.");
            }

            AddToggle(channel);
        }

        Log.Info($"OnSubscribed: {string.Join(", ", channels)}");
        chatClient!.SetStatus(ChatStatus.Online);
        // The first of the new channels is selected, even if another was open. The array must not
        // be empty.
        ShowChannel(channels[0]);
    }

    private void OnUnsubscribed(string[] channels)
    {
        foreach (var channel in channels)
        {
            Log.Info(RemoveToggle(channel)
                ? $"Unsubscribed from channel '{channel}'."
                : $"Can't unsubscribe from channel '{channel}' because you are currently not subscribed to it.");
        }
    }

    private void AddToggle(string channelName)
    {
        // Each private message asks for its channel's toggle, so finding one here is the usual
        // case.
        if (channelToggles.ContainsKey(channelName))
        {
            Log.Info("Skipping creation for an existing channel toggle.");
            return;
        }

        // A conversation's own name joins both players' names, and only the other one says anything.
        var tab = Extension.AddChild(channelBar, ChannelToggleToInstantiate);
        tab.Name = channelName;
        tab.AllInChildren<Text>().First().Value = chatClient?.FindChannel(channelName)?.Partner ?? channelName;

        channelToggles[channelName] = tab.Require<Toggle>();
        channelToggles[channelName].Switched += _ => ShowChannel(channelName);
    }

    private bool RemoveToggle(string channelName)
    {
        if (!channelToggles.Remove(channelName, out var toggle))
        {
            return false;
        }

        toggle.Object.Destroy();

        if (channelName == selectedChannelName)
        {
            selectedChannelName = "";
            CurrentChannelText.Clear();
            // The removed toggle has already left the dictionary, so this finds the first of the
            // others, or an empty name if there are none.
            ShowChannel(channelToggles.Keys.FirstOrDefault(""));
        }

        return true;
    }

    private void ForgetChannels()
    {
        selectedChannelName = "";
        channelToggles.Clear();
        channelBar.DestroyChildren();
    }
}
