/*
 * Tests the way from the login scene to the first playable scene, for new, returning, named and
 * failing players. The tests act through the interface by clicking and typing, wait for a scene or
 * a dialog, and then compare what is shown with what the realm's server holds. Many restart the
 * game, which keeps its data folder and settings, to see what is remembered. AtSignIn prepares a
 * player who signs in without a click, and the alert helpers read the dialog in which failures are
 * reported.
 */
using System.Text;
using System.Text.RegularExpressions;
using Twinfire.Content;
using Twinfire.Services.Backend;
using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Game.Tests.Account;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that a test can add a scene of its own to the assets the realm uses.
    /// </summary>
    private readonly AssetLibrary assets = GameContent.Load();
    private readonly Realm realm;

    public SignInTests() => realm = new Realm(assets);

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_stranger_consents_downloads_picks_a_name_and_trains_and_is_known_at_the_next_start()
    {
        var game = realm.NewGame().LoadScene(SceneNames.Login).Click("Read").CheckTexts();
        Assert.Equal("/privacy", Assert.Single(((HeadlessDevice)game.World.Device).Browsed).AbsolutePath);
        // Reading the policy is not consent, so no sign-in may be sent before "Agree".
        Assert.Empty(realm.Network.Sent(Operations.LoginWithCustomID));

        game.Click("Agree").CheckTexts().Click("Guest");
        game.WaitUntil(() => game.IsShown("Download") && game.TextOf("Download") == "Downloading content (1/2)");
        game.WaitForScene(SceneNames.FirstSetCharacterInfo).Type("Juno").CheckTexts().Press(Key.Enter);
        game.WaitForScene(SceneNames.Training);

        // Read back from the server, since this is the record that other players see.
        var shown = game.Ask(Operations.GetPublicRecord, new(game.Get<PlayFabManager>().playFabID)).Data!;
        Assert.Equal(("Juno", "GB"), (shown["DisplayName"].Value, shown["CountryCode"].Value));

        // No click is needed now: consent and the guest's sign-in are remembered. The training is
        // not done yet, so it comes before the menu.
        game.Restart().LoadScene(SceneNames.Login).WaitForScene(SceneNames.Training);
        Assert.Equal(Master.GameMode.Training, Master.currentGameMode);

        game.Get<TutorialDataController>().DoneTutorial(TutorialID.Tutorial_Training);
        game.Restart().LoadScene(SceneNames.Login).WaitForScene(SceneNames.Menu);
        // Two archives in three starts: they are downloaded once and then kept on the device.
        Assert.Equal(2, realm.Network.Requests.Count(request => request.Path.EndsWith(".zip")));
    }

    [Fact]
    public void A_page_that_no_browser_can_open_is_shown_and_copied()
    {
        var game = realm.NewGame();
        var device = (HeadlessDevice)game.World.Device;
        device.HasBrowser = false;

        // ServerLinks.Open takes no world, so the one it is to act on has to be made current
        // first.
        game.World.MakeCurrent();
        ServerLinks.Open(BackendRules.AboutPath);
        game.Wait(1);

        var page = new Uri(realm.Server.Address, BackendRules.AboutPath).AbsoluteUri;
        Assert.Equal(page, device.Clipboard);
        Assert.Contains(page, game.World.Find<ConfirmAlertDialog>()!.assignObjects.content.Value);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void Without_a_browser_the_policy_is_read_in_the_game_and_says_what_the_server_s_page_says(string language)
    {
        var game = realm.NewGame();
        ((HeadlessDevice)game.World.Device).HasBrowser = false;
        game.World.Localization.SwitchTo(language);

        game.LoadScene(SceneNames.Login).Click("Read").Wait(1).CheckTexts();
        var shown = game.Widget(PrivacyPolicyDialog.PolicyTextDialog).AllInChildren<Text>()
            .Where(text => text.Term?.StartsWith("Privacy/Policy", StringComparison.Ordinal) == true)
            .Select(text => text.Value)
            .ToList();
        Assert.Equal(4, shown.Count);
        // The policy is shown in full in the game, so unlike other pages its address is not
        // copied.
        Assert.Equal("", ((HeadlessDevice)game.World.Device).Clipboard);

        // Escape closes the policy, and the login scene's own button can be clicked again.
        game.Press(Key.Escape).Wait(1).Click("Agree");
        Assert.True(PrivacyPolicyDialog.CheckAgreePrivacyPolicy());

        if (language == "English")
        {
            // Compared word by word, because the page's tags and line breaks fall in other places
            // than the dialog's. Only the English texts are held against the page.
            var page = Words(ServerPage(BackendRules.PrivacyPath));
            Assert.All(shown, paragraph => Assert.Contains(Words(paragraph), page));
        }
    }

    [Fact]
    public void An_account_signs_in_after_a_cancel_starts_clean_and_is_remembered()
    {
        var game = realm.NewPlayer(gold: 7);
        game.Get<PlayFabManager>().LogOut();
        // Switches off the automatic sign-in, so the login scene waits for a click.
        game.World.Settings.SetInt(UILoginController.LoggedInBeforeKey, 0);

        // Closing the sheet is the cancel: the same button must open it again afterwards.
        game.LoadScene(SceneNames.Login).Click("Account").Click("SocialSignInSheet/Close");
        game.Click("Account").Click("Switch").Type("Name", "Robin").Type("Password", "a long password").Click("Submit");
        game.WaitForScene(SceneNames.FirstSetCharacterInfo);

        // 500 is what a new account starts with. The guest's 7 would mean that the earlier session
        // leaked into this one.
        Assert.Equal(500, game.Get<CurrencyController>().Gold);
        Assert.Empty(game.Get<TutorialDataController>().dataOnServer.ListTutorialDone);

        // The account is signed in again without a click, and as it still has no name, the name
        // scene comes next.
        game.Restart().LoadScene(SceneNames.Login).WaitForScene(SceneNames.FirstSetCharacterInfo);
        Assert.True(game.Get<PlayFabManager>().isConnectedFacebook);
    }

    [Fact]
    public void Each_request_failing_in_turn_ends_in_the_confirm_and_Yes_then_signs_in_once()
    {
        // These requests are also made on the way, but sign-in goes on without them, so their
        // failure raises no dialog.
        string[] unneeded = [BackendRules.GeoPath, BackendRules.HealthPath, Operations.GetLeaderboardAroundPlayer.Path];
        AtSignIn().WaitForScene(SceneNames.Training);

        // The list comes from a complete, undisturbed run, so a request added to sign-in later is
        // tested without a change here.
        var paths = realm.Network.Requests.Select(request => request.Path).Distinct().Except(unneeded).ToList();
        Assert.Contains(Operations.UpdatePublicRecord.Path, paths);

        foreach (var path in paths)
        {
            var game = AtSignIn();
            game.Log.Expect("The test made this request fail");

            // The failure ends with this block, before "Yes" is clicked, so the second attempt can
            // succeed.
            using (realm.Network.Fail(path))
            {
                game.WaitUntil(() => game.IsShown(nameof(ConfirmAlertDialog)), description: path).Wait(1);
            }

            // A refused sign-in would only be refused again: the player is told so, and tries again by hand.
            var isSignIn = path == Operations.LoginWithCustomID.Path;
            // Compares two truths: the title is "REFUSED" for the sign-in request and for no
            // other.
            Assert.True(isSignIn == (TitleOf(game) == "REFUSED"), path);

            // Cleared so that the single "LoadData" below counts only the attempt after "Yes". Two
            // would mean that the data was loaded twice.
            game.Log.Lines.Clear();
            game.Click("Yes");
            if (isSignIn)
            {
                game.Wait(1).Click("Guest");
            }

            game.WaitForScene(SceneNames.Training);
            Assert.Single(game.Log.Lines, "LoadData");
            Assert.False(game.IsShown(nameof(ConfirmAlertDialog)));
        }
    }

    /// <summary>
    /// The damaged contents are bytes that are no text, an empty file, and sixteen hex digits,
    /// which look right but are not accepted either.
    /// </summary>
    [Theory]
    [InlineData("\0\xff\n")]
    [InlineData("")]
    [InlineData("0123456789abcdef")]
    public void A_damaged_device_id_is_kept_aside_and_the_new_guest_is_told_so(string damaged)
    {
        var game = AtSignIn();
        game.WaitForScene(SceneNames.Training);
        var before = game.Get<PlayFabManager>().playFabID;

        // Latin-1 writes each character up to 0xFF as one byte, so the kept file can be compared
        // with the damaged one byte for byte.
        File.WriteAllText(Path.Combine(game.DataFolder, DeviceId.FileName), damaged, Encoding.Latin1);
        game.Restart().LoadScene(SceneNames.Login).WaitForScene(SceneNames.FirstSetCharacterInfo);

        // A different id, and the name scene before it, show that a new guest was made.
        Assert.NotEqual(before, game.Get<PlayFabManager>().playFabID);
        var keptAs = Path.Combine(game.DataFolder, DeviceId.FileName + ".damaged-1");
        Assert.Equal(damaged, File.ReadAllText(keptAs, Encoding.Latin1));
        Assert.Contains("device-id.damaged-1", AlertOf(game));
        game.CheckTexts().Click("Yes").Wait(1);
        Assert.False(game.IsShown(nameof(ConfirmAlertDialog)));
    }

    [Fact]
    public void Settings_that_cannot_be_saved_are_told_once()
    {
        var game = realm.NewGame();
        // A folder in the place of the settings file makes each attempt to write that file fail.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "settings.json"));

        game.LoadScene(SceneNames.Login).Click("Agree");
        Assert.Equal("SETTINGS NOT SAVED", TitleOf(game));
        game.CheckTexts();

        // The player goes on through sign-in, and the dialog must not come back.
        game.Click("Yes").Wait(1).Click("Guest").WaitForScene(SceneNames.FirstSetCharacterInfo).Wait(1);
        Assert.False(game.IsShown(nameof(ConfirmAlertDialog)));
    }

    [Fact]
    public void A_change_that_never_reaches_the_server_offers_to_sign_in_again_and_then_shows_what_it_holds()
    {
        var game = realm.NewPlayer(atMenu: true, gold: 100);
        var currency = game.Get<CurrencyController>();

        realm.Network.IsDown = true;
        currency.Gold += 50;
        // One second longer than a request is retried, so the change has been given up by then.
        game.Live(BackendClient.RetryPeriod.Seconds + 1);
        Assert.True(game.IsShown(nameof(ConfirmAlertDialog)));

        realm.Network.IsDown = false;
        game.Click("Yes").WaitForScene(SceneNames.Menu);

        // The 50 never arrived. After signing in again the game shows the server's 100, not its
        // own 150.
        Assert.Equal(100, game.Get<CurrencyController>().Gold);
        Assert.False(game.IsShown(nameof(ConfirmAlertDialog)));
    }

    [Fact]
    public void Every_title_document_but_the_notices_is_needed()
    {
        // One game goes through all the broken documents: each "Yes" starts a new attempt, which
        // runs into the next one.
        var game = AtSignIn();

        foreach (var key in ShippedFiles.TitleKeys.Except([NoticeCatalog.KEYDATAONSERVER]))
        {
            // null stands for a missing document and "[1]" for valid JSON of the wrong shape, a
            // list in place of an object.
            foreach (var broken in new[] { null, "[1]" })
            {
                realm.TitleData[key] = broken;
                game.WaitUntil(() => game.IsShown(nameof(ConfirmAlertDialog)), description: key).Click("Yes");
                // Waits for the old dialog to go, or the next round would take it for its own.
                game.WaitUntil(() => !game.IsShown(nameof(ConfirmAlertDialog)));
            }

            // No step passes between this and breaking the next document, so no attempt meets a
            // complete set and slips through to the training.
            realm.TitleData[key] = ShippedFiles.Title(key);
        }

        realm.TitleData[NoticeCatalog.KEYDATAONSERVER] = "[1]";
        game.WaitForScene(SceneNames.Training);
    }

    [Theory]
    [InlineData(StatsDataController.KEYONLINETIME)]
    [InlineData(TutorialDataController.KEYDATAONSERVER)]
    [InlineData(EnergyDataController.KEYDATAONSERVER)]
    public void An_unreadable_record_stops_the_sign_in_and_is_left_as_it_is(string key)
    {
        // Stored after the player was made and read only by the restarted game, so the sign-in
        // under test is the first to meet it.
        var game = realm.NewPlayer().Store(key, "{broken").Restart().LoadScene(SceneNames.Login);

        game.Widget(nameof(ConfirmAlertDialog));

        // Leaves ample time for a save: a default record written over the unreadable one would
        // destroy what the player had.
        Assert.Equal("{broken", game.Wait(40).Stored(key));
    }

    [Fact]
    public void A_newer_version_stops_the_sign_in_and_points_to_the_update()
    {
        realm.TitleData[VersionCatalog.KEYBASEDATAONSERVER] = """{"CurrentVersion":"99.0.0"}""";
        // The link is given without a host and must be opened on the game's own server.
        realm.TitleData[GameInfoCatalog.KEYBASEDATAONSERVER] = """{"linkGooglePlay":"/about"}""";

        // The long wait shows that the game stays stopped: the link is opened once only, and no
        // data is loaded after "OK".
        var game = AtSignIn().Click("OK").Wait(60);

        Assert.Equal([new Uri(realm.Server.Address, "/about")], ((HeadlessDevice)game.World.Device).Browsed);
        Assert.Equal("Update the game to play on this server", game.TextOf("Download"));
        Assert.DoesNotContain("LoadData", game.Log.Lines);
    }

    [Fact]
    public void Letters_typed_in_the_step_of_the_click_on_go_are_part_of_the_name()
    {
        var game = realm.NewGame().SignIn().LoadGameData().LoadScene(SceneNames.FirstSetCharacterInfo);
        var go = game.Type("NickName", "Jun").Widget("Go").Element.ScreenBounds.Centre;

        // Queued without a step, so the letter and the click arrive together. If the click were
        // handled first, the name would be "Jun".
        game.World.Input.Type("o");
        game.ClickAt(go).WaitForScene(SceneNames.Training);

        Assert.Equal("Juno", game.Get<CharacterDataController>().currentCharacterData.Name);
    }

    [Fact]
    public void A_refused_name_says_why_and_another_can_be_tried()
    {
        realm.NewPlayer("Taken");
        var game = realm.NewGame().SignIn().LoadGameData().LoadScene(SceneNames.FirstSetCharacterInfo);
        (string Name, string Term)[] refusals =
        [
            ("   ", "Enter your nick name"),
            ("sixteen letters!", "Too long nick name"),
            ("Taken", "Nick name already taken"),
            (" Taken\u00A0", "Nick name already taken"),
            ("a;b", "Name/Semicolon"),
            ("Tak\u200Ben", "Name/Hidden sign"),
            ("\u202EnekaT", "Name/Hidden sign"),
            ("Ta  ken", "Name/Spaces"),
            ("T\u0430ken", "Name/Mixed alphabets"),
            ("Taken\u2764\uFE0F", "Name/Unknown sign"),
        ];

        foreach (var (name, term) in refusals)
        {
            // Typing into a named field replaces its text, while typing without a name adds to the
            // field that has the keyboard.
            game.Type("NickName", name).Click("Go").Wait(1).CheckTexts();
            Assert.Equal(Localization.Get(term), game.TextOf("Alert"));

            // The field still has the keyboard, and the reason goes once the name changes.
            game.Type("x");
            Assert.Equal((name + "x", ""), (game.TextOf("NickName"), game.TextOf("Alert")));
        }

        // Now a good name meets a failing server. The 17 typed characters are 15 once the spaces
        // at both ends are trimmed, and the trimmed name is kept although publishing it fails.
        using var refusal = realm.Network.Fail(Operations.UpdatePublicRecord.Path);
        game.Type("NickName", " fifteen letters\u00A0").Click("Go").Widget(nameof(ConfirmAlertDialog));
        Assert.Equal("fifteen letters", game.Get<CharacterDataController>().currentCharacterData.Name);
    }

    [Fact]
    public void The_short_start_up_connects_to_the_rooms_and_leads_on()
    {
        assets.AddScene("ShortLogin", () =>
        {
            var login = new UILoginControllerNew { loadingForceground = new Image() };

            // The buttons and the loading bar are created while they are being attached, so the
            // controller's fields and the scene hold the same objects.
            return [new SceneObject().With(login).With(login.loginButtons = new(), login.loadingBar = new())];
        });

        // With no tutorial done, the start-up has to lead to the training and not to the menu.
        var game = realm.NewPlayer(gold: 7, tutorialsDone: []).Restart().LoadScene("ShortLogin");
        realm.StepAllUntil(() => game.World.Scenes.CurrentName == SceneNames.Training);

        Assert.Contains("Photon: Connected To Master Server", game.Log.Lines);
        Assert.Equal(7, game.Get<CurrencyController>().Gold);
    }

    private static string AlertOf(GameDriver game) => ShownAlert(game).content.Value;

    private static string TitleOf(GameDriver game) => ShownAlert(game).title.Value;

    /// <summary>
    /// Goes through the dialog's widget, so it is meant for the moment when an alert is open.
    /// </summary>
    private static ConfirmAlertDialog.AssignObjects ShownAlert(GameDriver game) =>
        game.Widget(nameof(ConfirmAlertDialog)).Require<ConfirmAlertDialog>().assignObjects;

    /// <summary>A device that signs in by itself, as a player who has a name and nothing else yet.</summary>
    private static string Words(string text) =>
        string.Join(' ', text.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// Fetches the page over real HTTP and blocks until it is there. Tags become spaces, not
    /// nothing, so that the words of neighbouring elements do not run together.
    /// </summary>
    private string ServerPage(string path)
    {
        using var http = new HttpClient();
        var html = http.GetStringAsync(new Uri(realm.Server.Address, path)).GetAwaiter().GetResult();

        return Regex.Replace(html, "<[^>]+>", " ");
    }

    /// <summary>
    /// The first sign-in creates the account on the server, and the two settings stand for consent
    /// and an earlier login, so after the restart the login scene goes ahead by itself. The name is
    /// taken from the data folder, which keeps several players in one realm from claiming the same
    /// one.
    /// </summary>
    private GameDriver AtSignIn()
    {
        var game = realm.NewGame().SignIn();
        game.Ask(Operations.UpdateUserTitleDisplayName, new(Path.GetFileName(game.DataFolder)));
        game.World.Settings.SetInt(PrivacyPolicyDialog.AgreedKey, 1);
        game.World.Settings.SetInt(UILoginController.LoggedInBeforeKey, 1);

        return game.Restart().LoadScene(SceneNames.Login);
    }
}
