/*
 * Checks where the game's own page opens. A realm that plays alone shows it as a dialog inside the
 * game, and one with its own server sends the address to the device's browser. The headless device
 * lists what was browsed, so the tests can prove which way was taken.
 */
using Twinfire.Game.LiveOps;
using Twinfire.Game.Store;

namespace Twinfire.Game.Tests.Frame;

public sealed class GamePageTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Español")]
    public void Played_alone_the_page_is_read_in_the_game_and_the_visit_is_paid_as_it_closes(string language)
    {
        using var realm = new Realm { PlaysAlone = true };
        var game = realm.NewPlayer(atMenu: true);
        var device = (HeadlessDevice)game.World.Device;
        game.World.Localization.SwitchTo(language);

        game.World.MakeCurrent();
        DialogController.Show<SettingsDialog>();
        game.Wait(1).Click("About").Wait(1).Widget(GamePage.Dialog);
        game.CheckTexts().Press(Key.Escape).Wait(1);
        Assert.False(game.IsShown(GamePage.Dialog));

        DialogController.Show<GiftCenterDialog>();
        game.Wait(1).Click("Our page").Click("Visit").Wait(1).Widget(GamePage.Dialog);
        // The gift must still be claimable while the page is open, and is used up only once the
        // page closes.
        Assert.True(GiftCenterDataController.Instance.IsCanGetSocialGift());

        game.Press(Key.Escape).Wait(1);
        Assert.False(GiftCenterDataController.Instance.IsCanGetSocialGift());
        // Neither visit may have reached the browser.
        Assert.Empty(device.Browsed);
    }

    [Fact]
    public void A_server_of_its_own_shows_its_page_in_the_browser()
    {
        using var realm = new Realm();
        var game = realm.NewPlayer(atMenu: true);

        game.World.MakeCurrent();
        DialogController.Show<SettingsDialog>();
        game.Wait(1).Click("About").Wait(1);

        Assert.Equal([new Uri(realm.Server.Address, "/about")], ((HeadlessDevice)game.World.Device).Browsed);
        Assert.False(game.IsShown(GamePage.Dialog));
    }
}
