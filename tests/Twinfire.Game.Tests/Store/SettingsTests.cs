/*
 * Changes settings, links an account and reloads the menu, then checks what is kept after a
 * restart or on another installation. The last two tests write their own game info first, and then
 * count how often the menu brings up a dialog.
 */
using Twinfire.Game.Store;

namespace Twinfire.Game.Tests.Store;

public sealed class SettingsTests : IDisposable
{
    private const string Password = "correct horse";

    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void Sound_music_and_language_survive_a_restart()
    {
        var game = realm.NewPlayer(atMenu: true).Click("Settings").Click("Card/Music");
        Assert.False(game.IsShown("More") || game.IsShown("Rate"));

        // Music was clicked above and sound is clicked here, once each, which must leave both
        // switched off after the restart.
        game.Click("Card/Sound").Click("Card/Language").Click("Español").Click("OK").Wait(5);
        game.Restart().LoadScene(SceneNames.Login).Click("Settings").Wait(1).CheckTexts();

        var audio = game.Get<AudioController>();
        Assert.Equal((false, false), (audio.isSoundOn, audio.isBackgroundMusicOn));
        Assert.Equal("Español", game.TextOf("Card/Language"));
    }

    [Fact]
    public void A_linked_account_is_left_by_logging_out_and_found_from_another_data_folder()
    {
        var home = realm.NewPlayer("Juno", atMenu: true, gold: 4321).Click("Settings").Click("Link");
        home.Click("SocialSignInSheet/Switch").Type("SocialSignInSheet/Name", "Robin").Type("Password", Password);
        home.Click("Submit").Widget("Linked");

        // The restart matters: the login screen must offer the guest button again instead of
        // signing in to the account just left.
        home.Click("Log out").WaitForScene(SceneNames.Login).Wait(2).Restart().LoadScene(SceneNames.Login).Wait(2);
        Assert.True(home.IsShown("Guest") && !home.Get<FacebookController>().IsLoggedIn());

        // A new game knows nothing of the first one's data, so name and gold can only come from
        // the account.
        var away = realm.NewGame().LoadScene(SceneNames.Login).Click("Agree").Click("Account");
        away.Type("Name", "Robin").Type("Password", Password).Click("Submit").WaitForScene(SceneNames.Menu);
        Assert.Equal(("Juno", "4321"), (away.TextOf("Player"), away.TextOf("Gold")));
    }

    /// <summary>
    /// With a period of 5, 10 matches are due and 11 are not. An empty link rules the question out
    /// even when it is due.
    /// </summary>
    [Theory]
    [InlineData("/about", 10, true)]
    [InlineData("/about", 11, false)]
    [InlineData("", 10, false)]
    public void A_rating_is_asked_for_when_due_and_possible_and_never_once_given(string link, int played, bool isAsked)
    {
        realm.TitleData["GameInfoData"] =
            $$"""{"linkGooglePlay":"{{link}}","timesLevelCompleteToShowRatingDialog":5}""";
        var game = realm.NewPlayer();
        // Set before the menu loads, since that is when the dialog is decided on.
        game.Get<StatsDataController>().PlayedMatchTimes = played;

        Assert.Equal(isAsked, game.LoadScene(SceneNames.Menu).Wait(1).IsShown(nameof(RateGameDialog)));

        if (isAsked)
        {
            // The count is still 10 and would be due again, so only the given rating can keep the
            // dialog away.
            Assert.False(game.Click("Rate").LoadScene(SceneNames.Menu).Wait(1).IsShown(nameof(RateGameDialog)));
        }
    }

    [Fact]
    public void The_first_pack_is_offered_from_the_set_showing_on_at_the_set_period()
    {
        realm.TitleData["GameInfoData"] = """{"minTimesToShowTopUpDialog":3,"timesToShowTopUpDialog":2}""";
        var game = realm.NewPlayer();

        // Nothing is loaded until ToList runs through the range. Each number then stands for one
        // showing of the menu.
        var offered = Enumerable.Range(1, 6).Where(_ => game.LoadScene(SceneNames.Menu).Wait(1).IsShown("See packs"));

        // Showings 1 and 2 lie below the minimum of 3, and 3 and 5 are no multiples of the period
        // 2, which leaves 4 and 6.
        Assert.Equal([4, 6], offered.ToList());
    }
}
