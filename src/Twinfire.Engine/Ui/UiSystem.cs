namespace Twinfire.Engine.Ui;

/// <summary>A world's UI: it hands input to the widgets each step, and draws them when asked to.</summary>
public sealed class UiSystem : WorldSystem
{
    /// <summary>The game's template for the mark round the button that the game pad has highlighted.</summary>
    public const string FocusRingTemplate = "FocusRing";

    private readonly List<Canvas> canvases = [];
    private readonly Painter painter = new();
    private readonly PointerRouter pointer;
    private readonly PadNavigator navigator;
    private Language? language;
    private bool wasDrawn;

    public UiSystem()
    {
        pointer = new PointerRouter(this);
        navigator = new PadNavigator(this);
    }

    public override StepPhase Phase => StepPhase.Input;

    /// <summary>The field that the keyboard writes into.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>Keys are text now, and must not steer the game.</summary>
    public bool IsTyping => Focus is not null;

    /// <summary>The button that the game pad has highlighted, while the highlight shows.</summary>
    public Button? PadFocus => navigator.Current;

    public bool IsPointerOverWidget => WidgetAt(World.Input.Pointer) is not null;

    /// <summary>The press that is being held began on a widget, wherever the pointer is by now.</summary>
    public bool IsPressOnWidget => pointer.IsPressOnWidget;

    /// <summary>The nearest object that stops the pointer at a window pixel.</summary>
    public SceneObject? WidgetAt(Vector2 pixel)
    {
        SortCanvases();

        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Object.Element;

            if (root.HoldsPointerTargets && Search(root, root.FromScreen(pixel)) is { } found)
            {
                return found.Object;
            }
        }

        return null;
    }

    /// <summary>Whether a click on the middle of a widget would reach it. Keys obey this too.</summary>
    public bool CanReach(SceneObject widget) =>
        widget.IsActiveInHierarchy && WidgetAt(widget.Element.ScreenBounds.Centre)?.IsUnder(widget) == true;

    /// <summary>Every element on show, back to front. Slow: for tools and rare searches.</summary>
    public List<Element> BackToFront()
    {
        SortCanvases();

        return [.. canvases.SelectMany(canvas => Below(canvas.Object.Element))];

        static IEnumerable<Element> Below(Element element) =>
            element.Children.Where(child => child.Canvas is null).SelectMany(Below).Prepend(element);
    }

    /// <summary>Adds the UI's quads to the list.</summary>
    public void Draw(OverlayDrawList list)
    {
        World.MakeCurrent();
        FollowLanguage();
        SortCanvases();
        painter.Begin(list, World);
        wasDrawn = true;

        for (var i = Math.Max(canvases.FindLastIndex(static canvas => canvas.IsOpaque), 0); i < canvases.Count; i++)
        {
            painter.Paint(canvases[i].Object.Element);
        }
    }

    /// <summary>The canvases are sorted afresh before each use; a window that draws nothing would keep a dead one.</summary>
    internal void Forget(Canvas canvas) => canvases.Remove(canvas);

    protected internal override void Step()
    {
        FollowLanguage();

        // Where somebody is watching, widgets may slide under a resting pointer.
        pointer.Step(World.Input, refreshHover: wasDrawn);
        wasDrawn = false;

        // The pad types nothing, so it moves the highlight even while a field has the keyboard.
        var hasPressed = navigator.Step(World.Input);

        if (Focus is not null)
        {
            Focus.TakeKeys(World.Input);
        }
        else
        {
            Shortcut.PressNearest(this, hasPressed ? PadNavigator.PressKey : null);
        }
    }

    private static Element? Search(Element element, Vector2 point)
    {
        var isInside = element.Area().Contains(point);

        if (element.IgnoresPointer || (element.Clips && !isInside))
        {
            return null;
        }

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            var child = element.Children[i];

            if (child is { HoldsPointerTargets: true, Canvas: null }
                && Matrix3x2.Invert(child.ToParent(), out var toChild)
                && Search(child, Vector2.Transform(point, toChild)) is { } found)
            {
                return found;
            }
        }

        return isInside && element.TakesPointer ? element : null;
    }

    private void FollowLanguage()
    {
        if (language != World.Localization.Current)
        {
            language = World.Localization.Current;

            foreach (var text in World.All<Text>(includeInactive: true))
            {
                text.Invalidate();
            }
        }
    }

    private void SortCanvases()
    {
        canvases.Clear();

        foreach (var canvas in World.All<Canvas>())
        {
            if (!canvas.IsEnabled || canvas.Camera is { IsRunning: false })
            {
                continue;
            }

            var place = canvases.Count;
            while (place > 0 && canvases[place - 1].SortingOrder > canvas.SortingOrder)
            {
                place--;
            }

            canvases.Insert(place, canvas);
        }
    }
}
