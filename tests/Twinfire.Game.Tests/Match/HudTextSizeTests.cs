/*
 * Measures the words on screen in three kinds of fight, at the smallest window of each shape.
 * Enter brings a game to a point where its HUD is filled, the test switches the language and
 * resizes the window, and Texts gathers what is visible after each resize. A word fails when it is
 * too small or cut short.
 */
namespace Twinfire.Game.Tests.Match;

public sealed class HudTextSizeTests : IDisposable
{
    /// <summary>The least that a player reads at a glance while fighting.</summary>
    private const float LeastPixels = 14;

    private readonly Realm realm = new();

    /// <summary>
    /// Spanish runs in all three scenes, English in PvP alone.
    /// </summary>
    public static TheoryData<string, string> PlayScenes => new()
    {
        { "PvP", "English" },
        { "PvP", "Español" },
        { "Zombie", "Español" },
        { "Training", "Español" },
    };

    public void Dispose() => realm.Dispose();

    /// <summary>
    /// The smallest windows that the game lays out whole, at 0.8 of its size: 4:3, 16:9 and 21:9. Larger ones draw
    /// every word larger.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayScenes))]
    public void No_word_of_a_fight_stands_under_14_px_in_the_smallest_windows(string scene, string language)
    {
        // The language changes only after the scene is up, so texts already on screen have to
        // follow the switch.
        var game = Enter(scene);
        game.World.Localization.SwitchTo(language);
        Vector2[] windows = [new(1024, 768), new(1024, 576), new(1344, 576)];

        foreach (var window in windows)
        {
            // One game goes through all three sizes, and three steps pass after each change before
            // anything is measured.
            game.World.Input.ScreenSize = window;
            var texts = Texts(game.Step(3)).ToList();

            // The margin of 0.01 forgives rounding. At a scale of 0.8, 14 px calls for a font of
            // 17.5 units.
            Assert.All(texts.Where(text => text.ScreenFontSize < LeastPixels - 0.01f), text => Assert.Fail(
                $"\"{text.Plain}\" ({text.Object}) stands {text.ScreenFontSize:0.0} px tall at {window}."));
            Assert.All(texts.Where(text => text.IsCutShort), text => Assert.Fail(
                $"\"{text.Plain}\" ({text.Object}) is cut short at {window}."));
        }
    }

    /// <summary>
    /// Empty, disabled and fully transparent texts are left out, since no player can read them
    /// anyway.
    /// </summary>
    private static IEnumerable<Text> Texts(GameDriver game) => game.World.System<UiSystem>().BackToFront()
        .Select(element => element.Object.Get<Text>())
        .OfType<Text>()
        .Where(text => text is { Plain.Length: > 0, IsEnabled: true } && text.Element.EffectiveAlpha > 0);

    /// <summary>
    /// Feed lines exist only after an event, so without this wait their size would go unmeasured.
    /// </summary>
    private static GameDriver WithNews(GameDriver game) => game.WaitUntil(
        () => Texts(game).Any(text => text.Object.Name == "Content"),
        withinSeconds: 90,
        description: "a line in the feed");

    private GameDriver Enter(string scene) => scene switch
    {
        // Until somebody falls, so that the feed has a line.
        "PvP" => WithNews(realm.NewPlayer(seed: 3).EnterMatch(withBots: true)),
        "Zombie" => realm.NewPlayer().OpenZombieLevel(team: 5).WaitForFight(),
        _ => realm.NewPlayer(tutorialsDone: []).LoadScene(SceneNames.Training).Wait(8),
    };
}
