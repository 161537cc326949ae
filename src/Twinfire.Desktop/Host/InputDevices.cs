/*
 * Turns raylib's state and event queues into presses, releases, pointer moves, scrolls, text and
 * stick tilts on one InputState. Each Poll gathers in heldNow what the mouse, keyboard and pad
 * hold down, then Report compares every Key with held, the keys already told as down, and passes
 * on only the changes. Clicks and key presses that come from queues go through Report at once, so
 * a tap that began and ended between two polls still counts.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Twinfire.Desktop;

/// <summary>
/// Reports keyboard, mouse and game pad to a world. Poll it every few milliseconds, or a tap can be missed.
/// </summary>
internal sealed class InputDevices(InputState input)
{
    private const int Pad = 0;
    private const float DeadZone = 0.2f;

    private readonly Key[] keys = Enum.GetValues<Key>();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> heldNow = [];
    /// <summary>
    /// Where this is true, the left button follows the queued X11 edges alone, and raylib's state
    /// of it is not read.
    /// </summary>
    private readonly bool hearsEveryClick = X11Mouse.TryListen();
    private bool hasHadFocus;

    private Vector2 pointer;

    public bool IsCloseRequested { get; private set; }

    /// <summary>When the player last touched anything, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long LastTouched { get; private set; } = Stopwatch.GetTimestamp();

    public void Poll()
    {
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();

        // Without a window manager nothing ever has the focus, and keys go to the window under the pointer.
        hasHadFocus |= Raylib.IsWindowFocused();
        // Set before the devices are read, because ReadPad goes by the input's focus.
        input.SetFocus(Raylib.IsWindowFocused() || !hasHadFocus);

        heldNow.Clear();
        ReadMouse();
        ReadKeyboard();
        ReadPad();

        // Goes through every Key, not just heldNow, so that one no longer held is released.
        foreach (var key in keys)
        {
            Report(key, heldNow.Contains(key));
        }

        if (held.Count > 0 || input.LeftStick != Vector2.Zero || input.RightStick != Vector2.Zero)
        {
            Touch();
        }
    }

    private void Touch() => LastTouched = Stopwatch.GetTimestamp();

    private static Vector2 ReadStick(GamepadAxis across, GamepadAxis down)
    {
        var tilt = new Vector2(Raylib.GetGamepadAxisMovement(Pad, across), -Raylib.GetGamepadAxisMovement(Pad, down));
        // Stretches what lies past the dead zone to run from 0 to 1: a tilt of 0.6 gives (0.6 -
        // 0.2) / 0.8 = 0.5, and a corner's longer tilt is capped at 1. At 0.2 or less this is not
        // positive, so a zero vector is never normalized.
        var strength = MathF.Min(1, (tilt.Length() - DeadZone) / (1 - DeadZone));

        return strength > 0 ? Vector2.Normalize(tilt) * strength : Vector2.Zero;
    }

    private void ReadMouse()
    {
        while (X11Mouse.Edges.TryDequeue(out var edge))
        {
            Touch();
            input.MovePointer(edge.Position);

            // Also before a press, in case another window took the last release.
            Report(Key.MouseLeft, isDown: false);
            Report(Key.MouseLeft, edge.IsDown);
        }

        var position = Raylib.GetMousePosition();
        var scrolled = Raylib.GetMouseWheelMoveV().Y;
        input.MovePointer(position);
        input.Scroll(scrolled);

        if (position != pointer || scrolled != 0)
        {
            pointer = position;
            Touch();
        }

        // With X11 edges, this repeats what they left in held; without it, Poll's last loop would
        // release a button that is still down.
        if (hearsEveryClick ? held.Contains(Key.MouseLeft) : Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            heldNow.Add(Key.MouseLeft);
        }
    }

    private void ReadKeyboard()
    {
        // The queue also holds keys that went down and up again since the last poll.
        while (Raylib.GetKeyPressed() is var code and not 0)
        {
            if (KeyMap.Keyboard.TryGetValue((KeyboardKey)code, out var key))
            {
                // Released first, since Report ignores a press of a key already held. If the key
                // is up again by now, heldNow lacks it and Poll releases it.
                Report(key, isDown: false);
                Report(key, isDown: true);
            }
        }

        foreach (var (physical, key) in KeyMap.Keyboard)
        {
            if (Raylib.IsKeyDown(physical))
            {
                heldNow.Add(key);
            }

            if (Raylib.IsKeyPressedRepeat(physical))
            {
                input.Repeat(key);
            }
        }

        while (Raylib.GetCharPressed() is var character and not 0)
        {
            Touch();
            input.Type(char.ConvertFromUtf32(character));
        }
    }

    private void ReadPad()
    {
        // Losing the focus or the pad centres both sticks and lets Poll release the pad's buttons.
        var isUsable = input.HasFocus && Raylib.IsGamepadAvailable(Pad);

        input.LeftStick = isUsable ? ReadStick(GamepadAxis.LeftX, GamepadAxis.LeftY) : Vector2.Zero;
        input.RightStick = isUsable ? ReadStick(GamepadAxis.RightX, GamepadAxis.RightY) : Vector2.Zero;

        foreach (var (button, key) in KeyMap.Pad)
        {
            if (isUsable && Raylib.IsGamepadButtonDown(Pad, button))
            {
                heldNow.Add(key);
            }
        }
    }

    private void Report(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
        {
            input.Press(key);
        }
        else if (!isDown && held.Remove(key))
        {
            input.Release(key);
        }
    }
}
