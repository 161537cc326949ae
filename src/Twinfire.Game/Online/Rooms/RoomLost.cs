namespace Twinfire.Game.Online;

/// <summary>What a player who waits in a private room is told when the server goes, and with it the room.</summary>
public static class RoomLost
{
    /// <summary>True once the connection to the rooms is gone, also when it was lost without anybody asking.</summary>
    public static bool HasHappened => !World.Current.System<RoomClient>().IsConnected;

    /// <summary>Nobody can come any more, so the only way left is back to the menu.</summary>
    public static void Tell() => DialogController.ShowConfirmAlertDialog(
        Localization.Get("AlertDialog/Connect fail"),
        Localization.Get("Room/Lost"),
        onClickYesButton: () => LoadScene.Load(SceneNames.Menu),
        yesButtonText: "OK");
}
