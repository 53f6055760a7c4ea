/*
 * Holds a string, a caret and the fixed end of a selection, both places being UTF-16 indices into
 * the string. Apply turns a keystroke into a caret move, clipboard use or a call to Insert,
 * through which every change of text passes. Insert replaces what lies between the two places and
 * leaves nothing selected, so deleting means inserting an empty string over a selection. Limit
 * must be set before Insert or Reset, as setting it does not cut the text.
 */
using System.Globalization;

namespace Vantor.Platform;

/// <summary>One line of text with a caret and a selection. It moves by whole characters as a reader sees them.</summary>
internal sealed class LineEditor
{
    private int _anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int Limit { get; set; }

    public int SelectionStart => Math.Min(Caret, _anchor);
    public int SelectionEnd => Math.Max(Caret, _anchor);

    /// <summary>Every place where the caret can stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private bool HasSelection => Caret != _anchor;
    /// <summary>
    /// At the start no stop is smaller, and the default of 0 keeps the caret there.
    /// </summary>
    private int Previous => Stops.LastOrDefault(stop => stop < Caret);
    private int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text)
    {
        SelectAll();
        Insert(text);
    }

    public void MoveTo(int place, bool selecting = false) => (Caret, _anchor) = (place, selecting ? _anchor : place);

    /// <summary>Puts a text in place of the selection, less its control characters and whatever exceeds the limit.</summary>
    public void Insert(string text)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var added = new StringInfo(string.Concat(text.Where(character => !char.IsControl(character))));
        // Counts text elements, without the selection that is about to go. With a limit of 5 and
        // "abcd" kept, room is 1 and "xyz" adds only "x"; at zero or less nothing is added, yet
        // the kept text stays whole.
        var room = Limit > 0 ? Limit - new StringInfo(before + after).LengthInTextElements : int.MaxValue;
        before += room >= added.LengthInTextElements ? added.String : room > 0 ? added.SubstringByTextElements(0, room) : "";
        Text = before + after;
        MoveTo(before.Length);
    }

    public void Apply(Keystroke stroke, IClipboard clipboard)
    {
        switch (stroke)
        {
            case { Text: { } typed }:
                Insert(typed);
                break;
            case { Key: Key.Left }:
                MoveTo(HasSelection && !stroke.Shift ? SelectionStart : Previous, stroke.Shift);
                break;
            case { Key: Key.Right }:
                MoveTo(HasSelection && !stroke.Shift ? SelectionEnd : Next, stroke.Shift);
                break;
            case { Key: Key.Home or Key.End }:
                MoveTo(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case { Key: Key.Backspace or Key.Delete }:
                // Selects the neighbouring character so that Insert removes it; at the text's end
                // or start the selection stays empty and nothing goes.
                if (!HasSelection)
                    MoveTo(stroke.Key == Key.Backspace ? Previous : Next, selecting: true);
                Insert("");
                break;
            case { Key: Key.A, Control: true }:
                SelectAll();
                break;
            case { Key: Key.C or Key.X, Control: true } when HasSelection:
                clipboard.Text = Text[SelectionStart..SelectionEnd];
                if (stroke.Key == Key.X)
                    Insert("");
                break;
            case { Key: Key.V, Control: true }:
                Insert(clipboard.Text);
                break;
        }
    }

    private void SelectAll() => (_anchor, Caret) = (0, Text.Length);
}
