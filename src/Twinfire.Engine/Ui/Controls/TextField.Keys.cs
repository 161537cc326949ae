/*
 * Turns a step's keyboard input into edits of the field's LineEditor. TakeKeys gives up focus on
 * Escape or when the field is covered; otherwise it applies typed text, editing keys and Control
 * commands in that order, then shows and announces a changed value once, before Enter or Tab acts.
 * Typed and pasted text both pass through Insert, which filters it and applies MaxLength.
 */
namespace Twinfire.Engine.Ui;

public sealed partial class TextField
{
    internal void TakeKeys(InputState input)
    {
        // A dialog that opens over the field takes the keyboard from it.
        if (input.WasPressed(Key.Escape) || IsCovered())
        {
            Blur();
            return;
        }

        var (value, place) = (Value, editor.Caret);
        Insert(input.TakeTypedText());
        TakeEditingKeys(input);

        if (input.IsDown(Key.Control))
        {
            TakeCommands(input);
        }

        // Restarting the blink keeps the caret visible for half a second after an edit or a move.
        if (Value != value || editor.Caret != place)
        {
            lastEdit = World.Clock.RealTime;
        }

        if (Value != value)
        {
            ShowValue();
            Changed?.Invoke(Value);
        }

        if (input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(Value);
        }
        else if (input.WasPressed(Key.Tab))
        {
            FocusNeighbour(input.IsDown(Key.Shift) ? -1 : 1);
        }
    }

    /// <summary>
    /// Keeps what was typed in the step of a click elsewhere: the letters came first, and the click may be on the
    /// button that reads the field.
    /// </summary>
    internal void TakeTypingBeforeBlur(InputState input)
    {
        var value = Value;
        Insert(input.TakeTypedText());

        if (Value != value)
        {
            ShowValue();
            Changed?.Invoke(Value);
        }
    }

    /// <summary>
    /// Tests only the field's centre. When that point is clipped away, as by scrolling, the field
    /// does not count as covered and keeps the keyboard.
    /// </summary>
    private bool IsCovered() => Ui.WidgetAt(Object.Element.ScreenBounds.Centre) is { } nearest
        && !nearest.IsUnder(Object)
        && Object.Element.ScreenClip.Contains(Object.Element.ScreenBounds.Centre);

    private void Insert(string text)
    {
        var accepted =
            string.Concat(text.Where(each => IsDigitsOnly ? char.IsAsciiDigit(each) : !char.IsControl(each)));

        // Text that the filter empties must stop here, because replacing with "" would delete the
        // selection.
        if (accepted.Length > 0)
        {
            editor.Replace(accepted, MaxLength);
        }
    }

    private void TakeEditingKeys(InputState input)
    {
        var selecting = input.IsDown(Key.Shift);

        if (input.WasPressedOrRepeated(Key.Backspace) || input.WasPressedOrRepeated(Key.Delete))
        {
            editor.Delete(forwards: input.WasPressedOrRepeated(Key.Delete));
        }
        else if (input.WasPressedOrRepeated(Key.Left) || input.WasPressedOrRepeated(Key.Right))
        {
            editor.Move(forwards: input.WasPressedOrRepeated(Key.Right), selecting);
        }
        else if (input.WasPressed(Key.Home) || input.WasPressed(Key.End))
        {
            editor.MoveTo(input.WasPressed(Key.Home) ? 0 : Value.Length, selecting);
        }
    }

    private void TakeCommands(InputState input)
    {
        if (input.WasPressed(Key.A))
        {
            editor.SelectAll();
        }
        else if (input.WasPressedOrRepeated(Key.V))
        {
            Insert(World.Device.Clipboard);
        }
        else if ((input.WasPressed(Key.C) || input.WasPressed(Key.X)) && editor.HasSelection && !IsSecret)
        {
            World.Device.Clipboard = Value[editor.Selection];

            if (input.WasPressed(Key.X))
            {
                // There is a selection at this point, so the direction makes no difference.
                editor.Delete(forwards: true);
            }
        }
    }

    private void FocusNeighbour(int direction)
    {
        // This field is kept whether or not it can be reached, so that IndexOf below finds it.
        var fields = World.All<TextField>()
            .Where(each => each == this || (each.IsEnabled && Ui.CanReach(each.Object)))
            .ToList();
        // Adding the count keeps the index from going negative: of 3 fields, stepping back from
        // the first gives (0 - 1 + 3) % 3 = 2, the last. A lone field comes back to itself.
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];

        next.Focus();
        next.editor.SelectAll();
    }
}
