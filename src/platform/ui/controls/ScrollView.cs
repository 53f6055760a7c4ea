namespace Vantor.Platform;

/// <summary>Moves a content up and down behind a viewport, by the wheel or by dragging, and never past its ends.</summary>
public sealed class ScrollView : Component, IWheelHandler, IDragHandler
{
    /// <summary>A child of the viewport.</summary>
    public SceneObject? Content;

    /// <summary>The window onto the content; by default its own object.</summary>
    public SceneObject? Viewport;

    /// <summary>How far the content moves for a <see cref="Input.Wheel"/> of 1, which is ten notches.</summary>
    public float WheelSpeed = 960;

    /// <summary>Where the viewport is on the content, from 0 at the bottom to 1 at the top.</summary>
    public float NormalizedPosition
    {
        get => Slack > 0 ? Offset / Slack : 1;
        set => ScrollBy(Offset - value * Slack);
    }

    /// <summary>How much of the content's height is in view, from 0 to 1.</summary>
    public float ShownFraction => Window.Height / MathF.Max(Window.Height + Slack, 1);

    private SceneObject Frame => Viewport.OrNull() ?? Object;
    private Rect Window => Frame.EnsureRect().Local;

    private Rect Sheet => Content.OrNull()?.Rect?.Local is { } local
        ? new(Content!.LocalPosition.XY + local.Min * Content.LocalScale.XY, local.Size * Content.LocalScale.XY)
        : Window;

    private float Offset => Window.Min.Y - Sheet.Min.Y;
    private float Slack => MathF.Max(Sheet.Height - Window.Height, 0);

    public void OnWheel(PointerEvent e) => ScrollBy(-e.Wheel * WheelSpeed);

    public void OnDrag(PointerEvent e)
    {
        if (e.Button == MouseButton.Left)
            ScrollBy(e.DeltaIn(Frame).Y);
    }

    protected override void LateUpdate() => ScrollBy(0);

    /// <summary>Moves the content up by so much, as far as it goes. One that is shorter than the viewport rests at the top.</summary>
    private void ScrollBy(float distance)
    {
        var (top, contentTop) = (Window.Max.Y, Sheet.Max.Y);
        var move = Maths.Clamp(contentTop + distance, top, top + Slack) - contentTop;
        if (MathF.Abs(move) > 0.01f)
            Content.OrNull()?.Rect?.AnchoredPosition += new Vector2(0, move);
    }
}
