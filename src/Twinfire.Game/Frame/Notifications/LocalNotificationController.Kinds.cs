/*
 * Works out when each kind of free thing is next worth a reminder and schedules it. Every setter
 * turns game data or the clock into a delay in seconds and passes it to Replace, directly or
 * through ReplaceAll for lists of boxes. Replace swaps the reminder held under a key for a new
 * one, so a setter can be run again on its own without doubling its reminders.
 */
namespace Twinfire.Game.Frame;

public sealed partial class LocalNotificationController
{
    private const string Title = "Twinfire";
    private const int HoursInDay = 24;

    /// <summary>In UTC.</summary>
    private const int DailyGiftHour = 7;
    private const int FurtherDailyGifts = 20;

    public void SetAllNotifications()
    {
        // Also clears reminders that the setters would not replace, such as that of a box which no
        // longer opens for free.
        CancleAllNotifications();

        SetOpenTreasureChestNotification();
        SetDailyGiftNotification();
        SetOpenFreeGunFragsBoxNotification();
        SetOpenFreeSecondWeaponFragsBoxNotification();
        SetOpenFreeGemstoneChestNotification();
    }

    /// <summary>A chest that is ready now is announced after one full wait.</summary>
    public void SetOpenTreasureChestNotification()
    {
        const string Kind = NotificationKeyID.OpenTreasureChest;
        var gifts = GiftCenterDataController.Instance;
        var remaining = gifts.SecondsToTreasureChest;

        Replace(Kind, Kind, remaining > 0 ? remaining : gifts.baseData.treasureChest.MinutesToGet * 60);
    }

    /// <summary>One for every morning of three weeks, from tomorrow on.</summary>
    public void SetDailyGiftNotification()
    {
        const string Kind = NotificationKeyID.GetDailyRewards;
        // Only the hour is taken off, so the minutes carry over: at 22:15 the wait is 24 + 7 - 22
        // = 9 hours, which ends at 07:15 the next day.
        var first = TimeSpan.FromHours(HoursInDay + DailyGiftHour - World.Device.Time.GetUtcNow().Hour);

        Replace(Kind, Kind, (int)first.TotalSeconds);

        for (var index = 0; index < FurtherDailyGifts; index++)
        {
            // Each day needs a key of its own, or it would cancel the one before. All of them
            // share the text of the kind.
            Replace($"{Kind}_{index}", Kind, (int)(first + TimeSpan.FromDays(index + 1)).TotalSeconds);
        }
    }

    public void SetOpenFreeGunFragsBoxNotification() =>
        ReplaceAll(GunDataController.Instance.listFragsBox, NotificationKeyID.OpenFreeGunFragsBox);

    public void SetOpenFreeSecondWeaponFragsBoxNotification() =>
        ReplaceAll(SecondWeaponDataController.Instance.listFragsBox, NotificationKeyID.OpenFreeSecondWeaponFragsBox);

    public void SetOpenFreeGemstoneChestNotification() =>
        ReplaceAll(GemstoneDataController.Instance.listGemstoneChest, NotificationKeyID.OpenFreeGemstoneChest);

    private void ReplaceAll(IEnumerable<FreeOpening> boxes, string kind)
    {
        foreach (var box in boxes.Where(box => box.TimeToFree != FreeOpening.Never))
        {
            // The box's ID is the key, so it must differ from the other reminders' keys. A box
            // that can be opened now gets its whole waiting time.
            Replace(box.ID, kind, box.TimeRemainingToFreeOpen > 0 ? box.TimeRemainingToFreeOpen : box.TimeToFree);
        }
    }

    private void Replace(string keyID, string kind, int delay)
    {
        // Must come first, because scheduling overwrites the stored id by which the old reminder
        // is found.
        CancelNotification(keyID);
        SetLocalNotification(Title, Localization.Get($"Notifications/{kind}"), delay, keyID);
    }

    public static class NotificationKeyID
    {
        public const string OpenTreasureChest = "OpenTreasureChest";
        public const string GetDailyRewards = "GetDailyRewards";
        public const string OpenFreeGunFragsBox = "OpenFreeGunFragsBox";
        public const string OpenFreeSecondWeaponFragsBox = "OpenFreeSecondWeaponFragsBox";
        public const string OpenFreeGemstoneChest = "OpenFreeGemstoneChest";
    }
}
