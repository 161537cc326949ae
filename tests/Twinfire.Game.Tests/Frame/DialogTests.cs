/*
 * Exercises the life of dialogs: delay, opening, closing, reuse, keys and answers. The constructor
 * builds a small asset library with two plain dialogs under the names of the shop and top-up
 * dialogs, then starts a game on it. Callbacks append words to one shared list, and most tests
 * compare that list to prove both the order of events and that nothing fired twice. Time moves
 * only through the game driver, so the waits decide which stage a dialog has reached.
 */
using Twinfire.Content;
using Twinfire.Content.Audio;
using Twinfire.Content.Frame;
using static Twinfire.Content.Theming.Theme;
using static Twinfire.Game.Frame.DialogController;

namespace Twinfire.Game.Tests.Frame;

public sealed class DialogTests : IDisposable
{
    private readonly GameDriver game;
    private readonly List<string> calls = [];

    public DialogTests()
    {
        // A library without the game's own shop, so that these stand in for it.
        var assets = new AssetLibrary();
        GameTexts.Register(assets);
        GameIcons.Register(assets);
        GameSounds.Register(assets);
        SharedDialogs.Register(assets);
        assets.AddTemplate("ShopDialog", () => Kept(speed: 1, delay: 0));
        // The different speed and delay let the timing test tell that a dialog follows its own
        // options.
        assets.AddTemplate("TopUpDialog", () => Kept(speed: 2, delay: 1));

        game = new GameDriver(new WorldOptions { Assets = assets });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_waits_its_delay_opens_and_closes_at_its_speed_and_is_used_again()
    {
        var dialog = Open("TopUpDialog");

        // At 0.9 the delay of 1 still runs and nothing may show. At 1.2 the opening at speed 2
        // must be complete.
        game.Wait(0.9f);
        Assert.False(game.IsShown("Window") || game.IsShown("BlackPanel"));
        game.Wait(0.3f);
        Assert.Equal(["opened"], calls);

        // A callback given to Close takes the place of onCloseComplete for that closing, so
        // "closed" is not recorded.
        dialog.Close(() => calls.Add("instead"));
        game.Wait(0.2f);
        Assert.Equal(["opened", "instead"], calls);
        // Nothing may be left in the middle of the screen to catch a click.
        Assert.Null(game.Ui.WidgetAt(new Vector2(640, 360)));

        // Showing again returns the closed object, unless a new one is demanded while it is open.
        Assert.Same(dialog.Object, Show("TopUpDialog"));
        Assert.NotSame(dialog.Object, Show("TopUpDialog", createNewEvenOpening: true));
        game.Wait(2).Click("Close").Wait(1).Click("Close").Wait(1);
        // Two dialogs were closed but only one pair of words is added, since the extra dialog
        // never had callbacks attached.
        Assert.Equal(["opened", "instead", "opened", "closed"], calls);
    }

    [Fact]
    public void A_showing_closes_once_and_a_new_one_cancels_the_close()
    {
        var dialog = Open("ShopDialog");
        game.Wait(1);

        dialog.Close();
        // Showing the dialog while it is still closing must cancel that closing, so the first
        // Close records nothing.
        Show("ShopDialog");
        game.Wait(1).Click("Close");
        // These further calls arrive when the click has already begun the closing, and must not
        // produce a second "closed".
        CloseAllDialogs();
        dialog.CloseImmediately();
        dialog.CloseImmediately();
        game.Wait(1);

        Assert.Equal(["opened", "opened", "closed"], calls);
    }

    [Fact]
    public void Escape_and_CloseLastDialog_take_the_topmost_dialog_only()
    {
        var shop = Open("ShopDialog");
        ShowLoadingAlertDialog(onCancel: () => calls.Add("cancelled"));
        game.Wait(1).Press(Key.Escape);
        Assert.Equal("Loading", game.TextOf("LoadingAlertDialog"));

        CloseLastDialog();
        game.Wait(1);
        Show<NotEnoughCurrencyDialog>(["GO"]);
        game.Wait(1).Press(Key.Escape).Wait(1);

        // The shop lies beneath the other dialogs throughout. That it alone remains, with no
        // "closed" in the list, shows that neither Escape nor CloseLastDialog reached it.
        Assert.Equal([shop], game.World.All<DialogController>());
        Assert.Equal(["opened", "cancelled"], calls);
        Assert.True(shop.isShowing);
    }

    [Fact]
    public void A_confirm_answers_once_and_one_opened_by_its_answer_stays()
    {
        // The answer opens a second confirm from inside the first one's handler, so the closing of
        // the first must not take the second with it.
        ShowConfirmAlertDialog("first", "?", onClickYesButton: () =>
            ShowConfirmAlertDialog("second", "?", showNoButton: true, onClickNoButton: () => calls.Add("no")));
        Assert.False(game.Wait(1).IsShown("No"));

        game.Click("Yes").Wait(1);
        Assert.Equal("SECOND", game.TextOf("Title"));

        // The mouse press and Escape come right after the answer, and must not count as another
        // one.
        game.Click("No").Press(Key.MouseLeft).Press(Key.Escape).Wait(1);
        Assert.Equal(["no"], calls);
        Assert.Null(game.World.Find<ConfirmAlertDialog>());

        ShowConfirmAlertDialog("third", "?", onClickYesButton: () => calls.Add("yes"));
        // Enter answers Yes.
        game.Wait(1).Press(Key.Enter).Wait(1);
        Assert.Equal(["no", "yes"], calls);
    }

    [Fact]
    public void A_lack_of_currency_shows_that_of_each_showing_and_leads_to_where_it_is_sold()
    {
        // "GE" is replaced by "GO" one step later, so an icon or a target kept from the earlier
        // showing would be caught here.
        Show<NotEnoughCurrencyDialog>(["GE"]);
        game.Step();
        Assert.Same(Sprite.Named("gold_icon"), Show<NotEnoughCurrencyDialog>(["GO"]).currencyIcon.Sprite);
        // "GO" leads to the shop with "Gold" as its parameter, while "GE" below leads to the
        // top-up dialog.
        Assert.Equal(["Gold"], game.Click("Buy").Widget("ShopDialog").Require<DialogController>().parameters);

        Show<NotEnoughCurrencyDialog>(["GE"]);
        Assert.True(game.Click("Buy").IsShown("TopUpDialog"));
    }

    [Fact]
    public void An_unknown_dialog_is_reported_and_adds_nothing()
    {
        game.Log.Expect("Can not find dialog <Nothing>!");

        Assert.Null(Show("Nothing"));
        Assert.Contains("Can not find dialog <Nothing>!", game.Log.Lines);
        Assert.Empty(DialogRoot.Instance!.Object.Children);
    }

    private static SceneObject Kept(float speed, float delay) => Dialog<DialogController>("OK", width: 400, dialog =>
    {
        dialog.dialogOption = new() { ShowingSpeed = speed, ClosingSpeed = speed, delayTimeToShow = delay };

        return Label("Yes");
    });

    /// <summary>
    /// The callbacks are attached after Show returns, so this relies on a dialog never finishing
    /// its opening within that call, even with no delay.
    /// </summary>
    private DialogController Open(string name)
    {
        var dialog = Show(name)!.Require<DialogController>();
        dialog.onOpenComplete = () => calls.Add("opened");
        dialog.onCloseComplete = () => calls.Add("closed");

        return dialog;
    }
}
