/*
 * Goes through the first start of the game, from the consent to the choice of a name, and shows
 * the announcements that can meet on the login screen. SignIn is one long path in a single new
 * game: a picture is taken at each stop, and the next click depends on the screen reached.
 * Announcements starts afresh and raises its messages by hand.
 */
using Twinfire.Engine.Input;
using Twinfire.Game.Account;
using Twinfire.Game.Frame;

namespace Twinfire.Dev.Gallery;

internal static class SignInSheets
{
    [Sheet]
    public static void SignIn(Studio studio)
    {
        var game = studio.NewGame().LoadScene(SceneNames.Login);
        studio.Shoot(game.Wait(3).CheckTexts(), "login-consent");

        // Where no browser can be started, the policy is read in the game.
        ((HeadlessDevice)game.World.Device).HasBrowser = false;
        studio.Shoot(game.Click("Read").Wait(1).CheckTexts(), "login-policy");
        game.Press(Key.Escape).Wait(1);
        studio.Shoot(game.Click("Agree").Wait(0.2f).CheckTexts(), "login-title");

        game.Click("Guest").WaitUntil(() => game.IsShown("Download"));
        studio.Shoot(game.CheckTexts(), "login-download");

        // Stops while the bar is partly filled; a fixed wait could miss it.
        game.WaitUntil(() => game.Get<UILoginController>().loadingAmount > 0.2f);
        studio.Shoot(game.CheckTexts(), "login-loading");

        // Nineteen characters, meant to be turned down, so the scene stays open for the second
        // try.
        game.WaitForScene(SceneNames.FirstSetCharacterInfo).Type("NickName", "A name far too long").Click("Go");
        studio.Shoot(game.Wait(2).CheckTexts(), "login-nick-name");

        // The first letter is the Cyrillic capital A, which looks like the Latin one, so the name
        // mixes two alphabets.
        game.Type("NickName", "\u0410nn Lee").Click("Go");
        studio.Shoot(game.Wait(1).CheckTexts(), "login-nick-name-alphabets");
    }

    [Sheet]
    public static void Announcements(Studio studio)
    {
        var game = studio.NewGame().LoadScene(SceneNames.Login).Click("Agree");
        NoticeDialog.Show(new() { Content = "The server rests tonight from two to three. Your progress is safe." });
        NotificationToast.Show("Twinfire", Localization.Get("Notifications/OpenFreeSecondWeaponFragsBox"));

        // The reminder waits for the notice to be read.
        studio.Shoot(game.Wait(1), "login-announcements");
        studio.Shoot(game.Click("OK").Wait(1), "login-announcements-reminder");
    }
}
