/*
 * Exercises linking a guest account, signing in through the social sheet and sharing. Games made
 * from one realm share its accounts and clock, so a second game plays the part of another machine.
 * Complete and Succeeds start a call and hand it the two callbacks; inside them the test answers
 * the sheet, since the call ends when the sheet does.
 */
using Twinfire.Game.Store;

namespace Twinfire.Game.Tests.Store;

public sealed class SocialTests : IDisposable
{
    private const string Password = "correct horse";

    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_linked_guest_is_carried_to_another_machine_which_then_needs_no_password()
    {
        var home = realm.NewGame().SignIn().Store("Items", "[1]");
        home.Complete((done, fail) =>
        {
            home.Get<PlayFabManager>().LinkAccountToFacebook(done, fail);
            home.Click("Switch").Type("Name", "Robin").Press(Key.Enter).Type(Password).CheckTexts().Click("Submit");
        });
        Assert.True(home.Get<PlayFabManager>().isConnectedFacebook);

        var away = realm.NewGame();
        // The wrong guess neither ends nor fails the login. The sheet stays up with its message,
        // and the second Submit answers the same call.
        away.Complete((done, fail) =>
        {
            away.Get<PlayFabManager>().LoginWithFacebook(done, fail);
            SignInSheet(away).Submit("Robin", "a wrong guess");
            away.Step();
            Assert.Equal("The name or the password is wrong.", SignInSheet(away).Message);
            SignInSheet(away).Submit("Robin", Password);
        });

        // Nobody fills in a sheet after this restart, so the login must manage with what the
        // machine kept. The items stored at home prove it reached the same account.
        away.Restart().Complete(away.Get<PlayFabManager>().LoginWithFacebook);
        Assert.Equal("[1]", away.Stored("Items"));

        realm.Clock.Advance(TimeSpan.FromDays(100));
        away.Log.Expect("PlayFab: Login fail");
        Assert.False(away.Restart().Succeeds(away.Get<PlayFabManager>().LoginWithFacebook));
        Assert.False(away.Get<FacebookController>().IsLoggedIn());
    }

    [Fact]
    public void A_cancelled_sign_in_fails_once_and_leaves_no_callback_behind()
    {
        var game = realm.NewGame();
        var calls = new List<string>();

        game.Get<PlayFabManager>().LoginWithFacebook(() => calls.Add("in"), () => calls.Add("failed"));
        SignInSheet(game).Cancel();
        // A callback left over from the cancelled login would answer to this later sign-in and add
        // a second entry.
        game.SignIn();

        Assert.Equal(["failed"], calls);
    }

    [Theory]
    [InlineData(true, "Twinfire\nJoin me in the arena!")]
    [InlineData(false, "")]
    public void A_share_pauses_the_game_and_copies_its_text_unless_cancelled(bool agrees, string clipboard)
    {
        var game = realm.NewGame();

        var shared = game.Succeeds((done, fail) =>
        {
            game.Get<FacebookController>().FeedShare(done, fail);
            Assert.Equal(0, Time.Scale);

            game.Click(agrees ? "Copy" : "Close");
        });
        // Success is reported while the sheet still says "Copied!", so the time scale is compared
        // after CopiedSeconds have passed. After a cancel the first operand is false and TextOf is
        // not asked for a missing button.
        Assert.Equal(agrees, game.IsShown("Copy") && game.TextOf("Copy") == "Copied!");
        game.Wait(SocialShareSheet.CopiedSeconds);

        Assert.Equal((agrees, clipboard, 1f), (shared, game.World.Device.Clipboard, Time.Scale));
    }

    private static SocialSignInSheet SignInSheet(GameDriver game) => game.World.Find<SocialSignInSheet>()!;
}
