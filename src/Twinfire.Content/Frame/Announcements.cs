namespace Twinfire.Content.Frame;

/// <summary>What comes to the player unasked: the server's notices and the game's own reminders.</summary>
public static class Announcements
{
    private const float SlideSeconds = 0.35f;
    private const float OffScreen = 240;

    /// <summary>Below the menu's header, so that a reminder never hides the balances that it may be about.</summary>
    private const float BelowHeader = -92;

    private static readonly ClipSet Sliding = ClipSet.Playing(new Clip("Slide", NotificationToast.Seconds).Move(
        Clip.Self,
        (0, 0, OffScreen, 0),
        (SlideSeconds, 0, 0, 0, Ease.OutBack),
        (NotificationToast.Seconds - SlideSeconds, 0, 0, 0),
        (NotificationToast.Seconds, 0, OffScreen, 0, Ease.InBack)));

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(NoticeDialog), Notice);
        assets.AddTemplate(nameof(NotificationToast), Toast);
    }

    private static SceneObject Notice() => Dialog<NoticeDialog>("Notice/Title", width: 680, dialog =>
    {
        var refs = dialog.assignObjects;

        return Column(gap: 20,
            Spinner().Tall(120).As(out refs.loadingAlert),
            Shape(null).Named("Picture").Tall(280).Clickable(dialog.ImageClick, pressedScale: 0.98f).As(out refs.image),
            ScrollList(Column(gap: 0, Label().Named("Content").Wrapping().As(out refs.content))),
            Button(Tone.Confirm, "OK", dialog.Close).Wide(200).OnKey(Key.Enter, Key.PadSouth));
    });

    private static SceneObject Toast()
    {
        var toast = new NotificationToast();

        return Screen(DialogRoot.SortingOrder + 1,
            Card(gap: 12,
                Icon("bell", 48),
                Column(gap: 0,
                    Caption().Inked(MutedInk).LeftAligned().As(out toast.title),
                    Paragraph().Named("Message").Inked().LeftAligned().As(out toast.message)).Flexible())
                .Wide(460)
                .Pinned(Anchor.Top, y: BelowHeader)
                .With(new Animator(Sliding) { UsesRealTime = true })
                .As(out toast.card))
            .With(toast);
    }
}
