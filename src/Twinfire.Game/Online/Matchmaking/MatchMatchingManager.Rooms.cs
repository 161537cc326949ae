/*
 * Takes the player into a room that is newly created or known by its match id, from the menu or
 * out of another match. Both entries show the loading alert, leave what is going on, connect, and
 * then hand over to RoomManager, whose callbacks start the match or report the failure. If the
 * connection itself fails, the alert is just closed.
 */
using Twinfire.Protocol.Rooms;

namespace Twinfire.Game.Online;

public sealed partial class MatchMatchingManager
{
    /// <summary>Opens a room for the current map and mode. One with a password is private, and has no bots.</summary>
    public static void CreateMatch(string password, int maxPlayers)
    {
        DialogController.ShowLoadingAlertDialog(Localization.Get("Creating Match"));
        LeaveCurrentMatch();

        Network.Connect(
            () => RoomManager.Instance.CreateRoom(
                MatchController.currentMapID,
                MatchController.currentGameMode,
                password,
                maxPlayers,
                currentPlayers: 0,
                isVisible: true,
                () => StartMatch(isPrivateMatch: password.Length > 0, isCreateAIFromStartMatch: false),
                ReportRefusedCreation),
            CloseAlert);
    }

    /// <summary>Joins a room by its match id. An invitation may call this in the middle of another match.</summary>
    public static void JoinMatch(string matchID, string password)
    {
        DialogController.ShowLoadingAlertDialog(Localization.Get("Joining Match"));

        // The order matters: leaving may disconnect, so wasConnected is read after it. It then
        // tells whether the connection below was made for this join alone, in which case Fail
        // drops it again.
        var wasInMatch = LeaveCurrentMatch();
        var wasConnected = Rooms.IsConnected;

        void Fail(RoomManager.JoinFailure failure)
        {
            // A player who was in a room has left it by now but still stands in its scene, so
            // confirming the alert leads to the menu. From elsewhere the alert has nothing more to
            // do.
            ReportFailure("AlertDialog/Can not join match", Describe(failure), wasInMatch ? BackToMenu : null);

            if (!wasConnected)
            {
                Network.Disconnect();
            }
        }

        Network.Connect(
            () => RoomManager.Instance.JoinRoomWithRoomName(
                matchID,
                password,
                () => StartAsParticipant(withStartBots: false),
                Fail),
            CloseAlert);
    }

    /// <summary>Neither a room nor offline mode has the list of rooms.</summary>
    private static bool LeaveCurrentMatch()
    {
        // Read before disconnecting, which gives up the room that the result tells about.
        var wasInRoom = Rooms.IsInRoom;

        if (wasInRoom || Rooms.IsOffline)
        {
            Network.Disconnect();
        }

        return wasInRoom;
    }

    private static void BackToMenu() => World.Current.Scenes.Load(SceneNames.Menu);

    /// <summary>
    /// The callback for a failed creation carries no reason, so it is looked up in
    /// LastCreateRefusal.
    /// </summary>
    private static void ReportRefusedCreation() => ReportFailure(
        "AlertDialog/Can not create match",
        Network.LastCreateRefusal == RoomRefusal.TooManyRooms
            ? "AlertDialog/Too many rooms content"
            : "AlertDialog/Can not create match content");

    private static string Describe(RoomManager.JoinFailure failure) => failure switch
    {
        RoomManager.JoinFailure.NotFound => "AlertDialog/Can not find match ID",
        RoomManager.JoinFailure.WrongPassword => "AlertDialog/Wrong password content",
        RoomManager.JoinFailure.Full => "AlertDialog/Full players content",
        RoomManager.JoinFailure.TooManyAttempts => "AlertDialog/Too many guesses content",
        _ => "AlertDialog/Can not join match content",
    };
}
