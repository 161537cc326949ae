namespace Twinfire.Game.Frame;

/// <summary>A reminder that shows for a moment and takes no clicks.</summary>
public sealed class NotificationToast : Component
{
    public const float Seconds = 5;

    public Text title = null!;
    public Text message = null!;

    public static void Show(string title, string message)
    {
        var toast = Extension.AddChild(null, nameof(NotificationToast)).Require<NotificationToast>();
        toast.title.Value = title;
        toast.message.Value = message;

        AudioController.Instance.PlaySound("snd_showHideDialog");
    }

    protected override void OnStarted() => Delay(Seconds, () => Object.Destroy(), realTime: true);
}
