/*
 * Photographs the chat screens by letting several players of one realm reach one another. Friends
 * shoots a single player's screens while others send messages and a friend request; Invitation
 * shows both ends of an invitation to a private match. What one player does may take a while to
 * appear for another, hence the Await calls before a click or a shot.
 */
using Twinfire.Engine.Input;
using Twinfire.Game.Frame;
using Twinfire.Game.Online;

namespace Twinfire.Dev.Gallery;

internal static class ChatSheets
{
    [Sheet]
    public static void Friends(Studio studio)
    {
        var (game, mara) = (studio.Adopt(studio.Realm.NewPlayer("Juno")), studio.Realm.NewPlayer("Mara the Quick"));
        var stranger = studio.Realm.NewPlayer("Old Tom", atMenu: true);

        // Has to come before the befriending below, as it shows the list while it is empty.
        studio.Shoot(game.LoadScene(SceneNames.Menu).Click("Friends").Wait(1).CheckTexts(), "chat-no-friends");

        game.Befriend(mara).Befriend(studio.Realm.NewPlayer("Pixel")).LoadScene(SceneNames.Menu);
        mara.LoadScene(SceneNames.Menu).Click("Friends").Await("Friend/Button").Click("Friend/Button").Wait(0.5f);
        Say(mara, "Are you up for a match?");
        Say(mara, "I found a gun that fires <color=#ff0000>three</color> shots at once. Come and see it!");
        stranger.Chat.AddFriendGame("Juno", ChatSignal.FriendRequest);
        // Declining after the shot takes the request away before the friends list is pictured.
        studio.Shoot(game.Await("FriendRQ").Wait(1).CheckTexts(), "chat-request").Click("Decline");

        game.Click("Friends").Type("FriendSearch", "Sol").Click("Add");
        studio.Shoot(game.Wait(1).CheckTexts(), "chat-friends");

        Say(game.Click("Friend/Button").Wait(0.5f), "Only if I pick the map!");
        studio.Shoot(game.CheckTexts(), "chat-conversation");

        game.Click("PrivatePanel/Close").Click("Public").Wait(0.5f);
        studio.Shoot(game.CheckTexts(), "chat-public");
        studio.Shoot(game.Click("Help").Step().CheckTexts(), "chat-help");
    }

    [Sheet]
    public static void Invitation(Studio studio)
    {
        var host = studio.Adopt(studio.Realm.NewPlayer("Juno"));
        var guest = studio.Adopt(studio.Realm.NewPlayer("Mara the Quick", atMenu: true, seed: 1)).Befriend(host);

        // The guest befriended the host above, so the host's invite list has someone to click.
        host.LoadScene(SceneNames.Menu).CreatePrivateMatch("secret").Await("Invite").Click("Invite");
        studio.Shoot(host.Await("Friend/Button").Click("Friend/Button").Wait(0.5f).CheckTexts(), "chat-invite");
        studio.Shoot(guest.Await("MatchRQ").Wait(0.5f).CheckTexts(), "chat-invitation");
    }

    /// <summary>
    /// Names no field to type into, so the caller must already have the conversation open.
    /// </summary>
    private static void Say(GameDriver game, string text) => game.Type(text).Press(Key.Enter);
}
