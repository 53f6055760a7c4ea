/*
 * Draws the editor's state and turns pointer positions into caret places. Show refreshes the blink
 * and the typing area on each call, but passes on to ShowLine only when the state differs from the
 * one last drawn. ShowLine measures the line to place caret and highlight, then Slide shifts the
 * label.
 */
namespace Vantor.Platform;

public sealed partial class TextInput
{
    private const float BlinkSeconds = 1;

    /// <summary>Shows the text from the left, unwrapped. It fills a masking parent and slides to keep the caret in view.</summary>
    public TextGraphic? Label;

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder;

    /// <summary>A child of the label, anchored and pivoted at its left edge.</summary>
    public Graphic? Caret;

    /// <summary>Marks the selection, or the input method's unfinished text. Placed like the caret.</summary>
    public Graphic? Highlight;

    private float _blinkStart;
    /// <summary>
    /// Starts with null texts, so the first Show draws even an empty line.
    /// </summary>
    private (string Text, string Composition, int Start, int End, int Caret, bool Focus) _shown;

    private void PlaceCaret(PointerEvent e, bool selecting)
    {
        if (!Accepts(e) || Label is not { Object.Rect: { } box } || !UiSpace.ScreenToLocal(box.Object, e.Position, e.Camera, out var point))
            return;

        var x = point.X - box.Local.X;
        // Picks the stop whose preceding text is nearest in width: with characters 10 wide, an x
        // of 26 gives stop 3.
        _editor.MoveTo(_editor.Stops.MinBy(stop => MathF.Abs(Label.WidthOf(_text[..stop]) - x)), selecting);
        _blinkStart = Time.RealNow;
    }

    private void Show()
    {
        if (!IsRunning)
            return;

        Caret.OrNull()?.Enabled = HasFocus && Maths.Repeat(Time.RealNow - _blinkStart, BlinkSeconds) < BlinkSeconds / 2;
        if (HasFocus)
            Devices.TypingArea = UiSpace.ScreenRect(Object);

        var state = (_text, HasFocus ? Devices.Composition : "", _editor.SelectionStart, _editor.SelectionEnd, _editor.Caret, HasFocus);
        if (state == _shown || !Label.IsAlive())
            return;

        _shown = state;
        ShowLine(Label);
    }

    private void ShowLine(TextGraphic label)
    {
        var (line, composition, start, end, caret, _) = _shown;
        // The composition covers the selection on screen only; _text is untouched. "hello" with 1
        // to 3 selected and "xy" composing shows "hxylo", with end and caret at 3.
        if (composition != "")
            (line, end, caret) = (line[..start] + composition + line[end..], start + composition.Length, start + composition.Length);

        label.Text = line;
        Placeholder.OrNull()?.Enabled = line == "";
        Highlight.OrNull()?.Enabled = HasFocus && end > start;

        var (left, right, caretX) = (label.WidthOf(line[..start]), label.WidthOf(line[..end]), label.WidthOf(line[..caret]));
        Caret.OrNull()?.Object.Rect?.AnchoredPosition = new(caretX, 0);
        if (Highlight.OrNull()?.Object.Rect is { } mark)
            (mark.AnchoredPosition, mark.SizeDelta) = (new(left, 0), mark.SizeDelta with { X = right - left });
        Slide(label.Object.EnsureRect(), HasFocus ? caretX : 0, label.WidthOf(line));
    }

    private static void Slide(UiRect box, float caretX, float lineWidth)
    {
        // The width cut off at the left changes only as far as the caret needs: in a box 100 wide,
        // a caret at 130 raises it from 0 to 30.
        var hidden = Maths.Clamp(-box.AnchoredPosition.X, caretX - box.Size.X, caretX);
        // After a deletion this draws the line back, so that no gap stays at the right while text
        // is hidden at the left.
        box.AnchoredPosition = box.AnchoredPosition with { X = -Maths.Clamp(hidden, 0, MathF.Max(lineWidth - box.Size.X, 0)) };
    }
}
