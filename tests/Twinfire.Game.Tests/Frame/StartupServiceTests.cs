/*
 * Covers what surrounds the start of the game: the version check, the player's country, asset
 * bundles, notices and reminders. Tests that need a server, a clock or saved data go through a
 * Realm, while simpler ones use a controller directly. The picture test swaps in a BackendClient
 * whose answers come from PictureHost. Downloads, dialogs and reminders need game time, so those
 * tests start the action, let time pass and then read the outcome.
 */
using System.Net;
using SkiaSharp;
using Twinfire.Services.Backend;
using Twinfire.Services.Notifications;

namespace Twinfire.Game.Tests.Frame;

public sealed class StartupServiceTests
{
    /// <summary>
    /// As text, 1.10.0 would sort before 1.9.5, but as numbers 10 beats 9. A short version such as
    /// 2 still compares, a fourth number is ignored, and one that cannot be read as numbers never
    /// counts as newer.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.5", true)]
    [InlineData("2", "1.9.9", true)]
    [InlineData("1.4.1", "1.4.2", false)]
    [InlineData("1.4.2.7", "1.4.2", false)]
    [InlineData("1.x", "1.0.0", false)]
    public void Versions_are_compared_number_by_number(string published, string own, bool isNewer)
    {
        var versions = new VersionController { applicationVersion = own };
        versions.versionOnServer.CurrentVersion = published;

        Assert.Equal(isNewer, versions.checkVersionNumber());
    }

    /// <summary>
    /// The region is taken from the end, so zh-Hant-TW gives TW. In es-419 the region is a numeric
    /// area and not a country, so the language decides and gives ES.
    /// </summary>
    [Theory]
    [InlineData("PT", "de-DE", "PT")]
    [InlineData(null, "zh-Hant-TW", "TW")]
    [InlineData(null, "en", "US")]
    [InlineData(null, "sv", "SE")]
    [InlineData(null, "es-419", "ES")]
    public void The_country_is_the_servers_else_the_regions_else_the_languages(string? told, string locale, string code)
    {
        using var realm = new Realm(adjust: options => options with { Country = told });
        var game = realm.NewGame();
        ((HeadlessDevice)game.World.Device).Locale = locale;

        // The country is settled in these steps, so the locale has to be in place before them.
        game.SignIn().LoadGameData();

        Assert.Equal(code, game.Get<CharacterDataController>().currentCharacterData.CountryCode);
    }

    [Fact]
    public void A_bundle_is_downloaded_once_for_each_version_and_an_unreadable_one_stops_the_check()
    {
        using var realm = new Realm();
        var game = realm.NewGame().SignIn();
        var bundles = game.Get<AssetBundleManager>();

        // Offers a bundle list with the given link and version, runs the check for half a second
        // and tells whether it completed. The iOS entry must be skipped: a request for its missing
        // file would spoil the count of zip requests below.
        bool Opens(string link, int version)
        {
            var hasCompleted = false;
            bundles.assetBundles.listAssetBundle =
            [
                new() { name = "Other", linkToAssetBundleOnServer = "/missing.zip", platform = "iOS" },
                new() { name = "JSON", linkToAssetBundleOnServer = link, version = version },
            ];
            bundles.CheckAndDownloadAssetBundles(() => hasCompleted = true);
            game.Wait(0.5f);

            return hasCompleted;
        }

        // The check completes four times, but only the first sight of version 1 and of version 2
        // causes a download. The repeats are served from the cache.
        Assert.All([1, 1, 2, 2], version => Assert.True(Opens("/bundles/JSON.zip", version)));
        Assert.Equal(2, realm.Network.Requests.Count(request => request.Path.EndsWith(".zip")));
        Assert.Equal(ShippedFiles.ZombieLevels, bundles.GetAssetBundle<TextAsset>("JSON", "ZombieMatchBaseData")!.Text);

        // This link does not lead to a readable bundle, so the completion callback must not run.
        // The player gets a dialog instead, and its Yes leads back to the login.
        Assert.False(Opens("/about", 1));
        game.Click("Yes").WaitForScene(SceneNames.Login);
        // Caching the unreadable answer would make the next check take it for a finished download.
        Assert.False(game.World.Services.Get<BundleCache>().IsCached("/about", 1));
    }

    [Fact]
    public void Only_active_notices_for_the_players_country_apply()
    {
        var data = new NoticeDataController();
        data.notices.listNotice =
        [
            new() { Content = "all", IsActive = true },
            new() { Content = "off" },
            new() { Content = "here", Region = "pt", IsActive = true },
            new() { Content = "there", Region = "DE", IsActive = true },
        ];

        // A notice without a region applies everywhere, regions match regardless of case, and the
        // order of the list is kept. The one called off never had IsActive set.
        Assert.Equal(["all", "here"], data.ActiveIn("PT").Select(notice => notice.Content));
    }

    /// <summary>
    /// A text of one space counts as none. The picture fails for a different reason in each case:
    /// too wide at 5000, not an image at 0, and not a web link with the file address, whose width
    /// of 64 would otherwise do.
    /// </summary>
    [Theory]
    [InlineData(" ", "/picture.png", 64, true)]
    [InlineData(" ", "/picture.png", 5000, false)]
    [InlineData(" ", "/picture.png", 0, false)]
    [InlineData(" ", "file:///picture.png", 64, false)]
    [InlineData("Double gold", "/picture.png", 0, false)]
    public void A_notice_shows_only_a_sound_picture_from_the_web(string text, string link, int width, bool isShown)
    {
        using var game = new GameDriver();
        using var backend = new BackendClient(Task.FromResult(new Uri("http://localhost")), new PictureHost(width));
        // Has to be registered before the dialog opens, because the dialog fetches its picture
        // through this client.
        game.World.Services.Add(backend);

        NoticeDialog.Show(new() { Content = text, ImageLink = link, AccessLink = "/about" });
        game.Wait(1);

        var hasText = !string.IsNullOrWhiteSpace(text);
        Assert.Equal(isShown, game.IsShown("Picture"));
        Assert.Equal(hasText, game.IsShown("Content"));
        // The spinner must go even when no picture could be shown.
        Assert.False(game.IsShown("Spinner"));

        // With neither words nor a picture, the notice would be an empty box.
        Assert.Equal(hasText || isShown, game.World.Find<NoticeDialog>() is { IsClosed: false });
    }

    /// <summary>
    /// The first delay is 31 less the whole hours of the time: 31 - 23 = 8, 31 - 7 = 24 and 31 - 0
    /// = 31. The reminder therefore falls between 7 and 8 on the next morning, even when it is
    /// already past midnight.
    /// </summary>
    [Theory]
    [InlineData(23.5, 8)]
    [InlineData(7, 24)]
    [InlineData(0.2, 31)]
    public void Reminders_replace_each_other_and_the_daily_ones_start_tomorrow_morning(double hour, int hoursToFirst)
    {
        using var realm = new Realm();
        realm.Clock.Advance(TimeSpan.FromHours(12 + hour));
        var game = realm.NewPlayer();
        var reminders = game.Get<LocalNotificationController>();
        var box = game.Get<GunDataController>().listFragsBox.First(each => each.TimeToFree > 0);

        // Schedules everything once, so that the two calls further down have earlier reminders to
        // replace. Without replacement, the box would have two entries and the daily gift twice as
        // many.
        reminders.SetAllNotifications();
        box.TimeRemainingToFreeOpen = 90;
        reminders.SetOpenFreeGunFragsBoxNotification();
        reminders.SetDailyGiftNotification();

        // Read after a restart, so the schedule must have been saved and not merely held in
        // memory.
        var pending = game.Restart().World.Services.Get<NotificationSchedule>().Pending;
        var delays = pending.ToLookup(each => each.Message, each => each.Due - realm.Clock.GetUtcNow());

        // Expects 21 reminders exactly a day apart: with a first delay of 8 hours they come at 8,
        // 32, 56 and so on.
        Assert.Equal(
            Enumerable.Range(0, 21).Select(day => TimeSpan.FromHours(hoursToFirst + 24 * day)),
            delays[Localization.Get("Notifications/GetDailyRewards")]);
        Assert.Single(delays[Localization.Get("Notifications/OpenFreeGunFragsBox")], TimeSpan.FromSeconds(90));
        Assert.DoesNotContain(pending, each => each.Due < realm.Clock.GetUtcNow());
    }

    [Fact]
    public void A_due_reminder_waits_for_the_menu_and_shows_once()
    {
        using var realm = new Realm();
        var game = realm.NewPlayer();
        game.Get<LocalNotificationController>().SetLocalNotification("Title", "Ready", delay: 2, "Key");

        // The reminder is overdue after 2 s, but the menu is not open yet, so it has to wait.
        Assert.False(game.Live(4).IsShown("Ready"));
        game.LoadScene(SceneNames.Menu).Widget("Ready");
        // By now its showing time has run out, and it must not come up a second time.
        Assert.False(game.Live(7).IsShown("Ready"));
    }

    /// <summary>Answers every request with a picture of that width, or for 0 with something that is none.</summary>
    private sealed class PictureHost(int width) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // A bitmap needs at least one pixel of width, so 0 is raised to 1 although that
            // picture is then not sent. The three bytes sent in its place still come with status
            // OK, so only decoding can reveal them.
            using var picture = new SKBitmap(Math.Max(width, 1), 32);
            var file = width > 0 ? picture.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray() : [1, 2, 3];

            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(file) });
        }
    }
}
