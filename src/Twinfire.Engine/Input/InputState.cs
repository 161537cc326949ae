namespace Twinfire.Engine.Input;

/// <summary>
/// What the player is doing. The host reports it between steps; edges are queued, and each key changes at most once a
/// step, so that the shortest tap is seen as a press in one step and a release in the next.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Edge> edges = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> changed = [];
    private readonly HashSet<Key> repeated = [];
    private Vector2 reportedPointer;
    private float reportedWheel;

    private enum EdgeKind
    {
        Press,
        Repeat,
        Release,
        Text,
    }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>In window pixels from the top left. In the step of a click, where the click happened.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this step.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Hands over what was typed in this step, so that no second field takes it too.</summary>
    internal string TakeTypedText()
    {
        var text = TypedText;
        TypedText = "";

        return text;
    }

    /// <summary>The game pad's sticks past their dead zone, +y up.</summary>
    public Vector2 LeftStick { get; set; }

    /// <inheritdoc cref="LeftStick"/>
    public Vector2 RightStick { get; set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsDown(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => changed.Contains(key) && held.Contains(key);

    public bool WasPressedOrRepeated(Key key) => WasPressed(key) || repeated.Contains(key);

    public bool WasReleased(Key key) => changed.Contains(key) && !held.Contains(key);

    public void Press(Key key) => Report(EdgeKind.Press, key);

    /// <summary>Reports the keyboard's auto-repeat of a held key.</summary>
    public void Repeat(Key key) => Report(EdgeKind.Repeat, key);

    public void Release(Key key) => Report(EdgeKind.Release, key);

    public void Type(string text) => edges.Enqueue(new Edge(EdgeKind.Text, default, default, text));

    public void MovePointer(Vector2 position) => reportedPointer = position;

    public void Scroll(float notches) => reportedWheel += notches;

    /// <summary>Losing focus releases every key and centres the sticks.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus && !hasFocus)
        {
            LeftStick = RightStick = Vector2.Zero;

            foreach (var key in Enum.GetValues<Key>())
            {
                Release(key);
            }
        }

        HasFocus = hasFocus;
    }

    internal void BeginStep()
    {
        changed.Clear();
        repeated.Clear();
        TypedText = "";
        Pointer = reportedPointer;
        (Wheel, reportedWheel) = (reportedWheel, 0);

        while (edges.TryPeek(out var edge) && TryApply(edge))
        {
            edges.Dequeue();
        }
    }

    private void Report(EdgeKind kind, Key key) => edges.Enqueue(new Edge(kind, key, reportedPointer, ""));

    private bool TryApply(Edge edge)
    {
        if (edge.Kind == EdgeKind.Text)
        {
            TypedText += edge.Text;
        }
        else if (edge.Kind == EdgeKind.Repeat)
        {
            repeated.Add(edge.Key);
        }
        else if (held.Contains(edge.Key) != (edge.Kind == EdgeKind.Press))
        {
            return TryToggle(edge);
        }

        return true;
    }

    private bool TryToggle(Edge edge)
    {
        if (!changed.Add(edge.Key))
        {
            return false;
        }

        if (!held.Remove(edge.Key))
        {
            held.Add(edge.Key);
        }

        if (edge.Key == Key.MouseLeft)
        {
            Pointer = edge.Pointer;
        }

        return true;
    }

    private readonly record struct Edge(EdgeKind Kind, Key Key, Vector2 Pointer, string Text);
}
