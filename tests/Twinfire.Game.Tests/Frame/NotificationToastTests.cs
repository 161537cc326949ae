/*
 * Checks when the reminder toast may show over the menu and what its card must not cover. Each
 * test takes a player at the menu from the Realm, then raises a reminder directly through
 * NotificationToast.Show or on a delay through LocalNotificationController. Opening and closing
 * screens makes the toast wait or return. Its place is judged by intersecting the card's screen
 * rectangle with those of the things that must stay visible.
 */
using Twinfire.Game.Menu;

namespace Twinfire.Game.Tests.Frame;

public sealed class NotificationToastTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_reminder_waits_for_the_box_shelves_and_then_hides_none_of_the_weapons_screens_names_or_buttons()
    {
        var game = realm.NewPlayer(atMenu: true).Click("GunStand").Click("GetFrags");

        NotificationToast.Show("Twinfire", Localization.Get("Notifications/OpenFreeGunFragsBox"));
        var toast = game.Wait(1).World.Find<NotificationToast>()!;
        // The toast already exists and only its card is inactive, so the reminder is held back and
        // not lost.
        Assert.False(toast.card.IsActiveInHierarchy, "The reminder lies over the box shelves.");

        var card = game.Press(Key.Escape).Wait(1).World.Find<NotificationToast>()!.card.Element.ScreenBounds;
        var screen = game.World.Find<GunPanelController>()!.Object;
        // Blank or inactive texts still have bounds but nothing to read, so they are left out to
        // avoid false overlaps.
        var names = screen.AllInChildren<Text>()
            .Where(text => text.Object.IsActiveInHierarchy && text.Plain.Trim().Length > 0)
            .Select(text => (What: text.Plain, Where: text.Element.ScreenBounds));
        var buttons = screen.AllInChildren<Button>()
            .Where(button => button.Object.IsActiveInHierarchy)
            .Select(button => (What: button.Object.Name, Where: button.Object.Element.ScreenBounds));

        Assert.All(
            names.Concat(buttons),
            each => Assert.True(each.Where.Intersect(card).IsEmpty, $"The reminder hides {each.What}."));
    }

    [Fact]
    public void A_reminder_waits_while_a_dialog_is_open_and_then_shows_for_its_whole_time()
    {
        var game = realm.NewPlayer(atMenu: true);
        game.Get<LocalNotificationController>().SetLocalNotification("Title", "Ready", delay: 1, "Key");

        // The reminder falls due after 1 s, well within the 3 s that the settings stay open.
        Assert.False(game.Click("Settings").Live(3).IsShown("Ready"), "A reminder lies over a dialog.");
        Assert.True(game.Press(Key.Escape).Live(2).IsShown("Ready"));

        // The wheel stays open for the toast's full showing time. A countdown that ran on while
        // hidden would be over by the time the wheel closes.
        Assert.False(
            game.Click("Wheel").Live((int)NotificationToast.Seconds).IsShown("Ready"),
            "It lies over the wheel.");
        Assert.True(game.Press(Key.Escape).Live(1).IsShown("Ready"), "A reminder put away by a dialog lost its time.");
        // The time is not endless either: one more full span after its return, the reminder is
        // gone.
        Assert.False(game.Live((int)NotificationToast.Seconds).IsShown("Ready"));
    }

    [Fact]
    public void A_reminder_on_the_home_screen_keeps_off_the_hero()
    {
        var game = realm.NewPlayer(atMenu: true).Wait(1);
        // The hero's rectangle comes from the KeptClear component, so the check follows the hero
        // if the layout moves.
        var hero = game.World.Find<KeptClear>()!.ScreenArea()!.Value;

        NotificationToast.Show("Twinfire", Localization.Get("Notifications/OpenFreeGunFragsBox"));
        var card = game.Wait(1).World.Find<NotificationToast>()!.card.Element.ScreenBounds;

        Assert.True(card.Intersect(hero).IsEmpty, $"The reminder at {card} hides the hero at {hero}.");
    }
}
