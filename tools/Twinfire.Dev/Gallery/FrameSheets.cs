/*
 * Photographs the shared dialogs, the loading screen, the social sheets and a sampler of the
 * theme's controls. Shared pairs each dialog with an action that opens it, and Dialogs shoots them
 * one by one over the sampler. Kit composes that sampler from a window of quests and a column of
 * controls, and ThemeKit shoots it alone. Each sheet creates its game before it shows anything,
 * because the dialogs and screens are opened through static calls that are handed no game.
 */
using Twinfire.Content.Theming;
using Twinfire.Game.Frame;
using Twinfire.Game.Store;
using Twinfire.Protocol.Backend;
using Twinfire.Services.Backend;
using static Twinfire.Content.Theming.Theme;

namespace Twinfire.Dev.Gallery;

internal static class FrameSheets
{
    /// <summary>
    /// The calls are wrapped in actions because this array is built once for the class, while a
    /// dialog can open only later, when a game is there to show it. The name becomes part of the
    /// picture's name.
    /// </summary>
    private static readonly (string Name, Action Open)[] Shared =
    [
        ("connect-fail", () => DialogController.ShowConnectFailDialog()),
        ("refused", () => DialogController.ShowConnectFailDialog(new BackendException(
            "/Client/LoginWithCustomID",
            ErrorCodes.InvalidRequest,
            "CustomId must be 1 to 100 characters, none a control character."))),
        ("settings-not-saved", () => DialogController.ShowConfirmAlertDialog(
            Localization.Get("AlertDialog/Settings not saved"),
            Localization.Format(
                "AlertDialog/Settings not saved content",
                "/home/ann/.config/Twinfire/settings.json"),
            yesButtonText: "OK")),
        ("turned-away", () => DialogController.ShowTurnedAwayDialog("AlertDialog/Too many sign-ups content")),
        ("confirm", () => DialogController.ShowConfirmAlertDialog("Leave match", "Leave now?", showNoButton: true)),
        ("waiting", () => DialogController.ShowLoadingAlertDialog(isShowCancelButton: true)),
        ("not-enough", () => DialogController.Show<NotEnoughCurrencyDialog>(["GE"])),
        ("language", () => DialogController.Show<LanguageSelectionDialog>()),
        ("game-page", () => DialogController.Show(GamePage.Dialog)),
    ];

    [Sheet]
    public static void Dialogs(Studio studio)
    {
        foreach (var (name, open) in Shared)
        {
            // A new game for each dialog, so that none is shot over the one before it.
            var game = studio.BareGame();
            game.World.Spawn(Kit());
            open();
            studio.Shoot(game.Wait(0.6f).CheckTexts(), $"dialog-{name}");
        }
    }

    [Sheet]
    public static void LoadingScreen(Studio studio)
    {
        var game = studio.BareGame();
        var screen = Extension.AddChild(null, "LoadSceneRoot").Require<LoadScene>();
        // Title, text and progress are set by hand, as no scene is being loaded here.
        screen.title.Value = "Desert";
        screen.description.Value = "Defeat as many enemies as you can before the time runs out.";
        screen.progressBar.Fill = 0.6f;

        studio.Shoot(game.Step().CheckTexts(), "loading-screen");
    }

    [Sheet]
    public static void SocialSheets(Studio studio)
    {
        var game = studio.NewGame();
        game.World.Spawn(Screen(0, Solid(0x5b51a6)));

        SocialSignInSheet.Show(_ => { }, () => { });
        // The two steps give the sheet a chance to react to the submitted form before it is shot.
        game.Type("Name", "Robin").Type("Password", "a wrong guess").Click("Submit").Step(2);
        studio.Shoot(game.CheckTexts(), "social-sign-in").Click("Close");

        game.Get<FacebookController>().FeedShare(null, null);
        studio.Shoot(game.Step().CheckTexts(), "social-share");
    }

    [Sheet]
    public static void ThemeKit(Studio studio)
    {
        var game = studio.BareGame();
        game.World.Spawn(Kit());

        // The typed text mixes accented and Greek letters with something shaped like a tag, so the
        // picture shows how a field displays each.
        studio.Shoot(game.Type("Field", "Señor Ω <b>").Step().CheckTexts(), "theme-kit");
    }

    /// <summary>
    /// The halves sit at opposite edges: the quest window 760 wide on the right, the controls 470
    /// wide on the left, 24 in from the edge.
    /// </summary>
    private static SceneObject Kit() => Screen(0,
        Solid(0x5b51a6),
        Pile(Window(Banner().Saying("Daily quests"), 700, () => { }, Quests())).Wide(760).Pinned(Anchor.RightEdge),
        Controls().Wide(470).Pinned(Anchor.Left, x: 24));

    private static SceneObject Quests() => Column(gap: 12,
        Row(gap: 8,
            Tab("Yes", null, isOn: true).Flexible(),
            Tab("No", null).Flexible(),
            Tab("Cancel", null).Flexible()),
        ScrollList(Column(gap: 8).With(Enumerable.Range(0, 7).Select(Quest))));

    /// <summary>
    /// The index varies the cards so that one list shows several states. Index 2 has a skull, reads
    /// "Defeat 30 enemies" and 2/4 with the bar half full, and has its button disabled; index 0
    /// alone has the Go tone. Dividing by 4f keeps the fraction, which whole numbers would drop.
    /// </summary>
    private static SceneObject Quest(int index) => Card(gap: 16,
        Icon(index % 2 == 0 ? "skull" : "trophy", 56),
        Column(gap: 4,
            Label().Saying($"Defeat {index + 1}0 enemies").Inked().LeftAligned(),
            Bar(Tone.Confirm, out _, out _).Saying($"{index}/4").Set<Element>(bar => Fill(bar, index / 4f))).Flexible(),
        Amount("star").Saying("15").Inked(),
        Button(index == 0 ? Tone.Go : Tone.Confirm, "OK", null).Set<Button>(button => button.IsEnabled = index != 2));

    /// <summary>
    /// Reaches into the bar for its child named Fill, which must carry an Image, so this depends on
    /// how the theme builds its bars.
    /// </summary>
    private static void Fill(Element bar, float fill) => bar.Object.Child("Fill").Require<Image>().Fill = fill;

    /// <summary>
    /// The tree is built in one expression. Its out variables catch the badge, the sweep and the
    /// country, whose states are set afterwards.
    /// </summary>
    private static SceneObject Controls()
    {
        var controls = Column(gap: 16,
            Row(gap: 12,
                Tile("quests", "Loading", null).WithBadge(out var badge),
                IconButton(Tone.Panel, "bomb", null, size: 80).With(Sweep(out var sweep).WithMargin(8))
                    .WithKeyHint("1"),
                IconButton(Tone.Panel, "settings", null),
                IconButton(Tone.Confirm, "plus", null, size: 40),
                Country(out var country),
                Spinner()),
            Row(gap: 12,
                PriceButton(Tone.Premium, "gem_icon", null, out _, out _).Saying("340"),
                Button(Tone.Go, "Close", null).Small(),
                Pill(Ink, Icon("gold_icon", 28), Note().Saying("12480"))),
            Panel(gap: 12,
                Field(null),
                Field("Loading"),
                Row(gap: 12, Label("Language/Title").LeftAligned().Flexible(), Switch(null, isOn: true), Switch(null)),
                Divider(),
                Paragraph().WithColorTags()
                    .Saying("Running text wraps, and may be <color=#ffc531>coloured</color> by tags."),
                Well(gap: 0, ScrollList(Column(gap: 8), "NotEnoughCurrency/Content")).Tall(110)),
            Button(Tone.Main, "OK", null).Large().Wide(280));

        badge.SetActive(true);
        // A part-filled sweep can be told from both an empty and a full one in the picture.
        sweep.Fill = 0.7f;
        country.Set("es");

        return controls;
    }
}
