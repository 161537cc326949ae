/*
 * Translates raylib's keyboard keys and pad buttons into the game's own Key values. InputDevices
 * looks up queued key presses in the keyboard table, and walks both tables at each poll to see
 * what is down, so an entry added here is polled without further code.
 */
using Raylib_cs;

namespace Twinfire.Desktop;

internal static class KeyMap
{
    /// <summary>
    /// Several physical keys may share one Key: both Shifts, both Enters, and Control with Super.
    /// InputDevices collects them in a set, so Key.Shift stays down until both Shifts are up. A key
    /// missing here gives no Key, though the characters it types still arrive through raylib's
    /// separate queue.
    /// </summary>
    public static readonly Dictionary<KeyboardKey, Key> Keyboard = new()
    {
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.C] = Key.C,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.E] = Key.E,
        [KeyboardKey.Q] = Key.Q,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.V] = Key.V,
        [KeyboardKey.W] = Key.W,
        [KeyboardKey.X] = Key.X,
        [KeyboardKey.One] = Key.Digit1,
        [KeyboardKey.Two] = Key.Digit2,
        [KeyboardKey.Three] = Key.Digit3,
        [KeyboardKey.Four] = Key.Digit4,
        [KeyboardKey.Five] = Key.Digit5,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [KeyboardKey.LeftControl] = Key.Control,
        [KeyboardKey.RightControl] = Key.Control,
        [KeyboardKey.LeftSuper] = Key.Control,
        [KeyboardKey.RightSuper] = Key.Control,
    };

    /// <summary>
    /// Buttons go by their place on the pad, not their label: the lowest of the right-hand four is
    /// PadSouth. The sticks are absent because InputDevices reads them as axes.
    /// </summary>
    public static readonly Dictionary<GamepadButton, Key> Pad = new()
    {
        [GamepadButton.RightFaceDown] = Key.PadSouth,
        [GamepadButton.RightFaceRight] = Key.PadEast,
        [GamepadButton.RightFaceLeft] = Key.PadWest,
        [GamepadButton.RightFaceUp] = Key.PadNorth,
        [GamepadButton.LeftFaceUp] = Key.PadUp,
        [GamepadButton.LeftFaceDown] = Key.PadDown,
        [GamepadButton.LeftFaceLeft] = Key.PadLeft,
        [GamepadButton.LeftFaceRight] = Key.PadRight,
        [GamepadButton.LeftTrigger1] = Key.PadLeftShoulder,
        [GamepadButton.RightTrigger1] = Key.PadRightShoulder,
        [GamepadButton.MiddleLeft] = Key.PadSelect,
        [GamepadButton.MiddleRight] = Key.PadStart,
    };
}
