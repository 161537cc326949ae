/*
 * Closes the dialog on Yes and has RoomManager leave the room.
 */
namespace Twinfire.Game.Online;

public sealed class ExitWaitingRoomConfirmDialog : DialogController
{
    public void YesButtonOnClick() => Close(() => RoomManager.Instance.LeaveRoom());
}
