/*
 * Presses pad keys and tilts the stick on small screens, then compares Focused, the name of the
 * highlighted button, and calls, the buttons that were pressed. No highlight is there until a
 * direction is pressed, and that first press places it without moving it further. Tests therefore
 * spend one press on bringing it up before they count moves.
 */
using Twinfire.Content.Theming;
using static Twinfire.Content.Theming.Theme;

namespace Twinfire.Game.Tests.Ui;

/// <summary>The highlight that the game pad moves over the buttons of whatever is on top.</summary>
public sealed class PadFocusTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    private string? Focused => game.Ui.PadFocus?.Object.Name;

    [Fact]
    public void It_starts_on_the_main_button_passes_over_a_disabled_one_and_hides_when_the_mouse_moves()
    {
        Show(Column(gap: 24,
            Row(gap: 16, Noting("Left"), Noting("Main").OnKey(Key.PadSouth), Noting("Off").As(out Button off),
                Noting("Right")),
            Noting("Below")));
        off.IsEnabled = false;
        Assert.Null(game.Wait(0.5f).Ui.PadFocus);

        // This press only brings the highlight up, on the button that has PadSouth as its key and
        // not on the first in the row.
        game.Press(Key.PadUp);
        Assert.Equal("Main", Focused);
        game.Press(Key.PadRight);
        Assert.Equal("Right", Focused);
        // Right is the end of the row, so the highlight stays: it neither wraps round nor drops to
        // the row below.
        game.Press(Key.PadRight);
        Assert.Equal("Right", Focused);

        // The lower face button presses the highlighted button, and not the one whose key it is.
        game.Press(Key.PadDown).Press(Key.PadSouth);
        Assert.Equal("Below", Focused);
        Assert.Equal(["Below"], calls);

        // Once the mouse has moved, the button's own key presses it again.
        game.World.Input.MovePointer(new Vector2(10, 10));
        Assert.Null(game.Step().Ui.PadFocus);
        game.Press(Key.PadSouth);
        Assert.Equal(["Below", "Main"], calls);
    }

    [Fact]
    public void A_row_that_steps_its_own_choice_keeps_the_cross_and_the_stick_moves_the_highlight_and_repeats()
    {
        var steps = new List<int>();
        Show(Row(gap: 16, Noting("Left"), Noting("Main").OnKey(Key.PadSouth), Noting("Right"))
            .With(new KeySteps([Key.PadLeft], [Key.PadRight], steps.Add)));

        game.Press(Key.PadRight);
        // The press went to the row's own steps, and still brought the highlight up on Main. Had
        // the highlight also taken it as a move, Right would be focused.
        Assert.Equal((1, "Main"), (steps.Count, Focused));

        Tilt(Vector2.UnitX, seconds: 0.2f);
        Assert.Equal("Right", Focused);

        // Held, it moves once at once and again after a pause.
        Tilt(-Vector2.UnitX, seconds: 0.2f);
        Assert.Equal("Main", Focused);
        // Main to Left is the move made at once. A repeat during the rest of the 0.6 seconds has
        // to stay at the end of the row.
        Tilt(-Vector2.UnitX, seconds: 0.6f);
        Assert.Equal("Left", Focused);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_list_scrolls_to_keep_the_highlight_in_view()
    {
        var rows = Column(gap: 0).With(Enumerable.Range(0, 20).Select(index => Noting($"Row{index}")));
        Show(ScrollList(rows).Sized(300, 180).As(out ScrollView view));

        game.Press(Key.PadDown);
        // Nineteen steps lie between Row0 and Row19, so the twentieth press shows that the
        // highlight stops at the last row.
        for (var row = 0; row < 20; row++)
        {
            game.Press(Key.PadDown);
        }

        // Range is the largest offset, so the list has scrolled to its very end.
        Assert.Equal(("Row19", view.Range), (Focused, view.Offset));
        Assert.True(game.Ui.CanReach(rows.Children[19]));

        game.Press(Key.PadUp).Press(Key.PadUp).Press(Key.PadSouth);
        Assert.Equal(["Row17"], calls);
    }

    [Fact]
    public void A_dialog_takes_the_highlight_from_the_screen_below_and_gives_it_back_to_the_button_that_opened_it()
    {
        SceneObject? dialog = null;
        // The lambda captures the variable and not its value, so the No button finds the dialog
        // that the press on Open has assigned by then.
        Show(Row(gap: 16,
            Noting("Back"),
            Button(Tone.Go, () => dialog = game.World.Spawn(Screen(1, Backdrop(), Row(gap: 16,
                Noting("Yes").OnKey(Key.PadSouth),
                Button(Tone.Cancel, () => dialog!.Destroy()).Named("No"))))).Named("Open")));

        // The second press ends on Open whichever of the two buttons the first one lands on, as
        // Open is the last in the row.
        game.Press(Key.PadDown).Press(Key.PadRight);
        Assert.Equal("Open", Focused);

        game.Press(Key.PadSouth).Step();
        Assert.Equal("Yes", Focused);
        // Yes is the first button of the dialog, and Back on the screen below must not be
        // reachable from it.
        game.Press(Key.PadLeft);
        Assert.Equal("Yes", Focused);

        // No destroys the dialog, and the step lets the highlight find its way back. It returns to
        // Open, not to the start of the row.
        game.Press(Key.PadRight).Press(Key.PadSouth).Step();
        Assert.Equal("Open", Focused);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_press_anywhere_on_the_screen_is_never_framed_and_its_key_still_presses_it()
    {
        // The widget covers the whole screen, so a frame around it would point at nothing in
        // particular.
        Show(Widget("Dismiss").Covering().Clickable(() => calls.Add("Dismiss"), pressedScale: 1).OnKey(Key.PadSouth));

        game.Press(Key.PadDown).Wait(0.5f);
        Assert.Null(game.Ui.PadFocus);

        game.Press(Key.PadSouth);
        Assert.Equal(["Dismiss"], calls);
    }

    private void Tilt(Vector2 way, float seconds)
    {
        game.World.Input.LeftStick = way;
        game.Wait(seconds);
        // The stick goes back to rest for one step, so that the next tilt counts as a new one and
        // moves at once instead of continuing the pause of this one.
        game.World.Input.LeftStick = Vector2.Zero;
        game.Step();
    }

    private SceneObject Noting(string name) => Button(Tone.Go, () => calls.Add(name)).Named(name);

    private void Show(SceneObject widget) => game.World.Spawn(Screen(0, widget));
}
