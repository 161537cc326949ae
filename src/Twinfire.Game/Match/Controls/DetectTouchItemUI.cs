namespace Twinfire.Game.Match;

/// <summary>Works an item button by pointer, or by the key and the game-pad button of its place in the row.</summary>
public sealed class DetectTouchItemUI : Component, IPressHandler, IDragHandler
{
    /// <summary>How far from the character a right stick at its limit aims.</summary>
    private const float PadReach = 11;

    private static readonly (Key Key, Key Pad)[] Bindings =
    [
        (Key.Digit1, Key.PadSouth),
        (Key.Digit2, Key.PadEast),
        (Key.Digit3, Key.PadWest),
        (Key.Digit4, Key.PadNorth),
        (Key.Digit5, Key.PadUp),
    ];

    public ItemInMatchUI itemInMatchUI = null!;
    public Text keyHint = null!;

    private Key? held;
    private Vector3 padAim;

    private int Place => itemInMatchUI.Object.SiblingIndex;

    public void OnPointerDown(PointerEvent pointer) => itemInMatchUI.OnPointerDown(pointer.Position);

    public void OnPointerDrag(PointerEvent pointer) => itemInMatchUI.OnPointerDrag(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => itemInMatchUI.OnPointerUp();

    protected override void OnStarted() => keyHint.Value = $"{Place + 1}";

    protected override void Update()
    {
        if (held is not { } key)
        {
            WatchBindings();
        }
        else if (World.Input.IsDown(key))
        {
            itemInMatchUI.OnPointerDrag(AimOf(key));
        }
        else
        {
            held = null;
            itemInMatchUI.OnPointerUp();
        }
    }

    private void WatchBindings()
    {
        if (Place >= Bindings.Length)
        {
            return;
        }

        var (key, pad) = Bindings[Place];
        var pressed = World.Input.WasPressed(key) ? key : World.Input.WasPressed(pad) ? pad : (Key?)null;

        if (pressed is not null && World.System<UiSystem>() is { IsTyping: false } ui && ui.CanReach(Object))
        {
            held = pressed;
            padAim = (IMatch.Current?.characterController?.Object.Forward ?? Vector3.UnitZ) / 2;
            itemInMatchUI.OnPointerDown(AimOf(pressed.Value));
        }
    }

    private Vector2 AimOf(Key key)
    {
        if (key == Bindings[Place].Key
            || IMatch.Current?.characterController is not { } character
            || Camera.Main is not { } camera)
        {
            return World.Input.Pointer;
        }

        // A thumb leaves the stick to let go of the button, so the last aim is kept.
        var stick = World.Input.RightStick;
        padAim = stick == Vector2.Zero ? padAim : new Vector3(stick.X, 0, stick.Y);

        return camera.WorldToScreen(character.Object.Position + padAim * PadReach);
    }
}
