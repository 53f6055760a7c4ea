/*
 * Drives hover, gestures and wheel from one snapshot of the pointer, _now, which Look renews at
 * the start of Dispatch. Each pressed button gets a PointerGesture that stays in _gestures until
 * its release. EndDrags has to run after Dispatch in the same frame: it removes the released
 * gestures, which the next Dispatch would otherwise follow again and release twice.
 */
using static Vantor.Platform.PointerEventKind;
using static Vantor.Platform.PointerRouting;

namespace Vantor.Platform;

/// <summary>Turns each frame's pointer input into events for the user interface.</summary>
internal sealed class PointerDispatcher
{
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private readonly List<Graphic> _hits = [];
    private readonly List<PointerGesture> _gestures = [];
    private List<SceneObject> _entered = [];
    private List<SceneObject> _enteredBefore = [];
    private PointerEvent _now;

    public SceneObject? Selected { get; set; }
    public SceneObject? Hovered => _now.Target;

    public void Dispatch()
    {
        Look();
        UpdateHover();
        // Running gestures go before new ones begin, so a gesture is first followed in the frame
        // after its press, and its release comes then at the earliest.
        foreach (var gesture in _gestures)
            gesture.Follow(_now);

        foreach (var button in Buttons)
        {
            if (Input.WasPressed(button))
                Begin(button);
        }

        if (_now.Wheel != 0)
            Send(Nearest(Hovered, Wheel), Wheel, _now);
    }

    /// <summary>Runs after the per-frame steps, so that they see the release while the drag still stands.</summary>
    public void EndDrags()
    {
        foreach (var gesture in _gestures)
        {
            if (gesture.IsReleased)
                gesture.End(_now);
        }

        // Removed only after the loop, since a list must not change while it is enumerated.
        _gestures.RemoveAll(static gesture => gesture.IsReleased);
    }

    private void Look()
    {
        _hits.Clear();
        // A locked cursor hits nothing, so the target becomes null and UpdateHover sends Exit to
        // all that was entered.
        if (!Screen.IsCursorLocked)
            UiHits.At(Input.Pointer, _hits, most: 1);

        var target = _hits is [var top, ..] ? top.Object : null;
        // The old _now is still read for Delta while the new one is built: from (10, 5) to (13, 5)
        // gives (3, 0).
        _now = new()
        {
            Position = Input.Pointer,
            Delta = Input.Pointer - _now.Position,
            Wheel = Input.Wheel,
            Target = target,
            Camera = target is null ? null : UiSpace.CameraOf(target),
        };
    }

    private void UpdateHover()
    {
        (_entered, _enteredBefore) = (_enteredBefore, _entered);
        // After the swap this is the list from two frames ago, so two lists serve for good.
        _entered.Clear();
        for (var under = Hovered; under is not null; under = under.Parent)
            _entered.Add(under);

        // Exits go out before enters. Moving between two children of one parent, the first gets
        // Exit and the second Enter; the parent is in both lists and gets neither.
        SendToDifference(_enteredBefore, _entered, Exit);
        SendToDifference(_entered, _enteredBefore, Enter);
    }

    private void SendToDifference(List<SceneObject> these, List<SceneObject> butNot, PointerEventKind kind)
    {
        foreach (var target in these)
        {
            if (!butNot.Contains(target))
                Send(target, kind, _now);
        }
    }

    private void Begin(MouseButton button)
    {
        // Only the left button moves the selection, and it does so before the press is sent, so
        // press handlers already see the new Selected.
        if (button == MouseButton.Left)
            Selected = Hovered?.GetInParent<Control>() is { IsUsable: true } control ? control.Object : null;

        var gesture = new PointerGesture(_now with { Button = button });
        _gestures.Add(gesture);
        gesture.Begin();
    }
}
