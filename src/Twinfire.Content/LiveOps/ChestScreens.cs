/*
 * Builds the treasure chest's menu tile and its opening screen, which comes both as a menu panel
 * and as a dialog. Both forms go through `Chest`, which fills the fields of the `TreasureChest`
 * that their controller owns and takes the open and close actions from that controller.
 */
namespace Twinfire.Content.LiveOps;

/// <summary>The treasure chest: its button in the menu, and its screen.</summary>
internal static class ChestScreens
{
    /// <summary>
    /// "Rest" is the default, so the chest bobs until another clip is played. The other two clips
    /// are shared with the reward dialogs.
    /// </summary>
    private static readonly ClipSet Motion = new(new ClipLayer(
        new Clip("Rest", 2.4f, IsLoop: true).Move(Clip.Self, phase => Vector3.UnitY * 5 * Curves.Wave(phase)),
        RewardDialogs.Shake,
        RewardDialogs.Burst)
    { Default = "Rest" });

    public static SceneObject HubTile(TreasureChestController timer, Action open) =>
        Tile("chest", "Daily/Chest", open).As(out timer.txtOpen)
            .With(Caption().Named("Wait").Hidden().As(out timer.txtTimeRemaining));

    public static SceneObject AsPanel()
    {
        var panel = new OpenTreasureChestPanel();
        var words = Paragraph().Tinted(Muted).As(out panel.description);

        return MenuScene.Sheet(panel, DailyScreens.SheetOrder, Chest(panel.chest, panel.Open, panel.Close, words));
    }

    /// <summary>
    /// `Chest` always places a `words` child, so the dialog, which has no description, passes an
    /// empty pile.
    /// </summary>
    public static SceneObject AsDialog() =>
        Dialog<OpenTreasureChestDialog>(dialog => Chest(dialog.chest, dialog.Open, dialog.Leave, Pile()));

    private static SceneObject Chest(TreasureChest chest, Action open, Action close, SceneObject words)
    {
        // The assignment inside the call gives the picture and the chest the same animator, so
        // clips played through the chest move this icon.
        var picture = Icon("TreasureChest_Icon", 220).As(out chest.treasureChestIcon)
            .With(chest.treasureChestAnimation = new Animator(Motion) { UsesRealTime = true });

        // The effect and the touch blocker both start hidden and are stored in the chest, which
        // can then show them.
        return Window(Banner("Daily/Treasure chest"), width: 600, close, Column(gap: 16,
            StoreScreens.Showpiece(picture, Tone.Main.Face, height: 280)
                .With(Pile(Sunburst(Color.White, size: 600), RewardDialogs.Confetti())
                    .Hidden()
                    .As(out chest.openedEffect)),
            words,
            Button(Tone.Confirm, open, Icon("video", 40), Heading().As(out chest.textOpenButton))
                .Named("Open").Sized(300, 72).Aligned(Align.Centre).OnKey(Key.Enter, Key.PadSouth)
                .As(out chest.openButton)))
            .With(Widget("BlockTouch").Covering(-40).Blocking().Hidden().As(out chest.blockTouch))
            .With(chest);
    }
}
