using static Vantor.Platform.PointerEventKind;
using static Vantor.Platform.PointerRouting;

namespace Vantor.Platform;

/// <summary>One button's way from its press to its release. Who gets the release, the click and the drag is settled at the press.</summary>
internal sealed class PointerGesture(PointerEvent press)
{
    private const float DragThreshold = 8;
    private const float SwipeThreshold = 24;

    private readonly SceneObject? _pressed = Nearest(press.Target, Press);
    private readonly SceneObject? _released = Nearest(press.Target, Release);
    private readonly SceneObject? _clicked = Nearest(press.Target, Click);
    private readonly SceneObject? _dragged = Nearest(press.Target, DragStart, Drag, DragEnd);
    private bool _isDragging;
    private bool _isSwipe;

    public MouseButton Button => press.Button;
    public bool IsReleased { get; private set; }

    public void Begin() => Send(_pressed, Press, Own(press));

    public void Follow(PointerEvent now)
    {
        now = Own(now);
        if (now.Delta != default)
            Move(now);
        if (Input.IsHeld(Button))
            return;

        IsReleased = true;
        var isClick = !_isDragging && !_isSwipe && Nearest(now.Target, Click) == _clicked;
        Send(_released, Release, now);
        if (isClick)
            Send(_clicked, Click, now);
    }

    public void End(PointerEvent now)
    {
        if (_isDragging)
            Send(_dragged, DragEnd, Own(now));
    }

    private void Move(PointerEvent now)
    {
        var distance = Vector2.Distance(now.Position, press.Position);

        // A finger that pans the view carries the world along, and so comes up on the very thing that it went down on.
        _isSwipe |= Input.Touches.Count > 0 && distance >= SwipeThreshold;
        if (!_isDragging && _dragged.IsAlive() && distance >= DragThreshold)
        {
            _isDragging = true;
            Send(_dragged, DragStart, now);
        }

        if (_isDragging)
            Send(_dragged, Drag, now);
    }

    private PointerEvent Own(PointerEvent e) => e with { Button = Button, PressPosition = press.Position, Camera = press.Camera };
}
