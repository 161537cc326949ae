namespace Twinfire.Game.Frame;

/// <summary>
/// A reminder that shows for a moment and takes no clicks. It keeps to its usual place unless that would hide words,
/// controls or what is marked to be kept clear, such as the hero, and then moves to the nearest place that hides the
/// least. A dialog, or a window such as the wheel, that opens over it puts it away until the dialog has gone, so that
/// it never lies on top of one.
/// </summary>
public sealed class NotificationToast : Component
{
    public const float Seconds = 5;

    private const float ScreenMargin = 16;

    public Text title = null!;
    public Text message = null!;

    /// <summary>The part that slides in and carries the words.</summary>
    public SceneObject card = null!;

    private readonly List<(Rect Area, float Cost)> keptOff = [];
    private ClearPlace clearPlace = null!;
    private Vector2 usualOffset;
    private float shownSeconds;

    public static void Show(string title, string message)
    {
        var toast = Extension.AddChild(null, nameof(NotificationToast)).Require<NotificationToast>();
        toast.title.Value = title;
        toast.message.Value = message;

        AudioController.Instance.PlaySound("snd_showHideDialog");
    }

    protected override void OnCreated()
    {
        clearPlace = new ClearPlace(Object);
        usualOffset = card.Element.AnchoredPosition;
    }

    protected override void LateUpdate()
    {
        var isWaiting = DialogController.IsAnyWindowOpen;
        card.SetActive(!isWaiting);

        if (isWaiting)
        {
            return;
        }

        shownSeconds += Time.RealDelta;

        if (shownSeconds >= Seconds)
        {
            Object.Destroy();
            return;
        }

        Place();
    }

    private void Place()
    {
        var slot = card.Element.Slot;
        var usual = slot.Centre + new Vector2(usualOffset.X, -usualOffset.Y);

        keptOff.Clear();
        keptOff.AddRange(clearPlace.Words().Select(word => (word, ClearPlace.ThingCost)));
        keptOff.AddRange(clearPlace.Controls(_ => false).Select(control => (control, ClearPlace.ThingCost)));
        keptOff.AddRange(clearPlace.KeptAreas().Select(area => (area, ClearPlace.KeptClearCost)));

        var place = clearPlace.Find(usual, usual, slot.Size / 2, ScreenMargin, [], keptOff);
        card.Element.AnchoredPosition = usualOffset + new Vector2(place.X - usual.X, usual.Y - place.Y);
    }
}
