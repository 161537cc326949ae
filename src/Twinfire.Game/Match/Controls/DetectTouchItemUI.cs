namespace Twinfire.Game.Match;

/// <summary>Works an item button by pointer, or by the key and the game-pad button of its place in the row.</summary>
/// <remarks>
/// A key is held while the mouse aims and released to throw. A pad button and the right stick are worked by the same
/// thumb, so a bomb or a rocket picked by its button is aimed with the stick and thrown when the stick is let go, or
/// by a second press of the button. While it aims, the right stick does not fire.
/// </remarks>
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

    private Key? heldKey;
    private bool isPadAiming;
    private bool hasStickAimed;
    private Vector3 padAim;

    /// <summary>Whether some item button is aimed by the right stick, which then must not fire.</summary>
    public static bool IsRightStickTaken => World.Current.All<DetectTouchItemUI>().Any(button => button.isPadAiming);

    private int Place => itemInMatchUI.Object.SiblingIndex;

    public void OnPointerDown(PointerEvent pointer) => itemInMatchUI.OnPointerDown(pointer.Position);

    public void OnPointerDrag(PointerEvent pointer) => itemInMatchUI.OnPointerDrag(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => itemInMatchUI.OnPointerUp();

    protected override void OnStarted() => keyHint.Value = $"{Place + 1}";

    protected override void Update()
    {
        if (isPadAiming)
        {
            FollowPad();
        }
        else if (heldKey is { } key)
        {
            FollowKey(key);
        }
        else
        {
            WatchBindings();
        }
    }

    protected override void OnDisabled() => (heldKey, isPadAiming) = (null, false);

    private void FollowKey(Key key)
    {
        if (World.Input.IsDown(key))
        {
            itemInMatchUI.OnPointerDrag(World.Input.Pointer);
        }
        else
        {
            heldKey = null;
            itemInMatchUI.OnPointerUp();
        }
    }

    private void FollowPad()
    {
        var stick = World.Input.RightStick;
        var isLetGo = hasStickAimed && stick == Vector2.Zero;
        hasStickAimed |= stick != Vector2.Zero;

        if (!itemInMatchUI.IsAiming)
        {
            isPadAiming = false;
        }
        else if (isLetGo || World.Input.WasPressed(Bindings[Place].Pad))
        {
            isPadAiming = false;
            itemInMatchUI.OnPointerUp();
        }
        else
        {
            itemInMatchUI.OnPointerDrag(PadAimOnScreen(stick));
        }
    }

    private void WatchBindings()
    {
        if (Place >= Bindings.Length
            || World.System<UiSystem>() is not { IsTyping: false } ui
            || !ui.CanReach(Object))
        {
            return;
        }

        var (key, pad) = Bindings[Place];

        if (World.Input.WasPressed(key))
        {
            heldKey = key;
            itemInMatchUI.OnPointerDown(World.Input.Pointer);
        }
        else if (World.Input.WasPressed(pad))
        {
            padAim = (IMatch.Current?.characterController?.Object.Forward ?? Vector3.UnitZ) / 2;
            hasStickAimed = false;
            itemInMatchUI.OnPointerDown(PadAimOnScreen(Vector2.Zero));
            isPadAiming = itemInMatchUI.IsAiming;
        }
    }

    /// <param name="stick">At rest, the last aim is kept.</param>
    private Vector2 PadAimOnScreen(Vector2 stick)
    {
        if (IMatch.Current?.characterController is not { } character || Camera.Main is not { } camera)
        {
            return World.Input.Pointer;
        }

        padAim = stick == Vector2.Zero ? padAim : new Vector3(stick.X, 0, stick.Y);

        return camera.WorldToScreen(character.Object.Position + padAim * PadReach);
    }
}
