/*
 * Turns the view by the distance that a pointer has moved since its last recorded point. One
 * finger or the left mouse button owns the drag until it ends, and both share the stored id and
 * point. Only the press has to fall in the rectangle; the drag may then leave it.
 */
namespace Vantor.Game;

// Looking around by dragging, with the mouse or with one finger.
public sealed partial class 摄像机控制器
{
    private const int NoFinger = -1;
    private const int MouseFinger = 0;
    private const float TurnPerPixel = 0.1f;

    private int 当前触摸ID = NoFinger;
    private Vector2 上次鼠标位置;

    private bool 正在拖动 => 当前触摸ID != NoFinger;

    private Rect 矩形区域 => new(new Vector2(Screen.Width / 2, Screen.Height / 2) - 矩形大小 / 2, 矩形大小);

    /// <summary>
    /// The far edges are outside: on a 1920x1080 screen with a 200x200 rectangle, x runs from 860
    /// up to but not including 1060.
    /// </summary>
    private bool 在矩形内(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, 矩形区域.Min) && Vector2.LessThanAll(point, 矩形区域.Max);

    private void TurnByDragging()
    {
        if (Input.Touches.Count > 0)
            FollowFingers();
        else if (!是安卓平台)
            FollowMouse();
    }

    private void FollowMouse()
    {
        if (Input.WasPressed(MouseButton.Left))
            TryStartDrag(MouseFinger, Input.Pointer);
        if (当前触摸ID != MouseFinger)
            return;

        if (Input.WasReleased(MouseButton.Left))
            EndDrag();
        else
            DragTo(Input.Pointer);
    }

    private void FollowFingers()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            switch (Input.Touches[i])
            {
                // The guard itself starts the drag; when it refuses, as for a second finger, the
                // loop goes on to the next touch.
                case { Phase: TouchPhase.Began } touch when TryStartDrag(touch.FingerId, touch.Position):
                    return;
                case { Phase: TouchPhase.Moved } touch when touch.FingerId == 当前触摸ID:
                    DragTo(touch.Position);
                    return;
                case { Phase: TouchPhase.Ended or TouchPhase.Canceled } touch when touch.FingerId == 当前触摸ID:
                    EndDrag();
                    return;
            }
        }
    }

    private bool TryStartDrag(int finger, Vector2 point)
    {
        if (正在拖动 || !在矩形内(point))
            return false;

        (当前触摸ID, 上次鼠标位置) = (finger, point);
        return true;
    }

    private void DragTo(Vector2 point)
    {
        // Ten pixels make 1 unit, which Turn multiplies by the sensitivity: 5 degrees at a
        // sensitivity of 5.
        Turn((point - 上次鼠标位置) * TurnPerPixel);
        上次鼠标位置 = point;
    }

    private void EndDrag() => 当前触摸ID = NoFinger;
}
