namespace Vantor.Platform;

/// <summary>Moves a content behind a viewport, by the wheel or by dragging, and never past its edges.</summary>
public sealed class ScrollView : Component, IWheelHandler, IDragHandler
{
    /// <summary>A child of the viewport.</summary>
    public SceneObject? Content;

    /// <summary>The window onto the content; by default its own object.</summary>
    public SceneObject? Viewport;

    /// <summary>Whether the content moves sideways, as it does up and down while <see cref="Vertical"/> is on.</summary>
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>How far the content moves for a <see cref="Input.Wheel"/> of 1, which is ten notches.</summary>
    public float WheelSpeed = 960;

    /// <summary>Where the viewport is on the content: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Slack.X > 0 ? Offset.X / Slack.X : 0, Slack.Y > 0 ? Offset.Y / Slack.Y : 1);
        set => ScrollBy(Offset - value * Slack);
    }

    /// <summary>How much of the content's width and height is in view, from 0 to 1.</summary>
    public Vector2 ShownFraction => Window.Size / Vector2.Max(Window.Size + Slack, Vector2.One);

    private SceneObject Frame => Viewport.OrNull() ?? Object;
    private Rect Window => Frame.EnsureRect().Local;

    private Rect Sheet => Content.OrNull()?.Rect?.Local is { } local
        ? new(Content!.LocalPosition.XY + local.Min * Content.LocalScale.XY, local.Size * Content.LocalScale.XY)
        : Window;

    private Vector2 Offset => Window.Min - Sheet.Min;
    private Vector2 Slack => Vector2.Max(Sheet.Size - Window.Size, Vector2.Zero);

    public void OnWheel(PointerEvent e) => ScrollBy((Vertical ? Vector2.Down : Vector2.Right) * e.Wheel * WheelSpeed);

    public void OnDrag(PointerEvent e)
    {
        if (e.Button == MouseButton.Left)
            ScrollBy(e.DeltaIn(Frame));
    }

    protected override void LateUpdate() => ScrollBy(Vector2.Zero);

    /// <summary>Moves the content, as far as it goes. One that is smaller than the viewport rests at the top left.</summary>
    private void ScrollBy(Vector2 distance)
    {
        var (window, sheet, slack) = (Window, Sheet, Slack);
        var x = Maths.Clamp(sheet.X + distance.X, window.X - slack.X, window.X) - sheet.X;
        var y = Maths.Clamp(sheet.Max.Y + distance.Y, window.Max.Y, window.Max.Y + slack.Y) - sheet.Max.Y;
        var move = new Vector2(Horizontal ? x : 0, Vertical ? y : 0);
        if (move.LengthSquared() > 1e-4f)
            Content.OrNull()?.Rect?.AnchoredPosition += move;
    }
}
