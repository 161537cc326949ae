namespace Twinfire.Engine.Ui;

/// <summary>
/// Lets the game pad work every screen. The cross or the left stick moves a highlight to the nearest button that way,
/// and the lower face button presses it. Nothing is highlighted until the pad is used; then the screen's main button
/// is, the one that the lower face button presses anyway. The mouse hides the highlight again.
/// </summary>
internal sealed class PadNavigator(UiSystem ui)
{
    public const Key PressKey = Key.PadSouth;

    private const float StickTilt = 0.5f;
    private const int StepsBeforeRepeat = 12;
    private const int StepsBetweenRepeats = 5;

    /// <summary>How often, while it waits for a screen to settle, it looks again for the button to start on.</summary>
    private const int StepsBetweenSearches = 6;

    private const int Remembered = 8;

    private static readonly (Key Key, Vector2 Way)[] Cross =
    [
        (Key.PadUp, -Vector2.UnitY),
        (Key.PadDown, Vector2.UnitY),
        (Key.PadLeft, -Vector2.UnitX),
        (Key.PadRight, Vector2.UnitX),
    ];

    private readonly List<Button> history = [];
    private readonly List<Button> candidates = [];
    private readonly List<Rect> boxes = [];
    private readonly FocusRing ring = new(ui);
    private Button? current;
    private bool isChosen;
    private Vector2 pointer;
    private Vector2 stickWay;
    private int stickSteps;
    private int stepsToSearch;

    /// <summary>The highlighted button, while the highlight shows.</summary>
    public Button? Current => IsShown ? current : null;

    public bool IsShown { get; private set; }

    /// <returns>Whether it pressed a button, so that no shortcut presses another with the same key.</returns>
    public bool Step(InputState input)
    {
        var wasShown = IsShown && current is not null;

        if (input.Pointer != pointer || input.WasPressed(Key.MouseLeft))
        {
            pointer = input.Pointer;
            IsShown = wasShown = false;
        }

        var way = Way(input);
        IsShown |= way is not null || WasPadUsed(input);
        var hasPressed = IsShown && Follow(input, way, wasShown);
        ring.Show(Current);

        return hasPressed;
    }

    private static bool WasPadUsed(InputState input)
    {
        for (var key = Key.PadSouth; key <= Key.PadStart; key++)
        {
            if (input.WasPressed(key))
            {
                return true;
            }
        }

        return false;
    }

    private bool Follow(InputState input, Vector2? way, bool wasShown)
    {
        Keep();

        if (current is null || !wasShown)
        {
            return false;
        }

        if (way is { } step)
        {
            Move(step);
        }

        if (!input.WasPressed(PressKey))
        {
            return false;
        }

        // A screen that is still easing in may not have had its main button ready when the highlight was placed.
        if (!isChosen && MainButton() is { } main)
        {
            current = main;
        }

        current.Click();

        return true;
    }

    /// <summary>Drops a button that can no longer be pressed, and finds where the highlight belongs instead.</summary>
    private void Keep()
    {
        history.RemoveAll(static button => !button.IsAlive);

        if (current is not null && !IsFocusable(current))
        {
            (current, stepsToSearch) = (null, 0);
        }

        if (current is not null && isChosen)
        {
            return;
        }

        if (--stepsToSearch > 0)
        {
            return;
        }

        stepsToSearch = StepsBetweenSearches;

        // A screen may come back before its buttons have settled, and meanwhile another one has been highlighted.
        if (history.FindLast(IsFocusable) is { } earlier)
        {
            Focus(earlier, isChosen: true);
        }
        else if (MainButton() is { } main)
        {
            Focus(main, isChosen: false);
        }
        else if (current is null && NearestToMiddle() is { } any)
        {
            Focus(any, isChosen: false);
        }
    }

    private void Move(Vector2 way)
    {
        Gather();
        var from = current!.Object.Element.ScreenBounds;
        var next = Neighbours.Nearest(from, way, boxes);

        if (next >= 0)
        {
            Focus(candidates[next], isChosen: true);
        }
    }

    /// <param name="isChosen">The player put it there, so it is remembered for when the screen comes back.</param>
    private void Focus(Button button, bool isChosen)
    {
        (current, this.isChosen) = (button, isChosen);

        if (isChosen)
        {
            history.Remove(button);
            history.Add(button);
        }

        if (history.Count > Remembered)
        {
            history.RemoveAt(0);
        }

        for (var view = button.Object.Parent?.GetInParents<ScrollView>(); view is not null;)
        {
            view.Reveal(button.Object.Element);
            view = view.Object.Parent?.GetInParents<ScrollView>();
        }
    }

    private Button? MainButton()
    {
        var main = Shortcut.Nearest(ui, shortcut => shortcut.IsEnabled && shortcut.Answers(PressKey));

        return main is not null && IsFocusable(main) ? main : null;
    }

    private Button? NearestToMiddle()
    {
        Gather();
        var middle = ui.World.Input.ScreenSize / 2;
        var index = boxes.Count == 0
            ? -1
            : boxes.Index().MinBy(each => Vector2.DistanceSquared(each.Item.Centre, middle)).Index;

        return index >= 0 ? candidates[index] : null;
    }

    /// <summary>Every button that the highlight could move to, other than the one it is on.</summary>
    private void Gather()
    {
        candidates.Clear();
        boxes.Clear();

        foreach (var button in ui.World.All<Button>())
        {
            if (button != current && IsFocusable(button))
            {
                candidates.Add(button);
                boxes.Add(button.Object.Element.ScreenBounds);
            }
        }
    }

    /// <summary>A click could reach it, or it is in a list that a click could reach, which can scroll to it.</summary>
    private bool IsFocusable(Button button)
    {
        var widget = button.Object;

        if (!button.IsAlive || !button.IsRunning || !widget.IsActiveInHierarchy || widget.Element.EffectiveAlpha <= 0)
        {
            return false;
        }

        // A press anywhere on the screen: a mark round the whole window says nothing, and its key presses it anyway.
        if (IsCovering(widget.Element.ScreenBounds))
        {
            return false;
        }

        for (var above = widget; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { IsPadNavigable: false })
            {
                return false;
            }
        }

        return ui.CanReach(widget) || widget.Parent?.GetInParents<ScrollView>() is { } view && ui.CanReach(view.Object);
    }

    private bool IsCovering(Rect bounds)
    {
        var screen = ui.World.Input.ScreenSize;

        return bounds.Width >= screen.X && bounds.Height >= screen.Y;
    }

    /// <summary>The cross, or the stick: at once when tilted, then repeating while it is held that way.</summary>
    private Vector2? Way(InputState input)
    {
        foreach (var (key, way) in Cross)
        {
            if (input.WasPressed(key) && !IsClaimed(key))
            {
                return way;
            }
        }

        var tilt = input.LeftStick;
        var held = tilt.Length() < StickTilt ? Vector2.Zero
            : MathF.Abs(tilt.X) >= MathF.Abs(tilt.Y) ? new Vector2(MathF.Sign(tilt.X), 0)
            : new Vector2(0, -MathF.Sign(tilt.Y));

        if (held != stickWay)
        {
            (stickWay, stickSteps) = (held, 0);
        }

        stickSteps++;
        var isDue = stickSteps == 1
            || (stickSteps >= StepsBeforeRepeat && (stickSteps - StepsBeforeRepeat) % StepsBetweenRepeats == 0);

        return held != Vector2.Zero && isDue ? held : null;
    }

    /// <summary>A screen that steps its own choice with a key of the cross keeps that key for it.</summary>
    private bool IsClaimed(Key key) => ui.World.All<KeySteps>().Any(steps => steps.Answers(key))
        || Shortcut.Nearest(ui, shortcut => shortcut.IsEnabled && shortcut.Answers(key)) is not null;
}
