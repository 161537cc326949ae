/*
 * Builds the leave-room confirmation and a single row of the room's player list, and registers
 * each builder under the name of the component it creates.
 */
using Twinfire.Game.Online;

namespace Twinfire.Content.Online;

/// <summary>The screen pieces that belong to a room rather than to its match.</summary>
public static class RoomTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(ExitWaitingRoomConfirmDialog), ExitConfirm);
        assets.AddTemplate(nameof(ListPlayerInRoomItem), PlayerRow);
    }

    private static SceneObject ExitConfirm() =>
        Dialog<ExitWaitingRoomConfirmDialog>("Room/Leave", width: 520, dialog => Column(gap: 24,
            Label("Room/Leave content").Wrapping(),
            Row(gap: 16,
                Button(Tone.Cancel, "No", dialog.Close).Flexible().OnKey(Key.Escape, Key.PadEast),
                Button(Tone.Confirm, "Yes", dialog.YesButtonOnClick).Flexible().OnKey(Key.Enter, Key.PadSouth))));

    private static SceneObject PlayerRow()
    {
        // The row component is created first, because the out arguments write into its fields
        // while the layout is being built. With then attaches the filled component to the finished
        // row.
        var row = new ListPlayerInRoomItem();

        return Row(gap: 12, Icon(null, 48).As(out row.icon), Label().LeftAligned().Flexible().As(out row.playerName))
            .On(Tone.Quiet)
            .With(row);
    }
}
