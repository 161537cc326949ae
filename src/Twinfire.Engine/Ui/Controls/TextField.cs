namespace Twinfire.Engine.Ui;

/// <summary>
/// A line that the player types into. The label, the caret and the highlight are pinned to the left of one element that
/// clips them.
/// </summary>
public sealed partial class TextField(Text label, Element caret, Element highlight)
    : Component, IPressHandler, IDragHandler
{
    private const float BlinkSeconds = 1;
    private const char MaskCharacter = '•';

    private readonly LineEditor editor = new();
    private float scrolled;
    private double lastEdit;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter. The field keeps the keyboard.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard.</summary>
    public event Action<string>? Blurred;

    public string Value
    {
        get => editor.Value;
        set
        {
            editor.Reset(value);
            ShowValue();
        }
    }

    /// <summary>Limits what the player enters, not what code sets.</summary>
    public int MaxLength { get; set; } = 200;

    public bool IsDigitsOnly { get; set; }

    /// <summary>It shows dots, and cannot be copied from.</summary>
    public bool IsSecret { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; set; }

    public bool HasFocus => Ui.Focus == this;

    private UiSystem Ui => World.System<UiSystem>();

    public void Focus()
    {
        if (!HasFocus)
        {
            Ui.Focus?.Blur();
            Ui.Focus = this;
        }

        lastEdit = World.Clock.RealTime;
    }

    public void Blur()
    {
        if (HasFocus)
        {
            Ui.Focus = null;
            Blurred?.Invoke(Value);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Focus();
        editor.MoveTo(StopAt(pointer), selecting: World.Input.IsDown(Key.Shift));
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
    }

    void IDragHandler.OnPointerDrag(PointerEvent pointer) => editor.MoveTo(StopAt(pointer), selecting: true);

    protected override void OnDisabled()
    {
        if (HasFocus)
        {
            Ui.Focus = null;
        }

        ShowCaret();
    }

    protected override void LateUpdate() => ShowCaret();

    private int StopAt(PointerEvent pointer)
    {
        var x = label.Element.FromScreen(pointer.Position).X;

        return editor.Stops.MinBy(stop => MathF.Abs(label.OffsetOf(stop) - x));
    }

    private void ShowValue()
    {
        label.Value = IsSecret ? new string(MaskCharacter, Value.Length) : Value;
        Placeholder?.Object.SetActive(Value.Length == 0);
    }

    private void ShowCaret()
    {
        caret.Alpha = HasFocus && (World.Clock.RealTime - lastEdit) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        highlight.Alpha = HasFocus && editor.HasSelection ? 1 : 0;

        if (!HasFocus)
        {
            label.Element.AnchoredPosition = new Vector2(scrolled = 0, 0);
            return;
        }

        var room = MathF.Max(label.Element.Parent!.Size.X - caret.Size.X, 0);
        var place = label.OffsetOf(editor.Caret);
        var start = label.OffsetOf(editor.Selection.Start.Value);
        scrolled = MathF.Min(scrolled, MathF.Max(label.OffsetOf(Value.Length) - room, 0));
        scrolled = Math.Clamp(scrolled, place - room, place);

        label.Element.AnchoredPosition = new Vector2(-scrolled, 0);
        caret.AnchoredPosition = new Vector2(place - scrolled, 0);
        highlight.AnchoredPosition = new Vector2(start - scrolled, 0);
        highlight.Width = label.OffsetOf(editor.Selection.End.Value) - start;
    }
}
