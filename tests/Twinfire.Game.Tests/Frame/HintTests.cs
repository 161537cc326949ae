/*
 * Tests tutorial hints and tips: what they let through, where the hand and the bubble are placed,
 * and when they come and go. The constructor adds two hints and a tip to the game's assets and
 * spawns a screen with two like buttons. Tests of placement spawn their own screen on top, with
 * the target named "Upper" to match the picture step. Presses are gathered in a shared list, and
 * FollowHint stands for a player who does as the hint says.
 */
using Twinfire.Content;
using Twinfire.Content.Frame;
using Twinfire.Content.Theming;
using static Twinfire.Game.Account.TutorialDataController;
using static Twinfire.Game.Frame.TutorialController;

namespace Twinfire.Game.Tests.Frame;

public sealed class HintTests : IDisposable
{
    // Steps that have no hint in the game.
    private const TutorialID Step = TutorialID.Tutorial_Training;
    /// <summary>
    /// This is also the value that currentTutorialID has when nothing is shown, so tests of this
    /// tip look for the bubble or the hint object instead.
    /// </summary>
    private const TutorialID OtherStep = TutorialID.None;
    private const TutorialID PictureStep = TutorialID.Tutorial_SelectCharacterSkin;

    private readonly GameDriver game;
    private readonly List<string> pressed = [];

    public HintTests()
    {
        var assets = GameContent.Load();
        assets.AddHint(Step, "Right/Yes");
        // A tip with no target has only its bubble, with no widget to point at.
        assets.AddTip(OtherStep, target: null);
        assets.AddHint(PictureStep, "Upper");

        game = new GameDriver(new WorldOptions { Assets = assets }).Step();
        game.Log.Expect("\"Tutorial/");
        game.World.Spawn(Theme.Screen(0, Theme.Row(40, Side("Left"), Side("Right"))));

        // Both buttons share a label and a key, so the name of the row around each is what tells
        // them apart, as in "Left/Yes".
        SceneObject Side(string name) =>
            Theme.Row(0, Theme.Button(Tone.Go, "Yes", () => pressed.Add(name)).OnKey(Key.Space)).Named(name);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hint_lets_only_its_target_be_pressed_and_steps_aside_when_that_cannot_be()
    {
        var left = game.Widget("Left/Yes");
        Show(Step);

        // The click on the left button must be swallowed, so that only the press on the target is
        // recorded.
        game.Step().ClickAt(left.Element.ScreenBounds.Centre).FollowHint();
        Assert.Equal(["Right"], pressed);

        // While the target is disabled the hint must let the left button be pressed, or the player
        // would be stuck. It is enabled again for the next part.
        game.Widget("Right/Yes").Require<Button>().IsEnabled = false;
        game.Click(left).Widget("Right/Yes").Require<Button>().IsEnabled = true;

        DialogController.ShowConfirmAlertDialog("Title", "Words");
        // The dialog's own button must work although a hint is active, and the hint must lead to
        // its target again afterwards.
        game.Click("ConfirmAlertDialog/Yes").FollowHint();

        Assert.Equal(["Right", "Left", "Right"], pressed);
    }

    [Fact]
    public void A_hand_that_must_rest_on_a_picture_leaves_the_name_under_it_readable()
    {
        // Each tile has a picture above its name, so the hand has room on the picture, and the
        // name below must stay clear of it.
        game.World.Spawn(Theme.Screen(1, Theme.Column(2, Pictured("Upper"), Pictured("Lower")).Wide(250)));

        Show(PictureStep);
        var hand = game.Step().World.All<TutorialHint>().Single().hand.Element.ScreenBounds;
        var name = game.Widget("Upper").AllInChildren<Text>().Single().Element.ScreenBounds;

        Assert.True(hand.Intersect(name).IsEmpty, $"The hand at {hand} covers the name at {name}.");

        static SceneObject Pictured(string name) => Theme.Column(
                2,
                Theme.Solid(Color.Black).Flexible(),
                Theme.Label("Yes"))
            .Padded(new Insets(10, 10, 10, 12))
            .Tall(158)
            .Clickable(() => { })
            .Named(name);
    }

    // A name that fills little of its wide tile, and a price that fills most of a small button.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_that_must_rest_by_its_target_leaves_the_name_or_price_on_it_readable(bool isSmall)
    {
        var target = isSmall
            ? Theme.Button(Tone.Go, () => { }, Theme.Row(4, Theme.Icon("coin", 26), Theme.Note().Saying("60")))
                .Small()
                .Wide(116)
            : Theme.Row(10, Theme.Icon("hero", 80), Theme.Label().Saying("Splinter").LeftAligned().Flexible())
                .Padded(new Insets(12, 0, 16, 0))
                .Sized(255, 96)
                .Clickable(() => { });
        // A neighbour just above the target records its name if the press goes astray.
        var above = Theme.Button(Tone.Go, "Yes", () => pressed.Add("Above"));
        game.World.Spawn(Theme.Screen(1, Theme.Column(2, above, target.Named("Upper")).Pinned(Anchor.Bottom, y: 80)));

        Show(PictureStep);
        var hand = game.Wait(0.5f).World.All<TutorialHint>().Single().hand.Element.ScreenBounds;
        // The ink bounds are used because the box of a flexible label is far wider than its word,
        // and a hand over the empty part hides nothing.
        var words = game.Widget("Upper").AllInChildren<Text>().Single().InkBounds;

        Assert.True(hand.Intersect(words).IsEmpty, $"The hand at {hand} covers the words at {words}.");
        game.FollowHint();
        // The target's own handler records nothing, so an empty list means that the press did not
        // land on the button above.
        Assert.Empty(pressed);
    }

    [Fact]
    public void Words_of_a_hint_at_a_corner_keep_off_its_target_and_what_is_written_beside_it()
    {
        var back = Theme.Button(Tone.Go, "Yes", () => pressed.Add("Corner")).Named("Upper");
        var rows = new[] { "Damage +1.5%", "Health +2%", "Speed +1%", "Armor +3%", "Critical +1%" };
        // The rows stand directly under the button in the corner, which leaves the bubble little
        // room close to its target.
        var stats = Theme.Column(2).With(rows.Select(row => Theme.Label().Saying(row)));
        game.World.Spawn(Theme.Screen(1, Theme.Column(6, back, stats).Pinned(Anchor.TopRight)));

        Show(PictureStep);

        // Once the bubble has popped up to its full size.
        game.Wait(0.5f).FollowHint();

        Assert.Equal(["Corner"], pressed);
    }

    // A tip lets everything be pressed, and must keep off the controls all the more.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Words_of_a_hint_find_a_clear_place_rather_than_hide_a_row_of_other_controls(bool blocks)
    {
        // Five buttons sit above the target with a gap between, so a bubble placed carelessly over
        // the target could cover them.
        var others = Theme.Row(8).With(Enumerable.Range(0, 5).Select(_ => Theme.Button(Tone.Go, "Yes", () => { })));
        var target = Theme.Button(Tone.Go, "Yes", () => { }).Named("Upper");
        game.World.Spawn(Theme.Screen(1, Theme.Column(120, others, target).Pinned(Anchor.Bottom, y: 40)));

        Show(PictureStep);
        var hint = game.World.All<TutorialHint>().Single();
        // Set after Show and before the wait, so one registered hint serves for both the blocking
        // and the open case.
        hint.blocks = blocks;
        game.Wait(0.5f);
        var words = hint.bubble.Element.ScreenBounds;

        Assert.All(
            others.Children.Select(other => other.Element.ScreenBounds),
            other => Assert.True(other.Intersect(words).IsEmpty, $"The hint's words at {words} hide {other}."));
    }

    [Fact]
    public void A_tip_that_points_at_no_widget_steps_aside_while_a_dialog_is_open()
    {
        Show(OtherStep);
        Assert.True(game.Step().IsShown("Bubble"));

        DialogController.ShowConfirmAlertDialog("Title", "Words");
        // One step is enough for the bubble to go.
        Assert.False(game.Step().IsShown("Bubble"));

        // The wait lets the dialog finish closing. The bubble must then return by itself, without
        // another Show.
        game.Click("ConfirmAlertDialog/Yes").Wait(1);
        Assert.True(game.IsShown("Bubble"));
    }

    [Fact]
    public void A_hint_comes_and_goes_on_time_without_finishing_its_step()
    {
        Show(Step, timeToHide: 3, delayTime: 2);

        // The waits add up to 1.9, 4.9 and 5.2 seconds. With a delay of 2 and 3 seconds on show,
        // the hint must be absent, present and gone again at these times.
        Assert.Equal(TutorialID.None, After(1.9f));
        Assert.Equal(Step, After(3));
        Assert.Equal(TutorialID.None, After(0.3f));
        // Running out of time must not mark the step as done.
        Assert.False(game.IsShown("Bubble") || CheckTutorialDone(Step));

        TutorialID After(float seconds)
        {
            game.Wait(seconds);

            return currentTutorialID;
        }
    }

    [Fact]
    public void One_hint_replaces_another_and_only_a_hint_that_exists_can_finish_its_step()
    {
        Show(Step);
        Show(OtherStep);
        // Step has already been replaced, so hiding it must neither remove the tip now showing nor
        // mark Step as done.
        Hide(Step, setToDone: true);
        Assert.Equal((1, false), (game.World.All<TutorialHint>().Count(), CheckTutorialDone(Step)));

        CheckAndShowTutorial(Step);
        // The step is marked done but its ID stays current, so the last assertion can read both.
        CheckAndHide(Step, resetCurrentTutorialID: false, setToDone: true);
        // A step that is done is not shown again, which is why no hint remains.
        CheckAndShowTutorial(Step);

        Assert.Equal((Step, true), (currentTutorialID, CheckTutorialDone(Step)));
        Assert.Empty(game.World.All<TutorialHint>());
    }
}
