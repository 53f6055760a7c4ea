namespace Vantor.Platform;

/// <summary>The pointer came onto the object or one under it.</summary>
public interface IEnterHandler
{
    void OnEnter(PointerEvent e);
}

/// <summary>The pointer left the object and all under it.</summary>
public interface IExitHandler
{
    void OnExit(PointerEvent e);
}

public interface IPressHandler
{
    void OnPress(PointerEvent e);
}

/// <summary>The button that was pressed on the object came up, wherever the pointer is by now.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent e);
}

/// <summary>A button went down and came up on the object, with no drag between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}

public interface IDragStartHandler
{
    void OnDragStart(PointerEvent e);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

/// <summary>Comes after the per-frame steps of the frame in which the button came up.</summary>
public interface IDragEndHandler
{
    void OnDragEnd(PointerEvent e);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent e);
}
