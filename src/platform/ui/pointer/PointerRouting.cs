/*
 * Decides which object gets a pointer event and calls its components. Nearest climbs from a start
 * object to the first that handles a kind, while Send reaches just the object it is given, so
 * callers that want an event to climb pass it Nearest's result. Both ask Handles, and Deliver
 * repeats its cases to pick the method, so a new kind needs an arm in both switches.
 */
using static Vantor.Platform.PointerEventKind;

namespace Vantor.Platform;

/// <summary>Finds the objects that handle a kind of pointer event, and calls their handlers.</summary>
internal static class PointerRouting
{
    /// <summary>The nearest object, itself or above, that handles one of the kinds.</summary>
    public static SceneObject? Nearest(SceneObject? start, params ReadOnlySpan<PointerEventKind> kinds)
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Parent)
        {
            // All kinds are tried on one object before its parent, so a child that handles only
            // DragEnd is chosen over a parent that handles Drag.
            foreach (var kind in kinds)
            {
                if (candidate.Components.Any(component => Handles(component, kind)))
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>Calls the handlers that the object has now, all of them, even if one hides the object.</summary>
    public static void Send(SceneObject? target, PointerEventKind kind, PointerEvent e)
    {
        // A gesture keeps its targets from the press on, so one may be gone by the time of its
        // release or drag.
        if (!target.IsAlive())
            return;

        // The list is fixed before the first handler runs, so a handler that stops or adds
        // components does not change who is called.
        foreach (var handler in target.Components.Where(component => Handles(component, kind)).ToList())
            handler.Guarded((kind, e), static (handler, sent) => Deliver(handler, sent.kind, sent.e));
    }

    /// <summary>
    /// PointerEvents comes first because it takes a kind only while someone listens; otherwise the
    /// search climbs on. The last arm stands for Wheel.
    /// </summary>
    private static bool Handles(Component component, PointerEventKind kind) => component.IsRunning && kind switch
    {
        _ when component is PointerEvents events => events.Handles(kind),
        Enter => component is IEnterHandler,
        Exit => component is IExitHandler,
        Press => component is IPressHandler,
        Release => component is IReleaseHandler,
        Click => component is IClickHandler,
        DragStart => component is IDragStartHandler,
        Drag => component is IDragHandler,
        DragEnd => component is IDragEndHandler,
        _ => component is IWheelHandler,
    };

    private static void Deliver(Component component, PointerEventKind kind, PointerEvent e)
    {
        // The casts hold because Send passes only components that Handles accepted for this kind.
        Action<PointerEvent> handle = kind switch
        {
            _ when component is PointerEvents events => events.On(kind).Raise,
            Enter => ((IEnterHandler)component).OnEnter,
            Exit => ((IExitHandler)component).OnExit,
            Press => ((IPressHandler)component).OnPress,
            Release => ((IReleaseHandler)component).OnRelease,
            Click => ((IClickHandler)component).OnClick,
            DragStart => ((IDragStartHandler)component).OnDragStart,
            Drag => ((IDragHandler)component).OnDrag,
            DragEnd => ((IDragEndHandler)component).OnDragEnd,
            _ => ((IWheelHandler)component).OnWheel,
        };
        handle(e);
    }
}
