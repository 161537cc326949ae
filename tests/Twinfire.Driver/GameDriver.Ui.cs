namespace Twinfire.Driver;

// Widgets are named by paths such as "ShopDialog/Row[2]/Buy". Each word is the name of a shown object anywhere below
// the one before, or else the words of a text there. [n] picks among several, from 0; otherwise the nearest is meant.
public sealed partial class GameDriver
{
    private const float LongestWaitForWidget = 10;

    public UiSystem Ui => World.System<UiSystem>();

    /// <summary>
    /// Waits until the widget stands still where the pointer can reach it, and clicks it. A button that is covered,
    /// disabled or wired to nothing fails.
    /// </summary>
    public GameDriver Click(string path) => Click(path, () => Matches(path));

    /// <inheritdoc cref="Click(string)"/>
    public GameDriver Click(SceneObject widget) => Click(widget.ToString(), () => [widget]);

    /// <summary>Clicks a window pixel, whatever is there.</summary>
    public GameDriver ClickAt(Vector2 pixel)
    {
        World.Input.MovePointer(pixel);

        return Press(Key.MouseLeft);
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public GameDriver Type(string path, string text) =>
        Click(path).Press(Key.Control, Key.A).Press(Key.Backspace).Type(text);

    public GameDriver Type(string text)
    {
        World.Input.Type(text);

        return Step();
    }

    /// <summary>Presses the keys together for one step, and lets go.</summary>
    public GameDriver Press(params Key[] keys) => Hold(World.StepLength, keys);

    public GameDriver Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, World.Input.Press);
        Wait(seconds);
        Array.ForEach(keys, World.Input.Release);

        return Step();
    }

    /// <summary>Drags from a widget's middle by so many pixels, +y down, and comes to rest before letting go.</summary>
    public GameDriver Drag(string path, Vector2 by, float holdSeconds = World.StepLength)
    {
        const int Moves = 4;
        var start = Reach(path, () => Matches(path));

        World.Input.MovePointer(start);
        World.Input.Press(Key.MouseLeft);

        for (var move = 0; move <= Moves; move++)
        {
            World.Input.MovePointer(start + by * move / Moves);
            Step();
        }

        return Hold(holdSeconds, Key.MouseLeft);
    }

    /// <summary>Waits for the widget to be shown.</summary>
    public SceneObject Widget(string path)
    {
        WaitUntil(() => IsShown(path), LongestWaitForWidget, $"\"{path}\" to be shown");

        return Matches(path)[^1];
    }

    /// <summary>The words of the first shown text on or below a widget.</summary>
    public string TextOf(string path) =>
        Widget(path).AllInChildren<Text>().First(text => text.Object.IsActiveInHierarchy).Plain;

    public bool IsShown(string path) => Matches(path).Count > 0;

    /// <summary>Fails if a text that the player can see is cut short, leaves the window or runs into another.</summary>
    public GameDriver CheckTexts()
    {
        World.MakeCurrent();
        var faults = TextCheck.Faults(World).ToList();

        return faults.Count == 0 ? this : throw new InvalidOperationException(string.Join(Environment.NewLine, faults));
    }

    internal static bool IsDead(Button button) =>
        !button.HasListeners && button is not ButtonController { onClick: not null };

    private GameDriver Click(string description, Func<List<SceneObject>> candidates)
    {
        var point = Reach(description, candidates);

        return Ui.WidgetAt(point)!.GetInParents<Button>() is { } button && IsDead(button)
            ? throw new InvalidOperationException($"\"{button.Object}\" is wired to nothing.")
            : ClickAt(point);
    }

    private Vector2 Reach(string description, Func<List<SceneObject>> candidates)
    {
        Vector2? point = null;

        for (var steps = 0; steps < LongestWaitForWidget * World.StepsPerSecond; steps++)
        {
            World.MakeCurrent();
            var before = point;
            point = candidates().AsEnumerable().Reverse().FirstOrDefault(IsReachable)?.Element.ScreenBounds.Centre;

            if (point is { } now && before is { } then && Vector2.Distance(now, then) < 1)
            {
                return now;
            }

            Step();
        }

        var why = candidates().LastOrDefault() is { } widget
            ? $"is disabled, moving or covered: the pointer finds \"{Ui.WidgetAt(widget.Element.ScreenBounds.Centre)}\""
            : "is not shown";

        throw new TimeoutException($"\"{description}\" {why}.");
    }

    private bool IsReachable(SceneObject widget)
    {
        widget.Parent?.GetInParents<ScrollView>()?.Reveal(widget.Element);
        var hit = Ui.WidgetAt(widget.Element.ScreenBounds.Centre);
        var isOwn = hit?.IsUnder(widget) == true || (hit?.Get<IPointerTarget>() is not null && widget.IsUnder(hit));

        return widget.IsActiveInHierarchy && isOwn && hit!.GetInParents<Button>() is not { IsEnabled: false };
    }

    /// <summary>Everything that a path may mean, back to front.</summary>
    private List<SceneObject> Matches(string path)
    {
        World.MakeCurrent();
        var shown = Ui.BackToFront().Where(each => each.EffectiveAlpha > 0).Select(each => each.Object).ToList();
        List<SceneObject>? found = null;

        foreach (var word in path.Split('/'))
        {
            var parts = word.TrimEnd(']').Split('[');
            var below = shown.FindAll(each => found?.Exists(above => each.Parent?.IsUnder(above) == true) != false);

            // A template that is registered in a folder bears the folder in its name.
            found = below.FindAll(each => each.Name == parts[0] || each.Name.EndsWith("/" + parts[0]));
            found = found.Count > 0 ? found : below.FindAll(each => each.Get<Text>()?.Plain == parts[0]);
            found = parts is [_, var index] ? [.. found.Skip(int.Parse(index)).Take(1)] : found;
        }

        return found!;
    }
}
