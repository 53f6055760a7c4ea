namespace Vantor.Platform;

public enum PointerEventKind
{
    Enter,
    Exit,
    Press,
    Release,
    Click,
    DragStart,
    Drag,
    DragEnd,
    Wheel,
}

/// <summary>One thing that the pointer did. Positions are pixels from the bottom left.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }
    public MouseButton Button { get; init; }

    /// <summary>The camera that shows what was hit, or pressed; null on an overlay canvas.</summary>
    public Camera? Camera { get; init; }

    /// <summary>As <see cref="Input.Wheel"/>.</summary>
    public float Wheel { get; init; }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public SceneObject? Target { get; init; }

    /// <summary>This frame's movement, in an object's own units.</summary>
    public Vector2 DeltaIn(SceneObject space) =>
        UiSpace.ScreenToLocal(space, Position, Camera, out var to) && UiSpace.ScreenToLocal(space, Position - Delta, Camera, out var from)
            ? to - from
            : default;
}
