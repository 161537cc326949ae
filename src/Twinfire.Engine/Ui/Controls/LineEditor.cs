/*
 * Edits one string through two indexes into it, Caret and selectionAnchor, whose span is the
 * selection. A move either brings the anchor along or leaves it behind to select. Deleting and
 * inserting both end in Replace, which swaps the selection for new text and puts the caret after
 * it.
 */
using System.Globalization;

namespace Twinfire.Engine.Ui;

/// <summary>One line of text with a caret and a selection, which never split a character.</summary>
internal sealed class LineEditor
{
    private int selectionAnchor;

    public string Value { get; private set; } = "";

    public int Caret { get; private set; }

    public Range Selection => Math.Min(Caret, selectionAnchor)..Math.Max(Caret, selectionAnchor);

    public bool HasSelection => Caret != selectionAnchor;

    /// <summary>Every place where the caret can stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Value).Append(Value.Length);

    public void Reset(string value)
    {
        Value = value;
        MoveTo(value.Length, selecting: false);
    }

    /// <summary>
    /// The place must come from Stops, as it is not checked here.
    /// </summary>
    public void MoveTo(int place, bool selecting)
    {
        Caret = place;
        selectionAnchor = selecting ? selectionAnchor : place;
    }

    public void Move(bool forwards, bool selecting)
    {
        if (HasSelection && !selecting)
        {
            MoveTo(forwards ? Selection.End.Value : Selection.Start.Value, selecting: false);
        }
        else
        {
            // At the ends the caret stays put: forwards falls back to Caret, backwards to 0, the
            // default of int.
            var next = forwards
                ? Stops.FirstOrDefault(stop => stop > Caret, Caret)
                : Stops.LastOrDefault(stop => stop < Caret);
            MoveTo(next, selecting);
        }
    }

    public void SelectAll() => (selectionAnchor, Caret) = (0, Value.Length);

    public void Delete(bool forwards)
    {
        // With nothing selected, the neighbouring character is selected first; at the end of the
        // text that selection stays empty and nothing is removed.
        if (!HasSelection)
        {
            Move(forwards, selecting: true);
        }

        Replace("", int.MaxValue);
    }

    /// <summary>Puts as much of a text as there is room for in the place of the selection.</summary>
    public void Replace(string text, int maxLength)
    {
        var (before, after) = (Value[..Selection.Start], Value[Selection.End..]);

        // Takes whole text elements until one does not fit: with 3 chars kept and a limit of 5,
        // "abc" adds only "ab".
        for (var taken = 0; taken < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text, taken);
            if (before.Length + length + after.Length > maxLength)
            {
                break;
            }

            before += text.Substring(taken, length);
            taken += length;
        }

        Value = before + after;
        MoveTo(before.Length, selecting: false);
    }
}
