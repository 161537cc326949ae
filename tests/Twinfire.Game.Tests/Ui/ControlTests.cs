/*
 * Works buttons, lists, text fields, toggles and a carousel with simulated pointer, wheel and
 * keyboard input. Show spawns the widgets on a screen, the driver acts on them, and the test
 * compares their state and the calls list. Buttons made by Noting add their own name to that list
 * when pressed, so its order and length tell which input got through and how often.
 */
using Twinfire.Content.Theming;
using static Twinfire.Content.Theming.Theme;

namespace Twinfire.Game.Tests.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_obeys_neither_pointer_nor_key_while_covered_or_disabled()
    {
        Show(Noting("Go").OnKey(Key.E).Pinned(Anchor.Centre).As(out Button button));
        var cover = game.World.Spawn(Screen(1, Backdrop()));
        // The button is pinned to the centre, which is here in a 1280 by 720 window. ClickAt goes
        // by position and hits whatever is on top, while Click looks for the named widget and
        // times out, naming what covers it.
        var middle = new Vector2(640, 360);

        game.ClickAt(middle).Press(Key.E);
        Assert.Contains("BlackPanel", Assert.Throws<TimeoutException>(() => game.Click("Go")).Message);
        cover.Destroy();
        button.IsEnabled = false;
        game.ClickAt(middle).Press(Key.E);
        Assert.Empty(calls);
        // A disabled button still counts as a widget under the pointer, although it ignores the
        // click.
        Assert.True(game.Ui.IsPointerOverWidget);

        button.IsEnabled = true;
        // The click and the key add one entry each. The drag lets go 200 pixels away from where it
        // began and adds none.
        game.Click("Go").Press(Key.E).Drag("Go", new Vector2(200, 0));
        Assert.Equal(["Go", "Go"], calls);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        var rows = Column(gap: 0).With(Enumerable.Range(0, 20).Select(index => Noting($"Row{index}")));
        Show(ScrollList(rows, "No").Sized(300, 180).As(out ScrollView view));
        Assert.False(game.Ui.CanReach(rows.Children[3]));

        game.Drag("Row2", new Vector2(0, -100)).Wait(1);
        Assert.Equal(100, view.Offset);

        game.World.Input.Scroll(50);
        game.Wait(1);
        Assert.Equal(0, view.Offset);

        // Row19 is far outside the view at offset 0, so the driver has to bring it into reach
        // first. That the list holds this one entry also shows that the earlier drag on Row2
        // pressed nothing.
        game.Click("Row19");
        Assert.Equal(["Row19"], calls);
        Assert.False(game.IsShown("Empty"));

        rows.DestroyChildren();
        Assert.Equal(("No", 0), (game.TextOf("Empty"), view.Offset));
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit_and_keeps_the_keys_from_shortcuts()
    {
        Show(Column(gap: 8, Field(null, maxLength: 8).As(out TextField field), Noting("Go").OnKey(Key.E)));
        field.Submitted += calls.Add;

        // E is typed at a focused field and does not press Go. Left puts the caret before "b", and
        // Backspace removes the whole emoji, two UTF-16 units, leaving "añb". Cutting from the
        // caret to the start and pasting at the end then turns "añb" into "bañ".
        game.Type("Field", "añ😀b").Press(Key.E).Press(Key.Left).Press(Key.Backspace).Press(Key.Enter);
        game.Press(Key.Shift, Key.Home).Press(Key.Control, Key.X);
        game.Press(Key.End).Press(Key.Control, Key.V).Press(Key.Enter);
        // The paste drops the line break and has room for 5 more units after "bañ". "1234" takes
        // 4, and the emoji needs 2, so the text ends before it instead of splitting it. Escape
        // then leaves the field, so "x" is not typed and E presses Go again.
        game.World.Device.Clipboard = "1\n234😀5";
        game.Press(Key.Control, Key.V).Press(Key.Enter).Press(Key.Escape).Type("x").Press(Key.E);

        Assert.Equal(["añb", "bañ", "bañ1234", "Go"], calls);
        Assert.Equal("bañ1234", field.Value);
    }

    [Fact]
    public void A_secret_is_neither_shown_nor_copied_and_a_dialog_takes_the_keyboard()
    {
        Show(Column(gap: 8, Field(null), Field(null, isSecret: true).As(out TextField secret)));

        game.Click("Field[0]").Press(Key.Tab).Type("abc").Press(Key.Control, Key.A).Press(Key.Control, Key.C);
        Assert.Equal(("•••", ""), (game.TextOf("Field[1]"), game.World.Device.Clipboard));

        // The field had the focus until now, so "d" would reach it if the dialog did not take the
        // keyboard.
        DialogController.ShowLoadingAlertDialog();
        game.Type("d");
        Assert.Equal("abc", secret.Value);
    }

    [Fact]
    public void One_tab_is_on_at_a_time_and_a_switch_flips()
    {
        Show(Row(gap: 8,
            Tab("Yes", () => calls.Add("Yes"), isOn: true).As(out Toggle first),
            Tab("No", () => calls.Add("No")),
            Switch(isOn => calls.Add($"{isOn}"))));

        // Clicking a tab that is already on reports nothing, so neither "Yes" nor the second "No"
        // shows up in the calls.
        game.Click("Yes").Click("No").Click("No").Click("Switch").Click("Switch");

        Assert.Equal(["No", "True", "False"], calls);
        Assert.False(first.IsOn);
    }

    [Fact]
    public void A_carousel_settles_on_the_nearest_item_and_enlarges_it()
    {
        var snap = new GridSnap();
        var items = Enumerable.Range(0, 5).Select(index => Noting($"Item{index}").Wide(100)).ToList();
        var grid = Widget("Grid", new GridLayout { Rows = 1 }, snap).With(items);
        Show(ScrollRow(grid).Sized(300, 100));

        game.Wait(1).Drag("Item2", new Vector2(-70, 0)).Wait(1);

        // A drag of 70 is past the half of a 100 wide item, so the row settles a whole item on, at
        // -100. Item3 is then the one in the middle and the one enlarged.
        Assert.Equal(-100, snap.X);
        Assert.Equal([1, 1, 1, 1.5f, 1], items.Select(item => MathF.Round(item.LocalScale.X, 2)));
    }

    private SceneObject Noting(string name) => Button(Tone.Go, () => calls.Add(name)).Named(name);

    private void Show(SceneObject widget) => game.World.Spawn(Screen(0, widget));
}
