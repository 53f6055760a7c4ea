namespace Vantor.Tests;

// Gestures take the road that the window's input takes, and each runs the frames it needs. Points are pixels from the bottom left.
public partial class Stage
{
    private const int DragFrames = 8;

    /// <summary>Where on the screen the middle of an object is.</summary>
    public static Vector2 PointOn(SceneObject target)
    {
        Layouts.RebuildAll();
        return target.Rect is not null && target.GetInParent<Canvas>() is not null
            ? UiSpace.ScreenRect(target).Center
            : UiSpace.WorldToScreen(Camera.Main, target.Position);
    }

    public void Hover(Vector2 point)
    {
        Devices.MovePointer(point);
        Frames();
    }

    public void PointerDown(Vector2 point, MouseButton button = MouseButton.Left)
    {
        Hover(point);
        Devices.SetButton(button, true);
        Frames();
    }

    public void PointerUp(MouseButton button = MouseButton.Left)
    {
        Devices.SetButton(button, false);
        Frames();
    }

    /// <summary>Moves the pointer to a point over several frames, with the buttons as they are.</summary>
    public void Glide(Vector2 to)
    {
        var from = Input.Pointer;
        for (var frame = 1f; frame <= DragFrames; frame++)
            Hover(Vector2.Lerp(from, to, frame / DragFrames));
    }

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        PointerDown(point, button);
        PointerUp(button);
    }

    /// <param name="holdSeconds">How long the button is held before the pointer moves.</param>
    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0, MouseButton button = MouseButton.Left)
    {
        PointerDown(from, button);
        Seconds(holdSeconds);
        Glide(to);
        PointerUp(button);
    }

    /// <summary>Turns the wheel where the pointer is; forward is positive.</summary>
    public void Wheel(float notches)
    {
        Devices.TurnWheel(notches);
        Frames();
    }

    public void Type(string text)
    {
        Devices.Type(text);
        Frames();
    }

    /// <summary>Presses a key while another is held.</summary>
    public void Press(Key modifier, Key key)
    {
        Devices.SetKey(modifier, true);
        Press(key);
        Devices.SetKey(modifier, false);
        Frames();
    }

    public void Hold(Key key, float seconds)
    {
        Devices.SetKey(key, true);
        Seconds(seconds);
        Devices.SetKey(key, false);
        Frames();
    }
}
