using Twinfire.Services.Notifications;

namespace Twinfire.Game.Frame;

/// <summary>
/// Reminds the player of free things. The settings store holds each reminder's id under a key, so that a new one
/// replaces the old. One that falls due shows as a toast in the menu, and during a match or a dialog waits for it.
/// </summary>
public sealed partial class LocalNotificationController : Singleton<LocalNotificationController>
{
    private NotificationSchedule Schedule => World.Services.Get<NotificationSchedule>();

    /// <param name="delay">Seconds from now.</param>
    public int SetLocalNotification(string title, string message, int delay, string keyID)
    {
        var id = Schedule.Schedule(title, message, TimeSpan.FromSeconds(delay));
        SaveNotificationID(keyID, id);

        return id;
    }

    public void SaveNotificationID(string key, int val) => World.Settings.SetInt(key, val);

    public int GetNotificationID(string key) => World.Settings.GetInt(key);

    public void CancelNotification(string keyID) => CancelNotification(GetNotificationID(keyID));

    public void CancelNotification(int id) => Schedule.Cancel(id);

    public void CancleAllNotifications() => Schedule.CancelAll();

    protected override void OnCreated()
    {
        SetDailyGiftNotification();
        Every(1, ShowDueNotification);
    }

    private void ShowDueNotification()
    {
        var isFreeToShow = World.Scenes is { CurrentName: SceneNames.Menu, IsLoading: false }
            && World.Find<NotificationToast>() is null
            && !DialogController.IsAnyWindowOpen;

        if (isFreeToShow && Schedule.TakeDue() is { } notification)
        {
            NotificationToast.Show(notification.Title, notification.Message);
        }
    }
}
