/*
 * Drives the loading screen and the language dialog through a GameDriver on a headless device. The
 * constructor registers the shared assets and an empty menu scene before it builds the driver, so
 * a test can load the menu by name. Tests start a load or click in a dialog, let game time pass,
 * and then read the world, its localization or the shared AudioController. The locale theory only
 * sets the device's locale and asks LanguageHelper for a code.
 */
using Twinfire.Content;
using Twinfire.Content.Audio;
using Twinfire.Content.Frame;

namespace Twinfire.Game.Tests.Frame;

public sealed class LoadingAndLanguageTests : IDisposable
{
    private readonly HeadlessDevice device = new();
    private readonly GameDriver game;

    public LoadingAndLanguageTests()
    {
        // A library without the game's own scenes, so that an empty menu can stand in.
        var assets = new AssetLibrary();
        GameTexts.Register(assets);
        GameIcons.Register(assets);
        GameSounds.Register(assets);
        SharedDialogs.Register(assets);
        LoadingScreen.Register(assets);
        assets.AddScene(SceneNames.Menu, () => []);

        game = new GameDriver(new WorldOptions { Assets = assets, Device = device });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_load_is_silent_and_covered_until_after_the_bar_is_full_and_restores_only_what_was_on()
    {
        // The music goes off first so that the end can tell restoring the earlier state from
        // switching everything on.
        var (audio, completions) = (AudioController.Instance, 0);
        audio.TurnOffBackgroundMusic();

        LoadScene.Load(SceneNames.Menu, "Desert", bgName: "BG_Zombie", onLoadCompleted: () => completions++);
        var screen = game.World.Find<LoadScene>()!;
        Assert.Equal((false, true), (screen.bg.IsRunning, screen.bgZombie.IsRunning));
        Assert.Equal("DESERT", game.TextOf("Title"));

        // After 0.4 s of a full bar the menu is already the current scene, yet the sound is still
        // off and the callback has not run. Another 0.1 s brings both.
        game.WaitUntil(() => screen.progressBar.Fill == 1).Wait(0.4f);
        Assert.Equal((SceneNames.Menu, false, 0), (game.World.Scenes.CurrentName, audio.isSoundOn, completions));

        game.Wait(0.1f);
        Assert.False(screen.IsAlive);
        Assert.Equal((true, false, 1), (audio.isSoundOn, audio.isBackgroundMusicOn, completions));
    }

    [Fact]
    public void A_load_that_is_overtaken_or_names_no_scene_leaves_no_screen_and_no_silence()
    {
        game.Log.Expect("Nowhere");

        LoadScene.Load("Nowhere");
        // This load and the next start with no frame between them, so one overtakes the other
        // while it is under way.
        LoadScene.Load(SceneNames.Menu);
        LoadScene.Load(SceneNames.Menu);
        game.Wait(3);

        Assert.Null(game.World.Find<LoadScene>());
        Assert.True(AudioController.Instance.isSoundOn);
    }

    [Fact]
    public void A_language_shows_at_once_is_undone_by_the_cross_and_kept_by_reloading_the_menu()
    {
        DialogController.Show<LanguageSelectionDialog>();
        Assert.Equal("IDIOMA", game.Click("Español").Step().CheckTexts().TextOf("Title"));
        // The rows come as English, then Spanish, and the mark has moved before OK is pressed.
        Assert.Equal([false, true], game.World.All<LanguageItem>().Select(row => row.isCurrentLanguage));
        Assert.Equal("en", game.Click("Close").World.Localization.Current.Code);

        DialogController.Show<LanguageSelectionDialog>();
        game.Click("Español").Click("English").Click("OK").Wait(1);
        // No scene has been loaded here, so a name that is still empty shows that confirming the
        // language already in force reloads nothing.
        Assert.Equal("", game.World.Scenes.CurrentName);

        DialogController.Show<LanguageSelectionDialog>();
        game.Click("Español").Click("OK").WaitForScene(SceneNames.Menu);
        Assert.Equal("es", game.World.Localization.Current.Code);
    }

    /// <summary>
    /// A region is dropped, Hebrew comes back under its older code IW, and a locale without a
    /// match, even an empty one, falls back to EN. A bare zh is matched, but zh-Hans is not.
    /// </summary>
    [Theory]
    [InlineData("es-MX", "ES")]
    [InlineData("he-IL", "IW")]
    [InlineData("zh", "ZH")]
    [InlineData("zh-Hans", "EN")]
    [InlineData("sw", "EN")]
    [InlineData("", "EN")]
    public void The_devices_language_has_two_letters(string locale, string code)
    {
        device.Locale = locale;

        Assert.Equal(code, LanguageHelper.Get2LetterISOCodeFromSystemLanguage());
    }
}
