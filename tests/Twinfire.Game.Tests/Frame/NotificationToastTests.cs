namespace Twinfire.Game.Tests.Frame;

public sealed class NotificationToastTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_reminder_over_the_box_shelves_hides_none_of_their_names_or_buttons()
    {
        var game = realm.NewPlayer(atMenu: true).Click("GunStand").Click("GetFrags");
        var shelves = game.Widget("GetGunFragsPanel");

        NotificationToast.Show("Twinfire", Localization.Get("Notifications/OpenFreeGunFragsBox"));
        var card = game.Wait(1).World.Find<NotificationToast>()!.card.Element.ScreenBounds;

        var names = shelves.AllInChildren<Text>()
            .Where(text => text.Object.IsActiveInHierarchy && text.Plain.Trim().Length > 0)
            .Select(text => (What: text.Plain, Where: text.Element.ScreenBounds));
        var buttons = shelves.AllInChildren<Button>()
            .Where(button => button.Object.IsActiveInHierarchy)
            .Select(button => (What: button.Object.Name, Where: button.Object.Element.ScreenBounds));

        Assert.All(
            names.Concat(buttons),
            each => Assert.True(each.Where.Intersect(card).IsEmpty, $"The reminder hides {each.What}."));
    }
}
