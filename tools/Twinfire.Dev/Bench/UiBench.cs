/*
 * Measures what the game's interface costs per step, in time and in allocated bytes. Hud builds a
 * screen by hand and drives it through two local functions, one that steps and one that also
 * draws; Hint uses a real menu, with the tutorial's hint shown and hidden in turn. Both are
 * iterators, so work runs only as the caller enumerates, and what they hold is disposed when the
 * enumeration ends. The measurements in Hud share one world, whose clock runs on from one to the
 * next.
 */
using Twinfire.Content.Theming;
using Twinfire.Game.Frame;
using Twinfire.Game.Menu;
using static Twinfire.Content.Theming.Theme;
using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Dev.Bench;

internal static class UiBench
{
    private const int HeadTags = 50;
    private const int Steps = 2000;

    /// <summary>A crowded HUD, moved and asked about every step as a match does it.</summary>
    [Benchmark]
    public static IEnumerable<Measurement> Hud()
    {
        using var game = new GameDriver();
        var (world, ui, list) = (game.World, game.Ui, new OverlayDrawList());
        var tags = Enumerable.Range(0, HeadTags).Select(_ => HeadTag()).ToList();

        // The out variables are filled while the tree is built and Step reads them later, so this
        // must come before the first measurement.
        world.Spawn(Screen(0,
            Pile().With(tags),
            Label().As(out Text clock).Pinned(Anchor.Top),
            Column(gap: 4).With(Enumerable.Range(0, 10).Select(_ => PlayerRow())).Pinned(Anchor.TopLeft),
            Row(gap: 8).With(Enumerable.Range(0, 8).Select(_ => Item())).Pinned(Anchor.BottomRight),
            Pile().Sized(160).Blocking().Pinned(Anchor.BottomLeft).As(out SceneObject stick)));

        var microseconds = Measurement.Milliseconds(Step, Steps) * 1000;
        yield return new("UI: a headless step of a crowded HUD", microseconds, "µs", "300");

        // The timed run above comes first, so one-time allocations are mostly behind by now. The
        // counter covers this thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Steps; i++)
        {
            Step();
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // This is a whole-number division: 1,999 bytes over the 2,000 steps would show as 0.
        yield return new("UI: allocated by that step", allocated / Steps, "bytes");
        yield return new("UI: that step and its quads", Measurement.Milliseconds(StepAndDraw, Steps) * 1000, "µs");

        void Step()
        {
            var now = world.Clock.StepNumber;

            foreach (var tag in tags)
            {
                tag.Element.AnchoredPosition = new Vector2(now % 100);
            }

            // The clock's text changes on one step in each second of game time and stays as it was
            // on the rest.
            if (now % World.StepsPerSecond == 0)
            {
                clock.Value = $"{now}";
            }

            world.Input.MovePointer(new Vector2(now % 500));
            world.Step();
            // The single & evaluates both sides, so both pointer queries run on each step even
            // when the first gives false.
            _ = ui.CanReach(stick) & ui.IsPointerOverWidget;
        }

        void StepAndDraw()
        {
            Step();
            // The same list is handed to each draw, so it is emptied first and holds the quads of
            // a single step.
            list.Quads.Clear();
            ui.Draw(list);
        }
    }

    /// <summary>
    /// The weapons screen, the busiest on which a tutorial hint shows, while its hints point at a gun that another
    /// control stands in front of, and at a small button whose price fills it: stepped with the hint and without it.
    /// </summary>
    [Benchmark]
    public static IEnumerable<Measurement> Hint()
    {
        using var realm = new Realm();
        var game = realm.NewPlayer(atMenu: true, tutorialsDone: [TutorialID.Tutorial_Training]);
        var steps = WeaponTutorial.Guns;

        foreach (var (step, what) in new[] { (steps.Select, "a gun"), (steps.Upgrade, "an upgrade") })
        {
            game.FollowHint().WaitForHint(step).Wait(1);
            var (withHint, without) = (0.0, 0.0);

            // In turns, so that both have been through the runtime's recompilation alike.
            for (var round = 0; round < 3; round++)
            {
                withHint = Measurement.Milliseconds(() => game.Step(), Steps);
                // The current tutorial ID is kept, so that Show can bring the same step back for
                // the next round.
                TutorialController.Hide(step, resetCurrentTutorialID: false);
                without = Measurement.Milliseconds(() => game.Step(), Steps);
                TutorialController.Show(step);
                // The hint has to be back on screen before the next round times it, and after the
                // last round it must be there for FollowHint to follow.
                game.WaitForHint(step).Wait(1);
            }

            yield return new($"UI: a step of the weapons screen, its hint at {what}", withHint * 1000, "µs");
            // Only the third round's figures survive the loop. A step of 0.30 ms with the hint and
            // 0.25 ms without it gives 50 µs here.
            yield return new("UI: what the hint adds to that step", (withHint - without) * 1000, "µs");
        }
    }

    private static SceneObject HeadTag() =>
        Column(gap: 2, Caption().Saying("Player"), Bar(Tone.Go, out _, height: 12).Wide(56)).Pinned(Anchor.Centre);

    private static SceneObject PlayerRow() =>
        Pill(Ink, Icon("hero", 24), Caption().Saying("Player"), Note().Saying("12"));

    private static SceneObject Item() => IconButton(Tone.Panel, "bomb", null).With(Sweep(out _)).WithKeyHint("1");
}
